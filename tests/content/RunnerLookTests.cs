using Torvelle.Content;

namespace Torvelle.Tests;

public sealed class RunnerLookTests
{
    [Fact]
    public void The_runner_is_outlined_from_afar_in_play_but_not_close_up_at_the_start()
    {
        using var game = TestGame.AtStart(level: 1);
        var outlines = game.Runner.AllInChildren<JointedRenderer>(includeInactive: true).FindAll(worn => worn.Owner.Name == "Outline");
        game.Run(1);
        Assert.NotEmpty(outlines);
        Assert.All(outlines, outline => Assert.False(outline.IsLive));

        game.TapMiddle();
        game.Run(2);
        Assert.Contains(outlines, outline => outline.IsLive);
    }
}
