namespace Torvelle.Engine;

/// <summary>Scales the canvas beside it, so that layouts are written once, in units of a 1080 × 1920 screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>The canvas never has fewer units than this either way, whatever shape the window is dragged to.</summary>
    public Vector2 SmallestSize = new(1040, 1860);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchHeight
    {
        get;
        set
        {
            field = value;
            if (Owner is not null && Get<Canvas>() is { IsLive: true } canvas) canvas.Fit();
        }
    }

    internal float PixelsPerUnit(Vector2 screen)
    {
        var (matching, largest) = (screen / ReferenceSize, screen / SmallestSize);
        var matched = MathF.Pow(matching.X, 1 - MatchHeight) * MathF.Pow(matching.Y, MatchHeight);
        return MathF.Min(matched, MathF.Min(largest.X, largest.Y));
    }
}
