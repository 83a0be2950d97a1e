namespace Torvelle.Desktop;

/// <summary>Where the game's picture lies in the window. SDL measures the pointer in points from the top left; the game, in pixels.</summary>
readonly record struct PictureFrame(Vector2 WindowPoints, Vector2 WindowPixels)
{
    const float WidestAspect = 3f / 4;

    public Vector2 Size =>
        Vector2.Max(Vector2.One, WindowPixels with { X = MathF.Min(WindowPixels.X, MathF.Round(WindowPixels.Y * WidestAspect)) });

    public Vector2 Origin => new(MathF.Floor((WindowPixels.X - Size.X) / 2), 0);

    public Vector2 ToPicture(float x, float y) => new Vector2(x, WindowPoints.Y - y) * WindowPixels / WindowPoints - Origin;

    /// <summary>False on the bars beside the picture.</summary>
    public bool Shows(Vector2 point) => point.X >= 0 && point.X < Size.X;
}
