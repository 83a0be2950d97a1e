using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>The chunks that do something, each shaped to say what.</summary>
static class SpecialChunks
{
    /// <summary>The thickness of the ice that the two ice chunks lay for themselves.</summary>
    const float IceThickness = 0.5f;

    static readonly Color LiftDeck = Color.Hex("#7BE8D2"), LiftBody = Color.Hex("#179C9A");

    static readonly Material Mark = new("Mark") { Shading = Shading.Unlit };
    static readonly Material Glaze =
        new("Glaze") { Shading = Shading.Ice, Color = Color.Lerp(Palette.Ice, Palette.IceDeep, 0.45f), Ripples = true };

    static readonly Mesh IceFloorBed = ModelIceBed(slope: 0), IceRampBed = ModelIceBed(IceRampSlope);

    static readonly Mesh LiftMesh = Shape.Of(
        Shape.Box(ChunkWidth - 0.1f, 0.4f, ChunkDepth + 0.2f, bevel: 0.14f).Moved(y: -0.2f).Tinted(LiftDeck),
        Shape.Box(ChunkWidth - 0.4f, ChunkThickness, ChunkDepth, bevel: 0.3f).Moved(y: -ChunkThickness / 2 - 0.05f).Tinted(LiftBody),
        Thruster(-3), Thruster(3)).ToMesh();

    static readonly Mesh ArrowMesh = Shape.Of(
        Shape.Flat(new(0, 0.62f), new(-0.66f, -0.05f), new(0.66f, -0.05f)), Shape.Quad(0.5f, 0.6f).Moved(y: -0.3f)).ToMesh();

    /// <summary>Its safe side is paved like any other floor.</summary>
    static readonly Mesh DrumMesh = Shape.ToMesh(
        Shape.Of(
            Shape.Box(ChunkWidth - 0.6f, ChunkThickness - 0.1f, ChunkDepth, bevel: 0.2f).Moved(y: 0.05f).Tinted(Color.Hex("#463F5C")),
            Shape.Cylinder(0.55f, ChunkWidth + 0.3f, sides: 10).Turned(z: 90).Tinted(Palette.DangerDark)),
        Shape.Box(ChunkWidth - 0.5f, 0.3f, ChunkDepth + 0.14f, bevel: 0.1f).Moved(y: 0.15f - ChunkThickness / 2));

    public static IceFloorChunk IceFloor() =>
        Template("IceFloor", new IceFloorChunk { HaveFloor = true, AppearanceProbabilityRanges = Tuning.Appearances.IceFloor })
            .With(IceBed(IceFloorBed, slope: 0));

    public static IceRampChunk IceRamp() => Template("IceRamp", new IceRampChunk
    {
        SlopeFactor = IceRampSlope, HaveFloor = true, AppearanceProbabilityRanges = Tuning.Appearances.IceRamp,
    }).With(IceBed(IceRampBed, IceRampSlope));

