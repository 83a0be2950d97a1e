using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>The solid parts of chunks: a light cap that spills over the edge of darker, bevelled stones.</summary>
static class Blocks
{
    const float CapThickness = 0.42f, Overhang = 0.13f, Bevel = 0.16f;

    /// <summary>A floor's stones are laid in one of a few ways, so that a row of floors does not look stamped.</summary>
    static readonly float[][] Bonds = [[5, 5], [3.4f, 3.2f, 3.4f], [6, 4], [3, 4.4f, 2.6f]];

    /// <summary>For parts that carry their own colours, the same in every world.</summary>
    public static readonly Material Painted = new("Painted") { Color = new Color(1.08f, 1.06f, 1.04f), Ripples = true };

    static readonly Mesh[] FloorMeshes = [.. Bonds.Select((_, bond) => ModelFloor(bond))];
    static readonly Dictionary<(float Width, float Height), Mesh> BlockMeshes = [];

    /// <summary>A whole floor, with its top at the origin.</summary>
    public static SceneObject Floor(int bond = 0) => Solid("Floor", ChunkWidth, ChunkThickness).With(Look(bond));

    public static MeshRenderer Look(int bond = 0) => Dressed(FloorMeshes[bond]);

    /// <summary>A block that stands on the floor.</summary>
    public static SceneObject Raised(float x, float width, float height, float on = 0)
    {
        if (!BlockMeshes.TryGetValue((width, height), out var mesh)) BlockMeshes[(width, height)] = mesh = ModelBlock(width, height);
        return Solid("Block", width, height).With(Dressed(mesh)).At(x, on + height);
    }

    /// <summary>What the runner, the ragdoll and the ice column meet: a box hanging from the origin.</summary>
    public static SceneObject Solid(string name, float width, float height) =>
        Node(name, Box2D(width, height), Box3D(width, height)).OnLayer(Layers.Floor);

    public static BoxCollider2D Box2D(float width, float height) =>
        new() { Size = new Vector2(width, height), Center = new Vector2(0, -height / 2) };

    public static BoxCollider Box3D(float width, float height) =>
        new() { Size = new Vector3(width, height, ChunkDepth), Center = new Vector3(0, -height / 2, 0) };

    /// <summary>Stones side by side, from the origin down.</summary>
    public static Shape Stones(float height, float depth, params float[] widths) => Shape.Of(widths.Select((width, i) =>
    {
        var shade = i % 2 == 0 ? 0 : 0.07f;
        return Shape.Box(width, height, depth, Bevel).Facing(normal => normal.Z < 0.5f && normal.Y < 0.9f)
            .Tinted(corner => Color.White.Darker(shade + 0.1f * (0.5f - corner.Position.Y / height)))
            .Moved(widths[..i].Sum() + (width - widths.Sum()) / 2, -height / 2);
    }));

    static MeshRenderer Dressed(Mesh mesh) => new(mesh, WorldMaterials.Reference.Top, WorldMaterials.Reference.Side);

    static Mesh ModelBlock(float width, float height)
    {
        const float Sunk = 0.3f;
        var block = Shape.Box(width, height + Sunk, ChunkDepth - 0.5f, bevel: 0.12f).Moved(y: -(height + Sunk) / 2);
        return Shape.ToMesh(block.Facing(normal => normal.Y > 0.3f), block.Facing(normal => MathF.Abs(normal.Y) <= 0.3f));
    }

    static Mesh ModelFloor(int bond)
    {
        var cap = Shape.Box(ChunkWidth + 2 * Overhang, CapThickness, ChunkDepth + 2 * Overhang, bevel: Overhang);
        var hem = Drips(new Rng(bond + 1), ChunkWidth).Moved(z: -ChunkDepth / 2 - Overhang - 0.01f);
        var endHem = Drips(new Rng(bond + 5), ChunkDepth).Turned(y: 90).Moved(x: -ChunkWidth / 2 - Overhang - 0.01f);
        var stones = Stones(ChunkThickness - CapThickness / 2, ChunkDepth, Bonds[bond]);
        var top = Shape.Of(cap, hem, endHem).Mapped(CatchingLight);
        return Shape.ToMesh(top.Moved(y: -CapThickness / 2), stones.Moved(y: -CapThickness / 2));

        static Vertex CatchingLight(Vertex corner) => corner with { Normal = (corner.Normal + Vector3.UnitY * 0.25f).Normalized() };
    }

    /// <summary>A scalloped hem below an edge of the cap.</summary>
    static Shape Drips(Rng rng, float width)
    {
        var count = (int)(width * 0.7f);
        var pitch = (width - 0.2f) / count;
        var drip = Shape.Flat([.. Shape.Arc(default, 1, 180, 360, 6)]);
        return Shape.Of(Enumerable.Range(0, count).Select(i =>
            drip.Scaled(pitch / 2, rng.Range(0.42f, 0.72f), 1).Moved(x: (i - (count - 1) / 2f) * pitch)));
    }
}
