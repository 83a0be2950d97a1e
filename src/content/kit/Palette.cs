namespace Torvelle.Content;

/// <summary>The colours that mean something. A world's own colours are with that world.</summary>
public static class Palette
{
    public static readonly Color IceWhite = Color.Hex("#F4FDFF");
    public static readonly Color Ice = Color.Hex("#9BEBFF");
    public static readonly Color IceDeep = Color.Hex("#35C4F5");
    public static readonly Color Frost = Color.Hex("#BFE3F7");
    public static readonly Color Boost = Color.Hex("#C65CFF");

    /// <summary>Nothing in a level is red but what kills.</summary>
    public static readonly Color Danger = Color.Hex("#FF2E3F");
    public static readonly Color DangerDark = Color.Hex("#221A2B");

    public static readonly Color Earth = Color.Hex("#E0A566");
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color GoldDeep = Color.Hex("#E08E12");

    /// <summary>Outlines and shadows of type and icons.</summary>
    public static readonly Color Ink = Color.Hex("#1B2559");

    /// <summary>The main action of a screen.</summary>
    public static readonly Color Accent = Color.Hex("#FF8A2B");

    /// <summary>An offer that costs a video.</summary>
    public static readonly Color Video = Color.Hex("#3ECF5E");
}
