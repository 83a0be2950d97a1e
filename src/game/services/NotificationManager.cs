using System.Buffers.Binary;

/// <summary>Sends local notifications, and has the whole schedule made anew at every pause and resume.</summary>
public sealed class NotificationManager : Component
{
    public delegate void RefreshPushNotificationDelegate();

    /// <summary>Stops all refreshes, so that a test notification survives the pause that follows it.</summary>
    public static bool TestMode;

    /// <summary>Shown quietly: no badge, light or vibration, nothing on the lock screen, and never through do-not-disturb.</summary>
    static readonly NotificationChannel _androidNotifChannel = new("channel_id", "Default Channel", "Game Notifications", Importance: 4)
    {
        CanBypassDoNotDisturb = false, CanShowBadge = false, Lights = false, Vibration = false,
        LockScreenVisibility = 0, VibrationPattern = null,
    };

    readonly Random _rnd = new();

    /// <summary>Set while a refresh makes the schedule, which the log gets as one line rather than a line for each.</summary>
    static ScheduleNote? _refreshNote;

    static NotificationManager() => Runtime.Stopped += () => TestMode = false;

    /// <summary>Everything has just been cancelled: schedule what should stand.</summary>
    public event RefreshPushNotificationDelegate? OnRefreshPushNotification;

    public static NotificationManager Instance { get; private set; } = null!;

    public string? NotificationID
    {
        get => Preferences.GetString("FirebaseToken");
        set { }
    }

    /// <param name="notifText">"title|body", or a body alone under the product's name.</param>
    public static void ScheduleNotification(string notifText, DateTime time, bool repeatEveryDay = false)
    {
        var pieces = notifText.Split('|');
        if (pieces.Length > 2)
        {
            Log.Error("Invalid Push Notification text");
            return;
        }
        var title = pieces is [{ Length: > 0 } given, _] ? given : Application.ProductName;
        var color = $"#{BinaryPrimitives.ReverseEndianness(GameManagerBase.Instance.AndroidNotifsColor.Packed):X8}";
        TimeSpan? repeat = repeatEveryDay ? TimeSpan.FromDays(1) : null;
        NotificationService.Send(new Notification(title, pieces[^1], "icon_small", time, color, repeat), _androidNotifChannel.Id);
        if (_refreshNote is { } note) note.Add(time, repeatEveryDay);
        else Log.Info($"Next notification scheduled will be fired at : {time} (UTC) with text : {pieces[^1]}");
    }

    [Command]
    public static void CleanOldNotifications() => NotificationService.CancelAll();

    public void RefreshNotification()
    {
        if (TestMode) return;
        CleanOldNotifications();
        var note = _refreshNote = new ScheduleNote();
        try
        {
            OnRefreshPushNotification?.Invoke();
        }
        finally
        {
            _refreshNote = null;
        }
        if (note.Count > 0) Log.Info(note);
    }

    /// <summary>Within the hour, or in today's waking hours.</summary>
    public bool IsReasonableHour(DateTime date) =>
        date < Clock.Now.AddHours(1) || (date - Clock.Now.Date).TotalHours is > 8.5 and < 21.5;

    public int GetNextNotificationID() => _rnd.Next();

    public bool IsRegisteredForNotifs() => false;

    [Command]
    public void TestNotification(float minutes = 1)
    {
        TestMode = true;
        ScheduleNotification("Test|Test", Clock.Now.AddMinutes(minutes));
    }

    [Command]
    public void RegisterForNotif() { }

    protected override void OnCreate()
    {
        DebugConsole.Register(this);
        Instance = this;
        NotificationService.RegisterChannel(_androidNotifChannel);
    }

    protected override void OnPause(bool paused) => RefreshNotification();

    protected override void OnDestroy() => DebugConsole.Unregister(this);

    /// <summary>What one refresh scheduled, in brief.</summary>
    sealed class ScheduleNote
    {
        DateTime first = DateTime.MaxValue, last = DateTime.MinValue;
        int daily;

        public int Count { get; private set; }

        public void Add(DateTime time, bool repeatEveryDay)
        {
            Count++;
            if (repeatEveryDay) daily++;
            if (time < first) first = time;
            if (time > last) last = time;
        }

        public override string ToString() =>
            $"Notifications scheduled: {Count}, to be fired from {first} to {last}, {daily} of them again every day";
    }
}
