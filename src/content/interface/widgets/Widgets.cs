namespace Torvelle.Content;

/// <summary>The pieces that every screen is built from. Only backdrops, windows and buttons stop the pointer.</summary>
public static partial class Widgets
{
    /// <summary>The width of the ink line round panels and bars.</summary>
    public const float InkLine = 6;

    /// <summary>Heavy white type with an outline and a shadow, which can stand on anything.</summary>
    public static Label Heading(string text, float size, float width = 960) =>
        UiTemplate("Text",
            new Label { Text = text, Size = size, ShrinksToFit = true, OutlineColor = Palette.Ink, OutlineWidth = 0.105f })
            .With(new Shadow { Color = Palette.Ink, Offset = new Vector2(0, -size * 0.07f) })
            .Sized(width, size * 1.3f);

    /// <summary>Dark text for a window's sheet. It wraps, and shrinks if it must.</summary>
    public static Label Prose(string text, float size, float width, float height) =>
        UiTemplate("Text", new Label { Text = text, Size = size, Color = Theme.Night, Wraps = true, ShrinksToFit = true })
            .Sized(width, height);

    public static Image Icon(Sprite? sprite, float side) =>
        UiTemplate("Icon", new Image { Sprite = sprite, KeepsAspect = true, RaycastTarget = false }).Sized(side);

    /// <summary>A rounded rectangle; a pill, unless given a radius.</summary>
    public static Image Plate(Color color, float radius = 999) =>
        UiTemplate("Plate", new Image { Sprite = UiShapes.Rounded, BorderWidth = radius, Color = color, RaycastTarget = false });

    /// <summary>A plate inside an ink line.</summary>
    public static Image InkedPlate(Color color, float radius = 999) =>
        Plate(Palette.Ink, radius).With(Plate(color, radius - InkLine).Stretched(InkLine));

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<Entity> parts) => UiNode(name, parts).Stretched();

    /// <summary>Dims the whole screen, past any inset of its parent, and keeps taps from what is behind.</summary>
    public static Image Veil(float alpha = 0.6f) =>
        UiTemplate("Veil", new Image { Color = Palette.Ink.WithAlpha(alpha) }).Stretched(0, 0, 0, -200);

    /// <summary>The whole screen as one unseen button.</summary>
    public static Button TapArea(Action onTap) => Veil(alpha: 0).Named("TapArea").OnTap(onTap);

    /// <summary>A slowly turning burst of light behind a prize.</summary>
    public static Image Sunburst(float side, Color color) =>
        Icon(UiShapes.Rays, side).Named("Sunburst").Tinted(color).With(new Spinner());

    public static Button OnTap(this Entity face, Action onTap)
    {
        if (face.Get<Graphic>() is { } graphic) graphic.RaycastTarget = true;
        return face.Owner.Add(new Button { Click = onTap });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : IColored
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Image Filling(this Image image, FillMethod method)
    {
        (image.FillMethod, image.FillAmount) = (method, 0);
        return image;
    }

    /// <summary>A root for screens, with the canvas that scales them.</summary>
    public static SceneObject ScreenRoot(string name, int sortOrder = 0) =>
        UiNode(name, new Canvas { SortOrder = sortOrder }, new CanvasScaler());
}
