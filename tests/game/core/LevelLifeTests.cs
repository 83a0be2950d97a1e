/*
 * Takes generated levels through death, retry, revive and win, and checks what must be kept,
 * replaced or cleared away. Kill plants spikes before the runner, GoOn lets the bot play until the
 * start screen is back, and LiveColumns tells which columns are switched on. Kill hangs its spikes
 * under CleanRoot, so a test that revives empties that root first; otherwise they would still
 * stand in the level the runner returns to.
 */
using Torvelle.Playtest;

namespace Torvelle.Tests;

public sealed class LevelLifeTests
{
    /// <summary>
    /// Needs a runner that is moving and not invincible, since it has to run into the spikes one
    /// unit ahead within two seconds.
    /// </summary>
    static void Kill(TestGame game)
    {
        WorldBuilder.Instance.LethalChunks[0].Spawn(game.Ahead(1), game.Controller.CleanRoot);
        game.Until(() => game.Runner.IsDead, 2);
    }

    static void GoOn(TestGame game) => Assert.True(new Bot(game).PlayUntil(() => game.Ui.StartScreen.ActiveSelf, 30));

    /// <summary>
    /// Pairs the columns with their positions in the controller's list before filtering, so the
    /// numbers stay true when columns in between are off.
    /// </summary>
    static IEnumerable<int> LiveColumns(TestGame game) =>
        game.Controller.Columns.Index().Where(column => column.Item.ActiveSelf).Select(column => column.Index);

