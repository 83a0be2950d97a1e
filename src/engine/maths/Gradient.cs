namespace Torvelle.Engine;

/// <summary>Colours along 0..1, blended linearly between stops in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public IReadOnlyList<(float At, Color Color)> Stops => stops;

    /// <summary>Evenly spaced stops.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    /// <summary>A gradient with no stops is white.</summary>
    public Color Evaluate(float t)
    {
        if (stops.Length == 0) return Color.White;
        for (var i = 1; i < stops.Length; i++)
            if (t <= stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, FloatMath.InverseLerp(stops[i - 1].At, stops[i].At, t));
        return stops[^1].Color;
    }
}
