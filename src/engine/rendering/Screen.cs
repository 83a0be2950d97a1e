namespace Torvelle.Engine;

/// <summary>The picture, in pixels.</summary>
public static class Screen
{
    /// <summary>Keeps the display from going to sleep.</summary>
    public static bool NeverSleeps { get; set; }

    public static Vector2 Size => Runtime.Platform.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;
}
