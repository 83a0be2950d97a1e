namespace Torvelle.Tests;

public class HugeSequenceTests
{
    [Fact]
    public void A_geometric_sequence_moves_up_and_down_by_level()
    {
        var sequence = new HugeSequence(start: 10, mul: 2, add: 1, offset: 0.25);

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
        Assert.Equal(5.5, sequence.GetSum());
        Assert.Equal(0, sequence.GetSum(-1));

        sequence.SetLevel(100_000);
        Assert.Equal(10_000_000_002, sequence.CurrentValue.ToLossyLong());

        sequence.SetLevel(0);
        Assert.Equal(2, sequence.CurrentValue);
    }

    [Theory]
    [InlineData(2, 10, 1024)]
    [InlineData(3, 2, 9)]
    [InlineData(2, 0, 1)]
    [InlineData(2, -3, 1)]
    public void A_power_is_the_same_from_the_cache(double value, int power, long expected)
    {
        Assert.Equal(expected, HugePowerCache.Power(value, power).ToLossyLong());
        Assert.Equal(expected, HugePowerCache.Power(value, power).ToLossyLong());
    }

    [Theory]
    [InlineData(1, 3, 14)]
    [InlineData(-4, 0, 1)]
    [InlineData(5, 3, 0)]
    public void An_integral_sums_the_powers_in_its_range(int from, int to, double expected) =>
        Assert.Equal(expected, HugePowerCache.Integral(2, from, to));
}
