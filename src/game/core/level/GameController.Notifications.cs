// The month of reminders: two different texts a day, and the last day's repeat for good.
public sealed partial class GameController
{
    const int ScheduledDays = 31;

    readonly List<string> _notifications =
    [
        "Torvelle|It is getting cold here ❄️🥶",
        "Torvelle|Come enjoy an icy free ride! 🧊🏂",
        "Torvelle|👇 Time to draw and slide 🏂",
        "Torvelle|❄ Let it snow! ☃",
        "Torvelle|❄ Do you want to build a snowman? ☃",
    ];

    public void Instance_OnRefreshPushNotification()
    {
        var today = Clock.Now.Date;
        for (var day = 1; day <= ScheduledDays; day++)
        {
            // AddHours takes fractions, so the morning time falls between 09:30 and 13:00 and the
            // evening one between 15:00 and 20:30, starting tomorrow.
            var morning = today.AddDays(day).AddHours(Rng.Game.Range(9.5f, 13));
            var evening = today.AddDays(day).AddHours(Rng.Game.Range(15, 20.5f));
            var first = _notifications.RandomItem()!;
            // Drawn again until it differs from the first text. The Exists test ends the loop when
            // all entries hold the same text, which would otherwise spin for good.
            var second = _notifications.RandomItem()!;
            while (second == first && _notifications.Exists(text => text != first)) second = _notifications.RandomItem()!;

            NotificationManager.ScheduleNotification(first, morning, day == ScheduledDays);
            NotificationManager.ScheduleNotification(second, evening, day == ScheduledDays);
        }
    }
}
