namespace Torvelle.Engine;

/// <summary>Key frames for clips.</summary>
public static class Curve
{
    /// <summary>
    /// A smooth path through keys in rising order. It eases at its ends and turning points, and never overshoots a key.
    /// </summary>
    public static float At(float t, params ReadOnlySpan<(float At, float Value)> keys)
    {
        if (t <= keys[0].At) return keys[0].Value;
        if (t >= keys[^1].At) return keys[^1].Value;
        var next = 1;
        while (keys[next].At < t) next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var u = (t - from.At) / span;
        var bend = Slope(keys, next - 1) * (1 - u) - Slope(keys, next) * u;
        return from.Value + (to.Value - from.Value) * u * u * (3 - 2 * u) + bend * span * u * (1 - u);
    }

    static float Slope(ReadOnlySpan<(float At, float Value)> keys, int index)
    {
        if (index == 0 || index == keys.Length - 1) return 0;
        var before = (keys[index].Value - keys[index - 1].Value) / (keys[index].At - keys[index - 1].At);
        var after = (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].At - keys[index].At);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
