/*
 * Checks the sequences that give a value per level, and the cache of powers with its sums. The
 * sequences keep a current level, so each test moves one object about and reads CurrentValue after
 * each move. The cache is static and shared, so its test empties it first.
 */
namespace Torvelle.Tests;

public class HugeSequenceTests
{
    [Fact]
    public void A_geometric_sequence_moves_up_and_down_by_level()
    {
        var sequence = new HugeSequence(start: 10, mul: 2, add: 1, offset: 0.25);

        // Level n gives 10 * 2^n + n + 0.25, rounded: level 3 is 80 + 3 + 0.25, so 83. Levels are
        // visited out of order to show that the value depends on the level alone, and -1 counts as
        // 0.
        foreach (var (level, value) in new[] { (0, 10), (3, 83), (1, 21), (2, 42), (-1, 10) })
        {
            sequence.SetLevel(level);
            Assert.Equal(value, sequence.CurrentValue);
        }
    }

    [Fact]
    public void A_polynomial_rounds_only_level_zero_and_squares_in_64_bits()
    {
        var sequence = new HugeSequencePolynomial(a: 1, b: 0, c: 2.25);
        Assert.Equal(2, sequence.CurrentValue);

        sequence.Next();
        Assert.Equal(3.25, sequence.CurrentValue);
        // The sum uses the unrounded level zero, 2.25 + 3.25, although CurrentValue showed 2
        // there.
        Assert.Equal(5.5, sequence.GetSum());
        Assert.Equal(0, sequence.GetSum(-1));

        // The square is 10,000,000,000, beyond 32 bits; the added 2.25 loses its fraction in the
        // conversion to long.
        sequence.SetLevel(100_000);
        Assert.Equal(10_000_000_002, sequence.CurrentValue.ToLossyLong());

        sequence.SetLevel(0);
        Assert.Equal(2, sequence.CurrentValue);
    }

    /// <summary>Bases and exponents that share a part, so that a cache that mixed them up would answer one with another.</summary>
    [Fact]
    public void A_power_is_the_same_from_the_cache_and_kept_apart_from_the_others()
    {
        (double Value, int Power, long Expected)[] cases = [(2, 10, 1024), (3, 10, 59049), (3, 2, 9), (2, 2, 4), (2.5, 2, 6), (2, 0, 1), (2, -3, 1)];
        // Entries left by other tests would let the first pass read the cache instead of
        // computing.
        HugePowerCache.ClearCache();

        // ToList runs this whole pass before the second begins, so the second asks only for powers
        // already requested.
        var computed = cases.Select(power => HugePowerCache.Power(power.Value, power.Power).ToLossyLong()).ToList();
        var cached = cases.Select(power => HugePowerCache.Power(power.Value, power.Power).ToLossyLong()).ToList();

        Assert.Equal(cases.Select(power => power.Expected), computed);
        Assert.Equal(cases.Select(power => power.Expected), cached);
    }

    /// <summary>
    /// From 1 to 3 the sum is 2 + 4 + 8 = 14. Negative powers add nothing, so -4 to 0 leaves just
    /// 2^0, and a range that runs backwards is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 14)]
    [InlineData(-4, 0, 1)]
    [InlineData(5, 3, 0)]
    public void An_integral_sums_the_powers_in_its_range(int from, int to, double expected) =>
        Assert.Equal(expected, HugePowerCache.Integral(2, from, to));
}