    public static UpDownFloorChunk UpDownFloor()
    {
        SceneObject[] arrows = [Arrow(-3), Arrow(0), Arrow(3)];
        var lift = new UpDownFloorChunk
        {
            Arrows = [.. arrows.Select(arrow => arrow.Transform)], AppearanceProbabilityRanges = Tuning.Appearances.UpDownFloor,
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
            AppearanceProbabilityRanges = Tuning.Appearances.PassThrough,
        }).With(trigger, transparent, opaque.OnLayer(Layers.Floor).Inactive(), Node("Floor", solid).OnLayer(Layers.Floor));
    }

    /// <summary>Spikes on the face that looks back over a gap: a ramp must come in above them.</summary>
    public static Chunk FrontSpike(SceneObject hitEffect) =>
        Template("FrontSpike", new Chunk { HaveFloor = true, AppearanceProbabilityRanges = Tuning.Appearances.FrontSpike }).With(
            Blocks.Floor(),
            Spikes.Bed(rows: 2, hitEffect, "FrontSpikes").At(-ChunkWidth / 2 - 0.1f, -1.4f).Turned(z: 90).Scaled(1, 1.3f, 1.1f));

    /// <summary>The pivot lies half a unit down, so that a flip and the chunk's drop of 1 leave the top where it was.</summary>
    public static InversionSpikeChunk InversionSpike(SceneObject hitEffect)
    {
        const float Pivot = 0.5f;
        SpriteRenderer[] lamps = [Lamp(-2.6f, -1), Lamp(2.6f, -1), Lamp(-2.6f, 1), Lamp(2.6f, 1)];
        var drum = Node("Drum",
            Blocks.Solid("Floor", ChunkWidth, ChunkThickness).At(y: Pivot),
            Node("Body", new MeshRenderer(DrumMesh, Blocks.Painted, WorldMaterials.Reference.Top))
                .With(lamps).At(y: Pivot - ChunkThickness / 2),
            Spikes.Bed(rows: 6, hitEffect, "InversionSpikes").At(y: Pivot)).At(y: -Pivot);
        return Template("InversionSpike", new InversionSpikeChunk
        {
            InversionRoot = drum.Transform, InversionSprites = lamps, IsUpSpike = true,
            AppearanceProbabilityRanges = Tuning.Appearances.InversionSpike,
        }).With(drum);

        static SpriteRenderer Lamp(float x, float side) =>
            Template("Lamp", new SpriteRenderer { Sprite = Signs.Flip, Size = new Vector2(1.5f), Color = Palette.Danger })
                .At(x, 0.12f, side * (ChunkDepth / 2 + 0.05f));
    }

    /// <summary>
    /// Stones under the ice, which still carry the runner if the ice is broken. The 3D bodies meet the ice itself, a box
    /// under each step of its surface, or a dead runner would sink into it out of sight.
    /// </summary>
    static SceneObject IceBed(Mesh mesh, float slope)
    {
        var bed = Node("Bed", new MeshRenderer(mesh, Glaze, WorldMaterials.Reference.Side),
            Blocks.Solid("Floor", ChunkWidth, ChunkThickness - IceThickness / 2).At(y: -IceThickness / 2));
        for (var step = 0; step < ChunkWidth; step++)
        {
            var (from, to) = (IceSurface(step, slope), IceSurface(step + 1, slope));
            var ice = new BoxCollider { Size = new(Vector2.Distance(from, to), IceThickness, ChunkDepth), Center = new(0, -IceThickness / 2, 0) };
            var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * FloatMath.Rad2Deg;
            bed.With(Node("Ice", ice).At((from.X + to.X) / 2, (from.Y + to.Y) / 2).Turned(z: angle));
        }
        return bed;
    }

    /// <summary>A corner of the ramps that an ice chunk lays, each step steeper than the one before by the slope.</summary>
    static Vector2 IceSurface(int step, float slope) => new(step - ChunkWidth / 2, slope * step * (step - 1) / 2);

    /// <summary>A glaze runs down over the stones, and a wedge of it holds up a ramp that rises.</summary>
    static Mesh ModelIceBed(float slope)
    {
        const float Top = -IceThickness / 2;
        var underside = Enumerable.Range(0, (int)ChunkWidth + 1).Reverse()
            .Select(step => IceSurface(step, slope) - new Vector2(0, 0.1f));
        var wedge = Shape.Prism(ChunkDepth - 0.1f, [new(-ChunkWidth / 2, -0.65f), new(ChunkWidth / 2, -0.65f), .. underside]);
        var drips = Blocks.Drips(new Rng(3), ChunkWidth, size: 0.8f).Scaled(1, 1.3f, 1).Moved(y: -0.6f, z: -ChunkDepth / 2 + 0.04f);
        return Shape.ToMesh(Shape.Of(wedge, drips), Blocks.Stones(ChunkThickness + Top, ChunkDepth - 0.2f, 5, 5).Moved(y: Top));
    }

    static Shape Thruster(float x) =>
        Shape.Cone(0.7f, 0.7f, sides: 10, topRadius: 1.2f).Moved(x, -ChunkThickness - 0.7f, -1.1f).Tinted(LiftBody.Darker(0.3f));
}
