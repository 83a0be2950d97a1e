/*
 * Plays the end of a level from the end line to the landing on a score panel, and checks the
 * gauge, the looping, the payout, the chest or glass, and the clean start of the next level.
 * Ending starts a level with the wanted kind of ending and hands the game to a JumpCase, which
 * sets up the crossing by its height, ice and verdict. The tests then either let Land carry the
 * jump to its panel or call Act once per frame and watch the state themselves. Crosses is the
 * geometry behind the check that nothing hides the runner.
 */
using Torvelle.Playtest;

namespace Torvelle.Tests;

public sealed class EndingTests
{
    [Theory]
    [InlineData(EndState.Fail, "Too late!")]
    [InlineData(EndState.Normal, "Not Bad!")]
    [InlineData(EndState.Good, "Good!")]
    [InlineData(EndState.Perfect, "Perfect!")]
    public void The_gauge_shows_its_verdict_and_only_a_perfect_one_rides_the_looping(EndState verdict, string text)
    {
        var jump = new JumpCase(Height: 120, Ice: 100, verdict, Glass: false);
        using var game = Ending(jump);
        // The minima start from their resting values, normal speed 1 and running plane Z = 0, so a
        // run that changes neither leaves them as they are.
        var (shown, slowest, nearestZ) = (new HashSet<(string, bool)>(), 1f, 0f);

        game.Until(() =>
        {
            jump.Act(game);
            // Collects text and redness as a pair from every frame. Repeats vanish in the set, but
            // a single frame with another text or colour would add an entry and fail the test.
            shown.Add((EndWidget.Instance.EndText.Text, EndWidget.Instance.EndText.Color == Color.Red));
            (slowest, nearestZ) = (MathF.Min(slowest, Clock.TimeScale), MathF.Min(nearestZ, game.Runner.Transform.Position.Z));
            return !game.Controller.IsLevelPlaying;
        }, maxSeconds: 60);

        Assert.Equal([(text, verdict == EndState.Fail)], shown.Where(seen => seen.Item1 != ""));  // too late is pure red
        // Time must slow down clearly during the ending but never stop.
        Assert.InRange(slowest, 0.01f, 0.6f);
        // The looping carries the runner 6 units towards negative Z; with the other verdicts it
        // keeps to its plane.
        Assert.Equal(verdict == EndState.Perfect ? -6 : 0, nearestZ, 0.1f);
        Assert.Equal(2, game.SaveOnDisk.LevelIdx);
    }

    [Fact]
    public void Round_the_looping_the_runner_stays_in_view_and_no_decoration_hangs_between_it_and_the_camera()
    {
        var jump = new JumpCase(Height: 120, Ice: 100, EndState.Perfect, Glass: false);
        using var game = Ending(jump);
        var (picture, frames) = (new Rect(default, game.ScreenSize), 0);

        game.Until(() =>
        {
            jump.Act(game);
            var (runner, eye) = (game.Runner.Transform, game.Controller.cam.Transform.Position);
            // Only frames inside the looping are judged, with a margin of 0.05 at each end. Other
            // frames just ask whether the level is over, so the loop also ends if the runner never
            // leaves its plane.
            if (runner.Position.Z is > -0.05f or < -5.95f) return !game.Controller.IsLevelPlaying;
            frames++;
            // Two points on the body, given in the runner's own space so that they turn with it
            // when it is upside down.
            foreach (var body in (Vector3[])[runner.ToWorld(new Vector3(0, 0.9f, 0)), runner.ToWorld(new Vector3(0, 1.5f, 0))])
            {
                Assert.True(picture.Contains(game.OnScreen(body)));
                // Tests the box around the piece and not its exact shape, so a near miss may count
                // as hiding the runner.
                var inTheWay = Scene.All<RampSprinkle>().Find(piece => piece.Owner.ActiveInHierarchy && Crosses(piece.Get<MeshRenderer>()!.Bounds, eye, body));
                Assert.True(inTheWay is null, $"a piece at {inTheWay?.Transform.Position} hides the runner at {runner.Position}");
            }
            return false;
        }, maxSeconds: 60);

        // Without this the test would pass with nothing checked if the looping were skipped.
        Assert.True(frames > 60, $"only {frames} frames in the looping");
    }

