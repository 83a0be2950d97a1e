namespace Torvelle.Content;

/// <summary>What stands past the last column: the finish line, a runway and the stair of panels. Its origin is the end line.</summary>
public static class FinishArea
{
    /// <summary>Paint for everything here. It all ripples together, so nothing comes off what it stands on.</summary>
    internal static readonly Material Paint = new("FinishPaint") { Ripples = true, AddColor = new Color(0.05f, 0.05f, 0.04f) };

    const float RunwayStart = -Chunk.Width / 2, RunwayEnd = 37, RunwayDepth = 5, RunwayThickness = 2;
    const float GateHeight = 420;

    static readonly Color[] StairColors =
    [
        Color.Hex("#35D0A5"), Color.Hex("#2FB8F0"), Color.Hex("#5B86FF"), Color.Hex("#9A6BFF"),
        Color.Hex("#E468E0"), Color.Hex("#FF82B2"), Color.Hex("#FFA14A"), Color.Hex("#8FD63F"),
    ];

    static readonly Texture Checks = Checkered();
    static readonly Material CheckedFloor = new("Checkerboard") { Texture = Checks, TextureScale = new(2, 2.5f) };

    static readonly Material CheckedVeil = new("FinishPlane")
    {
        Shading = Shading.Unlit, Blend = Blend.Alpha, Color = Color.White.WithAlpha(0.55f), CullsBackFaces = false,
        Texture = Checks, TextureScale = new(2, GateHeight / 2.5f),
    };

    static readonly Mesh FloorChecks = Shape.Quad(4, RunwayDepth).Turned(x: 90).Moved(y: 0.03f).ToMesh();
    static readonly Mesh Veil = Shape.Quad(RunwayDepth, GateHeight).Turned(y: 90).Moved(y: GateHeight / 2).ToMesh();
    static readonly Mesh Structure = Shape.Of(Runway(), Post(-1), Post(1), Balcony()).ToMesh();

    public static Ending Build()
    {
        var panels = Template(new EndingPanelsManager
        {
            EndingPanelPrefab = ScorePanels.Plain(), EndingPanelGlassVersionPrefab = ScorePanels.Glass(), EndingColors = [.. StairColors],
        });
        var checkerboard = Node("Checkerboard", new MeshRenderer(FloorChecks, CheckedFloor));
        var veil = Node("FinishPlane", new MeshRenderer(Veil, CheckedVeil));
        ChestHolder[] chests = [.. Enumerable.Range(0, 2).Select(i => Chests.Stand().At(x: 3.5f + 4 * i, z: 5).Scaled(0.7f))];
        var ending = new Ending { EndingPanelsManager = panels, Checkerboard = checkerboard, FinishPlane = veil, ChestsHolders = chests };
        return Template(ending).With(new MeshRenderer(Structure, Paint), Floor(), checkerboard, veil, panels).With(chests);
    }

    /// <summary>The studio in which the panels' numbers are photographed. Its set is not in the scene, so no other camera sees it.</summary>
    public static EndingPhotobooth Booth()
    {
        var number = Template("Text", new WorldLabel
        {
            Size = 0.5f, MaxWidth = 0.8f, OutlineColor = Palette.Ink, OutlineWidth = 0.09f,
        });
        var plane = Template("Plane", new MeshRenderer(Shape.Quad(1.1f, 1.1f).ToMesh(), new Material("BoothPlane") { Shading = Shading.Unlit }));
        var camera = Template("BoothCamera", new Camera
        {
            Enabled = false, Orthographic = true, OrthographicSize = 0.5f, Background = Color.White,
            Subject = Node("Set", plane.At(z: 1), number).Transform,
        });
        camera.Owner.Keep(plane.Mesh!);
        return Template(new EndingPhotobooth { BoothCamera = camera, Text = number, PlaneRenderer = plane }).With(camera.At(z: -5));
    }

    static SceneObject Floor()
    {
        var size = new Vector3(RunwayEnd - RunwayStart, RunwayThickness, RunwayDepth);
        return Node("Floor", new BoxCollider2D { Size = size.XY() }, new BoxCollider { Size = size })
            .At((RunwayStart + RunwayEnd) / 2, -RunwayThickness / 2).OnLayer(Layers.Floor);
    }

    static Shape Runway() => Shape.Of(Enumerable.Range(0, 7).Select(slab =>
        Slab(6, RunwayDepth, slab % 2 == 0 ? Color.White : Palette.Frost).Moved(x: RunwayStart + 3 + 6 * slab)));

    static Shape Balcony() => Slab(9, 5, Palette.Frost).Moved(5.5f, 0, 5);

    static Shape Slab(float length, float depth, Color top) => Shape.Box(length, RunwayThickness, depth, bevel: 0.15f)
        .Tinted(corner => corner.Normal.Y > 0.5f ? top.Darker(0.08f) : Palette.Ink.Lighter(0.45f)).Moved(y: -RunwayThickness / 2);

    static Shape Post(int side) => Shape.Of(Shape.Cone(0.16f, GateHeight, sides: 6, topRadius: 0.16f), Shape.Dome(0.5f, sides: 8))
        .Tinted(Color.White).Moved(z: side * RunwayDepth / 2);

    static Texture Checkered()
    {
        var checks = Picture.Shaded(64, 64, at => at.X < 0.5f == at.Y < 0.5f ? Color.White : Palette.Ink);
        checks.Repeats = true;
        return checks;
    }
}
