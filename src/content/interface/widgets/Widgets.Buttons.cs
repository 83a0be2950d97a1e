namespace Torvelle.Content;

public static partial class Widgets
{
    public const float ButtonHeight = 150, SquareButton = 132;

    /// <summary>The look of a button, with its content centred on its face. <see cref="OnTap"/> gives it something to do.</summary>
    public static BevelButton Bevel(Color color, float width, float height, params IEnumerable<Entity> content)
    {
        const float Border = 58, LipHeight = 14;
        var gloss = Plate(Color.White.WithAlpha(0.26f)).Named("Gloss").Pinned(Anchor.Top, y: -24).Sized(width - 52, 16);
        var top = UiNode("Top", gloss).With(content).Stretched(0, LipHeight, 0, 0);
        var face = new Image { Sprite = UiShapes.Raised, BorderWidth = Border, Color = color };
        return UiTemplate("Button", new BevelButton { Face = face, Top = top.RectTransform })
            .With(face, top, new TapSound(), Sounds.Tap())
            .Sized(width, height);
    }

    public static BevelButton TextButton(string text, Color color, float width, float height = ButtonHeight) =>
        Bevel(color, width, height, Heading(text, height * 0.39f, width - 70)).Named(text);

    /// <summary>An icon at the left end, and the caption in the rest.</summary>
    public static BevelButton TextButton(Sprite icon, string text, Color color, float width, float height = ButtonHeight)
    {
        var (side, caption) = (height * 0.6f, Heading(text, height * 0.39f, width - height - 40));
        var middle = side / 2 + 8;
        var start = middle - caption.TextRect.Width / 2;
        return Bevel(color, width, height, Icon(icon, side).Pinned(Anchor.Center, start - side / 2 - 20),
            caption.Pinned(Anchor.Center, middle))
            .Named(text);
    }

    public static BevelButton IconButton(Sprite icon, Color color, float side = SquareButton) =>
        Bevel(color, side, side + 8, Icon(icon, side * 0.62f));

    /// <summary>Underlined text on a sheet, for the lesser choice.</summary>
    public static Button Link(string text, Action onTap, float size = 38)
    {
        var label = Prose(text, size, 800, size * 2.4f).Tinted(Theme.DeepBlue).Named(text);
        var width = label.TextRect.Width;
        var underline = Plate(Theme.DeepBlue.WithAlpha(0.45f)).Sized(width, 5).Pinned(Anchor.Center, y: -size * 0.72f);
        return label.Sized(width + size, size * 2.4f).With(underline, new TapSound(), Sounds.Tap()).OnTap(onTap);
    }

    /// <summary>
    /// Makes a bevelled button one of the game's own, which saves after each click and greys out when it can't be used.
    /// </summary>
    public static T As<T>(this BevelButton look, T button) where T : CustomButton
    {
        (button.ButtonImage, button.ActiveColor, button.UnactiveColor) = (look.Face, look.Face.Color, Theme.Unavailable);
        (button.ButtonTextActiveColor, button.ButtonTextInactiveColor) = (Color.White, Theme.PaperShade);
        button.LabelText = look.InChildren<Label>();
        return look.Owner.Add(button);
    }
}
