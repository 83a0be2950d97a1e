/*
 * Plays levels by bot, by teleport or by a forced death, and compares the events sent, in their
 * order, with the expected lists. RunIntoDanger and FinishWithoutTapping bring a run to its two
 * ends without depending on skill. Game events are read through SentEvents, while Progressions
 * picks the level progress out of the calls to the analytics SDK, so many tests check both routes
 * for the same run.
 */
using Torvelle.Playtest;

namespace Torvelle.Tests;

/// <summary>The events of play, read from analytics.jsonl. Those of ads, panels and the rating question are tested with them.</summary>
public class EventCatalogueTests
{
    [Fact]
    public void The_tutorial_reports_each_zone_and_then_the_win()
    {
        using var game = TestGame.AtStart(level: 0);

        Assert.True(new Bot(game).PlayUntil(() => game.Ui.EndScreen.ActiveSelf));

        // Read only after the run, as the expected text depends on it: Panel carries the score as
        // it is, LevelGain its whole part. The lvl of these events stays between 1 and 100 in the
        // tests: level 0 gives 1, level 2 gives 2, levels 150 and 400 give 100.
        var score = game.Controller.LastScore;
        Assert.Equal(
            [
                "GameInitialized", "levelStarted value=0 Level=0",
                "tutoEnter TutoIndex=0", "tutoPassed TutoIndex=0", "tutoEnter TutoIndex=1", "tutoPassed TutoIndex=1",
                "tutoEnter TutoIndex=2", "tutoPassed TutoIndex=2", "endingQTE Result=Perfect",
                "levelSuccess value=0 Level=0 Attempts=1", $"PlayerHitTheEnd Panel={score}", $"LevelGain value={(int)score} lvl=1",
            ],
            game.SentEvents);
        Assert.Equal(["Start score=0", "Complete score=0"], Progressions(game));
    }

    [Fact]
    public void A_death_in_the_tutorial_names_its_zone_and_fails_no_level()
    {
        using var game = TestGame.AtStart(level: 0);
        Assert.True(new Bot(game).PlayUntil(() => game.SentEvents.Contains("tutoEnter TutoIndex=0")));

        var reason = RunIntoDanger(game);

        // The launch, the level start and the zone's entry fill places 0 to 2, so the death and
        // the failed zone are 3 and 4. The analytics SDK gets no Fail for it.
        Assert.Equal([$"playerDied Reason={reason}", "tutoFailed TutoIndex=0"], game.SentEvents[3..5]);
        Assert.Equal(["Start score=0"], Progressions(game));
    }

    /// <summary>
    /// Level 400 is the last to be named exactly; 401 becomes "400+", and only then does the
    /// failure carry Attempts, already raised to 2 by this first death. The value and the
    /// progression's score keep the true level number.
    /// </summary>
    [Theory]
    [InlineData(400, "Level=400", "Level=400 Attempts=2")]
    [InlineData(401, "Level=400+ Attempts=2", "Level=400+ Attempts=2")]
    public void A_death_a_revive_and_a_win_count_the_attempts(int level, string failed, string won)
    {
        using var game = TestGame.Playing(level);

        var reason = RunIntoDanger(game);
        game.Run(1);
        game.Tap(game.Ui.ReviveButton);
        // The revive screen comes up only after the rewarded video, which is why ad_rewarded_shown
        // stands between the failure and the second start. The tap that follows resumes the run.
        game.Until(() => game.Ui.ReviveScreen.ActiveSelf);
        game.TapMiddle();
        FinishWithoutTapping(game);

        var score = game.Controller.LastScore;
        Assert.Equal(
            [
                $"levelStarted value={level} Level={level}", $"playerDied Reason={reason}", $"levelFailed value={level} {failed}",
                "ad_rewarded_shown placement=placeholder", $"levelStarted value={level} Level={level}", "endingQTE Result=Toolate",
                $"levelSuccess value={level} {won}", $"PlayerHitTheEnd Panel={score}", $"LevelGain value={(int)score} lvl=100",
            ],
            game.SentEvents[1..]);
        Assert.Equal(new[] { "Start", "Fail", "Start", "Complete" }.Select(status => $"{status} score={level}"), Progressions(game));
    }

