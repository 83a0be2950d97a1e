namespace Torvelle.Engine;

/// <summary>
/// A seedable generator (SplitMix64). The algorithm must never change: a level is nothing but its seed and the
/// order of its draws. Each of <see cref="Value"/> and the two ranges is exactly one draw.
/// </summary>
public sealed class Rng(long seed)
{
    /// <summary>The rules' generator. It starts from entropy, and every level build seeds it.</summary>
    public static readonly Rng Game = new(Random.Shared.NextInt64());

    /// <summary>For what only changes the picture or the sound, so that looks never disturb a level.</summary>
    public static readonly Rng Looks = new(1);

    ulong state = (ulong)seed;

    public void Seed(long value) => state = (ulong)value;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Between the two bounds, in either order.</summary>
    public float Range(float a, float b) => a + (b - a) * Value();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => (int)(min + (long)Math.BigMul(Next(), (ulong)Math.Max(0, (long)max - min), out _));

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        return (Vectors.OnCircle(Range(0, MathF.Tau)) * MathF.Sqrt(1 - z * z)).WithZ(z);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
