namespace Torvelle.Tests;

public class ScreenFlowTests
{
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
        Assert.All([ui.LevelText.Transform.Position.XY(), game.ScreenSize / 2], point => Assert.Null(EventSystem.GraphicAt(point)));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(3.5f, 4)]
    public void The_end_screen_waits_longer_after_a_valuable_panel(float score, float seconds)
    {
        using var game = TestGame.Playing(level: 1);
        var start = Clock.UnscaledTime;
        game.WinWith(score);
        Assert.Equal(seconds, Clock.UnscaledTime - start, 0.05f);
    }

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time_and_is_deaf_during_a_run()
    {
        using var game = TestGame.AtStart(level: 1);
        foreach (var opener in new[] { "ShopButton", "SettingsButton" })
        {
            game.TapShown(opener);
            game.GoBack();
            Assert.False(ShopManager.Instance.IsOpened || game.Ui.IsPopupOpened);
            Assert.True(game.Shows("Click to play") && game.Shows("Level 2"));
        }
        game.GoBack();
        Assert.True(game.Shows(ExitQuestion));
        game.GoBack();

        game.TapMiddle();
        game.GoBack();
        Assert.False(game.Shows(ExitQuestion));

        game.Lose();
        game.GoBack();
        game.TapShown("Accept");
        Assert.True(game.HasQuit);
    }

    [Fact]
    public void A_question_on_leaving_the_end_screen_holds_back_the_start_screens_prompts()
    {
        using var game = TestGame.Playing(level: 1);
        game.Lose();
        DebugConsole.Run("ShowDebugMessage");
        game.Ui.OnEndScreenClicked();
        game.Run(0.3f);
        Assert.False(game.Shows("Click to play") || game.Shows("Level 2") || game.Ui.TutoScreen.ActiveSelf);

        game.TapShown("Decline");
        Assert.True(game.Shows("Click to play") && game.Shows("Level 2") && game.Ui.TutoScreen.ActiveSelf);
    }

    [Fact]
    public void The_empty_ice_warning_outlasts_its_last_request_but_not_the_run()
    {
        using var game = TestGame.Playing(level: 1);
        game.Runner.Enabled = false;
        game.Ui.ShowNoMoreIceText();
        game.Ui.HideNoMoreIceText();
        game.Run(2);
        game.Ui.ShowNoMoreIceText();
        game.Run(2.4f);
        Assert.True(game.Shows("No more ice cubes!"));
        game.Run(0.5f);
        Assert.False(game.Shows("No more ice cubes!"));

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
        game.Run(0.7f);
        Assert.True(ui.PulseRing.IsLive && ui.PulseRing.Transform.LocalScale.X > 1);

        ui.ToggleBoostVisual(boost: false, instant: false);
        game.Run(0.3f);
        Assert.Equal((false, ui.BoostPictoActiveColor), (ui.PulseRing.IsLive, ui.BoostBarFill.Color));
        Assert.Equal((ui.BoostInactiveSprite, ui.BoostPictoUnactiveColor.Packed),
            (ui.BoostBoltPicto.Sprite, ui.BoostBoltPicto.Color.Packed));
    }

    [Fact]
    public void A_level_built_from_the_console_in_mid_run_can_be_started()
    {
        using var game = TestGame.Playing(level: 1);
        game.TypeCommand("SetSaveLevel 6");
        Assert.True(game.Shows("Level 7"));
        game.TapMiddle();
        Assert.True(game.Controller.IsLevelPlaying);
    }

    [Fact]
    public void The_console_hides_the_header_and_shows_a_hand_that_follows_the_pointer()
    {
        using var game = TestGame.Playing(level: 1);
        var overlay = game.Ui.UAHandScript;
        Assert.True(DebugConsole.Run("HideUI") && DebugConsole.Run("ShowUAHand true"));
        game.MovePointer(new Vector2(100, 200));
        game.Run(1);

        Assert.False(game.Ui.Header.Owner.ActiveSelf);
        Assert.True(overlay.UAHand is { IsLive: true, Color.A: > 0.95f });
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 200), overlay.UAHand.Transform.Position.XY()), 0.01f);
    }
}
