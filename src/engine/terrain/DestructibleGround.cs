namespace Torvelle.Engine;

/// <summary>
/// Ground that can be dug. Its blocks live wherever they are put in the scene, and come and go with their objects;
/// they take this object's layer. The 2D casts and the 3D bodies both meet what is left of it.
/// </summary>
public sealed class DestructibleGround : Component
{
    internal readonly LiveSet<GroundBlock> LiveBlocks = new();
    internal readonly HashSet<GroundBlock> CutBlocks = [];

    public required Material Material;

    public Vector2 PositionOffset => Transform.Position.XY();

    /// <summary>A piece of this ground, to be made part of a template.</summary>
    public SceneObject Piece(GroundShape shape, Material? material = null) => Node("Ground", shape.Slabs.Select(slab =>
    {
        var (collider, renderer) = (new PolygonCollider2D(), new MeshRenderer(slab.Mesh, material ?? Material));
        collider.SetShape(slab.Outline);
        var block = new GroundBlock { Ground = this, Whole = slab, Collider = collider, Renderer = renderer };
        return Node("GroundBlock", block, collider, renderer, new GroundSolid { Block = block }).OnLayer(Owner.Layer);
    }));

    /// <summary>Cuts a shape out of the blocks it overlaps, and says whether that removed anything.</summary>
    public bool Clip(IClipShape shape)
    {
        var bounds = shape.GetBounds();
        Vector2[]? hole = null;
        var removed = false;
        foreach (var block in LiveBlocks.Members)
        {
            var outline = block.Collider.Outline;
            if (!outline.IsNear(bounds.Min + PositionOffset, bounds.Max + PositionOffset)) continue;
            var size = outline.Max - outline.Min;
            if (!shape.CheckBlockOverlapping(outline.Min + size / 2 - PositionOffset, MathF.Max(size.X, size.Y))) continue;
            hole ??= [.. shape.GetVertices().Select(point => point.ToVector() + PositionOffset)];
            removed |= block.Cut(hole);
        }
        return removed;
    }

    /// <summary>Fills in everything that was dug.</summary>
    public void Restore()
    {
        foreach (var block in CutBlocks) block.Restore();
    }
}