    /// <summary>
    /// A save that has never used a boost reports FirstBoost and then the ordinary event; one with
    /// UsedBoost set reports only the latter.
    /// </summary>
    [Theory]
    [InlineData(2, false, "FirstBoost value=2 lvl=2", "UseBoostBoost value=2 lvl=2")]
    [InlineData(150, true, "UseBoostBoost value=150 lvl=100")]
    public void Every_boost_is_reported_and_the_first_ever_twice(int level, bool usedBefore, params string[] expected)
    {
        using var game = TestGame.AtStart(new TorvelleSave { LevelIdx = level, UsedBoost = usedBefore });
        game.Controller.BoostIncreaseSpeed = 10;

        Assert.True(new Bot(game).PlayUntil(() => game.Controller.IsBoosting));

        Assert.Equal(expected, game.SentEvents.Where(sent => sent.Contains("Boost")));
    }

    [Theory]
    [InlineData(true, "RVUnlockSkin")]
    [InlineData(false, "RVUnlockRamp")]
    public void A_full_gift_leads_to_a_skin_for_a_video(bool ownsEveryRamp, string unlockEvent)
    {
        using var game = TestGame.Playing(level: 1);
        var (catalogue, offer) = (game.Controller.ShopItems, game.Ui.UnlockEndLevelSkinPopUp);
        // Owning everything of one kind leaves only the other to be offered: with all ramps owned
        // the gift is a character skin, and the reverse.
        if (ownsEveryRamp) game.Save.UnlockedRampSkins = catalogue.RampSkins.ConvertAll(skin => skin.Name);
        else game.Save.UnlockedCharacterSkins = catalogue.CharacterSkins.ConvertAll(skin => skin.Name);
        // One step short of full, so that finishing this single level fills the gift.
        game.Save.GiftRatio = game.Ui.NbSteps - 1;
        FinishWithoutTapping(game);
        Assert.True(new Bot(game).PlayUntil(() => offer.IsLive));
        var name = offer.UnlockableSkin!.Name;

        game.Run(1);
        // Finds the button by its BevelButton; Single throws if the offer holds none or more than
        // one.
        game.Tap(offer.AllInChildren<PointerTarget>().Single(target => target.Get<Content.BevelButton>() is not null));
        game.Until(() => game.Ui.StartScreen.ActiveSelf);

        var id = name.Replace(" ", "");
        // The reward's three events come before the video's own. The ids drop the spaces of the
        // skin's name, SkinName keeps them.
        Assert.Equal([$"{unlockEvent} id={id}", $"RVUnlock id={id}", $"SkinUnlocked SkinName={name}", "ad_rewarded_shown placement=placeholder"],
            game.SentEvents[^4..]);
    }

    [Fact]
    public void Leaving_the_end_screen_shows_an_interstitial_once_the_cool_down_is_over()
    {
        using var game = TestGame.Playing(level: 1);
        // A minute is beyond the 30 seconds an interstitial has to wait after a launch.
        game.UtcNow = game.UtcNow.AddMinutes(1);
        FinishWithoutTapping(game);

        // The text must match the log line letter for letter, spelling included.
        Assert.True(new Bot(game).PlayUntil(() => game.Infos.Contains("Intertitial Shown"), maxSeconds: 10));

        Assert.Equal("Interstitial_attempt placement=betweenLevelsInterstitial", game.SentEvents[^1]);
    }

    /// <summary>
    /// Puts the runner on the nearest thing that kills, and gives its name. Hanging spikes are left out: they kill from
    /// below, and a runner set at their root stands in the floor above them.
    /// </summary>
    static string RunIntoDanger(TestGame game)
    {
        game.Step();
        var danger = Scene.All<LethalObstacle>().Where(obstacle => obstacle.GPEName != "HangingSpikes")
            .MinBy(obstacle => Vector3.Distance(obstacle.Transform.Position, game.Ahead(0)))!;
        game.Runner.Transform.Position = danger.Transform.Position with { Z = 0 };
        // Waits for the event rather than the move, so callers can read playerDied at once; the
        // returned name is the Reason it carries.
        game.Until(() => game.SentEvents.Exists(sent => sent.StartsWith("playerDied")), maxSeconds: 1);
        return danger.GPEName;
    }

    /// <summary>
    /// Sets the runner just before the end and leaves the closing challenge unanswered, which is
    /// why callers see endingQTE with Toolate.
    /// </summary>
    static void FinishWithoutTapping(TestGame game)
    {
        game.Controller.TeleportPlayerToEnd(height: 150, capacity: 0, distanceToEnd: 0.1f);
        game.Until(() => game.Ui.EndScreen.ActiveSelf, maxSeconds: 60);
    }

    static IEnumerable<string> Progressions(TestGame game) =>
        game.CallsTo("analytics").Select(call => call.Split("progressionEvent name=Level_Progress status=")).SelectMany(parts => parts.Skip(1));
}
