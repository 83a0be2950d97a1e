/*
 * Paints the two sprites of the timing gauge: a face of coloured bands and the needle that turns
 * over it. The bands come from Zone, which turns two cursor angles into a stretch of ring about
 * the middle of the bottom edge. Later fills cover earlier ones, so the bands go from the widest
 * to the narrowest.
 */
using static Torvelle.Content.Form;

namespace Torvelle.Content;

/// <summary>The timing gauge's quarter circle, drawn upright: the cursor's angle 45 points straight up.</summary>
public static class Dial
{
    public const int Width = 720, Height = 470;
    public const float UprightAngle = 45;

    public static readonly Color TooLate = Color.Red, NotBad = Color.Hex("#6FB6FF"), Good = Color.Hex("#5BE0A0"), Perfect = Palette.Gold;

    const float Radius = 385, Band = 120;

    /// <summary>The cursor turns about the middle of its bottom edge.</summary>
    public static readonly Sprite Face = new(Picture.Texture(Width, Height, picture =>
    {
        var band = Zone(-2, 92, rounding: 16).Remembered();
        var sector = Polygon(new(Width / 2, 0), new(Width / 2 - 270, 252), new(Width / 2, Radius + 30), new(Width / 2 + 270, 252));
        picture.Fill(sector, Palette.Ink.WithAlpha(0.4f)).Fill(band.Grown(18), Palette.Ink).Fill(band.Grown(10), Color.White)
            .Fill(band, NotBad)
            .Fill(Zone(17, 74), Good)
            .Fill(Zone(40, 51, 6, swell: 14).Grown(7), Palette.Ink).Fill(Zone(40, 51, 6, swell: 14), Perfect, Perfect.Lighter(0.55f))
            .Fill(band & Circle(Width / 2, 0, Radius - Band / 2 + 20), Palette.Ink.WithAlpha(0.14f))
            .Fill(Star(Width / 2, Radius + 22, 5, 22, 11).Grown(3), Color.White);
    }));

    public static readonly Sprite Needle = new(Picture.Texture(100, 420, picture =>
    {
        var needle = Polygon(new(50, 406), new(24, 50), new(76, 50)).Grown(3);
        picture.Fill(needle.Grown(8), Palette.Ink).Fill(needle, Color.White);
    }));

    /// <summary>
    /// The middle of the needle's wide end, (50, 50) in its 100 by 420 picture, as a fraction; it
    /// has to follow any change to the polygon.
    /// </summary>
    public static readonly Vector2 NeedleHub = new(0.5f, 50f / 420);

    /// <summary>The piece of the band between two of the cursor's angles.</summary>
    static Form Zone(float from, float to, float rounding = 0, float swell = 0) => new(point =>
    {
        var offset = point - new Vector2(Width / 2, 0);
        var angle = Vectors.SignedAngle(Vector2.UnitY, offset) + UprightAngle;
        // Degrees past the nearer end, turned into arc length at the point's own distance;
        // negative between the ends. For Zone(17, 74) the middle is 45.5 and the half-width 28.5,
        // so angle 80 at distance 385 lies 6 degrees beyond, about 40 units.
        var along = (MathF.Abs(angle - (from + to) / 2) - (to - from) / 2) * FloatMath.Deg2Rad * offset.Length();
        var beyond = new Vector2(along, MathF.Abs(offset.Length() - Radius) - Band / 2 - swell) + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    }, new Vector2(Across(to), 210), new Vector2(Across(from), Height));

    /// <summary>
    /// Larger angles lie further left, so a zone's left bound comes from its end angle.
    /// </summary>
    static float Across(float angle) => Width / 2 - (Radius + Band / 2 + 16) * MathF.Sin((angle - UprightAngle) * FloatMath.Deg2Rad);
}
