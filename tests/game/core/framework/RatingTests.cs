/*
 * Checks when the player is asked to rate the game and what the answer changes. The tests move the
 * game's clock and edit the save, then call TryShowingRating, which returns whether it opened the
 * popup. DueForRating prepares a game in which the question is due, so that a test can change one
 * thing and see whether it still comes.
 */
namespace Torvelle.Tests;

public class RatingTests
{
    const string Store = "https://store.test/torvelle";

    /// <summary>
    /// The first row meets every condition and each later row breaks one. Exactly 15 minutes since
    /// install or 24 hours since the last question is still too early, and the play time needed
    /// lies between 2.9 and 3.1 minutes.
    /// </summary>
    [Theory]
    [InlineData(true, 16, 3.1, 25, "0.1", true)]
    [InlineData(false, 15, 3.1, 25, "0.1", true)]
    [InlineData(false, 16, 2.9, 25, "0.1", true)]
    [InlineData(false, 16, 3.1, 24, "0.1", true)]
    [InlineData(false, 16, 3.1, 25, null, true)]  // this version was rated
    [InlineData(false, 16, 3.1, 25, "0.1", false)]
    public void The_question_needs_all_five_conditions(
        bool asked, int minutesInstalled, double minutesPlayed, int hoursSinceAsked, string? ratedVersion, bool online)
    {
        using var game = TestGame.AtStart(level: 6);
        // The clock moves before the save times are set, since both are counted back from the new
        // UtcNow.
        var save = game.Controller.GetSave();
        (game.UtcNow, game.IsNetworkReachable) = (game.UtcNow.AddMinutes(minutesPlayed), online);
        (save.InstallTime, save.LastReviewTime) = (game.UtcNow.AddMinutes(-minutesInstalled), game.UtcNow.AddHours(-hoursSinceAsked));
        save.LastReviewedVersion = ratedVersion ?? Application.Version;

        Assert.Equal((asked, asked), (game.Controller.TryShowingRating(), game.Ui.IsPopupOpened));
        // Asking stores the current time on disk at once; otherwise the stored time stays at least
        // 24 hours old.
        Assert.Equal(asked, game.WholeSaveOnDisk.LastReviewTime == game.UtcNow);
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void Only_a_yes_opens_the_store_and_ends_the_asking(string button, bool accepted)
    {
        using var game = DueForRating();
        game.Controller.TryShowingRating();
        Assert.Equal("Do you like Torvelle?", Assert.Single(Scene.All<PopUpInfo>()).DescriptionText.Text);

        game.TapShown(button);
        // 25 hours is past the wait between questions, so only the stored version can keep the
        // popup away.
        game.UtcNow = game.UtcNow.AddHours(25);

        Assert.Equal(accepted ? [new Uri(Store)] : [], game.OpenedPages);
        Assert.Equal($"AcceptedRating result={accepted}", game.SentEvents[^1]);
        Assert.Equal(accepted ? Application.Version : null, game.WholeSaveOnDisk.LastReviewedVersion);
        Assert.Equal(!accepted, game.Controller.TryShowingRating());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_restarts_the_play_time_unless_it_is_from_an_ad(bool inAd)
    {
        using var game = DueForRating();
        if (inAd) game.TypeCommand("TestRewarded");

        game.LeaveFor(TimeSpan.FromSeconds(5));

        Assert.Equal(inAd, game.Controller.TryShowingRating());
    }

    static TestGame DueForRating()
    {
        // 20 minutes is past the limits for both install and play time.
        var game = TestGame.AtStart(level: 6, _ => BuildSettings.Current.StoreUrl = Store);
        (game.UtcNow, game.IsNetworkReachable) = (game.UtcNow.AddMinutes(20), true);
        return game;
    }
}
