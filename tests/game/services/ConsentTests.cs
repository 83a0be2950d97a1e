/*
 * Follows the player's consent from the taps in the question windows to the file GDPRSettings.json
 * and on to the SDK. Answer taps buttons by their labels, OpenWindows names what is left on
 * screen, Form builds the exact text the file should hold, and HandedOver reads what the SDK was
 * told. The file and the SDK are checked apart, because they can differ when the file is damaged
 * or cannot be written.
 */
namespace Torvelle.Tests;

public class ConsentTests
{
    const string ConsentFile = "GDPRSettings.json";
    /// <summary>
    /// Button labels joined by ", ", the separator at which Answer splits; ToChoices therefore
    /// stands for two taps. They are constants because attribute arguments must be.
    /// </summary>
    const string Accept = "I accept the terms", ToChoices = "More information, My choices";

    [Theory]
    [InlineData("", "Welcome", false, true, true)]
    [InlineData("Play", "Welcome", false, true, true)]
    [InlineData($"{Accept}, {Accept}, Play", "Welcome", false, true, true)]
    [InlineData($"{Accept}, Play", null, true, true, true)]
    [InlineData("More information, Back", "Welcome", false, true, true)]
    [InlineData($"{ToChoices}, Personalised ads", "Choices", false, true, true)]
    [InlineData($"{ToChoices}, Personalised ads, Play", "Welcome", false, false, true)]
    [InlineData($"{Accept}, {ToChoices}, Personalised ads, Play", null, true, false, true)]
    [InlineData($"{Accept}, {ToChoices}, Analytics, Play", "Warning", false, true, true)]
    [InlineData($"{Accept}, {ToChoices}, Analytics, Play, I understand", null, true, true, false)]
    [InlineData($"{ToChoices}, Analytics, Play, I understand", "Welcome", false, true, false)]
    [InlineData($"{Accept}, {ToChoices}, Analytics, Play, Fix settings, Analytics, Play", null, true, true, true)]
    [InlineData("Escape", "Welcome", false, true, true)]
    [InlineData("More information, Escape", "Welcome", false, true, true)]
    [InlineData($"{ToChoices}, Escape", "Information", false, true, true)]
    [InlineData($"{ToChoices}, Escape, Escape", "Welcome", false, true, true)]
    [InlineData($"{Accept}, {ToChoices}, Analytics, Play, Escape", "Choices", false, true, true)]
    [InlineData($"{Accept}, {ToChoices}, Analytics, Play, Escape, Analytics, Play", null, true, true, true)]
    public void A_new_players_taps_lead_to_a_window_or_into_the_game(string taps, string? window, bool accepted, bool ads, bool analytics)
    {
        using var game = new TestGame();
        game.Launch();

        Answer(game, taps);

        Assert.Equal(Form(accepted, ads, analytics), game.ReadFile(ConsentFile));
        Assert.Equal(window is null ? [] : [window], OpenWindows());
        Assert.Equal(window is null, GameManagerBase.IsGameInitialized);
        // Compared only once the game has begun, with the terms always accepted, since no other
        // way leads in.
        if (window is null) Assert.Equal((true, ads, analytics), HandedOver());
    }

    [Fact]
    public void A_second_launch_goes_straight_to_the_game_and_a_refusal_leaves_no_analytics_file()
    {
        using var game = new TestGame();
        game.Launch();
        Answer(game, $"{Accept}, {ToChoices}, Analytics, Play, I understand");

        // No taps follow this launch, so the level can start below only if the stored answers were
        // enough. The pause and the tap then give the game occasions to send events, and still no
        // journal may appear.
        game.Relaunch();
        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.TapMiddle();

        Assert.True(game.Controller.IsLevelPlaying);
        Assert.False(DataFolder.Exists("analytics.jsonl"));
        Assert.Contains("The player chose not to use Analytics", game.Infos);
        Assert.Contains("No Event Data Sent, player chose to not use Analytics", game.Infos);
    }

    /// <summary>
    /// One text breaks off in the middle, the other is valid JSON that holds no object. Both must
    /// hand over three refusals, not the defaults of a new player, which have ads and analytics on.
    /// </summary>
    [Theory]
    [InlineData("{\"hasAccepted\":tr")]
    [InlineData("null")]
    public void A_file_that_gives_no_record_is_asked_again_and_counts_as_no_meanwhile(string damaged)
    {
        using var game = TestGame.AtStart(level: 1);
        game.WriteFile(ConsentFile, damaged);

        Scene.Reload();
        game.Step(3);
        Assert.Equal((false, false, false), HandedOver());

        game.Launch();
        Answer(game, $"{Accept}, Play");
        Assert.Equal((true, true, true), HandedOver());
    }

