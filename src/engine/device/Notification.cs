namespace Torvelle.Engine;

/// <summary>A message for the device to show at a time. The colour is "#RRGGBBAA".</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, DateTime FireTime, string Color, TimeSpan? RepeatInterval)
{
    public string ChannelId { get; init; } = "";
}

/// <summary>A group of notifications that the device presents alike.</summary>
public sealed record NotificationChannel(string Id, string Title, string Description, int Importance)
{
    public bool CanBypassDoNotDisturb { get; init; }

    public bool CanShowBadge { get; init; }

    public bool Lights { get; init; }

    public bool Vibration { get; init; }

    public int LockScreenVisibility { get; init; }

    public long[]? VibrationPattern { get; init; }
}
