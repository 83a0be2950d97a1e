/*
 * Drives the settings window through taps and checks what reaches the mixer, the save on disk, the
 * shown text and the opened pages. Each test starts its own game on level 1, changes the
 * controller or the save where the case needs it, and only then opens the window. The mixer is
 * static, so its volume outlives a relaunch unless the game sets it again.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public class SettingsTests
{
    /// <summary>
    /// Asks the mixer rather than the save, so a switch that was stored but never applied to the
    /// sound would be noticed.
    /// </summary>
    static bool IsMuted => Sounds.Mixer.GetFloat("SFXVolume") <= AudioMixer.Silence;

    [Fact]
    public void The_switches_are_saved_and_a_muted_game_starts_muted()
    {
        using var game = TestGame.AtStart(level: 1);
        game.TapShown("SettingsButton");
        // One tap turns the sound off, while two taps bring vibration back to on, which gives the
        // false and true expected below.
        foreach (var name in new[] { "Sound", "Vibration", "Vibration" }) game.TapShown(name);
        Assert.Equal((true, false, true), (IsMuted, game.SaveOnDisk.SoundActive, game.SaveOnDisk.HapticsActive));

        // Makes the mixer loud again by hand, so that only the relaunched game reading its save
        // can mute it.
        Sounds.Mixer.SetFloat("SFXVolume", 0);
        game.Relaunch();
        Assert.True(IsMuted);
        game.TapShown("SettingsButton");
        Assert.Equal(game.Ui.PopUpSettings.UnactiveColor, game.Ui.PopUpSettings.SoundImage!.Color);
        game.TapShown("Sound");
        Assert.False(IsMuted);
    }

    [Theory]
    [InlineData(GenericSaveBase.DEFAULT_PANEL, "")]  // a player in no panel sees the version alone
    [InlineData("B", "B")]
    public void The_version_names_the_panel_that_the_player_is_in(string panel, string shown)
    {
        using var game = TestGame.AtStart(level: 1);
        game.Controller.GetSave().ABTestPanel = panel;
        game.TapShown("SettingsButton");
        Assert.Equal($"v{Application.Version}{shown}", game.Ui.PopUpSettings.VersionInfo.Text);
    }

    [Fact]
    public void The_links_need_both_addresses()
    {
        using var game = TestGame.AtStart(level: 1);
        game.Controller.PrivacyURL = "https://localhost/privacy";
        game.TapShown("SettingsButton");
        Assert.False(game.Shows("Privacy policy"));
        game.TapShown("Close");

        // With the privacy address alone the link stayed hidden; the window is opened again after
        // the second address is set.
        game.Controller.TermsOfUseURL = "https://localhost/terms";
        game.TapShown("SettingsButton");
        game.TapShown("Privacy policy");
        game.TapShown("Terms of use");
        Assert.Equal(["/privacy", "/terms"], game.OpenedPages.Select(page => page.AbsolutePath));
    }

    [Fact]
    public void The_consent_window_reopens_over_the_game_and_saves_a_changed_answer()
    {
        using var game = TestGame.AtStart(level: 1);
        game.TapShown("SettingsButton");
        game.TapShown("Privacy choices");
        game.Tap(new Vector2(20, 480));
        game.TapShown("Personalised ads");
        game.TapShown("Save");

        Assert.Contains("\"personalisedAds\":false", game.ReadFile("GDPRSettings.json"));
        // Saving the answer must not start the level; it takes a separate tap in the middle.
        Assert.False(game.Controller.IsLevelPlaying);
        game.TapMiddle();
        Assert.True(game.Controller.IsLevelPlaying);
    }
}
