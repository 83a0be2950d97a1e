/*
 * Checks the reminders that the game schedules when it is paused and resumed, along with single
 * notifications sent by call or by command. Scheduled shows the list as it stands,
 * notifications.json the stored copy, and the log what was reported.
 */
using Newtonsoft.Json.Linq;

namespace Torvelle.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly TestGame game = TestGame.AtStart(level: 1);

    static IReadOnlyList<Notification> Scheduled => NotificationService.Scheduled;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_pause_and_resume_replaces_the_month_of_reminders()
    {
        Assert.Empty(Scheduled);

        game.LeaveFor(TimeSpan.FromDays(2));

        // Two a day for 31 days. Both the pause and the resume schedule the set, so 62 and not 124
        // shows that the second replaces the first.
        Assert.Equal(62, Scheduled.Count);
        foreach (var (index, pair) in Scheduled.Chunk(2).Index())
        {
            // The first pair is for tomorrow, one in the morning and one later in the day. Only
            // the pair with index 30 repeats daily, so reminders go on after the month.
            var day = Clock.Now.Date.AddDays(index + 1);
            Assert.InRange(pair[0].FireTime, day.AddHours(9.5), day.AddHours(13));
            Assert.InRange(pair[1].FireTime, day.AddHours(15), day.AddHours(20.5));
            Assert.NotEqual(pair[0].Text, pair[1].Text);
            Assert.All(pair, one => Assert.Equal(("Torvelle", index == 30 ? 24 : null), (one.Title, one.RepeatInterval?.TotalHours)));
        }
    }

    [Fact]
    public void A_schedule_is_one_line_of_the_log_and_a_notification_sent_alone_is_one_of_its_own()
    {
        game.LeaveFor(TimeSpan.Zero);
        NotificationManager.ScheduleNotification("Title|Body", Clock.Now);

        // The last entry is the notification sent alone, so the final reminder is the one before
        // it.
        var (first, last) = (Scheduled[0].FireTime, Scheduled[^2].FireTime);
        var lines = game.Infos.Where(line => line.Contains("otification")).ToList();
        Assert.Equal(3, lines.Count);
        // This line is from the pause, whose schedule has since been replaced, so its times can no
        // longer be compared.
        Assert.StartsWith("Notifications scheduled: 62, to be fired from ", lines[0]);
        Assert.Equal(
            [
                $"Notifications scheduled: 62, to be fired from {first} to {last}, 2 of them again every day",
                $"Next notification scheduled will be fired at : {Clock.Now} (UTC) with text : Body",
            ],
            lines[1..]);
    }

    [Fact]
    public void The_schedule_is_in_its_file_as_soon_as_the_game_is_paused_and_outlives_the_launch()
    {
        game.Controller.AndroidNotifsColor = Color.Hex("#123456");
        game.IsPaused = true;
        game.Step();

        // Read while the game is still paused, so the file cannot owe its content to the resume.
        var (file, before) = (JObject.Parse(game.ReadFile("notifications.json")), Scheduled.ToList());
        Assert.Equal(new NotificationChannel("channel_id", "Default Channel", "Game Notifications", 4),
            file["Channels"]!.Single().ToObject<NotificationChannel>());
        Assert.Equal(("channel_id", "icon_small", "#123456FF"), (before[0].ChannelId, before[0].SmallIcon, before[0].Color));

        game.IsPaused = false;
        game.Relaunch();
        Assert.Equal(before, Scheduled);
    }

    [Theory]
    [InlineData("Title|Body", "Title|Body")]
    [InlineData("Body", "Torvelle|Body")]
    [InlineData("|Body", "Torvelle|Body")]
    [InlineData("a|b|c", "Invalid Push Notification text")]
    public void A_text_is_a_title_and_a_body(string text, string expected)
    {
        NotificationManager.ScheduleNotification(text, Clock.Now);

        // Joins what was scheduled with the errors logged, so one expected entry covers both
        // outcomes: the text with three parts must give an error and schedule nothing.
        Assert.Equal([expected], Scheduled.Select(one => $"{one.Title}|{one.Text}").Concat(game.TakeErrors()));
    }

    [Fact]
    public void A_test_notification_survives_pauses_until_it_is_cleaned()
    {
        game.TypeCommand("RegisterForNotif");
        game.TypeCommand("TestNotification 5");
        game.LeaveFor(TimeSpan.Zero);

        // Due in five minutes, with 0.6 seconds allowed for the frames run since. The pause has
        // replaced the reminders around it, but cleaning removes them and the test alike.
        Assert.Equal(5, (Assert.Single(Scheduled, one => one.Text == "Test").FireTime - Clock.Now).TotalMinutes, 0.01);
        game.TypeCommand("CleanOldNotifications");
        Assert.Empty(JObject.Parse(game.ReadFile("notifications.json"))["Scheduled"]!);
        Assert.Empty(game.Warnings);
    }
}