    [Fact]
    public void Spikes_kill_the_body_tumbles_and_the_same_level_comes_back_whole_with_nothing_left_over()
    {
        using var game = TestGame.AtStart(level: 1);
        // The grid object tells a replay from a new level: a retry must keep this very instance,
        // while the level after a win must bring another.
        var (grid, cubes) = (game.Controller.Grid, game.Controller.Collectibles.Count);
        List<int> objects = [];

        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.TapMiddle();
            game.Run(2);
            game.Draw(game.Ahead(8, 5), game.Ahead(11, 5));
            Kill(game);
            var hips = game.Runner.Root.Position;
            game.Run(1);
            Assert.Equal(0, game.Ice);
            Assert.True(Vector3.Distance(hips, game.Runner.Root.Position) > 0.5f);

            GoOn(game);
            game.Run(3);
            Assert.Same(grid, game.Controller.Grid);
            Assert.Equal((1, game.Controller.PlateformStartCapacity), (game.Save.LevelIdx, game.Ice));
            Assert.Equal((game.Controller.StartPosition, 0), (game.Ahead(0), Physics3D.BodyCount));
            // The number of cubes may differ between tries, but only by 30 percent: a hundred at
            // first would allow 70 to 130.
            Assert.InRange(game.Controller.Collectibles.Count, cubes * 0.7f, cubes * 1.3f);
            objects.Add(Scene.ObjectCount);
        }
        // Three tries must end with one and the same object count. Anything left behind by each
        // retry would make the counts climb and differ.
        Assert.Single(objects.Distinct());
    }

    [Fact]
    public void A_revive_puts_a_safe_runner_on_safe_ground_and_the_next_level_follows_its_win()
    {
        using var game = TestGame.Playing(level: 1);
        var (bot, grid) = (new Bot(game), game.Controller.Grid);
        // Waits for a moment at which Kill can work: well into the level, on the ground, no longer
        // invincible, and with no stroke being drawn.
        bot.PlayUntil(() => game.X() > 45 && game.Runner.IsGrounded && !game.Runner.IsInvicible && !Input.PointerHeld);
        var diedAt = game.X();
        Kill(game);
        game.Controller.CleanRoot.DestroyChildren();

        game.Controller.Revive();
        game.Run(0.5f);
        Assert.InRange(game.X(), 0, diedAt);
        Assert.Equal(game.Controller.PlateformStartCapacity, game.Ice);
        Assert.Empty(game.Controller.DrawnRamps);
        Assert.Single(Scene.All<PlayerController>(includeInactive: true));

        // The revived runner waits for a tap. Its invincibility must hold as it sets off and be
        // gone within 5.1 seconds, after which the bot has to win without it.
        game.TapMiddle();
        game.Step(2);
        Assert.Equal((true, true), (game.Runner.IsGrounded, game.Runner.IsInvicible));
        bot.PlayUntil(() => !game.Runner.IsInvicible, 5.1f);
        Assert.Equal(Outcome.Won, bot.PlayLevel().Outcome);
        GoOn(game);
        Assert.Equal(2, game.SaveOnDisk.LevelIdx);
        Assert.NotSame(grid, game.Controller.Grid);
    }

    /// <summary>The columns go off a second after the start, and a revive in that second replaces the runner, not the level.</summary>
    [Fact]
    public void A_revive_in_the_first_second_still_switches_the_far_columns_off()
    {
        using var game = TestGame.Playing(level: 1);
        game.Run(0.3f);
        Kill(game);
        // The full number of columns is still on, which proves that the death came before they
        // were switched off and that the revive really falls into that first second.
        Assert.Equal(game.Controller.NBChunks + 2, LiveColumns(game).Count());
        game.Controller.CleanRoot.DestroyChildren();

        game.Controller.Revive();
        game.TapMiddle();
        game.Run(2);

        var column = WorldBuilder.GetColumnNb(game.X());
        Assert.Contains(column, LiveColumns(game));
        Assert.InRange(LiveColumns(game).Count(), 1, game.Controller.ColumnsAhead + 2);
    }

    /// <summary>A retry makes no obstacles, so it must keep those of the first try, also when the columns do not stream.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_retry_has_the_balls_and_pendulums_of_the_first_try(bool streaming)
    {
        const int Level = 5;
        using var game = ConfigSteps.Configured($"@GameController.GameController.GenerationByColumn = {(streaming ? "true" : "false")}\n");
        Assert.Equal(streaming, game.Controller.GenerationByColumn);
        var world = WorldBuilder.Instance;
        // A chance of 0.3 from level 0 to 1000 makes the obstacles common enough to be found at
        // level 5. It is set on the templates before GenerateNextLevel, which builds the level
        // from them.
        var often = new AppearanceProbabilityRanges { Ranges = [new(0, 1000, 0.3f)] };
        world.SpikeBallPrefab.AppearanceProbabilityRanges = world.MovingSpikeBallPrefab.AppearanceProbabilityRanges = often;
        world.BalancingBoulderPrefab.AppearanceProbabilityRanges = world.BalancingSpikesPrefab.AppearanceProbabilityRanges = often;
        game.Save.LevelIdx = Level;
        game.Controller.GenerateNextLevel(Level);
        game.Step(2);
        var firstTry = Obstacles();
        Assert.Contains(firstTry, obstacle => obstacle is MovingSpikeBall);
        Assert.Contains(firstTry, obstacle => obstacle is BalancingBoulder);

        game.TapMiddle();
        game.Run(1.5f);
        game.Retry();

        // Compares the components themselves and not only their number, so obstacles made anew in
        // the same places would not pass for the old ones.
        Assert.Equal(firstTry, Obstacles());

        static List<Component> Obstacles() =>
            [.. Scene.All<MovingSpikeBall>(includeInactive: true), .. Scene.All<BalancingBoulder>(includeInactive: true)];
    }

    [Fact]
    public void A_revive_before_any_chunk_was_entered_goes_to_the_start_chunk()
    {
        using var game = TestGame.AtStart(level: 1);

        Assert.Same(WorldBuilder.Instance.StartChunk, game.Controller.GetClosestSafeChunk());
    }

    [Fact]
    public void Only_the_columns_around_the_runner_are_switched_on()
    {
        using var game = TestGame.Playing(level: 1);
        Assert.Equal(game.Controller.NBChunks + 2, LiveColumns(game).Count());

        game.Run(1.2f);
        Assert.Equal([0, 1, 2, 3, 4], LiveColumns(game));

        new Bot(game).PlayUntil(() => game.X() > 47);
        // The window moves along with the runner: five columns again, with 0 to 3 switched off
        // behind it.
        Assert.Equal([4, 5, 6, 7, 8], LiveColumns(game));
    }
}
