namespace Torvelle.Content;

/// <summary>
/// One step of the finish in its two forms. Each is the top of a solid pillar that reaches down into the mist, so the stair has
/// no gap for a jump to slip through, and the rest of the jump is hidden inside it.
/// </summary>
public static class ScorePanels
{
    const float Depth = 11, PillarHeight = 600, Bevel = 0.6f;
    const int StackedBlocks = 4;
    const float PlaqueSize = 9.4f, PlaqueLift = 0.04f;

    /// <summary>A step's plaques fill the face of its first block, clear of the groove above and the seam below.</summary>
    const float StepPlaqueSize = 8.7f;

    /// <summary>A step's top is a light cap that juts a little over its sides, as the world's floors have, above a dark groove.</summary>
    const float CapThickness = 1.2f, CapOverhang = 0.35f, CapBevel = 0.5f, Groove = 0.35f, GrooveDepth = 0.3f;

    /// <summary>How much darker than the cap a block's sides are at its top, and how much more at its foot.</summary>
    const float SideShade = 0.1f, SideFall = 0.2f, BlockShade = 0.06f, GrooveShade = 0.5f;

    const float FirstBlockTop = -CapThickness - Groove;

    /// <summary>A weak jump comes down below the first step's top, so a trigger covers much of its pillar too.</summary>
    const float TriggerDepth = 60;

    /// <summary>The slope under a pane is much darker than its pillar, so that the pane, and then its hole, stand out.</summary>
    const float SlopeDarkness = 0.62f;

    /// <summary>How far the pillar's slope lies under its pane.</summary>
    const float GapUnderPane = 3;

    /// <summary>
    /// The weakest glass jump ends only 7.4 units to the right of the final ramp's lowest possible line, far short of the
    /// stair's own place. This moves the panes to 5 units from that line, where every jump must pass through one.
    /// </summary>
    static readonly Vector3 GlassShift = new(-23.7f, 8, 0);

    static readonly float Width = EndingPanelsManager.PANEL_OFFSET.X, Half = Width / 2, Slope = Width * MathF.Sqrt(2);

    /// <summary>How far down a sloped pillar's sides darken by <see cref="SideFall"/>.</summary>
    static readonly float SlopeFall = 2 * Width;

    static readonly Material Pane = new("Glass")
    {
        Shading = Shading.Ice, Blend = Blend.Alpha, CullsBackFaces = false,
        Color = Color.White.WithAlpha(0.82f), AddColor = new Color(0.14f, 0.2f, 0.24f),
    };

    /// <summary>
    /// A pane's pieces are plain clear ice-blue glass, not the pane's colour, so that they stand out from the pillar behind them,
    /// and deep blue at their cut edges, so that they stand out from the sky.
    /// </summary>
    static readonly Material Piece = new("GlassPiece")
    {
        Shading = Shading.Ice, Blend = Blend.Alpha, CullsBackFaces = false,
        Color = Palette.Ice.Lighter(0.35f).WithAlpha(0.72f), AddColor = new Color(0.08f, 0.1f, 0.12f), Rim = Color.White.WithAlpha(0.7f),
    };

    static readonly Material CutEdge = new("GlassEdge") { Shading = Shading.Unlit, CullsBackFaces = false, Color = Palette.IceDeep };

    /// <summary>Brighter than the stair's colours, so that a cap is lighter than they are and the sides about as dark.</summary>
    static readonly Material StepPaint = new("StepPaint")
    {
        Ripples = true, Color = new Color(1.1f, 1.1f, 1.1f), AddColor = FinishArea.Paint.AddColor,
    };

    static readonly Mesh StepPillar = Shape.Of(Cap(), Blocks()).ToMesh();
    static readonly Mesh StepPlaques = Shape.Of(StepPlaque(), StepPlaque().Moved(z: Depth / 2 - Half).Turned(y: 90))
        .Tinted(corner => SideTint(block: 0, belowTop: FirstBlockTop - corner.Position.Y)).ToMesh();

