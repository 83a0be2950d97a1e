/*
 * Checks that played levels and reloaded scenes do not stay in memory. WatchLevel takes weak
 * references to the runner and a grid entry, the game moves on, and AssertCollected forces a
 * collection and expects them gone.
 */
using System.Runtime.CompilerServices;
using Torvelle.Playtest;

namespace Torvelle.Tests;

public class NothingLeftBehindTests
{
    [Fact]
    public void A_level_that_has_been_played_is_let_go_with_its_runner()
    {
        using var game = TestGame.AtStart(level: 3);
        var bot = new Bot(game);
        var played = WatchLevel(game);

        for (var levels = 0; levels < 3; levels++) bot.PlayLevel();

        AssertCollected(played);
    }

    [Fact]
    public void Reloading_the_scene_leaves_nothing_of_the_old_one()
    {
        using var game = TestGame.AtStart(level: 3);
        var (first, before) = (WatchLevel(game), Census.Take());

        for (var reloads = 0; reloads < 5; reloads++)
        {
            game.TapMiddle();
            // Runs for 0 to 4 seconds, so each reload interrupts the level at a different moment.
            game.Run(reloads);
            Scene.Reload();
            game.Step();
            game.WaitForStartScreen();
        }

        AssertCollected(first);
        // Heap size varies between runs, so it is copied over and only the other counts are
        // compared.
        Assert.Equal(before, Census.Take() with { HeapKilobytes = before.HeapKilobytes });
    }

    /// <summary>
    /// Kept out of line so that no temporary strong reference stays in the test's own frame and
    /// keeps the objects alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] WatchLevel(TestGame game) => [new(game.Runner), new(game.Controller.Grid[0][1])];

    static void AssertCollected(WeakReference[] watched)
    {
        GC.Collect();
        Assert.All(watched, reference => Assert.Null(reference.Target));
    }
}
