namespace Torvelle.Engine;

/// <summary>Local notifications. The channels and the schedule are kept in notifications.json; nothing is shown.</summary>
public static class NotificationService
{
    const string FileName = "notifications.json";

    static readonly Dictionary<string, NotificationChannel> Channels = [];
    static List<Notification>? scheduled;
    static bool changed;

    public static IReadOnlyList<Notification> Scheduled => Schedule;

    /// <summary>What an earlier launch scheduled still stands; it is read only when it is needed.</summary>
    static List<Notification> Schedule => scheduled ??= StoredJson.ReadOrNew<Content>(FileName).Scheduled ?? [];

    public static void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public static void Send(Notification notification, string channelId)
    {
        Schedule.Add(notification with { ChannelId = channelId });
        changed = true;
    }

    public static void CancelAll() => (scheduled, changed) = ([], true);

    /// <summary>Runs once a frame, so a whole schedule made at once is one write.</summary>
    internal static void Flush()
    {
        if (!changed) return;
        changed = false;
        StoredJson.Write(FileName, new Content { Channels = [.. Channels.Values], Scheduled = Schedule });
    }

    internal static void Close()
    {
        Flush();
        Channels.Clear();
        scheduled = null;
    }

    sealed record Content
    {
        public List<NotificationChannel>? Channels { get; init; }

        public List<Notification>? Scheduled { get; init; }
    }
}