    /// <summary>The corners halfway down each side let its faces shade downward from the slope, as a step's sides do.</summary>
    static readonly Mesh SlopedPillar = Shape.Prism(Depth,
            new(-Half, -PillarHeight), new(Half, -PillarHeight), new(Half, Half - GapUnderPane - SlopeFall),
            new(Half, Half - GapUnderPane), new(-Half, -Half - GapUnderPane), new(-Half, -Half - GapUnderPane - SlopeFall))
        .Tinted(corner => corner.Normal.Y > 0.5f ? Color.White.Darker(SlopeDarkness) : BelowSlope(corner.Position)).ToMesh();

    /// <summary>The plaque sits high on its face, but its top-left corner stays this far under the slope, where the face is lowest.</summary>
    const float PlaqueUnderSlope = 0.5f;

    static readonly Mesh SlopedPlaque = FrontPlaque().Moved(y: Half - PlaqueSize - GapUnderPane - PlaqueUnderSlope)
        .Tinted(corner => BelowSlope(corner.Position)).ToMesh();
    static readonly Mesh UnitPane = Shape.Quad(1, 1).ToMesh();
    static readonly Mesh PaneFrame = Frame().ToMesh();
    static readonly Mesh FlagMesh = Shape.ToMesh(FlagPole(), FlagCloth());

    public static EndingPanel Plain()
    {
        var (pillar, plaques) = (Painted("Floor", StepPillar, StepPaint), Painted("Wall", StepPlaques, StepPaint));
        var (stand, flag) = (Chests.Stand(), Flag().At(-3.6f, 0, Depth / 2 - 1));
        var size = new Vector3(Width, TriggerDepth, Depth);
        var trigger = Trigger(new BoxCollider2D { Size = size.XY(), Center = new Vector2(0, -TriggerDepth / 2) });
        return Template(new EndingPanel { FloorRenderer = pillar, WallRenderer = plaques, ChestHolder = stand, Flag = flag })
            .With(pillar, plaques, trigger, stand.At(x: 1.6f), flag);
    }

    public static EndingPanel Glass()
    {
        var (pillar, plaque) = (Painted("Floor", SlopedPillar), Painted("Wall", SlopedPlaque));
        var (glass, flag) = (BreakablePane(), Flag().At(0, 0, Depth / 2));
        var trigger = Trigger(new PolygonCollider2D(new(-Half, -TriggerDepth), new(Half, -TriggerDepth), new(Half, Half), new(-Half, -Half)));
        var slope = Node("Slope", new BoxCollider { Size = new Vector3(Slope, 1, Depth), Center = new Vector3(0, -0.5f, 0) });
        var panel = new EndingPanel
        {
            FloorRenderer = pillar, WallRenderer = plaque, GlassRenderer = glass.Get<MeshRenderer>(), Glass = glass, Flag = flag,
            ExplosionRadius = 9, ExplosionForce = 75, TorqueIntensity = 6, GlassBurst = Effects.GlassBurst(),
        };
        var body = Node("Body", pillar, plaque, trigger, glass, flag, Painted("Frame", PaneFrame), slope.At(y: -GapUnderPane).Turned(z: 45));
        return Template("EndingPanelGlass", panel).With(body.At(GlassShift));
    }

    static MeshRenderer Painted(string name, Mesh mesh, Material? paint = null) =>
        Template(name, new MeshRenderer(mesh, paint ?? FinishArea.Paint));

    static SceneObject Trigger(Collider2D shape)
    {
        shape.IsTrigger = true;
        return Node("Trigger", shape).Tagged(Layers.ScorePanelTag);
    }

    static BreakableGlass BreakablePane()
    {
        var sound = Sounds.Glass();
        var glass = new BreakableGlass
        {
            Sectors = 4, DetailsPerSector = 5, GlassThickness = 0.6f, PieceMaterial = Piece, GlassSidesMaterial = CutEdge, SoundEmitter = sound,
        };
        return Template("Glass", glass).With(new MeshRenderer(UnitPane, Pane), new MeshCollider(), sound).Turned(45, 90).Scaled(Depth, Slope, 1);
    }

