namespace Torvelle.Content;

/// <summary>What stands past the last column: the finish line, a runway and the stair of panels. Its origin is the end line.</summary>
public static class FinishArea
{
    /// <summary>Paint for everything here. It all ripples together, so nothing comes off what it stands on.</summary>
    internal static readonly Material Paint = new("FinishPaint") { Ripples = true, AddColor = new Color(0.05f, 0.05f, 0.04f) };

    const float RunwayStart = -Chunk.Width / 2, RunwayEnd = 37, RunwayDepth = 5, RunwayThickness = 2;
    /// <summary>The line may be crossed at any height, so the gate rises as high as a level goes.</summary>
    const float GateHeight = 420;

    /// <summary>
    /// The gate's posts are banded, and a checkered banner hangs between them every <see cref="BannerEvery"/>
    /// units, a little above where each of a full-height level's floors ends.
    /// </summary>
    const float PostSide = 0.9f, PostBand = 2.5f, BannerEvery = 15, BannerLift = 6.5f, BannerHeight = 2.6f, BarSide = 0.55f;

    static readonly Color[] StairColors =
    [
        Color.Hex("#35D0A5"), Color.Hex("#2FB8F0"), Color.Hex("#5B86FF"), Color.Hex("#9A6BFF"),
        Color.Hex("#E468E0"), Color.Hex("#FF82B2"), Color.Hex("#FFA14A"), Color.Hex("#8FD63F"),
    ];

    static readonly Texture Checks = Checkered();
    static readonly Material CheckedFloor = new("Checkerboard") { Texture = Checks, TextureScale = new(2, 2.5f) };

    /// <summary>A faint checkered sheet marks the line between the banners; they and the posts give it its shape.</summary>
    static readonly Material CheckedVeil = new("FinishPlane")
    {
        Shading = Shading.Unlit, Blend = Blend.Alpha, Color = Color.White.WithAlpha(0.22f), CullsBackFaces = false,
        Texture = Checks, TextureScale = new(2, GateHeight / 2.5f),
    };

    static readonly Material BannerCloth = new("FinishBanner")
    {
        Ripples = true, CullsBackFaces = false, Texture = Checks, TextureScale = new(3, 1), AddColor = new Color(0.06f, 0.06f, 0.06f),
    };

    static readonly Mesh FloorChecks = Shape.Quad(4, RunwayDepth).Turned(x: 90).Moved(y: 0.03f).ToMesh();
    static readonly Mesh Veil = Shape.Quad(RunwayDepth, GateHeight).Turned(y: 90).Moved(y: GateHeight / 2).ToMesh();
    static readonly Mesh Structure = Shape.Of(Runway(), Post(-1), Post(1), Bars(), Balcony()).ToMesh();
    static readonly Mesh Banners = Shape.Of(BannerHeights().Select(Banner)).ToMesh();

    public static Ending Build()
    {
        var panels = Template(new EndingPanelsManager
        {
            EndingPanelPrefab = ScorePanels.Plain(), EndingPanelGlassVersionPrefab = ScorePanels.Glass(), EndingColors = [.. StairColors],
        });
        var checkerboard = Node("Checkerboard", new MeshRenderer(FloorChecks, CheckedFloor));
        var veil = Node("FinishPlane", new MeshRenderer(Veil, CheckedVeil), Node("Banners", new MeshRenderer(Banners, BannerCloth)));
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

    /// <summary>A square post in white and frost bands, on a rounded foot, just outside the runway.</summary>
    static Shape Post(int side)
    {
        var bands = Enumerable.Range(0, (int)(GateHeight / PostBand)).Select(band => Shape.Box(PostSide, PostBand, PostSide, bevel: 0.12f)
            .Tinted(band % 2 == 0 ? Color.White : Palette.Frost.Darker(0.12f)).Moved(y: (band + 0.5f) * PostBand));
        var foot = Shape.Box(PostSide + 0.7f, 0.9f, PostSide + 0.7f, bevel: 0.3f).Tinted(Palette.Frost).Moved(y: 0.45f);
        return Shape.Of(Shape.Of(bands), foot).Moved(z: side * (RunwayDepth + PostSide) / 2);
    }

    static IEnumerable<float> BannerHeights() =>
        Enumerable.Range(0, (int)(GateHeight / BannerEvery)).Select(floor => floor * BannerEvery + BannerLift);

    /// <summary>The bar each banner hangs from, in the accent colour, between the posts.</summary>
    static Shape Bars() => Shape.Of(BannerHeights().Select(height => Shape.Box(BarSide, BarSide, RunwayDepth + 2 * PostSide, bevel: 0.15f)
        .Tinted(Palette.Accent).Moved(y: height + BannerHeight / 2 + BarSide / 2)));

    /// <summary>Two rows of checks across the line, bellied a little as if in a breeze.</summary>
    static Shape Banner(float height) => Shape.Surface(6, 1, (column, row) =>
    {
        var across = column / 6f;
        var belly = 0.25f * MathF.Sin(across * MathF.PI);
        var position = new Vector3(belly, height + (row - 0.5f) * BannerHeight, (across - 0.5f) * RunwayDepth);
        return new Vertex(position, new Vector3(-1, 0, 0), new Vector2(across, row));
    });

    static Texture Checkered()
    {
        var checks = Picture.Shaded(64, 64, at => at.X < 0.5f == at.Y < 0.5f ? Color.White : Palette.Ink);
        checks.Repeats = true;
        return checks;
    }
}
