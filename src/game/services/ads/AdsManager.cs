/// <summary>The one place that asks for ads: it paces interstitials, runs rewarded videos, and shows or hides the banner.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>False at once for a refusal; true when a video has earned its reward or an interstitial was closed.</summary>
    public delegate void AdCompleteCallback(bool success);

    /// <summary>After so many seconds away, a returning player gets the same grace as after a launch.</summary>
    public float PauseTimeToResetIS = 600;

    bool _initialized;
    DateTime _lastPause = DateTime.MinValue;
    AdCompleteCallback? _currentAdCallback;
    string? _currentAdPlacement, _currentAdUnit;
    bool _isInRewarded, _isInInterstitial;

    public static AdsManager Instance { get; private set; } = null!;

    public static bool IsInitialized => Instance.Exists();

    public bool IsInAd => _isInRewarded || _isInInterstitial;

    static GameManagerBase Game => GameManagerBase.Instance;

    static bool SaveAllowsAds => Game.GetSave() is { ShowAds: true };

    public void AdsInitialized()
    {
        _initialized = true;
        RequestRewardedVideo(afterError: false, forceReload: false);
    }

    public void SetAdUnitAndPlacement(string adUnit, string placement) => (_currentAdUnit, _currentAdPlacement) = (adUnit, placement);

    /// <summary>The ad has left the screen. A video that earned its reward is already complete; one that did not calls nothing.</summary>
    public void AdClosed(AdKind kind)
    {
        if (_adsCompleteTween is { IsActive: true } && kind == AdKind.Rewarded) return;
        var callback = kind == AdKind.Interstitial ? _currentAdCallback : null;
        ForgetCurrentAd();
        LeaveAd();
        callback?.Invoke(true);
    }

    public void AdLoaded(string adUnitId) { }

    public void AdFailed(string adUnitId, string error) { }

    public void AdDismissed(string adUnitId) { }

    public void ShowErrorPopup(string message) => IdleUI.Instance.ShowMessage("", message, "Ok", null, null, _ => { });

    [Command]
    public void DumpPlacementIds() { }

    [Command]
    public void TestRewarded() => ShowRewarded("star", LogOutcome);

    [Command]
    public void TestInterstitial() => ShowInterstitial("star", LogOutcome, force: true);

    [Command]
    public void TestBanner() => TestBannerPartial();

    protected override void OnCreate()
    {
        Instance = this;
        DebugConsole.Register(this);
    }

    protected override void OnStart() => StartTask(GameManagerBase.WhenInitialized(() =>
    {
        InitPartial();
        ResetInterstitialCoolDown(startOrResume: true);
        // The local SDK has nothing to fetch, so it is ready as soon as the game is.
        AdsInitialized();
    }));

    protected override void OnFixedUpdate() => _interstitialReady = IsInterstitialAdAvailable();

    protected override void OnPause(bool paused)
    {
        if (paused) _lastPause = Clock.UtcNow;
        else if (_initialized && !IsInAd) Resume();
    }

    protected override void OnDestroy() => DebugConsole.Unregister(this);

    void Resume()
    {
        RefreshBannerDisplay();
        RequestRewardedVideo(afterError: false, forceReload: true);
        if ((Clock.UtcNow - _lastPause).TotalSeconds > PauseTimeToResetIS) ResetInterstitialCoolDown(startOrResume: true);
    }

    void ForgetCurrentAd() => (_currentAdCallback, _currentAdPlacement, _currentAdUnit) = (null, null, null);

    void LeaveAd() => _isInRewarded = _isInInterstitial = false;

    static void LogOutcome(bool success) => Log.Info($"Callback: {success}");
}