    static Flag Flag()
    {
        var renderer = new MeshRenderer(FlagMesh, FinishArea.Paint, new Material("FlagCloth") { CullsBackFaces = false, Ripples = true });
        return Template(new Flag { Renderer = renderer }).With(renderer);
    }

    static Shape Cap()
    {
        var cap = Shape.Box(Width + 2 * CapOverhang, CapThickness, Depth + 2 * CapOverhang, CapBevel)
            .Tinted(corner => Color.White.Darker(corner.Normal.Y > 0.5f ? 0 : 0.04f)).Moved(y: -CapThickness / 2);
        var groove = Shape.Box(Width - 2 * GrooveDepth, Groove + 0.2f, Depth - 2 * GrooveDepth)
            .Tinted(Color.White.Darker(GrooveShade)).Moved(y: -CapThickness - Groove / 2);
        return Shape.Of(cap, groove);
    }

    /// <summary>
    /// A stack of blocks under the cap, each shaded down to its foot, and each a little darker than the one above, so that the
    /// eye finds the steps' tops. The last is the rest of the pillar.
    /// </summary>
    static Shape Blocks() => Shape.Of(Enumerable.Range(0, StackedBlocks).Select(block =>
    {
        var top = block == 0 ? FirstBlockTop : -Width * block;
        var bottom = block == StackedBlocks - 1 ? -PillarHeight : -Width * (block + 1);
        return Shape.Box(Width, top - bottom, Depth, Bevel).Moved(y: (top + bottom) / 2)
            .Tinted(corner => SideTint(block, belowTop: top - corner.Position.Y));
    }));

    static Color BelowSlope(Vector3 point) =>
        Color.White.Darker(SideFall * Math.Clamp((point.X - GapUnderPane - point.Y) / SlopeFall, 0, 1));

    static Color SideTint(int block, float belowTop) =>
        Color.White.Darker(SideShade + BlockShade * block + SideFall * Math.Clamp(belowTop / Width, 0, 1));

    static Shape FrontPlaque() => Shape.Quad(PlaqueSize, PlaqueSize).Moved(0, -Half, -Depth / 2 - PlaqueLift);

    static Shape StepPlaque() =>
        Shape.Quad(StepPlaqueSize, StepPlaqueSize).Moved(0, (FirstBlockTop - Width) / 2, -Depth / 2 - PlaqueLift);

    static Shape Frame()
    {
        var rail = Shape.Box(Slope, 0.5f, 0.5f, bevel: 0.1f).Turned(z: 45);
        var leg = Shape.Box(0.5f, GapUnderPane, 0.5f, bevel: 0.1f).Moved(-Half + 0.25f, -Half - GapUnderPane / 2 + 0.25f);
        var side = Shape.Of(rail, leg).Moved(z: Depth / 2 - 0.2f);
        return Shape.Of(side, side.Scaled(1, 1, -1), Shape.Box(0.5f, 0.5f, Depth, bevel: 0.1f).Turned(z: 45).Moved(-Half, -Half));
    }

    static Shape FlagPole() => Shape.Of(Shape.Cone(0.14f, 7, sides: 6, topRadius: 0.12f), Shape.Sphere(0.34f, sides: 8).Moved(y: 7.1f));

    static Shape FlagCloth() => Shape.Surface(8, 1, (column, row) =>
    {
        var (along, wave) = (column / 8f, column * 0.9f);
        var position = new Vector3(0.1f + 3.6f * along, 3.9f + 2.8f * row, 0.3f * along * MathF.Sin(wave));
        return new Vertex(position, new Vector3(0.45f * MathF.Cos(wave), 0, -1).Normalized(), new Vector2(along, 0.12f + 0.76f * row));
    });
}
