/*
 * Follows the player between screens: start, pause, back key, exit question, end screen, and the
 * notices shown during a run. The tests act through taps, keys and console commands, let frames
 * pass, then check which texts and parts are visible. The back key peels off one open thing at a
 * time and asks about leaving only when nothing else is open. StartTextsShown tells whether the
 * start screen's prompts have come up. Time has to be run after an action before its effects are
 * checked, and several steps do this themselves.
 */
namespace Torvelle.Tests;

public class ScreenFlowTests
{
    /// <summary>Written out, not asked of the game: this is where the text that players read is checked.</summary>
    const string ExitQuestion = "Do you really want to exit Torvelle?";

    [Theory]
    [InlineData(0, "1", false)]
    [InlineData(1, "2", true)]
    public void The_start_tap_swaps_the_menu_for_the_header_with_a_boost_bar_outside_the_tutorial(
        int level, string number, bool boostBar)
    {
        using var game = TestGame.Playing(level);
        var ui = game.Ui;

        Assert.Equal((number, boostBar), (ui.LevelText.Text, ui.BoostBarRoot.ActiveInHierarchy));
        Assert.All([ui.StartScreen, ui.CurrencyRoot, ui.SettingsButton.Owner, ui.WorldMap.VisualRoot],
            part => Assert.False(part.ActiveSelf));
        // Nothing may catch the pointer over the level number or mid-screen, or it would take
        // presses meant for the run.
        Assert.All([ui.LevelText.Transform.Position.XY(), game.ScreenSize / 2], point => Assert.Null(EventSystem.GraphicAt(point)));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(3.5f, 4)]
    public void The_end_screen_waits_longer_after_a_valuable_panel(float score, float seconds)
    {
        using var game = TestGame.Playing(level: 1);
        // Unscaled time measures the wait as the player feels it, whatever happens to the speed of
        // the game.
        var start = Clock.UnscaledTime;
        game.WinWith(score);
        Assert.Equal(seconds, Clock.UnscaledTime - start, 0.05f);
    }

    [Fact]
    public void A_pause_dims_the_picture_and_says_so_until_play_resumes()
    {
        using var game = TestGame.Playing(level: 1);
        var corner = new Vector2(2);

        game.IsPaused = true;
        game.Step();
        // The point is close to a corner, so finding the veil there shows that it covers the
        // screen to its edges.
        Assert.Equal((true, "Veil"), (game.Shows("Paused"), EventSystem.GraphicAt(corner)?.Owner.Name));
        game.IsPaused = false;
        game.Step();

        Assert.False(game.Shows("Paused"));
        Assert.NotEqual("Veil", EventSystem.GraphicAt(corner)?.Owner.Name);
        // Inactive labels are counted too: the one label is hidden on resuming and stays in the
        // scene.
        Assert.Single(Scene.All<Label>(includeInactive: true), label => label.Text == "Paused");
    }

    [Fact]
    public void The_click_that_brings_the_window_back_starts_the_level()
    {
        using var game = TestGame.AtStart(level: 1);
        game.IsPaused = true;
        game.Step();

        // The window hears of its focus only after the press that gave it.
        game.PressPointer(game.ScreenSize / 2);
        // The press is held through two paused frames, and only the release comes after the pause
        // ends, so a press dropped during the pause would lose the click.
        game.Step(2);
        game.IsPaused = false;
        game.ReleasePointer(game.ScreenSize / 2);
        game.Step(2);

        Assert.True(game.Controller.IsLevelPlaying);
    }

    [Theory]
    [InlineData("start", "Escape")]
    [InlineData("start", "Decline")]
    [InlineData("start", "Accept")]
    [InlineData("ShopButton", "Escape")]
    [InlineData("SettingsButton", "Decline")]
    [InlineData("a lost run", "Accept")]
    public void The_back_key_closes_one_thing_at_a_time_then_asks_whether_to_exit_and_only_a_yes_saves_and_quits(
        string from, string answer)
    {
        using var game = TestGame.AtStart(level: 1);
        if (from == "a lost run") game.Lose();
        else if (from != "start")
        {
            game.TapShown(from);
            // The first Escape closes just the shop or the settings; the question must not come up
            // with it.
            game.GoBack();
            Assert.Equal((false, false), (ShopManager.Instance.IsOpened, game.Ui.IsPopupOpened));
            Assert.Equal("Click to play, Level 2", StartTextsShown(game));
        }
        // Changed in memory only, so finding 12 on disk later proves that accepting saved before
        // quitting.
        game.Save.CurrencyAmount = 12;

        game.GoBack();
        Assert.Equal((true, true), (game.Shows(ExitQuestion), game.Ui.IsPopupOpened));
        // A second Escape answers the question with no.
        if (answer == "Escape") game.GoBack();
        else game.TapShown(answer);

        if (answer == "Accept") Assert.Equal((true, 12), (game.HasQuit, game.SaveOnDisk.CurrencyAmount));
        else Assert.Equal((false, false), (game.HasQuit, game.Ui.IsPopupOpened));
    }

