namespace Torvelle.Content;

public static partial class Widgets
{
    public const float WindowWidth = 900;

    /// <summary>How wide the things on a window's sheet may be.</summary>
    public const float SheetWidth = 760;

    const float TitleBand = 180, WindowRim = 26;

    /// <summary>A snow-capped window in the middle of the screen. Its content is placed on a sheet of the given height.</summary>
    public static Image Window(Label title, float sheetHeight, params IEnumerable<Entity> content)
    {
        var sheet = Plate(Theme.Paper, 44).Named("Sheet").With(new Shadow { Color = Theme.DeepBlue, Offset = new Vector2(0, 9) });
        var cap = Icon(Snow.Cap, 0).Named("Snow").Sized(Snow.CapWidth, Snow.CapHeight).Pinned(Anchor.Top, y: -44);
        var window = InkedPlate(Theme.Blue, 70).Named("Window").Sized(WindowWidth, TitleBand + sheetHeight + WindowRim);
        window.RaycastTarget = true;
        return window.Pinned(Anchor.Center, y: Theme.BannerRoom / 4).With(
            new Shadow { Color = Palette.Ink.WithAlpha(0.3f), Offset = new Vector2(0, -18) },
            sheet.Stretched(WindowRim, WindowRim, WindowRim, TitleBand).With(content),
            cap,
            title.Pinned(Anchor.Top, y: -108));
    }

    public static Label WindowTitle(string text) => Heading(text, 72, width: 600).Named("Title");

    public static BevelButton CloseButton() => IconButton(Icons.Close, Theme.Pink, 116).Named("Close");

    /// <summary>Puts a piece of a sheet so far below its top.</summary>
    public static T Down<T>(this T entity, float depth, float x = 0) where T : Entity => entity.Pinned(Anchor.Top, x, -depth);

    /// <summary>Puts a piece so far above its parent's bottom.</summary>
    public static T Up<T>(this T entity, float height, float x = 0) where T : Entity => entity.Pinned(Anchor.Bottom, x, height);
}
