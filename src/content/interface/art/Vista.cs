/*
 * Paints from back to front: pale far peaks, darker near ones, then two cloud banks that hide
 * their feet.
 */
using static Torvelle.Content.Form;

namespace Torvelle.Content;

/// <summary>Snowy peaks above the clouds: the foot of the screens that are shown before there is a world.</summary>
public static class Vista
{
    public const int Width = 720, Height = 280;

    public static readonly Sprite Sprite = new(Picture.Texture(Width, Height, picture =>
    {
        foreach (var (x, top) in new[] { (40, 220), (270, 205), (450, 190), (690, 230) }) Peak(picture, x, top, Color.Hex("#A5CBF5"));
        foreach (var (x, top) in new[] { (150, 250), (565, 272), (365, 160) }) Peak(picture, x, top, Color.Hex("#7FA6E6"));
        CloudBank(picture, top: 46, shift: 30, Color.Hex("#DDEEFF"));
        CloudBank(picture, top: 12, shift: 0, Color.White);
    }));

    static void Peak(Picture picture, float x, float top, Color rock)
    {
        const float Steepness = 1.25f;
        var (summit, foot) = (new Vector2(x, top), top / Steepness);
        // The factor 0.62 is about 1 / sqrt(1 + 1.25 * 1.25), which turns height above the slope
        // into distance from it. The 2 widens the peak by about 3.2 units upward, inside the bound
        // of 4.
        var peak = new Form(
            point => (point.Y - top + Steepness * MathF.Abs(point.X - x)) * 0.62f - 2, new(x - foot, 0), new(x + foot, top + 4));
        picture.Fill(peak, point =>
        {
            var below = summit - point;
            // With a top of 250 the snow ends between 65 and 78.5 units below the summit.
            var snow = FloatMath.SmoothStep(1, -1, below.Y - top * 0.26f - 0.9f * Zigzag(below.X, 30));
            var shade = FloatMath.SmoothStep(-0.7f, 0.7f, 0.5f * Zigzag(below.Y, 70) - below.X - below.Y * 0.2f);
            return Color.Lerp(Color.Lerp(rock, Color.White, snow), Theme.DeepBlue, shade * 0.17f);
        });
    }

    /// <summary>
    /// A triangle wave: with period 30 it is 0 at 0, 15 at 15 and 0 again at 30.
    /// </summary>
    static float Zigzag(float x, float period) => MathF.Abs(FloatMath.Repeat(x + period / 2, period) - period / 2);

    static void CloudBank(Picture picture, float top, float shift, Color color)
    {
        // Radii stay between 33 and 55, so circles 66 apart leave no gap at their centres' height.
        for (var i = 0; i < 12; i++) picture.Fill(Circle(i * 66 - shift, top - 8, 44 + 11 * MathF.Sin(i * 2.3f + shift)), color);
    }
}
