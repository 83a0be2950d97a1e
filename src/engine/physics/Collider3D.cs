using Jitter2.Collision.Shapes;

namespace Torvelle.Engine;

/// <summary>A solid for the 3D bodies: part of the <see cref="RigidBody"/> on or above its object, or else scenery.</summary>
public abstract class Collider3D : Component
{
    internal static readonly LiveSet<Collider3D> Live = new();

    /// <summary>Thinner shapes would slip through the scenery.</summary>
    const float Thinnest = 0.08f;

    (int Placement, Bounds Local, Bounds World) cached;

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var (placement, local) = (Transform.Version, LocalBounds);
            if (cached.Placement != placement || cached.Local != local)
                cached = (placement, local, local.Transformed(Transform.LocalToWorld));
            return cached.World;
        }
    }

    internal abstract Bounds LocalBounds { get; }

    internal Vector3 WorldSize => Vector3.Max(Vector3.Abs(LocalBounds.Size * Transform.Scale), new Vector3(Thinnest));

    internal virtual RigidBodyShape MakeShape() => new BoxShape(WorldSize);

    /// <summary>Changes when the solid changes in place, so that the scenery is built again.</summary>
    internal virtual int ShapeVersion => 0;

    /// <summary>The solid as scenery, about a body placed at <paramref name="center"/> and turned by <paramref name="rotation"/>.</summary>
    internal virtual IEnumerable<RigidBodyShape> SceneryShapes(Vector3 center, Quaternion rotation) => [MakeShape()];

    protected internal override void OnCopied() => cached = default;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        Physics3D.Simulation?.RemoveScenery(this);
    }
}

public sealed class BoxCollider : Collider3D
{
    public Vector3 Size = Vector3.One;
    public Vector3 Center;

    internal override Bounds LocalBounds => Bounds.Around(Center, Size / 2);
}

public sealed class SphereCollider : Collider3D
{
    public float Radius = 0.5f;
    public Vector3 Center;

    internal override Bounds LocalBounds => Bounds.Around(Center, new Vector3(Radius));

    internal override RigidBodyShape MakeShape() => new SphereShape(WorldSize.X / 2);
}

/// <summary>The box around a mesh: its own, or else the one its object draws.</summary>
public sealed class MeshCollider : Collider3D
{
    public Mesh? Mesh;

    internal override Bounds LocalBounds => (Mesh ?? Get<MeshRenderer>()?.Mesh)?.Bounds ?? default;
}
