namespace Torvelle.Engine;

/// <summary>One cell of a <see cref="DestructibleGround"/>. Until it is cut, it shares its mesh and outline.</summary>
public sealed class GroundBlock : Component
{
    internal DestructibleGround Ground = null!;
    internal GroundSlab Whole = null!;
    internal PolygonCollider2D Collider = null!;
    internal MeshRenderer Renderer = null!;

    GroundSlab? remains;

    internal GroundSlab Current => remains ?? Whole;

    /// <summary>Counts the cuts and restorations, after which the 3D bodies meet a new solid.</summary>
    internal int ShapeVersion { get; private set; }

    /// <param name="hole">In world space.</param>
    internal bool Cut(Vector2[] hole)
    {
        var localHole = hole.Select(point => Transform.ToLocal(point.WithZ(Transform.Position.Z)).XY());
        if ((remains ?? Whole).Without(localHole) is not { } rest) return false;
        Ground.CutBlocks.Add(this);
        Show(rest);
        return true;
    }

    internal void Restore()
    {
        Ground.CutBlocks.Remove(this);
        Show(null);
    }

    protected override void OnEnable() => Ground.LiveBlocks.Add(this);

    protected override void OnDisable() => Ground.LiveBlocks.Remove(this);

    protected override void OnDestroy() => Restore();

    void Show(GroundSlab? rest)
    {
        remains?.Mesh.Release();
        remains = rest;
        ShapeVersion++;
        Collider.SetShape(Current.Outline);
        Renderer.Mesh = Current.Mesh;
    }
}
