/*
 * Checks how TrackingManager shapes an event and passes it to its hook, to the two SDKs and to the
 * journal analytics.jsonl. Events go in through LogAppEvent or the progression call, and come out
 * in the hook's list, in the recorded SDK calls or as lines of the journal, which SentEvents
 * reads.
 */
namespace Torvelle.Tests;

public class AnalyticsGateTests
{
    /// <summary>
    /// Sixteen characters pass untouched, hyphen included. In a longer name made of several
    /// hyphenated words only the last word counts, and it is cut in turn: "a-Interstitial_attempt"
    /// leaves 20 characters, of which the last 16 stay. A lone word with a hyphen after it keeps
    /// the hyphen and is cut as it stands.
    /// </summary>
    [Theory]
    [InlineData("sixteen-letters!", "sixteen-letters!")]
    [InlineData("ad_rewarded_shown", "d_rewarded_shown")]
    [InlineData("10th_rv_first_48h ", "th_rv_first_48h ")]
    [InlineData("several-words-joined--", "joined")]
    [InlineData("a-Interstitial_attempt", "rstitial_attempt")]
    [InlineData("Interstitial_attempt-", "stitial_attempt-")]
    [InlineData("-----------------", "----------------")]
    public void A_long_name_is_cut_to_its_end(string name, string expected) => Assert.Equal(expected, TrackingManager.trim16(name));

    [Fact]
    public void Each_sdk_gets_its_own_form_of_an_event_if_the_channel_includes_it()
    {
        using var game = TestGame.AtStart(level: 1);
        List<string> hooked = [];
        TrackingManager.OnLogAppEvent += (name, _, dimensions, _) => hooked.Add($"{name} {dimensions?.GetValueOrDefault("panel")}");

        TrackingManager.LogAppEvent("Interstitial_attempt", 2.5f, new() { ["n"] = 1, ["panel"] = "mine" });
        TrackingManager.LogAppEvent("elsewhere", tc: TrackingChannel.Firebase | TrackingChannel.Attribution);
        TrackingManager.TrackFailLevelGAProgression(7);
        game.LeaveFor(TimeSpan.FromSeconds(1));

        // The hook sees the caller's own panel and also the event whose channels leave out both
        // SDKs, but not the progression. The social SDK gets NotSet in place of "mine".
        Assert.Equal(["Interstitial_attempt mine", "elsewhere "], hooked);
        Assert.Equal(
            [
                "initialize", "logAppEvent name=GameInitialized panel=NotSet",
                "logAppEvent name=Interstitial_attempt value=2.5 n=1 panel=NotSet", "activateApp",
            ],
            game.CallsTo("social"));
        Assert.Equal(
            [
                "initialize", "designEvent name=GameInitialized", "designEvent name=rstitial_attempt value=2.5",
                "progressionEvent name=Level_Progress status=Fail score=7",
            ],
            game.CallsTo("analytics"));
    }

    [Fact]
    public void Neither_a_failing_hook_nor_a_journal_that_cannot_be_written_reaches_the_caller()
    {
        using var game = TestGame.AtStart(level: 1);
        // The failed assertion throws inside the hook, for this one name only. The error is logged
        // once and the event is still written.
        TrackingManager.OnLogAppEvent += (name, _, _, _) => Assert.NotEqual("hooked", name);

        TrackingManager.LogAppEvent("hooked");
        Assert.Single(game.TakeErrors());
        Assert.Equal("hooked", game.SentEvents[^1]);

        File.Delete(DataFolder.PathOf("analytics.jsonl"));
        // A folder in the place of the file makes writing to it fail.
        Directory.CreateDirectory(DataFolder.PathOf("analytics.jsonl"));
        game.TapMiddle();
        Assert.True(game.Controller.IsLevelPlaying);
        Assert.StartsWith("analytics.jsonl could not be written", game.Warnings.First());
    }

    [Fact]
    public void The_journal_rolls_over_at_a_megabyte()
    {
        using var game = TestGame.AtStart(level: 1);
        // Ten bytes short of 1,048,576, so the line for "next" would pass the limit. The old
        // content moves whole to analytics.1.jsonl and the new line starts an empty file.
        var nearlyFull = new string('\n', (1 << 20) - 10);
        game.WriteFile("analytics.jsonl", nearlyFull);

        TrackingManager.LogAppEvent("next");

        Assert.Equal(nearlyFull, game.ReadFile("analytics.1.jsonl"));
        Assert.Equal(["next"], game.SentEvents);
    }
}
