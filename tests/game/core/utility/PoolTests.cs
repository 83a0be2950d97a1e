/*
 * Checks the order in which a pool hands out its objects, its limit on new ones, and its
 * callbacks.
 */
namespace Torvelle.Tests;

public class PoolTests
{
    [Theory]
    [InlineData(3, 3, "3 2 1 -")]
    [InlineData(1, 3, "1 2 3 -")]
    [InlineData(3, 1, "3 2 1 -")]  // a prefill ignores the capacity
    [InlineData(0, 0, "- - - -")]
    public void It_gives_its_stock_then_creates_up_to_the_capacity(int prefill, int capacity, string expected)
    {
        var made = 0;
        var pool = new Pool<string>(() => $"{++made}", prefill, "test", capacity);

        // A prefill of 3 makes 1, 2, 3 and returns the last first. A prefill of 1 leaves room to
        // create 2 and 3.
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 4).Select(_ => pool.TryGrab(out var item) ? item : "-")));
    }

    [Fact]
    public void The_callbacks_see_every_object_that_comes_and_goes_the_prefill_included()
    {
        List<string> seen = [];
        var pool = new Pool<string>(() => "new", item => seen.Add($"grab {item}"), item => seen.Add($"drop {item}"), 1, "test", 1);

        pool.Drop("stranger");
        pool.Drop(null);
        for (var i = 0; i < 3; i++) pool.Grab();

        // The null is ignored, and the third grab finds nothing left to report.
        Assert.Equal(["drop new", "drop stranger", "grab stranger", "grab new"], seen);
    }
}
