/*
 * Plays the tutorial level, whose three zones each hold the runner, show a video and wait for a
 * stroke along a guide. Reach, WatchVideo and TraceGuide carry a test to the zone it needs; the
 * test then draws, dies or quits there. The tracking events are recorded in a list from
 * construction until Dispose, so the order of entering, failing and passing can be compared as
 * text. Zone may only be read while a zone holds the runner, which IsHeld tells.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Indices of the zones in the order they are met, the same numbers that the events carry as
    /// TutoIndex.
    /// </summary>
    const int Spikes = 0, Climb = 1, Exact = 2;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the game and the list of events are never
    /// shared between cases.
    /// </summary>
    readonly TestGame game = TestGame.Playing(level: 0);
    readonly List<string> events = [];

    /// <summary>
    /// The event is static, so without the removal in Dispose a finished test would go on recording
    /// the next one's events.
    /// </summary>
    public TutorialTests() => TrackingManager.OnLogAppEvent += Record;

    static TutorialManager Tutorial => TutorialManager.Instance;

    static TutoPopUp Window => Tutorial.TutoPopUp;

    /// <summary>
    /// The exclamation mark only quiets the compiler: between zones this is null, and using it
    /// throws.
    /// </summary>
    TutoZone Zone => game.Controller.CurrentTutoZone!;

    bool IsHeld => game.Controller.CurrentTutoZone is not null;

    public void Dispose()
    {
        TrackingManager.OnLogAppEvent -= Record;
        game.Dispose();
    }

    [Fact]
    public void Tracing_the_three_guides_costs_no_ice_and_finishes_the_level()
    {
        game.Draw(game.Ahead(5), game.Ahead(9, up: 1));
        // A stroke drawn before the first zone takes hold must leave no ramp.
        Assert.Empty(game.Controller.DrawnRamps);

        foreach (var video in (VideoClip[])[Videos.CrossSpikes, Videos.ClimbAFloor, Videos.ExactStroke])
        {
            WatchVideo();
            Assert.Same(video, Window.Player.Clip);
            Assert.True(game.Runner.IsGrounded && game.Runner.GetState() == CharacterState.Walking, $"held {game.Runner.GetState()} at {video.Name}");
            Assert.Equal((true, false), (Zone.LineRenderer.Enabled, Tutorial.TutoFinished));
            Assert.All([Zone.RampStart, Zone.RampEnd],
                end => Assert.True(new Rect(default, game.ScreenSize).Contains(game.OnScreen(end))));

            var (x, ice) = (game.Runner.Transform.Position.X, game.Ice);
            // The pointer stays down at the end of the guide, so the next check can show that the
            // runner waits for the release and not just for a good line.
            game.Draw(Zone.RampStart, Zone.RampEnd, release: false);
            Assert.Equal(x, game.Runner.Transform.Position.X, 0.01f);
            Release();
            Assert.False(IsHeld);
            Assert.True(game.Ice >= ice);
        }

        game.Until(() => game.Save.LevelIdx == 1, maxSeconds: 60);
        Assert.True(Tutorial.TutoFinished);
        Assert.Equal(["tutoEnter 0", "tutoPassed 0", "tutoEnter 1", "tutoPassed 1", "tutoEnter 2", "tutoPassed 2"], events);
    }

    /// <summary>Points are pairs of "along the guide" and "above it", from its start; the exact guide is some 12.3 long.</summary>
    [Theory]
    [InlineData(Spikes, true, "0,0 2,2.6")]
    [InlineData(Spikes, false, "0,0 2.8,0")]
    [InlineData(Spikes, false, "6,2 6,2")]         // a tap
    [InlineData(Exact, true, "0.5,0.5 11.6,-0.5")]
    [InlineData(Exact, true, "-2,0 12,0")]         // snapped to the start
    [InlineData(Exact, true, "0,0 16,0")]          // on past the tip and the end line
    [InlineData(Exact, false, "3.2,0 12,0")]       // begun too far on
    [InlineData(Exact, false, "0,0 11,0")]         // too short
    [InlineData(Exact, false, "0,0 12,2.2")]       // too steep
    [InlineData(Exact, false, "0,0 6,2.5 12,0")]   // kinked
    public void A_zone_keeps_a_good_stroke_and_takes_back_a_bad_one(int zone, bool accepted, string points)
    {
        Reach(zone);
        var before = game.Controller.DrawnRamps.Count;
        var along = (Zone.RampEnd - Zone.RampStart).Normalized();
        // The cross product turns the guide's direction a quarter to the left, so a positive
        // second number lies above a guide that leads to the right.
        var above = Vector3.Cross(Vector3.UnitZ, along);

        DrawThrough([.. points.Split(' ').Select(Place)]);

        Assert.Equal(accepted, !IsHeld);
        Assert.Equal(accepted, game.Controller.DrawnRamps.Count > before);
        // After a refused stroke the zone must still accept a good one, otherwise the player would
        // be stuck.
        if (!accepted) TraceGuide();
        Assert.False(IsHeld);

        Vector3 Place(string pair) =>
            Zone.RampStart + along * float.Parse(pair.Split(',')[0]) + above * float.Parse(pair.Split(',')[1]);
    }

    /// <summary>The release completes the last segment, which the stroke's end must not complete again.</summary>
    [Theory]
    [InlineData(0.5f)]   // the release closes a short last segment
    [InlineData(0)]      // the release closes a whole one
    [InlineData(-0.1f)]  // the release comes when a segment has just begun, and leaves it of no length
    public void An_accepted_strokes_segments_are_each_completed_once_and_all_their_pieces_drop(float shortOfWhole)
    {
        Reach(Spikes);
        var ticks = 0;
        // Arguments are read only for the matching method, since the && stops before the second
        // test for other calls.
        DeviceHandle.Called += (method, arguments) => ticks += method == "createOneShot" && arguments[1] is 20 ? 1 : 0;
        var guide = Zone.RampEnd - Zone.RampStart;

        // Segments are one unit long, so for a guide of 5.4 the three cases draw 4.5, 5 and 5.1
        // units.
        game.Draw(Zone.RampStart, Zone.RampStart + guide.Normalized() * (MathF.Floor(guide.Length()) - shortOfWhole));

        // A copy, because the controller's list may change while the runner moves on and the
        // pieces drop.
        var stroke = game.Controller.DrawnRamps.ToList();
        Assert.False(IsHeld);
        Assert.Equal(shortOfWhole < 0, Length(stroke[^1]) < 0.01f);
        // Completing a segment gives it its collider, so one completed twice would have two, and
        // one of no length must have none.
        Assert.All(stroke, segment =>
            Assert.Equal(Length(segment) < 0.01f ? 0 : 1, segment.Owner.AllInChildren<BoxCollider>(includeInactive: true).Count));
        // One tick for three segments, rounded up: 7 segments give (7 + 2) / 3 = 3.
        Assert.Equal((stroke.Count + 2) / 3, ticks);

        // The pieces drop only behind the runner, so it first has to be well past the stroke's
        // end, and then they get time to fall.
        game.Until(() => game.Runner.Transform.Position.X > stroke[^1].EndPos.X + 3);
        game.Run(2.5f);
        Assert.Empty(stroke.SelectMany(segment => segment.Owner.AllInChildren<RampSprinkle>(includeInactive: true)));

        static float Length(Ramp segment) => Vector3.Distance(segment.StartPos, segment.EndPos);
    }

    [Fact]
    public void A_death_puts_the_runner_back_in_its_zone_and_the_video_must_be_watched_through()
    {
        Reach(Spikes);
        game.Draw(Zone.RampStart, Zone.RampStart + new Vector3(4, -1, 0));
        game.Until(() => Window.IsActive);

        Assert.Empty(game.Controller.DrawnRamps);
        // Stops 0.2 seconds before the video's end, where the tap must be ignored; the 0.3 seconds
        // below carry it just past the end.
        game.Run(Videos.CrossSpikes.Length - 0.2f);
        game.Tap(Window.Button);
        Assert.True(Window.IsActive);

        game.Run(0.3f);
        game.Tap(Window.Button);
        Assert.True(Window.Player.IsPlaying, "the video loops");
        TraceGuide();
        WatchVideo();
        Assert.Equal(["tutoEnter 0", "tutoFailed 0", "tutoEnter 0", "tutoPassed 0", "tutoEnter 1"], events);
    }

    [Fact]
    public void A_death_beyond_the_safe_spot_still_brings_back_that_zones_own_video()
    {
        Reach(Climb);
        TraceGuide();
        // Sets the runner down past the zone it has just finished, where it dies; the video that
        // returns must be that zone's and not the next one's.
        game.Controller.RespawnPlayer(new Vector3(79, 11, 0), revive: false);

        game.Until(() => Window.IsActive);

        Assert.Same(Videos.ClimbAFloor, Window.Player.Clip);
    }

    [Fact]
    public void A_death_before_any_zone_goes_back_to_the_start()
    {
        game.Controller.RespawnPlayer(new Vector3(20, 11, 0), revive: false);

        // The index is -1 while no zone has been entered yet.
        game.Until(() => events.Contains("tutoFailed -1"));

        Assert.Equal(0, game.Runner.Transform.Position.X, 0.5f);
        Reach(Spikes);
    }

    [Fact]
    public void Quitting_halfway_starts_the_tutorial_afresh()
    {
        // Zone 0 is already passed here, so arriving in it again after the launch shows that
        // progress inside the tutorial is not kept.
        Reach(Climb);

        game.Launch();
        game.WaitForStartScreen();
        game.TapMiddle();

        WatchVideo();
        Assert.Equal(Spikes, Zone.Index);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_scribble_can_trap_the_runner(int seed)
    {
        // A fixed seed gives the same scribbles on each run, so a failure can be repeated.
        var rng = new Rng(seed);
        for (var strokes = 0; !game.Controller.EndReached; strokes++)
        {
            // Each turn of the loop counts, even one without a stroke, so 100 is a ceiling on the
            // whole run.
            Assert.True(strokes < 100, "the guides no longer lead on");
            if (!IsHeld) game.Until(() => Window.IsActive || game.Controller.EndReached, maxSeconds: 20);
            if (Window.IsActive) WatchVideo();
            if (!IsHeld) continue;
            // About one turn in five follows the guide, so the run can get on; the others start at
            // the guide's beginning and wander to random points around the runner.
            if (rng.Value() < 0.2f) TraceGuide();
            else DrawThrough([Zone.RampStart,
                .. Enumerable.Range(0, rng.Range(1, 5)).Select(_ => game.Ahead(rng.Range(-3f, 17), rng.Range(-4f, 14)))]);
        }
    }

    void Reach(int zone)
    {
        // Leaves the wanted zone holding the runner with its window closed, ready for a stroke.
        // For Spikes that is one video; for Climb it is video, guide, video. It cannot go back to
        // a zone already passed.
        for (WatchVideo(); Zone.Index < zone; WatchVideo()) TraceGuide();
    }

    void WatchVideo()
    {
        game.Until(() => Window.IsActive && Window.Button.IsClickable);
        game.Run(1);
        game.Tap(Window.Button);
        Assert.False(Window.IsActive);
    }

    void TraceGuide() => game.Draw(Zone.RampStart, Zone.RampEnd);

    /// <summary>A press that follows a press is no more than a move, so the legs join into one stroke.</summary>
    void DrawThrough(Vector3[] points)
    {
        // Points a, b and c become a to b and b to c with the pointer kept down, so the game sees
        // one stroke with a bend in it.
        foreach (var (from, to) in points.Zip(points.Skip(1))) game.Draw(from, to, release: false);
        Release();
    }

    void Release()
    {
        // Lets go where the pointer already is, so no extra piece is drawn, and steps once so that
        // callers see the outcome.
        game.ReleasePointer(Input.PointerPosition);
        game.Step();
    }

    void Record(string name, float? value, Dictionary<string, object>? dimensions, TrackingChannel channel)
    {
        // The dimensions may be null for other events, so the name is checked before they are
        // read.
        if (name.StartsWith("tuto")) events.Add($"{name} {dimensions!["TutoIndex"]}");
    }
}
