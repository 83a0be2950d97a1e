/*
 * Sends the runner over ramps, walls and ceilings set up on Arena's floor and checks its states,
 * height and speed. States records a state only when it changes, so an expected list fixes the
 * order and also rules out any state in between. Its callback runs after each frame, which lets a
 * test catch a disturbance that is gone again by the end.
 */
using static CharacterState;

namespace Torvelle.Tests;

public sealed class LocomotionTests : IDisposable
{
    readonly TestGame game = Arena.Running();

    public void Dispose() => game.Dispose();

    [Fact]
    public void On_level_ground_the_runner_keeps_its_pace_without_a_tremor()
    {
        var start = game.X();

        var states = game.States(2, () => Assert.Equal(0, game.Height(), 0.0001f));

        Assert.Equal([Walking], states);
        // Ten units in two seconds is a walking pace of 5 units a second.
        Assert.Equal(10, game.X() - start, 0.01f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    public void A_drawn_ramp_is_mounted_and_throws_the_runner_who_rolls_and_runs_on(float degrees)
    {
        var top = game.Ahead(4) + Vectors.OnCircle(degrees * FloatMath.Deg2Rad).WithZ() * 9;
        game.Draw(game.Ahead(4), top);
        var (peak, fastest) = (0f, 0f);

        var states = game.States(5, () =>
            (peak, fastest) = (MathF.Max(peak, game.Height()), MathF.Max(fastest, game.Runner.HorizontalSpeed)));

        Assert.Equal([Walking, Sliding, Falling, Recovering, Walking], states);
        Assert.InRange(fastest, 9, 11);
        // The peak must lie above the ramp's end, which shows a throw and not a mere drop off the
        // edge. At 30 degrees the nine units rise to 4.5, so the peak belongs between 5.2 and 7.5.
        Assert.InRange(peak - (top.Y - Arena.FloorY), 0.7f, 3);
        Assert.Equal(0, game.Height(), 0.001f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void At_full_sliding_speed_the_runner_stays_on_a_ramp_that_bends_upward(int framesPerSecond)
    {
        (game.Runner.SlidingSpeed, game.Controller.UseBoost) = (35, false);
        var ramps = Arena.Stroke(game.Ahead(2, 0.01f), 0, 10);
        foreach (var degrees in (float[])[15, 30]) ramps.AddRange(Arena.Stroke(ramps[^1].EndPos, degrees, 12));

        while (game.X() < ramps[^2].StartPos.X - 1)
        {
            // Steps the engine directly to choose the frame length. At 35 units a second a frame
            // covers 0.58 units at 60 frames and 1.17 at 30, more than a whole segment, so the
            // runner can skip one at the bend.
            Runtime.Step(1f / framesPerSecond);
            // Picks the last segment that starts at least half a unit behind the runner. Before
            // the first one there is nothing to compare with, and the frame is passed over.
            if (ramps.FindLast(ramp => ramp.StartPos.X < game.X() - 0.5f) is not { } below) continue;
            Assert.Equal(Sliding, game.Runner.GetState());
            Assert.True(game.Runner.Transform.Position.Y > below.StartPos.Y - 0.1f, $"sank at {game.Runner.Transform.Position}");
        }
    }

    [Fact]
    public void A_low_wall_is_vaulted_and_a_high_one_is_tried_at_most_once_a_second()
    {
        var (low, high) = (game.X() + 3, game.X() + 16);
        Arena.Block(low, low + 2, 0, 1.5f);
        Arena.Block(high, high + 2, 0, 4);
        game.Run(5);
        Assert.InRange(game.X(), high - 1.1f, high - 0.5f);

        // Counts the frames in which the runner begins to rise. Starting with rising set to true
        // keeps a climb that is already under way from being counted.
        var (vaults, rising) = (0, true);
        game.States(6, () =>
            (vaults, rising) = (vaults + (!rising && game.Runner.VerticalSpeed > 0 ? 1 : 0), game.Runner.VerticalSpeed > 0));
        Assert.InRange(vaults, 3, 6);
    }

    [Fact]
    public void A_runner_wedged_between_a_ramp_and_a_ceiling_breaks_the_whole_stroke()
    {
        Arena.Block(game.X(), game.X() + 30, 5, 7);
        // Ten units at 30 degrees rise by 5, exactly to the ceiling's underside, so the gap closes
        // on the runner before the ramp ends.
        var stroke = Arena.Stroke(game.Ahead(2), 30, 10);

        var states = game.States(5, () => Assert.True(game.Height() < 3.6f));

        Assert.Equal(Walking, states[^1]);
        Assert.All(stroke, ramp => Assert.True(ramp.Destroyed));
    }

    [Fact]
    public void The_open_end_of_a_level_ramp_at_chest_height_is_vaulted_onto()
    {
        Arena.Stroke(game.Ahead(3, 1.5f), 0, 20);

        game.Until(() => game.Runner.GetState() == Sliding, 4);

        Assert.Equal(1.5f, game.Height(), 0.01f);
    }

    [Fact]
    public void An_explosion_runs_both_ways_along_a_stroke_a_segment_at_a_time()
    {
        var stroke = Arena.Stroke(game.Ahead(5, 8), 0, 5);
        // Draws the stroke as text, with x for a broken segment, so the spread can be read off:
        // the middle at once, its neighbours by 0.15 seconds, the ends by 0.25.
        string Broken() => string.Concat(stroke.Select(ramp => ramp.Owner.ActiveSelf ? '-' : 'x'));

        stroke[2].ChainExplode();
        Assert.Equal("--x--", Broken());
        game.Run(0.15f);
        Assert.Equal("-xxx-", Broken());
        game.Run(0.1f);
        Assert.Equal("xxxxx", Broken());
    }
}
