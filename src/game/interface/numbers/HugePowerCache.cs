/// <summary>Powers and sums of powers as large numbers. Powers are remembered until <see cref="ClearCache"/>.</summary>
public static class HugePowerCache
{
    readonly record struct PowData(double val, int power);

    static readonly Dictionary<PowData, HugeNumber> _cache = [];

    /// <summary><paramref name="val"/> ^ <paramref name="power"/>; 1 for a negative power.</summary>
    public static HugeNumber Power(double val, int power)
    {
        if (power == 0) return 1;

        var key = new PowData(val, power);
        if (_cache.TryGetValue(key, out var result)) return result;

        result = 1;
        for (var i = 0; i < power; i++) result *= val;
        return _cache[key] = result;
    }

    /// <summary>The sum of <paramref name="val"/> ^ i, for i from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static HugeNumber Integral(double val, int from, int to)
    {
        HugeNumber sum = 0, term = 1;
        for (long i = 0; i <= to; i++, term *= val)
        {
            if (i >= from) sum += term;
        }
        return sum;
    }

    public static void ClearCache() => _cache.Clear();
}
