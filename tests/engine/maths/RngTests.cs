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
}