    [Fact]
    public void The_back_key_is_deaf_during_a_run()
    {
        using var game = TestGame.Playing(level: 1);
        game.GoBack();
        Assert.Equal((false, false, true), (game.Shows(ExitQuestion), game.Ui.IsPopupOpened, game.Controller.IsLevelPlaying));
    }

    [Fact]
    public void A_question_on_leaving_the_end_screen_holds_back_the_start_screens_prompts()
    {
        using var game = TestGame.Playing(level: 1);
        game.Lose();
        DebugConsole.Run("ShowDebugMessage");
        // The end screen is left by a direct call, since the question just opened lies over it.
        game.Ui.OnEndScreenClicked();
        game.Run(0.3f);
        // The prompts and the tutorial hold back while the question is open, and appear once it is
        // declined below.
        Assert.Equal(("", false), (StartTextsShown(game), game.Ui.TutoScreen.ActiveSelf));

        game.TapShown("Decline");
        Assert.Equal(("Click to play, Level 2", true), (StartTextsShown(game), game.Ui.TutoScreen.ActiveSelf));
    }

    [Fact]
    public void The_empty_ice_warning_outlasts_its_last_request_but_not_the_run()
    {
        using var game = TestGame.Playing(level: 1);
        // With the runner stopped, the requests made here are the only ones from the run.
        game.Runner.Enabled = false;
        game.Ui.ShowNoMoreIceText();
        game.Ui.HideNoMoreIceText();
        game.Run(2);
        game.Ui.ShowNoMoreIceText();
        // The second request starts the time afresh: 2.4 seconds after it the text is still there,
        // though 4.4 have passed since the first. It is gone by 2.9.
        game.Run(2.4f);
        Assert.True(game.Shows("No more ice cubes!"));
        game.Run(0.5f);
        Assert.False(game.Shows("No more ice cubes!"));

        // The warning is requested again just before the loss, so it would still be showing in the
        // next run if the end of this one didn't clear it.
        game.Ui.ShowNoMoreIceText();
        game.Lose();
        game.Ui.OnEndScreenClicked();
        game.TapMiddle();
        Assert.False(game.Shows("No more ice cubes!"));
    }

    [Fact]
    public void The_boost_bar_pulses_only_while_the_boost_is_on()
    {
        using var game = TestGame.Playing(level: 1);
        var ui = game.Ui;
        ui.ToggleBoostVisual(boost: true, instant: false);
        // Long enough for the pulse to have begun, so the ring is caught larger than its resting
        // scale of 1.
        game.Run(0.7f);
        Assert.True(ui.PulseRing.IsLive, "the ring is still");
        Assert.True(ui.PulseRing.Transform.LocalScale.X > 1, $"the ring's scale is {ui.PulseRing.Transform.LocalScale.X}");

        ui.ToggleBoostVisual(boost: false, instant: false);
        game.Run(0.3f);
        // The bar keeps its active colour when the boost ends, while the bolt below changes both
        // sprite and colour.
        Assert.Equal((false, ui.BoostPictoActiveColor), (ui.PulseRing.IsLive, ui.BoostBarFill.Color));
        Assert.Equal((ui.BoostInactiveSprite, ui.BoostPictoUnactiveColor.Packed),
            (ui.BoostBoltPicto.Sprite, ui.BoostBoltPicto.Color.Packed));
    }

    [Fact]
    public void A_level_built_from_the_console_in_mid_run_can_be_started()
    {
        using var game = TestGame.Playing(level: 1);
        game.TypeCommand("SetSaveLevel 6");
        // The command takes the stored number, counted from 0, so 6 appears as Level 7.
        Assert.True(game.Shows("Level 7"));
        game.TapMiddle();
        Assert.True(game.Controller.IsLevelPlaying);
    }

    [Fact]
    public void The_console_hides_the_header_and_shows_a_hand_that_follows_the_pointer()
    {
        using var game = TestGame.Playing(level: 1);
        var overlay = game.Ui.UAHandScript;
        // Run returns whether the command succeeded, and its text is the message if it didn't.
        Assert.All(["HideUI", "ShowUAHand true"], command => Assert.True(DebugConsole.Run(command), command));
        game.MovePointer(new Vector2(100, 200));
        // A second lets the hand fade in and catch up with the pointer, hence the tolerances
        // below.
        game.Run(1);

        Assert.False(game.Ui.Header.Owner.ActiveSelf);
        Assert.True(overlay.UAHand is { IsLive: true, Color.A: > 0.95f });
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 200), overlay.UAHand.Transform.Position.XY()), 0.01f);
    }

    /// <summary>Which of the start screen's texts at level 2 are shown.</summary>
    static string StartTextsShown(TestGame game) => string.Join(", ", ((string[])["Click to play", "Level 2"]).Where(game.Shows));
}