    [Fact]
    public void Answers_that_cannot_be_written_still_let_the_player_in()
    {
        using var game = new TestGame();
        game.BlockWritesOf(ConsentFile);
        game.Launch();

        Answer(game, $"{Accept}, Play");

        Assert.True(GameManagerBase.IsGameInitialized);
        // The SDK is told no although the player accepted, as no record of the answers could be
        // kept.
        Assert.Equal((false, false, false), HandedOver());
        // Assert.All passes on an empty list, so "none" is put in to make the test fail when no
        // error was logged.
        Assert.All(game.TakeErrors().DefaultIfEmpty("none"), line => Assert.Contains($"{ConsentFile} could not be written", line));
    }

    /// <summary>
    /// Here analytics can be switched off without the warning window, and Escape keeps the change
    /// just as Save does. The level must still be idle afterwards, so neither way of leaving counts
    /// as the tap that starts it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_window_is_left_by_its_button_or_by_escape_and_either_saves(bool byEscape)
    {
        using var game = TestGame.AtStart(level: 1);
        game.Ui.PopUpSettings.GoToGDPRSettings();
        game.TapShown("Analytics");

        if (byEscape) game.StrikeKey(Key.Escape);
        else game.TapShown("Save");

        Assert.Equal(Form(true, true, false), game.ReadFile(ConsentFile));
        Assert.Equal((false, false), (game.Ui.IsPopupOpened, game.Controller.IsLevelPlaying));
        game.TapMiddle();
        Assert.True(game.Controller.IsLevelPlaying);
    }

    [Fact]
    public void After_a_reset_the_settings_window_shows_and_keeps_the_new_answers()
    {
        using var game = TestGame.AtStart(level: 1);
        var first = GDPRManager.Instance;
        // Opens and saves the window once before the reset, so that anything it kept from this
        // visit would show up in the second one.
        game.Ui.PopUpSettings.GoToGDPRSettings();
        game.TapShown("Save");

        game.TypeCommand("ResetGDPRSettings");
        Assert.Equal(Form(false, true, true), game.ReadFile(ConsentFile));
        Answer(game, $"{Accept}, {ToChoices}, Personalised ads, Play");
        game.Ui.PopUpSettings.GoToGDPRSettings();
        game.Step();
        // The toggle must be drawn as off, to match the ads choice refused after the reset.
        Assert.Equal(first.togglePersonalisedAds.offColorBg, first.togglePersonalisedAds.toggleBgImage.Color);
        game.TapShown("Save");

        Assert.Equal(Form(true, false, true), game.ReadFile(ConsentFile));
        // Two equal entries mean that the scene holds just one manager and that it is the instance
        // from before the reset.
        Assert.Equal([first, first], [GDPRManager.Instance, .. Scene.All<GDPRManager>()]);
        Assert.Single(Scene.All<PersistentData>());
    }

    static void Answer(TestGame game, string taps)
    {
        game.Step();
        // An empty string gives no taps at all, since empty entries are dropped.
        foreach (var button in taps.Split(", ", StringSplitOptions.RemoveEmptyEntries))
            if (button == "Escape") game.GoBack();
            else game.TapShown(button);
    }

    static IEnumerable<string> OpenWindows() => Scene.All<GDPRManager>()
        .SelectMany(manager => new[] { manager.firstWindow, manager.secondWindow, manager.thirdWindow, manager.fourthWindow })
        .Where(window => window.ActiveInHierarchy).Select(window => window.Name);

    /// <summary>
    /// Returns terms, tailored ads and analytics as the SDK has them. Each call also checks that
    /// TrackingManager agrees with the SDK about analytics.
    /// </summary>
    static (bool, bool, bool) HandedOver()
    {
        var sdk = PelloraNexo.Instance;
        Assert.Equal(sdk.AllowsAnalytics, TrackingManager.UseAnalytics);
        return (sdk.TermsAccepted, sdk.AllowsTailoredAds, sdk.AllowsAnalytics);
    }

    /// <summary>
    /// With two dollar signs single braces are plain text and double ones insert a value. C# writes
    /// a bool as "True", JSON as "true", hence the replacements.
    /// </summary>
    static string Form(bool accepted, bool ads, bool analytics) =>
        $$"""{"hasAccepted":{{accepted}},"personalisedAds":{{ads}},"analyticsOn":{{analytics}}}"""
            .Replace("True", "true").Replace("False", "false");
}
