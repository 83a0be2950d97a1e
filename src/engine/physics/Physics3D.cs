namespace Torvelle.Engine;

/// <summary>Gravity, the box query, and the stepping of the 3D bodies.</summary>
public static class Physics3D
{
    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>How many bodies the simulation holds now, scenery included.</summary>
    public static int BodyCount => Simulation?.BodyCount ?? 0;

    /// <summary>None until the first body is set free.</summary>
    internal static Simulation? Simulation { get; private set; }

    /// <summary>The first live box on those layers that overlaps a turned box.</summary>
    public static BoxCollider? OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layers)
    {
        var probe = Matrix4x4.CreateScale(halfExtents) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(center);
        var reach = Bounds.Around(default, Vector3.One).Transformed(probe);
        foreach (var collider in Collider3D.Live.Members)
            if (layers.Contains(collider.Owner.Layer) && collider is BoxCollider box
                && box.Bounds.Overlaps(reach) && Overlap(probe, box))
                return box;
        return null;
    }

    internal static void Step()
    {
        if (!RigidBody.Free.Members.IsEmpty) Simulation ??= new Simulation();
        Simulation?.Step();
    }

    internal static void Reset()
    {
        Simulation?.Dispose();
        (Simulation, Gravity) = (null, EarthGravity);
    }

    /// <summary>By separating axes; a box is the matrix that places the cube from −1 to 1.</summary>
    static bool Overlap(in Matrix4x4 a, BoxCollider box)
    {
        var b = Matrix4x4.CreateScale(box.Size / 2) * Matrix4x4.CreateTranslation(box.Center) * box.Transform.LocalToWorld;
        ReadOnlySpan<Vector3> arms =
            [a.X.AsVector3(), a.Y.AsVector3(), a.Z.AsVector3(), b.X.AsVector3(), b.Y.AsVector3(), b.Z.AsVector3()];
        for (var i = 0; i < arms.Length; i++)
            for (var j = 0; j < i; j++)
            {
                var axis = Vector3.Cross(arms[i], arms[j]);
                var gap = MathF.Abs(Vector3.Dot(b.Translation - a.Translation, axis));
                foreach (var arm in arms) gap -= MathF.Abs(Vector3.Dot(arm, axis));
                if (gap > 0.0001f) return false;
            }
        return true;
    }
}
