/*
 * Plays whole levels through a bot or with random strokes, to see that they can be won, that they
 * punish a player who does nothing, and that no drawing leaves the runner stuck. Each case opens
 * its own game, and the random one is seeded with its level number, so that its strokes can be
 * repeated.
 */
using Torvelle.Playtest;

namespace Torvelle.Tests;

public sealed class FairPlayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(38)]
    public void A_level_is_won_with_the_pointer_alone_and_leads_to_the_next(int level)
    {
        using var game = TestGame.AtStart(level);
        var bot = new Bot(game);

        // Contains stops at the first match, so the bot has up to three attempts and plays no
        // further level after a win.
        Assert.Contains(Enumerable.Range(0, 3), _ => bot.PlayLevel().Outcome == Outcome.Won);

        Assert.True(bot.PlayUntil(() => game.Controller.IsLevelPlaying, 30));
        Assert.Equal(level + 1, game.SaveOnDisk.LevelIdx);
    }

    [Fact]
    public void A_player_who_never_draws_fails_most_levels_from_ten_to_twenty()
    {
        // Eleven levels, 10 to 20 inclusive, of which at least 7 must end in death.
        var deaths = Enumerable.Range(10, 11).Count(level =>
        {
            using var game = TestGame.AtStart(level);
            return new Bot(game) { Draws = false }.PlayLevel().Outcome == Outcome.Died;
        });

        Assert.InRange(deaths, 7, 11);
    }

    /// <summary>Mounds and walls are where a runner can be held or pressed into the floor, so these levels have little else.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(41)]
    [InlineData(70)]
    [InlineData(104)]
    public void No_scribble_traps_the_runner_or_sinks_it_through_the_ground(int level)
    {
        using var game = TestGame.AtStart(level);
        var (world, bot, rng) = (WorldBuilder.Instance, new Bot(game) { Draws = false }, new Rng(level));
        world.Chunks = world.ChunksFloor0 = world.Chunks.FindAll(chunk => chunk.Owner.Name is "Mound" or "Wall");
        game.Controller.SetSaveLevel(level);
        game.Controller.UseBoost = false;
        game.TapMiddle();
        // A death would cut the run short; this way the loop ends at the end line or at a failed
        // assertion.
        game.Runner.IsInvicible = true;

        while (!game.Controller.EndReached)
        {
            Assert.True(game.Ahead(0).Y > -1, $"sank at {game.Ahead(0)}");
            // Refilled each round, so that the strokes do not run out of ice.
            game.Runner.IceBucket.Init(20);
            var from = game.Ahead(rng.Range(0f, 6), rng.Range(-2f, 3));
            if (!Prompts.IsVideoShown) game.Draw(from, from + Vectors.OnCircle(rng.Range(-1f, 2)).WithZ() * rng.Range(0.5f, 9));
            // From x = 10 with a draw of 3, the runner has 25 s to get past 13 before it counts as
            // trapped.
            var goal = game.X() + rng.Range(1f, 5);
            Assert.True(bot.PlayUntil(() => game.X() > goal || game.Controller.EndReached, 25), $"trapped at {game.Ahead(0)}");
        }
    }
}
