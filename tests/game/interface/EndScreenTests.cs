/*
 * Plays through what follows a run: the payout and gift after a win, the skin offered for a full
 * gift, and the revive offer after a loss. The tests reach these screens with the steps WinWith,
 * Lose and SitThroughVideo, then tap by name or in the middle and read the state of the interface
 * and the save. A gift is full at five steps, a win adds one, and WithFullGift sets up that case.
 * Much depends on game time, so the waits between taps are part of what is tested.
 */
namespace Torvelle.Tests;

public class EndScreenTests
{
    [Fact]
    public void A_win_pays_its_panel_and_can_be_left_once_the_gift_has_moved_on()
    {
        using var game = TestGame.AtStart(new TorvelleSave { LevelIdx = 1, CurrencyAmount = 12, GiftRatio = 2 });
        // The score is paid in whole units: 12 + 30 = 42, with the 0.7 dropped.
        game.WinWith(30.7f);
        Assert.Equal((42, 3), (game.SaveOnDisk.CurrencyAmount, game.SaveOnDisk.GiftRatio));
        Assert.Contains(game.Ui.FeedbackText.Text, game.Ui.WinFeedbackMessages);

        game.Run(0.4f);
        // This tap comes too early to leave; the screen still shows the old two steps of five,
        // 40%.
        game.TapMiddle();
        Assert.True(game.Shows("40%"));
        game.Run(1.7f);
        string[] texts = ["+30", "42", "60%"];
        // Filtering the expected texts makes a failure show which of them are missing.
        Assert.Equal(texts, texts.Where(game.Shows));
        game.TapMiddle();
        Assert.True(game.Ui.StartScreen.ActiveSelf);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]  // saved as full by a player who quit before opening it
    public void A_full_gift_offers_a_rare_skin_that_only_a_whole_video_pays_for(int giftSteps)
    {
        using var game = WithFullGift(giftSteps);
        Assert.True(game.Shows("100%"));
        game.TapMiddle();
        game.Run(0.3f);
        var skin = game.Ui.UnlockEndLevelSkinPopUp.UnlockableSkin!;
        Assert.Equal(1, skin.Rarity);

        game.TapShown("Get it");
        game.TapShown("Skip");
        // The video was skipped, so the skin stays locked and the offer can be taken again.
        Assert.False(ShopManager.Instance.IsSkinUnlock(skin));
        game.TapShown("Get it");
        game.SitThroughVideo();
        Assert.True(game.Ui.StartScreen.ActiveSelf);

        // Starting again shows that the unlocked and selected skin was saved and not just held in
        // memory.
        game.Relaunch();
        Assert.Equal((true, true), (ShopManager.Instance.IsSkinUnlock(skin), ShopManager.Instance.IsSkinSelected(skin)));
        Assert.Equal(0, game.Save.GiftRatio);
    }

    [Theory]
    [InlineData("No thanks")]
    [InlineData("Get it")]
    [InlineData("Escape")]  // declines as the link does, with no exit question over the offer
    public void A_skin_that_is_declined_or_has_no_video_stays_locked(string button)
    {
        using var game = WithFullGift();
        // Without videos, "Get it" can't be paid for and has to end like a refusal.
        PelloraNexo.Instance.HasRewardedVideos = false;
        game.TapMiddle();
        game.Run(0.3f);
        if (button == "Escape") game.GoBack();
        else game.TapShown(button);

        Assert.Equal((true, false, false),
            (game.Ui.StartScreen.ActiveSelf, game.Ui.UnlockEndLevelSkinPopUp.IsLive, game.Ui.IsPopupOpened));
        Assert.False(ShopManager.Instance.IsSkinUnlock(game.Ui.UnlockEndLevelSkinPopUp.UnlockableSkin!));
    }

