/*
 * Plays real levels and checks which clips start, what the recorded sound contains and which
 * effects remain. The constructor subscribes to the static event of the audio output and each test
 * then creates its own game, so clips from the launch are noted too, and Expect clears them before
 * it acts. The two gauge helpers belong together: the first brings the run to the point where the
 * gauge shows, the second waits for its cursor and taps. Disposal also runs the engine's check for
 * unexpected errors.
 */
namespace Torvelle.Tests;

/// <summary>The effects and sounds that content hangs on the rules, in real play.</summary>
public sealed class FeelTests : IDisposable
{
    readonly List<string> sounds = [];
    TestGame game = null!;

    public FeelTests() => AudioOutput.Started += Note;

    public void Dispose()
    {
        // Disposing the game throws on unexpected errors, so the static event is released first.
        // Left subscribed, this instance would go on noting clips of later tests.
        AudioOutput.Started -= Note;
        game.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_sounds_each_action_in_turn_without_clipping_or_is_silent_when_switched_off(bool soundOn)
    {
        // The recording list is set before the launch, so that the samples of the whole run are in
        // it.
        game = TestGame.AtStart(new TorvelleSave { LevelIdx = 1, SoundActive = soundOn }, fresh => fresh.Recording = []);
        // The level's own cubes arch over where the runner slides, and a clip that has just sounded rests for a moment:
        // one of them met just before the cube laid here would keep it silent.
        foreach (var cube in game.Controller.Collectibles) cube.Owner.Destroy();
        game.TapMiddle();
        game.Run(1);

        // The steps build on each other: the runner slides on this stroke, whose last ramp is
        // broken further down, and the gauge has to be reached before it can be stopped. The
        // landing then ends the level, and the chest follows within four seconds.
        Expect("DrawTick", () => game.Draw(game.Ahead(4, -0.1f), game.Ahead(12, 2)));
        Expect("Slide", () => game.Until(() => game.Runner.GetState() == CharacterState.Sliding));
        Expect("PickUp", () => WorldBuilder.Instance.CollectiblePrefab.Spawn(game.Ahead(0.5f, up: 1)));
        Expect("Boost", game.Controller.TriggerBoost);
        Expect("RampBreak", game.Controller.DrawnRamps[^1].ChainExplode);
        Expect("Dig", game.Runner.AnimController.SpawnFX_Dig);
        Expect("Whoosh", ReachTheGauge);
        Expect("Perfect", () => StopTheGaugeAt(degrees: 45));
        Expect("Landing", () => game.Until(() => !game.Controller.IsLevelPlaying));
        Expect("Chest", () => game.Run(4));

        // Clips are reported as started even with the sound off, so the steps above hold in both
        // cases and only the samples differ. Switched off, the range is 0 to 0 and a single
        // non-zero sample fails; switched on, the peak must be audible yet stay under 0.95.
        Assert.InRange(game.Recording!.Max(MathF.Abs), soundOn ? 0.3f : 0, soundOn ? 0.95f : 0);
    }

    /// <summary>
    /// The previous test stops at 45 degrees for a perfect verdict. Here 60 and 8 give the lesser
    /// ones, and null means that nobody taps.
    /// </summary>
    [Theory]
    [InlineData(60, "Good")]
    [InlineData(8, "Fair")]
    [InlineData(null, "Miss")]
    public void Each_verdict_of_the_gauge_has_its_own_sound(int? degrees, string sound)
    {
        game = TestGame.Playing(level: 1);
        ReachTheGauge();

        Expect(sound, () =>
        {
            // Without a tap the gauge has to hide by itself, which may take longer than the usual
            // 30 seconds.
            if (degrees is { } stop) StopTheGaugeAt(stop);
            else game.Until(() => !EndWidget.Instance.VisualRoot.ActiveSelf, maxSeconds: 120);
        });
    }

    [Fact]
    public void A_button_and_a_new_skin_each_have_their_sound()
    {
        game = TestGame.AtStart(level: 3);

        Expect("Tap", () => game.Tap(Scene.All<Content.BevelButton>()[0]));
        Expect("Unlock", () => ShopManager.Instance.UnlockSkin(game.Controller.ShopItems.RampSkins[1]));
    }

    [Fact]
    public void The_glass_ending_shatters_audibly_into_glints_and_pieces_of_clear_glass_and_the_fire_goes_out()
    {
        game = TestGame.AtStart(level: 1);
        game.Controller.UseEndingWithGlass = true;
        // The launched level was built before the flag was set, so it is generated again to get
        // the glass ending.
        game.Controller.GenerateNextLevel(1);
        game.Step(2);
        game.TapMiddle();
        ReachTheGauge();
        StopTheGaugeAt(degrees: 60);

        Expect("Glass", () => game.Until(() => !game.Controller.IsLevelPlaying));
        game.Step(2);
        var pieces = Scene.All<MeshRenderer>().FindAll(piece => piece.Owner.Name == "GlassGib");
        Assert.True(pieces.Count > 20, $"{pieces.Count} pieces");
        // Compares names in order: each piece carries the clear material first and the edge
        // material second.
        Assert.All(pieces, piece => Assert.Equal(["GlassPiece", "GlassEdge"], piece.SharedMaterials.Select(material => material.Name)));
        Assert.Contains(Scene.All<ParticleSystem>(), effect => effect.Owner.Name == "GlassBurst" && effect.ParticleCount > 0);
        game.Run(1);

        Assert.All(game.Runner.AllInChildren<ParticleSystem>(), effect => Assert.Equal(0, effect.ParticleCount));
    }

    [Fact]
    public void A_plain_panel_bursts_the_hidden_runner_with_a_pop_and_the_end_screen_shows_that_panels_flag_clear_of_its_card()
    {
        game = TestGame.Playing(level: 1);
        // With the chest stands switched off, the low teleport makes the runner land on a plain
        // panel.
        foreach (var stand in Scene.All<ChestHolder>()) stand.Owner.SetActive(false);
        game.Controller.TeleportPlayerToEnd(height: 4, capacity: 20);
        Expect("Pop", () => game.Until(() => !game.Controller.IsLevelPlaying));
        var touchdown = game.Runner.Transform.Position;
        Assert.False(game.Runner.VisualRoot.ActiveSelf);
        var pop = Assert.Single(Scene.All<ParticleSystem>(), effect => effect.Owner.Name == "RunnerPop");
        Assert.True(pop.ParticleCount > 20 && Vector3.Distance(pop.Transform.Position, touchdown) < 2,
            $"{pop.ParticleCount} pieces at {pop.Transform.Position}, the runner at {touchdown}");

        game.Until(() => UIController.Instance.EndScreenRoot.ActiveInHierarchy);
        game.Run(1);
        // Single also fails when two active panels carry the score, so the flag checked is surely
        // the one landed on.
        var landed = Scene.All<EndingPanel>().Single(panel => panel.Owner.ActiveInHierarchy && panel.Value == game.Controller.LastScore);
        Assert.True(landed.Flag.Owner.ActiveInHierarchy, $"{landed.Value} has no flag");
        var flag = landed.Flag.Renderer.Bounds;
        var card = Scene.All<Image>().Single(image => image.IsLive && image.Owner.Name == "BehindMap").RectTransform.ScreenRect;
        // Screen heights grow upwards and a rectangle's Y is its lower edge, so the flag's top has
        // to lie between the window's foot and the card's foot.
        var top = game.OnScreen(flag.Center with { Y = flag.Max.Y });
        Assert.True(top.Y < card.Y && top.Y > 0, $"the flag of {landed.Value} reaches {top.Y} px, the card's foot is at {card.Y} px");
    }

    [Fact]
    public void An_end_screen_left_while_the_camera_glides_to_the_flag_leaves_the_next_levels_camera_standing_where_the_rules_put_it()
    {
        game = TestGame.Playing(level: 1);
        DebugConsole.Run("UnlockEverySkin");  // so that the end screen can be left at once, during the glide
        foreach (var stand in Scene.All<ChestHolder>()) stand.Owner.SetActive(false);
        game.Controller.TeleportPlayerToEnd(height: 4, capacity: 20);
        game.Until(() => game.Ui.TapTapObject.ActiveInHierarchy);
        var rig = CameraRig.Instance.Transform;
        var before = rig.Position;
        game.Step(2);
        // Proves that the glide is under way when the tap comes; with a camera at rest the check
        // below would pass without testing anything.
        Assert.True(rig.Position.Y > before.Y, $"the camera does not glide: it stands at {rig.Position}");

        game.TapMiddle();
        var placed = rig.Position;
        var seen = new List<Vector3>();
        // Each position is noted before the step, so the list starts with the place itself and
        // then covers 59 further frames. The comparison is exact, so even a slight drift fails.
        for (var frame = 0; frame < 60; frame++, game.Step()) seen.Add(rig.Position);

        Assert.True(game.Ui.StartScreen.ActiveSelf);
        Assert.True(seen.All(place => place == placed), $"the camera goes from {placed} by x {string.Join(", ", seen.Select(place => $"{place.X:0}").Distinct())}");
    }

    [Fact]
    public void A_death_sounds_and_then_even_a_slide_falls_silent()
    {
        game = TestGame.Playing(level: 1, fresh => fresh.Recording = []);
        game.Draw(game.Ahead(4, -0.1f), game.Ahead(12, 2));
        game.Until(() => game.Runner.GetState() == CharacterState.Sliding);
        var spikes = WorldBuilder.Instance.LethalChunks[0].InChildren<LethalObstacle>()!;

        Expect("Death", () =>
        {
            // Spawned one unit ahead of the sliding runner, the spikes kill within the second
            // allowed, while the sound of the slide is still due.
            spikes.Spawn(game.Ahead(1, up: 0.5f));
            game.Until(() => game.Runner.IsDead, maxSeconds: 1);
        });
        game.Run(1.5f);

        // Only the end of the recording is examined, because the death itself is audible; by then
        // each sample must be exactly zero.
        Assert.All(game.Recording![^4800..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Spent_effects_and_old_trails_remove_themselves()
    {
        game = TestGame.Playing(level: 1);
        // Four separate strokes at heights 3 to 6 leave several trails, of which only one may
        // remain directly under the controller at the end.
        for (var stroke = 0; stroke < 4; stroke++) game.Draw(game.Ahead(8, 3 + stroke), game.Ahead(11, 3 + stroke));
        game.Runner.SetState(CharacterState.Idle);
        game.Runner.AnimController.SpawnFX_Dig();
        foreach (var ramp in game.Controller.DrawnRamps) ramp.ChainExplode();
        // Makes sure that there are effects to remove, or the check after three seconds would hold
        // for an empty scene.
        Assert.True(Scene.All<ParticleSystem>().Count(effect => effect.RemovesItself) > 4);

        game.Run(3);

        Assert.DoesNotContain(Scene.All<ParticleSystem>(includeInactive: true), effect => effect.RemovesItself);
        Assert.Single(game.Controller.AllInChildren<TrailRenderer>(), trail => trail.Transform.Parent == game.Controller.Transform);
    }

    void Note(AudioClip clip) => sounds.Add(clip.Name);

    /// <summary>
    /// Notes only what starts during the action and the two frames after it. Other clips may sound
    /// as well; the named one has to be among them.
    /// </summary>
    void Expect(string sound, Action action)
    {
        sounds.Clear();
        action();
        game.Step(2);
        Assert.Contains(sound, sounds);
    }

    void ReachTheGauge()
    {
        game.Controller.TeleportPlayerToEnd(height: 40);
        game.Until(() => EndWidget.Instance.VisualRoot.ActiveSelf);
    }

    /// <summary>
    /// The cursor's angle has to come down from above, as the wait ends at once if it is already
    /// lower. For 45 the tap follows in the first frame under 47, which leaves two degrees for the
    /// cursor to move on.
    /// </summary>
    void StopTheGaugeAt(float degrees)
    {
        game.Until(() => EndWidget.Instance.EndCursor.Angles.Z < degrees + 2);
        game.TapMiddle();
    }
}
