/// <summary>Passes the SDK's notifications on to the <see cref="AdsManager"/>.</summary>
public sealed partial class AdsEventListener : Component
{
    /// <summary>When not set, the one on this object.</summary>
    public AdsManager adsManager = null!;

    /// <summary>
    /// May be called again: the old subscriptions are removed before the new ones are added.
    /// </summary>
    public void InitCallbacks() => InitCallbacksPartial();

    protected override void OnCreate()
    {
        // A manager assigned beforehand wins; otherwise the one on the same object is looked up,
        // and it may be missing.
        if (!adsManager.Exists()) adsManager = Get<AdsManager>()!;
        if (adsManager is not null)
        {
            InitCallbacks();
            return;
        }
        Log.Error("Missing reference to AdsManagerScript.  Please fix in the editor.");
        // Every handler uses the manager, so without one the component goes before subscribing to
        // anything.
        Destroy();
    }

    protected override void OnDestroy() => Unsubscribe();

    void InitCallbacksPartial()
    {
        // Subscribed twice, one video would pay twice.
        Unsubscribe();
        PelloraNexo.Instance.RewardEarned += OnRewardEarned;
        PelloraNexo.Instance.BannerLoaded += OnBannerLoaded;
        PelloraNexo.Instance.AdClosed += OnAdClosed;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this works before the first
    /// subscription too. An event added to InitCallbacksPartial needs its removal here.
    /// </summary>
    void Unsubscribe()
    {
        PelloraNexo.Instance.RewardEarned -= OnRewardEarned;
        PelloraNexo.Instance.BannerLoaded -= OnBannerLoaded;
        PelloraNexo.Instance.AdClosed -= OnAdClosed;
    }

    void OnRewardEarned(AdReward reward)
    {
        Log.Info(nameof(RewardedVideoRewardUser));
        // The placement has to be set first, because AdComplete is given only the unit.
        adsManager.SetAdUnitAndPlacement(AdsManager.RewardedUnit, reward.PlacementName);
        adsManager.AdComplete(AdsManager.RewardedUnit);
    }

    void OnBannerLoaded(string adUnitId)
    {
        Log.Info("Banner Loaded");
        // Set before the call below, so that the manager's BannerLoaded already finds the flag
        // true.
        adsManager.PelloraBannerLoaded = true;
        adsManager.BannerLoaded(adUnitId);
    }

    void OnAdClosed(AdKind kind) => adsManager.AdClosed(kind);
}
