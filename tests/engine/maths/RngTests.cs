namespace Torvelle.Tests;

public class RngTests
{
    /// <summary>Levels are only their seeds. The expected draws are the top bits of the algorithm's published outputs for seed 0.</summary>
    [Fact]
    public void The_generator_never_changes()
    {
        var rng = new Rng(0);

        Assert.Equal(0xE220A8 / (float)(1 << 24), rng.Value());
        Assert.Equal(0x6E78, rng.Range(0, 1 << 16));
        Assert.Equal(0x06C45D, rng.Range(0f, 1 << 24));
    }

    /// <summary>The panel choice and the monkey's gestures are pinned to these draws: one whole or one fractional draw each.</summary>
    [Theory]
    [InlineData(new[] { 3, 0, 1, 6 })]
    [InlineData(new[] { 50, 25, 25 })]
    [InlineData(new[] { 0, 1, 0 })]
    public void A_weighted_pick_takes_one_draw_and_the_first_choice_whose_running_sum_passes_it(int[] odds)
    {
        var choices = Enumerable.Range(0, odds.Length).ToArray();
        for (var seed = 0; seed < 500; seed++)
        {
            var (rng, twin) = (new Rng(seed), new Rng(seed));

            Assert.Equal(FirstPassing(odds, twin.Range(0, odds.Sum())), rng.Pick(choices, choice => odds[choice]));
            Assert.Equal(FirstPassing(odds, twin.Range(0f, odds.Sum())), rng.Pick(choices, choice => (float)odds[choice]));
            Assert.Equal(twin.Value(), rng.Value());
        }
    }

    [Fact]
    public void A_weighted_pick_with_no_odds_gives_the_last_choice()
    {
        var rng = new Rng(7);

        Assert.Equal(("c", "c"), (rng.Pick(["a", "b", "c"], _ => 0), rng.Pick(["a", "b", "c"], _ => 0f)));
    }

    static int FirstPassing(int[] odds, float draw)
    {
        var runningSum = 0f;
        return Array.FindIndex(odds, odd => (runningSum += odd) > draw);
    }
}