    [Fact]
    public void With_no_rare_group_a_full_gift_leads_straight_to_the_start_screen()
    {
        using var game = WithFullGift();
        // The rare group is second in both lists; leaving either in place could still yield an
        // offer.
        ShopManager.Instance.CharacterSkins.RemoveAt(1);
        ShopManager.Instance.RampSkins.RemoveAt(1);
        game.TapMiddle();
        Assert.True(game.Ui.StartScreen.ActiveSelf);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(3.5f, 4)]
    public void The_end_screen_comes_a_second_after_a_score_of_three_or_less_and_four_after_more(float score, float seconds)
    {
        using var game = TestGame.Playing(level: 1);
        // The runner is stopped so that its own run can't end the level during the wait.
        game.Runner.Enabled = false;
        var won = Clock.Time;

        game.Controller.LevelComplete(score);

        game.Until(() => game.Ui.EndScreen.ActiveSelf);
        Assert.Equal(seconds, Clock.Time - won, 0.05f);
    }

    [Fact]
    public void With_every_skin_owned_there_is_no_gift_and_no_wait()
    {
        using var game = TestGame.AtStart(level: 1);
        DebugConsole.Run("UnlockEverySkin");
        game.WinWith(1);
        // Checked as soon as the end screen appears, with no time run in between, so the prompt to
        // tap must already be there.
        Assert.Equal((false, true, 0), (game.Ui.GiftRoot.ActiveSelf, game.Ui.TapTapObject.ActiveSelf, game.Save.GiftRatio));
    }

    [Fact]
    public void A_run_is_revived_once_and_the_next_try_is_offered_it_again()
    {
        using var game = TestGame.Playing(level: 1);
        game.Lose();
        game.TapShown("ReviveButton");
        game.SitThroughVideo();
        // The video alone doesn't resume the run; the level waits for the tap below.
        Assert.Equal((true, false), (game.Ui.ReviveScreen.ActiveSelf, game.Controller.IsLevelPlaying));
        game.TapMiddle();
        Assert.Equal((true, true, true), (game.Controller.IsLevelPlaying, game.Runner.IsInvicible, game.Ui.GameScreen.ActiveSelf));

        game.Lose();
        Assert.False(game.Ui.ReviveWidget.ActiveSelf);
        Assert.Contains("Don't show revive, cause : Already used this run", game.Infos);
        game.Run(1.4f);
        game.TapMiddle();
        // The tap before has left the end screen, so Lose first taps to start the next try and
        // then fails it.
        game.Lose();
        Assert.True(game.Ui.ReviveButton.ActiveInHierarchy);
    }

    [Fact]
    public void The_revive_offer_can_be_declined_after_two_seconds_and_lapses_after_seven()
    {
        using var game = TestGame.Playing(level: 1);
        var ui = game.Ui;
        // Called directly because Lose also runs 0.3 seconds, which would shift the moments
        // measured from here.
        game.Controller.LevelFailed();
        var start = Clock.Time;
        (Func<bool> Happened, float Seconds)[] moments =
        [
            (() => ui.NoThanksObject.IsLive, 2.33f),
            (() => !ui.ReviveWidget.ActiveSelf, 7),
            (() => ui.TapTapObject.ActiveSelf, 8),
        ];
        // Each wait goes on from the last, so the moments must be listed in order of time, all
        // counted from the same start.
        foreach (var (happened, seconds) in moments)
        {
            game.Until(happened);
            Assert.Equal(seconds, Clock.Time - start, 0.06f);
        }
    }

    [Fact]
    public void A_revive_video_closed_at_once_leaves_a_way_to_decline()
    {
        using var game = TestGame.Playing(level: 1);
        game.Lose();
        game.TapShown("ReviveButton");
        // Escape closes the video before it has paid for the revive.
        game.GoBack();
        Assert.True(game.Ui.NoThanksObject.Color.A > 0.5f);
        game.TapShown("NoThanks");
        Assert.True(game.Ui.StartScreen.ActiveSelf);
    }

    static TestGame WithFullGift(int giftSteps = 4)
    {
        var game = TestGame.AtStart(new TorvelleSave { LevelIdx = 1, GiftRatio = giftSteps });
        // The win adds the last step to a gift of four. The wait that follows matters to callers,
        // which tap at once; they also own the game and dispose of it.
        game.WinWith(1);
        game.Until(() => game.Ui.TapToContinue.ActiveSelf);
        return game;
    }
}
