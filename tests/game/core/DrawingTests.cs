/*
 * Draws strokes with a simulated pointer over Arena's bare floor and checks the ramps they leave,
 * the ice they cost and the boost that sliding earns. The field initializer starts a new running
 * game for each test case, and Dispose ends it. Ramps asks the controller again at every use, so
 * it shows the state after the latest frame.
 */
namespace Torvelle.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly TestGame game = Arena.Running();

    IReadOnlyList<Ramp> Ramps => game.Controller.DrawnRamps;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3.5f, 4, 5)] // one more unit for letting go mid-segment
    [InlineData(0.5f, 1, 2)]
    [InlineData(0, 1, 1)]
    public void A_stroke_lies_under_the_pointer_in_linked_unit_segments_and_costs_ice_by_its_length(float length, int segments, int cost)
    {
        // The factors 0.8 and 0.6 form a direction of length one, so the end lies exactly the
        // given length from the start: 3.5 units go 2.8 along and 2.1 up. That takes four
        // segments, the last one cut short under the pointer.
        var (before, from, to) = (game.Ice, game.Ahead(8, 5), game.Ahead(8 + 0.8f * length, 5 + 0.6f * length));
        game.Runner.SetState(CharacterState.Idle);

        game.Draw(from, to);

        Assert.Equal((segments, cost), (Ramps.Count, before - game.Ice));
        Assert.Equal(0, Vector3.Distance(from, Ramps[0].StartPos), 0.01f);
        Assert.Equal(0, Vector3.Distance(to, Ramps[^1].EndPos), 0.01f);
        foreach (var (ramp, next) in Ramps.Zip(Ramps.Skip(1)))
        {
            Assert.Equal((next, ramp, ramp.EndPos), (ramp.NextRamp, next.PreviousRamp, next.StartPos));
            // The texture coordinate runs on by one per segment, so the pattern continues across a
            // joint.
            Assert.Equal(ramp.UVStart + 1, next.UVStart, 0.001f);
        }
        Assert.False(game.Runner.IsDrawingPlatform);
    }

    [Fact]
    public void When_the_ice_runs_out_the_stroke_ends_and_the_screen_says_so_for_a_while()
    {
        game.Runner.IceBucket.Init(3);

        // Six units are asked for with ice for three, so the stroke stops halfway with nothing
        // left.
        game.Draw(game.Ahead(8, 5), game.Ahead(14, 5));

        Assert.Equal((3, 0), (Ramps.Count, game.Ice));
        Assert.Equal("No more ice cubes!", game.Ui.NoMoreIceText.Text);
        game.TapMiddle();
        Assert.Equal(3, Ramps.Count);
        game.Run(2);
        Assert.True(game.Ui.NoMoreIceText.Owner.ActiveInHierarchy);
        game.Run(1.2f);
        Assert.False(game.Ui.NoMoreIceText.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void Nothing_is_drawn_past_the_end_line_and_ramps_far_behind_are_removed()
    {
        var line = WorldBuilder.Instance.EndLinePosX;
        game.Draw(game.Ahead(5, 5), game.Ahead(7, 5));
        // Twelve units before the line, the earlier stroke is far behind. Ahead(13) is then
        // already one unit past the line, so that stroke leaves nothing, while the one from
        // Ahead(8) starts four units before it and must stop within its last unit.
        game.Runner.At(line - 12, Arena.FloorY).SetState(CharacterState.Idle);
        game.Run(2.5f);
        Assert.Empty(Ramps);

        game.Draw(game.Ahead(13, 3), game.Ahead(15, 3));
        Assert.Empty(Ramps);

        game.Draw(game.Ahead(8, 3), game.Ahead(15, 3));
        Assert.InRange(Ramps.Max(ramp => ramp.EndPos.X), line - 1, line);
    }

    [Fact]
    public void Drawing_slows_the_game_only_when_that_is_switched_on()
    {
        game.Draw(game.Ahead(8, 5), game.Ahead(9, 5), release: false);
        var plain = Clock.TimeScale;
        game.Controller.ReduceTimeWhenDrawing = true;
        game.Step();
        var slowed = Clock.TimeScale;
        game.ReleasePointer(Input.PointerPosition);
        game.Step();

        Assert.Equal((1, 0.8f, 1), (plain, slowed, Clock.TimeScale));
    }

    [Fact]
    public void Sliding_earns_a_boost_of_free_ice_and_safety_which_then_wears_off()
    {
        var controller = game.Controller;
        // The stroke has to outlast the filling of the gauge, which takes 1 / BoostIncreaseSpeed
        // seconds. SlideFor gives the distance slid in that time, from a speed of 7 that grows by
        // 3 a second, and half as much again is margin. For 2 seconds that is 14 + 6 = 20 units,
        // hence 30 segments.
        Arena.Stroke(game.Ahead(1, 0.1f), 0, (int)(1.5f * SlideFor(1 / controller.BoostIncreaseSpeed)));
        game.Until(() => controller.IsBoosting, 1.2f / controller.BoostIncreaseSpeed);
        var (ice, began) = (game.Ice, Clock.UnscaledTime);

        game.Draw(game.Ahead(12, 6), game.Ahead(15.5f, 6));

        Assert.Equal(ice, game.Ice);
        Assert.All(Ramps, ramp => Assert.True(ramp.IsBoostRamp));
        Assert.Equal((true, true), (game.Runner.IsInvicible, game.SaveOnDisk.UsedBoost));
        game.Until(() => !controller.IsBoosting);
        Assert.Equal(controller.BoostTime, Clock.UnscaledTime - began, 0.05f);
        Assert.False(game.Runner.IsInvicible);

        static float SlideFor(float seconds) => 7 * seconds + 1.5f * seconds * seconds;
    }

    [Fact]
    public void The_boost_gauge_holds_after_a_slide_and_then_drains()
    {
        Arena.Stroke(game.Ahead(1, 0.1f), 0, 8);
        game.Until(() => game.Controller.BoostRatio > 0 && game.Runner.GetState() == CharacterState.Walking);
        var earned = game.Controller.BoostRatio;

        game.Run(game.Controller.BoostStopDelay - 0.1f);
        Assert.Equal(earned, game.Controller.BoostRatio);
        // Of these 0.6 seconds the first 0.1 completes the delay and only 0.5 drains the gauge,
        // hence half of BoostDecreaseSpeed.
        game.Run(0.6f);
        Assert.Equal(earned - game.Controller.BoostDecreaseSpeed / 2, game.Controller.BoostRatio, 0.01f);
    }
}
