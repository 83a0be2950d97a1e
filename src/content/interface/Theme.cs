namespace Torvelle.Content;

/// <summary>The interface's own colours and measures, beside those of the <see cref="Palette"/>.</summary>
public static class Theme
{
    /// <summary>Canvas units at the bottom of the screen that the banner may cover.</summary>
    public const float BannerRoom = 160;

    /// <summary>Windows, and buttons that are not the main action.</summary>
    public static readonly Color Blue = Color.Hex("#3F8CFF");

    public static readonly Color DeepBlue = Color.Hex("#2B5FD0");
    public static readonly Color Night = Color.Hex("#2A3A85");

    /// <summary>The sheet that a window's text stands on.</summary>
    public static readonly Color Paper = Color.Hex("#F2F8FF");

    public static readonly Color PaperShade = Color.Hex("#D9E8FB");
    public static readonly Color QuietText = Color.Hex("#5D6FA8");
    public static readonly Color Unavailable = Color.Hex("#A9B5D2");
    public static readonly Color Pink = Color.Hex("#FF5C93");
    public static readonly Color Loading = Color.Hex("#4FA8F5");
}
