using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>The chunks that do something, each shaped to say what.</summary>
static class SpecialChunks
{
    /// <summary>The thickness of the ice that the two ice chunks lay for themselves.</summary>
    const float IceThickness = 0.5f;

    static readonly Color LiftDeck = Color.Hex("#7BE8D2"), LiftBody = Color.Hex("#179C9A");

    static readonly Material Mark = new("Mark") { Shading = Shading.Unlit };
    static readonly Material Glaze = new("Glaze") { Shading = Shading.Ice, Color = Palette.Ice, Ripples = true };

    static readonly Mesh IceBedMesh = Shape.ToMesh(
        Icicles().Moved(y: -IceThickness / 2, z: -ChunkDepth / 2),
        Blocks.Stones(ChunkThickness - IceThickness / 2, ChunkDepth - 0.2f, 5, 5).Moved(y: -IceThickness / 2));

    static readonly Mesh LiftMesh = Shape.Of(
        Shape.Box(ChunkWidth - 0.1f, 0.4f, ChunkDepth + 0.2f, bevel: 0.14f).Moved(y: -0.2f).Tinted(LiftDeck),
        Shape.Box(ChunkWidth - 0.4f, ChunkThickness, ChunkDepth, bevel: 0.3f).Moved(y: -ChunkThickness / 2 - 0.05f).Tinted(LiftBody),
        Thruster(-3), Thruster(3)).ToMesh();

    static readonly Mesh ArrowMesh = Shape.Of(
        Shape.Flat(new(0, 0.62f), new(-0.66f, -0.05f), new(0.66f, -0.05f)), Shape.Quad(0.5f, 0.6f).Moved(y: -0.3f)).ToMesh();

    static readonly Mesh DrumMesh = Shape.Of(
        Shape.Box(ChunkWidth - 0.5f, ChunkThickness, ChunkDepth, bevel: 0.3f).Tinted(Color.Hex("#57506E")),
        Shape.Cylinder(0.55f, ChunkWidth + 0.3f, sides: 10).Turned(z: 90).Tinted(Palette.DangerDark)).ToMesh();

    public static IceFloorChunk IceFloor() =>
        Template("IceFloor", new IceFloorChunk { HaveFloor = true, AppearanceProbabilityRanges = Appearances.IceFloor })
            .With(IceBed());

    public static IceRampChunk IceRamp() =>
        Template("IceRamp", new IceRampChunk { HaveFloor = true, AppearanceProbabilityRanges = Appearances.IceRamp }).With(IceBed());

    public static UpDownFloorChunk UpDownFloor()
    {
        SceneObject[] arrows = [Arrow(-3), Arrow(0), Arrow(3)];
        var lift = new UpDownFloorChunk
        {
            Arrows = [.. arrows.Select(arrow => arrow.Transform)], AppearanceProbabilityRanges = Appearances.UpDownFloor,
        };
        return Template("UpDownFloor", lift)
            .With(Blocks.Solid("Floor", ChunkWidth, ChunkThickness).With(new MeshRenderer(LiftMesh, Blocks.Painted))).With(arrows);

        static SceneObject Arrow(float x) => Node("Arrow", new MeshRenderer(ArrowMesh, Mark)).At(x, -1.15f, -ChunkDepth / 2 - 0.05f);
    }

    public static PassThroughChunk PassThrough()
    {
        var ghost = new MeshRenderer(GhostBlock.Lone, GhostBlock.Material);
        var transparent = Node("SeeThrough", ghost);
        var opaque = Node("Opaque", Blocks.Look(bond: 1), Blocks.Box3D(ChunkWidth, ChunkThickness));
        var solid = Blocks.Box2D(ChunkWidth, ChunkThickness);
        solid.Enabled = false;

        // Only along the top, so that a climbing runner who passes on to the next block of a chain is seldom still inside it.
        var trigger = new BoxCollider2D { Size = new Vector2(ChunkWidth, 0.3f), Center = new Vector2(0, 0.1f), IsTrigger = true };
        return Template("PassThrough", new PassThroughChunk
        {
            OpaqueBloc = opaque, TransparentBloc = transparent, Collider = solid, TransparentMesh = ghost,
            FrontMesh = GhostBlock.First, MiddleMesh = GhostBlock.Middle, EndMesh = GhostBlock.Last, FullMesh = GhostBlock.Lone,
            AppearanceProbabilityRanges = Appearances.PassThrough,
        }).With(trigger, transparent, opaque.OnLayer(Layers.Floor).Inactive(), Node("Floor", solid).OnLayer(Layers.Floor));
    }

    /// <summary>Spikes on the face that looks back over a gap: a ramp must come in above them.</summary>
    public static Chunk FrontSpike(SceneObject hitEffect) =>
        Template("FrontSpike", new Chunk { HaveFloor = true, AppearanceProbabilityRanges = Appearances.FrontSpike }).With(
            Blocks.Floor(),
            Spikes.Bed(rows: 2, hitEffect, "FrontSpikes").At(-ChunkWidth / 2 - 0.1f, -1.4f).Turned(z: 90).Scaled(1, 1.3f, 1.1f));

    /// <summary>The pivot lies half a unit down, so that a flip and the chunk's drop of 1 leave the top where it was.</summary>
    public static InversionSpikeChunk InversionSpike(SceneObject hitEffect)
    {
        const float Pivot = 0.5f;
        SpriteRenderer[] lamps = [Lamp(-2.6f, -1), Lamp(2.6f, -1), Lamp(-2.6f, 1), Lamp(2.6f, 1)];
        var drum = Node("Drum",
            Blocks.Solid("Floor", ChunkWidth, ChunkThickness).At(y: Pivot),
            Node("Body", new MeshRenderer(DrumMesh, Blocks.Painted)).With(lamps).At(y: Pivot - ChunkThickness / 2),
            Spikes.Bed(rows: 6, hitEffect, "InversionSpikes").At(y: Pivot)).At(y: -Pivot);
        return Template("InversionSpike", new InversionSpikeChunk
        {
            InversionRoot = drum.Transform, InversionSprites = lamps, IsUpSpike = true,
            AppearanceProbabilityRanges = Appearances.InversionSpike,
        }).With(drum);

        static SpriteRenderer Lamp(float x, float side) =>
            Template("Lamp", new SpriteRenderer { Sprite = Signs.Flip, Size = new Vector2(1.5f), Color = Palette.Danger })
                .At(x, z: side * (ChunkDepth / 2 + 0.05f));
    }

    /// <summary>Stones under the ice, which still carry the runner if the ice is broken.</summary>
    static SceneObject IceBed() => Node("Bed",
        new MeshRenderer(IceBedMesh, Glaze, WorldMaterials.Reference.Side),
        Blocks.Solid("Floor", ChunkWidth, ChunkThickness - IceThickness / 2).At(y: -IceThickness / 2));

    static Shape Icicles()
    {
        var rng = new Rng(3);
        var icicle = Spikes.Point(radius: 0.36f, height: 1).Tinted(Color.White).Turned(z: 180);
        return Shape.Of(Enumerable.Range(0, 12).Select(i =>
            icicle.Scaled(1, i % 2 == 0 ? rng.Range(0.7f, 1f) : rng.Range(1.2f, 1.7f), 0.4f).Moved(x: (i - 5.5f) * 0.8f)));
    }

    static Shape Thruster(float x) =>
        Shape.Cone(0.7f, 0.7f, sides: 10, topRadius: 1.2f).Moved(x, -ChunkThickness - 0.7f, -1.1f).Tinted(LiftBody.Darker(0.3f));
}
