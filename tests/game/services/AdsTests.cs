/*
 * Drives a running game at level 3 through interstitials, rewarded videos and the banner, and
 * checks what the player sees, what the callback answers and what reaches the save and the events.
 * A test asks AdsManager for an ad, lets game time pass, then reads the placeholder cards or the
 * SDK. Time comes in two kinds: UtcNow, which is moved by hand for cool-downs and install age, and
 * frames run by Step, Run and Until, which let a video play out. ShowsAfter, WatchVideo and
 * BannerAfter each bundle one such act with its reading.
 */
namespace Torvelle.Tests;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// Long enough for a video to pay: one is still unpaid after 2.6 seconds and has paid by 3.1.
    /// </summary>
    const float VideoSeconds = 3.1f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the game and the list of
    /// answers start fresh in each and Dispose ends the game.
    /// </summary>
    readonly TestGame game = TestGame.AtStart(level: 3);
    readonly List<bool> answers = [];

    static AdsManager Ads => AdsManager.Instance;

    static PelloraNexo Sdk => PelloraNexo.Instance;

    static PlaceholderAds Cards => Scene.All<PlaceholderAds>().Single();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The waits add up across calls, because a refused request does not restart them: 29 + 2 = 31
    /// seconds passes the 30 after launch, and 59 + 2 = 61 passes the 60 after the ad just shown.
    /// The video restarts the 60 in the same way. An absence of 590 seconds brings no new wait,
    /// while one of 610 brings back the 30.
    /// </summary>
    [Fact]
    public void Interstitials_wait_30_seconds_after_a_launch_or_a_long_absence_and_60_after_any_ad()
    {
        Assert.Equal([false, true, false, true], [ShowsAfter(29), ShowsAfter(2), ShowsAfter(59), ShowsAfter(2)]);

        game.UtcNow = game.UtcNow.AddMinutes(5);
        WatchVideo();
        Assert.Equal([false, true], [ShowsAfter(58), ShowsAfter(3)]);

        game.LeaveFor(TimeSpan.FromSeconds(590));
        Assert.True(ShowsAfter(0));
        game.LeaveFor(TimeSpan.FromSeconds(610));
        Assert.Equal([false, true], [ShowsAfter(29), ShowsAfter(2)]);
    }

    /// <summary>
    /// Five seconds without a tap leave the card open, so it never times out in that span. The
    /// level must still be idle afterwards, which shows that the closing tap was not also taken as
    /// the tap that starts a level.
    /// </summary>
    [Fact]
    public void An_interstitial_takes_the_click_that_closes_it_and_then_answers_true()
    {
        game.Step(2);
        Ads.ShowInterstitial("BetweenLevels", answers.Add, force: true);
        game.Run(5);
        Assert.Equal((true, true, 0), (Ads.IsInAd, Cards.InterstitialCard.ActiveSelf, answers.Count));

        game.TapMiddle();
        game.Step();

        Assert.Equal([true], answers);
        Assert.Equal((false, false, false), (Ads.IsInAd, Cards.InterstitialCard.ActiveSelf, game.Controller.IsLevelPlaying));
        Assert.Equal("Interstitial_attempt placement=betweenLevelsInterstitial", game.SentEvents[^1]);
    }

    /// <summary>
    /// Each row takes away one condition and leaves the other in place, so either must be enough to
    /// refuse the ad. The refusal is a plain False, without a warning.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Force_skips_only_the_cool_down(bool showAds, bool sdkHasOne)
    {
        (game.Controller.GetSave().ShowAds, Sdk.HasInterstitials) = (showAds, sdkHasOne);
        game.Step(2);

        game.TypeCommand("DumpPlacementIds");
        game.TypeCommand("TestInterstitial");

        Assert.Equal("Callback: False", game.Infos.Last());
        Assert.Empty(game.Warnings);
        Assert.False(Ads.IsInAd);
    }

    [Fact]
    public void A_video_pays_once_when_it_runs_out_even_while_the_game_stands_still()
    {
        // Registers the callbacks a further time, so that the counts of one below would reveal a
        // reward paid or an event sent twice.
        Scene.All<AdsEventListener>().Single().InitCallbacks();
        Clock.TimeScale = 0;
        Ads.ShowRewarded("revive", answers.Add);
        game.Run(1.5f);
        game.TapMiddle();
        Assert.Equal(("2", 0), (Cards.Countdown.Text, answers.Count));

        // Stops on the very frame of the answer, which comes while the ad is still open; the card
        // closes within the next 0.3 seconds.
        game.Until(() => answers is [true], maxSeconds: 2);

        Assert.True(Ads.IsInAd);
        game.Run(0.3f);
        Assert.Equal((false, false), (Ads.IsInAd, game.Controller.IsLevelPlaying));
        Assert.Equal((1, 1), (answers.Count, game.WholeSaveOnDisk.RewardedAdSeen));
        Assert.Equal(["GameInitialized", "ad_rewarded_shown placement=placeholder"], game.SentEvents);
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// Closing early does not answer false, it does not answer at all. The second video must then
    /// run its full length: nothing after 2.6 seconds, one answer by 3.1. A countdown carried over
    /// would answer too soon, and a callback left from the first video would add a second answer.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("reload")]
    public void A_video_closed_early_calls_nothing_and_pays_nothing(string how)
    {
        Ads.ShowRewarded("revive", answers.Add);
        game.Run(2);

        if (how == "button") game.TapShown("Skip");
        else if (how == "escape") game.StrikeKey(Key.Escape);
        else Scene.Reload();
        game.Run(VideoSeconds);

        Assert.Equal((false, false, false), (Ads.IsInAd, Cards.RewardedCard.ActiveSelf, game.Ui.IsPopupOpened));
        Assert.Equal((0, 0), (answers.Count, game.Controller.GetSave().RewardedAdSeen));

        Ads.ShowRewarded("revive", answers.Add);
        game.Run(VideoSeconds - 0.5f);
        Assert.Empty(answers);
        game.Run(0.5f);
        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData(10, 47, "10th_rv_first_48h ")]
    [InlineData(10, 49, null)]
    [InlineData(11, 1, null)]
    [InlineData(15, 71, "15th_rv_first_72h")]
    [InlineData(15, 73, null)]
    [InlineData(20, 999, "20th_rewarded")]
    [InlineData(30, 999, "30th_rewarded")]
    public void Some_videos_are_milestones(int video, int hoursSinceInstall, string? milestone)
    {
        // One below the number in the row, so that the video watched next is that very one.
        game.Controller.GetSave().RewardedAdSeen = video - 1;
        game.UtcNow = game.UtcNow.AddHours(hoursSinceInstall);

        WatchVideo();

        // The launch and the video itself send the first two events, so a milestone can only be
        // the third. With none there, ElementAtOrDefault gives the null that the row expects.
        Assert.Equal(milestone, game.SentEvents.ElementAtOrDefault(2));
    }

    [Fact]
    public void The_banner_shows_while_it_is_allowed_and_not_paused()
    {
        var save = game.Controller.GetSave();
        Assert.False(BannerAfter(Ads.RefreshBannerDisplay));

        game.Controller.UseBanners = true;
        // The resume here has no pause to match and must not be kept as credit: if it were, the
        // first pause below would leave the banner showing.
        Assert.Equal([true, true], [BannerAfter(Ads.RefreshBannerDisplay), BannerAfter(Ads.ResumeBanner)]);
        // Pauses are counted: after two of them the first resume still leaves the banner hidden,
        // and the second brings it back.
        Assert.Equal([false, false, false, true],
            new[] { Ads.PauseBanner, Ads.PauseBanner, Ads.ResumeBanner, Ads.ResumeBanner }.Select(BannerAfter));
        save.ShowAds = false;
        Assert.False(BannerAfter(Ads.RefreshBannerDisplay));
        save.ShowAds = true;
        Assert.True(BannerAfter(Ads.RefreshBannerDisplay));

        Assert.False(BannerAfter(Scene.Reload));
        Assert.True(BannerAfter(() => game.TypeCommand("TestBanner")));
    }

    [Fact]
    public void An_ad_button_clicks_only_after_its_video_and_only_while_one_can_be_had()
    {
        var button = ShopManager.Instance.GetFreeCurencyButton;
        game.Ui.OnShopButtonClicked();
        Sdk.HasRewardedVideos = false;
        game.Run(1);
        game.Tap(button);
        Assert.Equal((false, false), (button.IsClickable, Ads.IsInAd));

        Sdk.HasRewardedVideos = true;
        game.Step();
        game.Tap(button);
        game.Run(VideoSeconds - 1);
        Assert.Equal(0, game.Save.CurrencyAmount);

        game.Run(1);
        Assert.Equal(game.Controller.FreeButtonValue, game.SaveOnDisk.CurrencyAmount);
    }

    /// <summary>
    /// Moves the clock, asks without force and tells whether an ad opened. Showing has to be read
    /// before CloseAd, which runs in either case so that the next probe starts with no ad open.
    /// </summary>
    bool ShowsAfter(int seconds)
    {
        game.UtcNow = game.UtcNow.AddSeconds(seconds);
        game.Step(2);
        Ads.ShowInterstitial("betweenLevels", null);
        var shown = Sdk.Showing is not null;
        Sdk.CloseAd();
        game.Step();
        return shown;
    }

    void WatchVideo()
    {
        game.TypeCommand("TestRewarded");
        game.Run(VideoSeconds);
        Assert.Contains("Callback: True", game.Infos);
    }

    bool BannerAfter(Action step)
    {
        step();
        game.Step(4);
        return Cards.Banner.ActiveSelf;
    }
}
