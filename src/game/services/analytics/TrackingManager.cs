/// <summary>The one door for analytics: it drops everything without consent, adds the A/B panel, and feeds both SDKs.</summary>
public sealed class TrackingManager : Component
{
    public delegate void LogAppEventDelegate(string eventName, float? value, Dictionary<string, object>? dimensions, TrackingChannel tc);

    const int LongestDesignName = 16;

    /// <summary>The player's answer, as the last start-up read it.</summary>
    public static bool UseAnalytics = true;

    static TrackingManager? _instance;
    bool _initialized;

    /// <summary>
    /// Statics can outlast a run, so consent and subscribers are put back, or the next run would
    /// start with those of the last.
    /// </summary>
    static TrackingManager() => Runtime.Stopped += () => (UseAnalytics, OnLogAppEvent) = (true, null);

    /// <summary>Sees every event that has consent, as the caller gave it.</summary>
    public static event LogAppEventDelegate? OnLogAppEvent;

    /// <summary>Never throws. The "panel" dimension is written into the caller's dictionary.</summary>
    public static void LogAppEvent(string eventName, float? value = null, Dictionary<string, object>? dimensions = null,
        TrackingChannel tc = TrackingChannel.Default)
    {
        if (!HasConsent()) return;
        // Guarded apart from the SDKs, so a failing subscriber does not keep the event from them.
        // It also runs first, before the panel is added to the dictionary.
        Runtime.Guarded(() => OnLogAppEvent?.Invoke(eventName, value, dimensions, tc));
        Runtime.Guarded(() => SendToSdks(eventName, value, dimensions ?? [], tc));
    }

    public static void TrackStartLevelGAProgression(int level) => TrackProgression(ProgressionStatus.Start, level);

    public static void TrackCompleteLevelGAProgression(int level) => TrackProgression(ProgressionStatus.Complete, level);

    public static void TrackFailLevelGAProgression(int level) => TrackProgression(ProgressionStatus.Fail, level);

    /// <summary>A name short enough for the analytics SDK: its last "-"-separated word, and of that the last 16 characters.</summary>
    public static string trim16(string eventName)
    {
        if (eventName.Length <= LongestDesignName) return eventName;
        // Needs at least two non-empty pieces: "world-tutorial-finished" gives "finished", while a
        // long name without a separator goes on whole.
        var name = eventName.Split('-', StringSplitOptions.RemoveEmptyEntries) is [_, .., var last] ? last : eventName;
        // Keeps the end of the name: "ad_interstitial_shown" has 21 characters, so the first 5 go
        // and "terstitial_shown" is left. The zero floor covers a last word that is already short
        // enough.
        return name[Math.Max(0, name.Length - LongestDesignName)..];
    }

    public static Dictionary<string, string> ConvertToDicoStringString(Dictionary<string, object> dimensions) =>
        dimensions.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    public void OnGameManagerInitialized() => Initialize();

    public void Initialize()
    {
        // Leaving here keeps _initialized false, so OnPause does not start or activate the social
        // SDK either.
        if (!UseAnalytics)
        {
            Log.Info("The player chose not to use Analytics");
            return;
        }
        Log.Info("Manual GA init");
        AnalyticsSdk.Initialize();
        _initialized = true;
        GameManagerBase.Instance.TrackPanel();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart() => StartTask(GameManagerBase.WhenInitialized(Initialize));

    protected override void OnPause(bool paused)
    {
        if (paused || !_initialized) return;
        // An SDK that is not up yet gets ActivateApp as an argument to Initialize, instead of
        // being activated before it is ready.
        if (SocialSdk.IsInitialized) SocialSdk.ActivateApp();
        else SocialSdk.Initialize(SocialSdk.ActivateApp);
    }

    static bool HasConsent()
    {
        if (!UseAnalytics) Log.Info("No Event Data Sent, player chose to not use Analytics");
        return UseAnalytics;
    }

    static void SendToSdks(string eventName, float? value, Dictionary<string, object> dimensions, TrackingChannel tc)
    {
        // The panel lives in the save, so events logged before the save is loaded go out without
        // it. This comes before the channel check, so the caller's dictionary gains the panel even
        // when the event stops there.
        if (GameManagerBase.IsSaveLoaded) dimensions["panel"] = GameManagerBase.Instance.GetSave().ABTestPanel;
        if (!tc.HasFlag(TrackingChannel.Facebook)) return;
        if (SocialSdk.IsInitialized) SocialSdk.LogAppEvent(eventName, value, dimensions);
        // The social SDK gets the full name and dimensions; a design event carries only the
        // shortened name and the value, and waits until a manager exists.
        if (_instance.Exists()) SendDesignEvent(trim16(eventName), value);
    }

    static void SendDesignEvent(string shortName, float? value)
    {
        try
        {
            AnalyticsSdk.DesignEvent(shortName, value);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
        }
    }

    /// <summary>
    /// Progress goes straight to the analytics SDK with the level as its score: OnLogAppEvent does
    /// not see it, and no panel is added.
    /// </summary>
    static void TrackProgression(ProgressionStatus status, int level)
    {
        if (HasConsent()) AnalyticsSdk.ProgressionEvent(status, "Level_Progress", level);
    }
}
