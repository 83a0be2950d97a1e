/*
 * Checks what kills the runner and what a drawn ramp does to it: spike balls, beds of spikes and
 * pendulums. Most tests open the track, hang an obstacle at a height above Spot, set off and draw
 * a ramp at it. MovesAfterStrokeAt does the drawing for those that ask whether the obstacle stops.
 * Several go on through Retry, since what a player has stopped must be live again in the next try.
 */
using static Torvelle.Tests.TestTrack;

namespace Torvelle.Tests;

public class ObstacleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Spikes_fail_the_level_once_and_report_their_name_unless_the_runner_is_invincible(bool invincible)
    {
        using var game = Open();
        // Two balls hang in the same place, so the runner touches both at about the same time, and
        // the level must still fail only once.
        Hang(Builder.SpikeBallPrefab, y: 1);
        Hang(Builder.SpikeBallPrefab, y: 1);
        var failures = 0;
        game.Controller.OnLevelFailed += _ => failures++;
        game.SetOff();
        game.Runner.IsInvicible = invincible;

        game.RunTo(25);

        Assert.Equal(invincible ? 0 : 1, failures);
        Assert.Equal(!invincible, game.ReadFile("analytics.jsonl").Contains("SpikeBall"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_death_in_the_tutorial_puts_the_runner_back_before_the_last_zone_or_at_the_start(int lastZone)
    {
        using var game = TestGame.Playing(level: 0);
        // The death replaces the runner with a new object, so the old one is kept to tell when
        // that has happened.
        var (tutorial, doomed) = (TutorialManager.Instance, game.Runner);
        tutorial._lastTutoEncountered = lastZone;
        // No zone reached yet, -1, means the start of the level. Otherwise the runner comes back
        // 2.5 before the zone, so that it meets it again.
        var expected = lastZone < 0
            ? game.Controller.StartPosition
            : tutorial.TutoZones[lastZone].Transform.Position - Vector3.UnitX * 2.5f;

        Builder.SpikeBallPrefab.Spawn(game.Ahead(2, up: 1));
        game.Until(() => game.Runner != doomed, maxSeconds: 1);

        Assert.True(game.Controller.IsLevelPlaying);
        Assert.Equal(0, Vector3.Distance(expected, game.Runner.Transform.Position), 0.2f);
    }

    [Fact]
    public void A_ramp_freezes_a_moving_ball_until_the_retry_and_never_again()
    {
        using var game = Open();
        var ball = Hang(Builder.MovingSpikeBallPrefab, y: 7);
        ball.MovingVerticaly = true;
        game.SetOff();

        Assert.False(MovesAfterStrokeAt(game, ball.Transform));
        Assert.Equal(
            (ball.SpikeFreezeColor, ball.CylinderFreezeColor, ball.ArrowFreezeColor),
            (ball.Spikes[0].Material.Color, ball.Cylinder.Material.Color, ball.Arrow.Color));
        // The freeze may colour only this ball. If it wrote to the shared material, the prefab and
        // other balls made from it would change too.
        Assert.Equal(ball.SpikeBaseColor, Builder.MovingSpikeBallPrefab.Spikes[0].SharedMaterial!.Color);

        game.Retry();
        game.SetOff();
        // The same stroke no longer stops the ball after the retry, so one freeze per ball is all
        // the player gets.
        Assert.True(MovesAfterStrokeAt(game, ball.Transform));
        Assert.Equal(ball.SpikeBaseColor, ball.Spikes[0].Material.Color);
    }

    /// <summary>The retry keeps the grid, and with it whatever the player stopped, also where the column was switched off.</summary>
    [Fact]
    public void A_retry_brings_back_live_a_ball_and_a_pendulum_stopped_columns_behind_the_death()
    {
        using var game = Open();
        var ball = Hang(Builder.MovingSpikeBallPrefab, y: 7);
        ball.MovingVerticaly = true;
        // The pendulum hangs one chunk further on, so each stroke meets only its own obstacle.
        var pendulum = Hang(Builder.BalancingSpikesPrefab, x: Chunk.Width, y: 13);
        game.SetOff();
        Assert.False(MovesAfterStrokeAt(game, ball.Transform));
        Assert.False(MovesAfterStrokeAt(game, pendulum.SphereOrigin));
        game.RunTo(80);
        // By X 80 both columns are switched off, so the retry has to revive obstacles that are
        // inactive.
        Assert.Equal((false, false), (ball.Owner.ActiveInHierarchy, pendulum.Owner.ActiveInHierarchy));

        game.Retry();
        game.SetOff();

        Assert.Equal((true, true), (Moves(ball.Transform), Moves(pendulum.SphereOrigin)));
        Assert.Equal(
            (ball.SpikeBaseColor, ball.CylinderBaseColor, ball.ArrowBaseColor),
            (ball.Spikes[0].Material.Color, ball.Cylinder.Material.Color, ball.Arrow.Color));

        // Draws nothing, unlike MovesAfterStrokeAt, because here the obstacles must move by
        // themselves after the retry.
        bool Moves(Transform obstacle)
        {
            var before = obstacle.Position;
            game.Run(0.1f);
            return obstacle.Position != before;
        }
    }

    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void A_still_ball_shows_no_arrow_and_is_frozen_by_a_ramp_within_reach(float below, bool freezes)
    {
        using var game = Open();
        var ball = Hang(Builder.SpikeBallPrefab, y: 7);
        game.SetOff();

        // The ramp runs level under the middle of the ball. The ball hangs 7 up, so 1.4 below puts
        // the ramp at 5.6, within reach, and 1.6 puts it at 5.4, just out of reach.
        game.Draw(Spot + new Vector3(-3, 7 - below, 0), Spot + new Vector3(3, 7 - below, 0));
        game.Run(1);

        Assert.False(ball.Direction.ActiveSelf);
        Assert.Equal(freezes ? ball.CylinderFreezeColor : ball.CylinderBaseColor, ball.Cylinder.Material.Color);
    }

    /// <summary>
    /// A ramp rises from the floor to a height at the near edge of a bed of five rows, and runs on across it at a slope.
    /// Whether the bed's points show above the ramp's top is read from the bed's own mesh, as the player sees it, and must
    /// tell whether the runner lives; also after a steep rise, when the runner tilts late over the bend.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 3, 0, false)]
    [InlineData(0.6f, 3, 0, false)]
    [InlineData(0.95f, 3, 0, true)]
    [InlineData(1.1f, 3, 0, true)]
    [InlineData(1.5f, 3, 0, true)]
    [InlineData(0.35f, 3, 0.15f, false)]
    [InlineData(0.85f, 3, 0.15f, true)]
    [InlineData(0.1f, 3, 0.3f, false)]
    [InlineData(0.8f, 3, 0.3f, true)]
    [InlineData(0.8f, 1.5f, 0, false)]
    [InlineData(0.95f, 1.5f, 0, true)]
    public void A_ramp_over_spikes_carries_the_runner_exactly_when_their_points_are_hidden_under_it(
        float height, float rise, float slope, bool lives)
    {
        using var game = Open();
        var bed = game.Lay(Builder.LethalChunks[0]).Owner.InChildren<LethalObstacle>()!.Get<MeshRenderer>()!;
        game.SetOff();
        // The bend lies at the bed's near edge, taken from the mesh's bounds, so the given height
        // is the ramp's height where the spikes begin.
        var knee = Spot with { X = bed.Bounds.Min.X, Y = Spot.Y + height };
        var end = knee + new Vector3(8, 8 * slope, 0);

        // The stroke is held at the bend, so that the rise and the run across the bed form one
        // ramp.
        game.Draw(Spot with { X = knee.X - rise }, knee, release: false);
        game.Draw(knee, end);
        game.RunTo(30);

        // Two results are checked against the expected one: what the mesh shows and what happens
        // to the runner. If the spikes are remodelled, the first tells that the heights in the
        // data no longer fit.
        Assert.Equal((lives, lives), (!PointsShowAbove(knee, end), !game.Runner.IsDead));

        bool PointsShowAbove(Vector3 from, Vector3 to)
        {
            const float Visible = 0.02f; // less is lost in the ice's rim
            foreach (var vertex in bed.Mesh!.Vertices)
            {
                var point = bed.Transform.ToWorld(vertex.Position);
                // The ramp's height straight over the vertex, found along the line from the bend
                // to the end. With height 0.35 and slope 0.15, a vertex 2 past the bend has the
                // ramp at 0.35 + 1.2 * 2 / 8 = 0.65 above the floor.
                var top = from.Y + (to.Y - from.Y) * (point.X - from.X) / (to.X - from.X);
                if (point.Y > top + Visible) return true;
            }
            return false;
        }
    }

    [Fact]
    public void Swinging_spikes_are_stopped_by_a_ramp_in_every_try()
    {
        using var game = Open();
        var pendulum = Hang(Builder.BalancingSpikesPrefab, y: 13);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The place is read before SetOff, during which the pendulum must already swing. In
            // the second round this shows that the retry has released it.
            var before = pendulum.SphereOrigin.Position;
            game.SetOff();
            Assert.NotEqual(before, pendulum.SphereOrigin.Position);
            Assert.False(MovesAfterStrokeAt(game, pendulum.SphereOrigin));
            game.Retry();
        }
    }

    [Fact]
    public void A_boulder_breaks_the_segments_it_reaches_and_swings_on()
    {
        using var game = Open();
        var boulder = Hang(Builder.BalancingBoulderPrefab, y: 13);
        game.SetOff();

        Assert.True(MovesAfterStrokeAt(game, boulder.SphereOrigin));

        // Broken segments are switched off, so they are found only with the inactive ones
        // included.
        var segments = Scene.All<Ramp>(includeInactive: true);
        Assert.Contains(segments, ramp => ramp.Destroyed && !ramp.Owner.ActiveSelf);
        // The boulder may break only what it reaches, so some of the stroke must be left.
        Assert.Contains(segments, ramp => !ramp.Destroyed);
    }

    [Fact]
    public void A_pendulum_swings_45_degrees_each_way_clear_of_the_floor_and_its_head_kills()
    {
        using var game = Open();
        var boulder = Hang(Builder.BalancingBoulderPrefab, y: 13);
        List<float> angles = [];
        // The condition is never met on purpose: it only records the angle until the time is up.
        // That time, 2.4 move durations, is long enough for the pendulum to reach both ends.
        game.RunUntil(() =>
        {
            angles.Add(boulder.AxeRoot.Angles.Z);
            return false;
        }, maxSeconds: 2.4f * boulder.MoveDuration);
        Assert.Equal((-45, 45), (MathF.Round(angles.Min()), MathF.Round(angles.Max())));

        game.SetOff();
        game.RunTo(27);
        // Running underneath must be harmless, so that the death below can only come from the
        // head.
        Assert.False(game.Runner.IsDead);

        // The runner is put right into the head, wherever the swing has it now, so the test needs
        // no timing.
        game.Controller.RespawnPlayer(boulder.SphereOrigin.Position, revive: false);
        game.Step(2);
        Assert.True(game.Runner.IsDead);
    }

    /// <summary>Draws down through where an obstacle is, and says whether it is still moving a second later.</summary>
    static bool MovesAfterStrokeAt(TestGame game, Transform obstacle)
    {
        // The stroke falls from 4 above to 1 below the obstacle's place at this moment, and leans
        // by one unit across it.
        game.Draw(obstacle.Position + new Vector3(-0.5f, 4, 0), obstacle.Position + new Vector3(0.5f, -1, 0));
        game.Run(0.9f);
        // The first 0.9 s let the ramp take effect. Only the last 0.1 s is measured, and there any
        // change of place counts as moving.
        var before = obstacle.Position;
        game.Run(0.1f);
        return obstacle.Position != before;
    }
}
