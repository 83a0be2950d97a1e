namespace Torvelle.Engine;

/// <summary>An object's position, rotation and scale under its parent. World values are computed when asked for, and cached.</summary>
public partial class Transform : Entity
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    int version;
    bool stale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    /// <summary>Degrees from −180 to 180, applied z, then x, then y.</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => stale && Parent is not null ? Parent.ToWorld(LocalPosition) : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales up the tree: exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        private set
        {
            var above = Parent?.Scale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0) LocalScale = value / above;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref world;
        }
    }

    /// <summary>Changes whenever the world placement does, so others can cache what they derive from it.</summary>
    internal int Version
    {
        get
        {
            if (stale) Recompute();
            return version;
        }
    }

    /// <summary>The object has had a solid or trigger 2D collider, whose set of boxes must hear of every move.</summary>
    internal bool CarriesBoxedCollider { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Most parents only group their children, and stand at the origin.
        if (LocalToWorld.IsIdentity) return worldPoint;
        return Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Turns the forward axis toward a point, with the world's up as up.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position, Vector3.UnitY);

    /// <summary>A stale transform's descendants are all stale, so the walk can stop at one.</summary>
    private protected void Invalidate()
    {
        if (stale) return;
        stale = true;
        if (CarriesBoxedCollider) TellCollidersTheyMoved();
        foreach (var child in Children) child.Invalidate();
    }

    /// <summary>Only live colliders are filed, and one that comes to life is measured then.</summary>
    void TellCollidersTheyMoved()
    {
        if (!Owner.ActiveInHierarchy) return;
        foreach (var part in Owner.Parts)
            if (part is Collider2D { IsLive: true } collider) collider.Moved();
    }

    void Recompute()
    {
        world = Matrix4x4.CreateFromQuaternion(localRotation);
        (world.X, world.Y, world.Z) = (world.X * localScale.X, world.Y * localScale.Y, world.Z * localScale.Z);
        world.Translation = LocalPosition;
        if (Parent is not null) world *= Parent.LocalToWorld;
        version++;
        stale = false;
    }
}