    [Fact]
    public void The_remaining_ice_becomes_a_ramp_at_45_degrees_and_a_short_one_needs_no_gauge()
    {
        using var game = Ending(new JumpCase(Height: 30, Ice: 16, EndState.Fail, Glass: false));
        game.Until(() => game.Controller.EndReached);
        // Taken at the end line before the ramp is drawn, so that the ramp's horizontal reach can
        // be measured from it.
        var foot = game.Runner.Transform.Position;

        game.Until(() => !game.Runner.IsDrawingPlatform);

        // Segments of no length have no direction, so their angle is left out.
        var ramps = game.Controller.DrawnRamps.Where(ramp => ramp.EndPos != ramp.StartPos).ToList();
        Assert.All(ramps, ramp => Assert.Equal(45, ramp.Angle, 0.1f));
        Assert.InRange(ramps[^1].EndPos.X - foot.X, 8, 9.1f);
        Assert.Equal((0, 0.5f), (game.Ice, game.Controller.JumpForceAdderRatio));
        Assert.False(EndWidget.Instance.VisualRoot.ActiveSelf);
    }

    /// <summary>Each chain steps up one thing: the crossing height, the ice carried over the end line, or the gauge's verdict.</summary>
    public static TheoryData<bool, string> Chains => new()
    {
        { false, "height" }, { false, "ice" }, { false, "verdict" }, { true, "height" }, { true, "ice" }, { true, "verdict" },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_higher_crossing_more_ice_or_a_better_verdict_lands_on_a_higher_panel_in_view_and_pays_it(bool glass, string chain)
    {
        // Every step holds the other two values fixed. The verdict chain carries 100 ice, because
        // a short ramp, as with 16 ice, gets no gauge and a verdict would mean nothing.
        JumpCase[] steps = chain switch
        {
            "height" => [.. ((float[])[0, 45, 120, 240]).Select(height => new JumpCase(height, Ice: 0, null, glass))],
            "ice" => [.. ((int[])[0, 21, 160]).Select(ice => new JumpCase(Height: 45, ice, null, glass))],
            _ => [.. ((EndState[])[EndState.Fail, EndState.Normal, EndState.Good, EndState.Perfect]).Select(verdict => new JumpCase(120, 100, verdict, glass))],
        };
        var panels = new List<int>();
        foreach (var jump in steps)
        {
            // Each jump gets a new game, so the currency at the end is this one landing's pay and
            // not a sum.
            using var game = Ending(jump);
            var landing = jump.Land(game);
            Assert.True(landing is not null, $"{jump}: no panel was met");
            Assert.True(landing.InView, $"{jump}: the runner met the panel at {landing.Place}, out of the camera's view");
            Assert.Contains((int)landing.Score, landing.Panels);
            // The pay is read one second after the end screen opens, not at the landing.
            game.Until(() => game.Ui.EndScreen.ActiveInHierarchy);
            game.Run(seconds: 1);
            Assert.Equal((int)landing.Score, game.Save.CurrencyAmount);
            panels.Add((int)landing.Score);
        }

        // Neighbouring steps may share a panel, but none may land lower: 2, 2, 5 passes and 2, 5,
        // 4 fails. The next check rules out a chain that stays on one panel throughout.
        Assert.Equal(panels.Order(), panels);
        Assert.True(panels[^1] > panels[0], $"every {chain} reached panel {panels[0]}");
    }

    [Fact]
    public void A_second_tap_on_the_gauge_and_a_second_panel_change_nothing()
    {
        using var game = Ending(new JumpCase(Height: 30, Ice: 100, EndState.Fail, Glass: false));
        // The gauge must be open for taps before the first one, or neither tap would test it.
        game.Until(() => EndWidget.Instance.HotZone.ActiveInHierarchy);

        game.TapMiddle();
        game.TapMiddle();
        game.Until(() => !game.Controller.IsLevelPlaying);
        // Reports a second panel by hand once the level is over. The six seconds after it give any
        // late effect time to show, and LevelIdx must have gone up once, from 1 to 2.
        game.Controller.OnPlayerEnteredScorePanel(Scene.All<EndingPanel>()[0]);
        game.Run(seconds: 6);

        Assert.Single(game.ReadFile("analytics.jsonl").Split('\n'), line => line.Contains("endingQTE") && line.Contains("NotBad"));
        Assert.Equal(2, game.Save.LevelIdx);
    }

    /// <summary>The chest shows the runner again before the landing is told, so the burst for a hidden runner stays away.</summary>
    [Fact]
    public void A_runner_that_lands_by_a_chest_is_shown_again_and_does_not_burst()
    {
        var jump = new JumpCase(Height: 60, Ice: 100, EndState.Good, Glass: false);
        using var game = Ending(jump);

        Assert.NotNull(jump.Land(game));
        // A few frames in which a burst would have time to appear, so that its absence means
        // something.
        game.Step(3);

        Assert.True(game.Controller.LastPanel!.ChestHolder!.Owner.ActiveSelf);
        Assert.DoesNotContain(Scene.All<ParticleSystem>(), effect => effect.Owner.Name == "RunnerPop");
    }

    [Fact]
    public void A_high_panel_pays_its_number_and_opens_its_chest_and_the_next_level_starts_clean()
    {
        var jump = new JumpCase(Height: 60, Ice: 100, EndState.Good, Glass: false);
        using var game = Ending(jump);

        Assert.NotNull(jump.Land(game));
        // Finds the panel by its score; Single also fails if two panels carry the same value.
        var hit = Scene.All<EndingPanel>().Single(panel => panel.Value == game.Controller.LastScore);
        Assert.InRange(game.Runner.Transform.Position.X - hit.Transform.Position.X, -6.5f, 5.4f);
        game.Until(() => hit.ChestHolder!.Chest.FXParticleSystems.IsPlaying, maxSeconds: 3.9f);
        // The runner has been moved to the exact spot beside the chest, hence the comparison
        // without a tolerance.
        Assert.Equal(hit.ChestHolder!.ChestOpenerPos.Position, game.Runner.Transform.Position);
        Assert.InRange(game.Runner.Animator.GetInteger("Dance"), 1, 6);
        Assert.True(ShaderGlobals.GetFloat("_WaveIntensity") > 0);

        // The bot takes the game through the end screen into the next level. There the pay must be
        // kept, while time scale, wave effect, camera target, speed lines and gauge must be back
        // at their starting state.
        new Bot(game).PlayUntil(() => game.Controller.IsLevelPlaying);
        game.Run(seconds: 0.5f);
        Assert.Equal((hit.Value, 1f, 0f), (game.Save.CurrencyAmount, Clock.TimeScale, ShaderGlobals.GetFloat("_WaveIntensity")));
        Assert.Same(game.Runner.Transform, CameraRig.Instance.Target);
        Assert.Equal((false, false), (CameraRig.Instance.VerticalSpeedFX.IsPlaying, EndWidget.Instance.VisualRoot.ActiveSelf));
    }

    [Fact]
    public void A_jump_that_starts_below_an_earlier_one_shows_no_falling_lines_on_its_way_up()
    {
        var high = new JumpCase(Height: 200, Ice: 0, null, Glass: false);
        using var game = Ending(high);
        // The first jump, from 200, leaves a high peak behind. If the next one, from 30, were
        // measured against it, the falling lines would already show while the runner climbs.
        high.Land(game);
        new Bot(game).PlayUntil(() => game.Controller.IsLevelPlaying);

        (high with { Height = 30 }).Begin(game);
        Assert.True(new Bot(game).PlayUntil(() => CameraRig.Instance.VerticalSpeedFX.IsPlaying, maxSeconds: 20));
        var height = game.Runner.Transform.Position.Y;
        // One step after the lines appear, the runner must be lower than before, so it is really
        // falling.
        game.Step();

        Assert.True(game.Runner.Transform.Position.Y < height);
    }

    [Fact]
    public void A_glass_panel_bursts_and_pieces_still_waiting_their_turn_go_quietly_with_the_level()
    {
        var jump = new JumpCase(Height: 30, Ice: 100, EndState.Good, Glass: true);
        using var game = Ending(jump);

        Assert.NotNull(jump.Land(game));
        game.Run(seconds: 0.2f);
        // Taken 0.2 seconds after the landing, while some pieces already have a body and fly and
        // others still wait for one. The same list is checked again after the level has been
        // replaced.
        var pieces = Scene.All<BoxCollider>().FindAll(piece => piece.Owner.Name == "GlassGib");
        Assert.Contains(pieces, piece => piece.Get<RigidBody>() is not null);
        Assert.Contains(pieces, piece => piece.Get<RigidBody>() is null);

        game.Controller.SetSaveLevel(2);
        game.Run(seconds: 7);
        Assert.DoesNotContain(pieces, piece => piece.Exists());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_script_that_flips_the_kind_of_ending_mid_level_changes_the_next_ending_and_not_this_one(bool glass, bool inTheAir)
    {
        var jump = new JumpCase(Height: 30, Ice: 100, EndState.Good, Glass: glass);
        using var game = Ending(jump);
        if (!inTheAir) game.Controller.UseEndingWithGlass = !glass;

        var landed = game.RunUntil(() =>
        {
            jump.Act(game);
            // Flips the setting in the air, once the laser is off. It runs again in later frames,
            // which is harmless because the value assigned is the same each time.
            if (game.Runner.InAnim && !game.Runner.FXLaser.Owner.ActiveSelf) game.Controller.UseEndingWithGlass = !glass;
            return !game.Controller.IsLevelPlaying;
        }, 60);

        Assert.True(landed, $"The runner is stuck at {game.Runner.Transform.Position}");
        var hit = Scene.All<EndingPanel>().Single(panel => panel.Value == game.Controller.LastScore);
        // The landing must still follow the kind that the level started with: flying glass for
        // one, a chest that opens for the other.
        if (glass) Assert.Contains(Scene.All<BoxCollider>(), piece => piece.Owner.Name == "GlassGib" && piece.Get<RigidBody>() is not null);
        else game.Until(() => hit.ChestHolder!.Chest.FXParticleSystems.IsPlaying, maxSeconds: 3.9f);

        // Loading a level is what takes up the flipped setting.
        game.Controller.SetSaveLevel(2);
        Assert.Equal(!glass, game.Controller.EndsWithGlass);
    }

    /// <summary>Whether the straight line between two points passes through the box.</summary>
    static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        // Follows the line as fractions, 0 at the start and 1 at the end, and narrows the stretch
        // that lies inside the box axis by axis. On a line from X = 0 to 10, a box from 4 to 6
        // leaves 0.4 to 0.6.
        var (enter, leave, run) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (from[axis], run[axis], box.Min[axis], box.Max[axis]);
            // The line hardly moves along this axis, so dividing by the step would give huge or
            // undefined values. It can only hit if it starts between the two faces.
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min || start > max) return false;
                continue;
            }
            // A line that runs backwards meets the far face first, so the two fractions are put in
            // order before they are used.
            var (a, b) = ((min - start) / step, (max - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        // An empty stretch means a miss; just touching the box counts as a hit.
        return enter <= leave;
    }

    static TestGame Ending(JumpCase jump)
    {
        // The order matters: the kind of ending is read when a level loads, so it is set before
        // SetSaveLevel loads level 1 again. The tap then starts the level for the jump.
        var game = TestGame.AtStart(level: 1);
        game.Controller.UseEndingWithGlass = jump.Glass;
        game.Controller.SetSaveLevel(1);
        game.TapMiddle();
        jump.Begin(game);
        return game;
    }
}
