using System.Globalization;

/// <summary>A time that the player can't change by setting the clock, learnt from the "date" header of well-known sites.</summary>
public sealed class InternetTime : Component
{
    const int Tries = 4;
    const float TimeoutSeconds = 5, RetrySeconds = 4;

    public bool UseMachineTime;

    readonly string[] reputableSites = BuildSettings.Current.TimeSites;
    bool _synched;

    /// <summary>The sites' time minus the device's.</summary>
    long _ticksOffset;

    Tween? retryTween;

    public static InternetTime Instance { get; private set; } = null!;

    public bool Loading { get; private set; }

    /// <summary>In local time; null until a site has answered. The first one given is stamped into the save.</summary>
    public DateTime? GetInternetTime()
    {
        if (UseMachineTime) return Clock.Now;
        if (!_synched) return null;
        var now = Clock.UtcNow.AddTicks(_ticksOffset).ToLocalTime();
        if (GameManagerBase.IsGameInitialized && GameManagerBase.Instance.GetSave() is { InstalledInternetTime.Ticks: 0 } save)
            save.InstalledInternetTime = now;
        return now;
    }

    public void RefreshTime()
    {
        if (_synched) return;
        retryTween?.Kill();
        var asks = !UseMachineTime && reputableSites.Length > 0;
        Loading = asks && Application.IsNetworkReachable;
        if (Loading) StartTask(SyncTime());
        else if (asks) TryAgainLater();
    }

    public void TryAgainLater()
    {
        retryTween?.Kill();
        retryTween = Tween.Delay(RetrySeconds, RefreshTime).TiedTo(this);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => RefreshTime();

    /// <summary>The clock may be set while the game is away.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused) (Loading, _synched) = (true, false);
        else RefreshTime();
    }

    IEnumerable<Wait> SyncTime()
    {
        var first = Rng.Game.Range(0, reputableSites.Length);
        for (var i = 0; i < Tries && !_synched; i++)
        {
            using var request = WebRequest.Head(reputableSites[(first + i) % reputableSites.Length], TimeoutSeconds);
            yield return Wait.Until(() => request.IsDone);
            Synchronise(request.Header("date"));
        }
        Loading = false;
        if (!_synched) TryAgainLater();
    }

    void Synchronise(string? date)
    {
        if (!DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var siteTime)) return;
        _ticksOffset = siteTime.UtcTicks - Clock.UtcNow.Ticks;
        _synched = true;
    }
}
