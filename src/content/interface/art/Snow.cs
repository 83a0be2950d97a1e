/*
 * Paints the window's snow cap, with the icicles first, so that the drift covers their flat tops.
 */
using static Torvelle.Content.Form;

namespace Torvelle.Content;

/// <summary>The snow and icicles that lie along the top of every window.</summary>
public static class Snow
{
    public const int CapWidth = 940, CapHeight = 150;

    static readonly Color Shade = Color.Hex("#BFE0FA");

    public static readonly Sprite Cap = new(Picture.Texture(CapWidth, CapHeight, picture =>
    {
        foreach (var (x, length) in new[] { (48, 84), (92, 58), (134, 70), (812, 60), (852, 88), (894, 66) })
        {
            // The tops at 100 stay hidden because the drift's underside never rises above 92. The
            // longest, 88, ends at 12, or 4 with its growth and ink.
            var icicle = Polygon(new(x - 13, 100), new(x + 13, 100), new(x, 100 - length)).Grown(2);
            picture.Fill(icicle.Grown(6), Palette.Ink).Fill(icicle, Palette.IceDeep, Palette.IceWhite);
        }
        var drift = new Form(DistanceToDrift, new Vector2(8, 50), new Vector2(CapWidth - 8, CapHeight));
        // White fills only what the drift shares with a copy moved up 13, which leaves a shaded
        // rim below.
        picture.Fill(drift.Grown(6), Palette.Ink).Fill(drift, Shade).Fill(drift & drift.Moved(0, 13), Color.White);
    }));

    /// <summary>A long pillow whose underside hangs in scallops.</summary>
    static float DistanceToDrift(Vector2 point)
    {
        var sag = 6 * MathF.Sin(point.X * 0.052f) + 4 * MathF.Sin(point.X * 0.021f + 1);
        var (bottom, top) = (82 + sag, 136 + 3 * MathF.Sin(point.X * 0.017f));
        // Holding x within 38 of the ends makes them round.
        var spine = new Vector2(Math.Clamp(point.X, 38, CapWidth - 38), (bottom + top) / 2);
        return Vector2.Distance(point, spine) - (top - bottom) / 2;
    }
}
