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

    static readonly Mesh[] FloorMeshes =
        [.. Bonds.Select((stones, i) => ModelCapped(stones, ChunkThickness, ChunkDepth, new Rng(i + 1)))];
    static readonly Mesh WallMesh = ModelCapped([WallWidth], WallHeight + Bevel, ChunkDepth - 0.8f, new Rng(9), drip: 0.6f);
    static readonly Dictionary<float, Mesh> StepMeshes = [];

    /// <summary>A whole floor, with its top at the origin.</summary>
    public static SceneObject Floor(int bond = 0) => Solid("Floor", ChunkWidth, ChunkThickness).With(Look(bond));

    public static MeshRenderer Look(int bond = 0) => Dressed(FloorMeshes[bond]);

    /// <summary>A cushion of the cap's stuff that lies on the floor, or on another step.</summary>
    public static SceneObject Step(float x, float width, int level = 1)
    {
        if (!StepMeshes.TryGetValue(width, out var mesh)) StepMeshes[width] = mesh = ModelStep(width);
        return Solid("Step", width, StepHeight).With(Dressed(mesh)).At(x, level * StepHeight);
    }

    public static SceneObject Wall(float x) => Solid("Wall", WallWidth, WallHeight).With(Dressed(WallMesh)).At(x, WallHeight);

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

    static Mesh ModelStep(float width) => Shape.Box(width, 2 * StepHeight, ChunkDepth - 0.3f, bevel: StepHeight * 0.45f)
        .Facing(normal => normal.Y > -0.1f && normal.Z < 0.5f)
        .Tinted(corner => corner.Position.Y < 0 ? new Color(0.6f, 0.58f, 0.68f) : Color.White).Moved(y: -StepHeight).ToMesh();

    static Mesh ModelCapped(float[] stones, float height, float depth, Rng rng, float drip = 1)
    {
        var width = stones.Sum();
        var cap = Shape.Box(width + 2 * Overhang, CapThickness, depth + 2 * Overhang, bevel: Overhang)
            .Facing(normal => normal.Y > -0.9f && normal.Z < 0.9f);
        var hem = Drips(rng, width, drip).Moved(z: -depth / 2 - Overhang - 0.003f);
        var endHem = Drips(rng, depth, drip).Turned(y: 90).Moved(x: -width / 2 - Overhang - 0.01f);
        var top = Shape.Of(cap, hem, endHem).Mapped(CatchingLight);
        var sides = Stones(height - CapThickness / 2, depth, stones);
        return Shape.ToMesh(top.Moved(y: -CapThickness / 2), sides.Moved(y: -CapThickness / 2));

        static Vertex CatchingLight(Vertex corner) => corner with { Normal = (corner.Normal + Vector3.UnitY * 0.25f).Normalized() };
    }

    /// <summary>A scalloped hem below an edge of the cap.</summary>
    public static Shape Drips(Rng rng, float width, float size)
    {
        var count = (int)(width * 0.7f / size);
        var pitch = width / count;
        var drip = Shape.Flat([.. Shape.Arc(default, 1, 180, 360, 8)]);
        return Shape.Of(Enumerable.Range(0, count).Select(i =>
            drip.Scaled(pitch / 2, size * rng.Range(0.46f, 0.74f), 1).Moved(x: (i - (count - 1) / 2f) * pitch)));
    }
}
