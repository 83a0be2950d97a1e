// Handlers for notifications that a mediation SDK sends and ours does not. Scripts can call them.
public sealed partial class AdsEventListener
{
    /// <summary>
    /// Hands the start of the SDK on to the manager, so a script that calls this changes state and
    /// doesn't only log.
    /// </summary>
    public void AdsModuleInitialized()
    {
        Log.Info("Ads Module Correctly Initialized!");
        adsManager.AdsInitialized();
    }

    /// <summary>
    /// The height is not passed on. Unlike OnBannerLoaded, this leaves the manager's
    /// PelloraBannerLoaded flag as it was.
    /// </summary>
    public void BannerLoaded(string adUnitId, float height) => adsManager.BannerLoaded(adUnitId);

    public void BannerFailedToLoad(string adUnitId, string error) => Log.Info($"BannerFailedToLoad:{error}");

    /// <summary>
    /// Logs and sends a tracking event on the ad channels; the manager is not told.
    /// </summary>
    public void BannerClicked(string adUnitId)
    {
        Log.Info(nameof(BannerClicked));
        TrackingManager.LogAppEvent("ad_banner_clicked", tc: AdsManager.AdChannels);
    }

    /// <summary>
    /// Completes the unit it is given, ignoring label and amount. OnRewardEarned differs: it sets
    /// the unit and placement first and completes the fixed rewarded unit.
    /// </summary>
    public void RewardedVideoRewardUser(string adUnitId, string label, float amount)
    {
        Log.Info(nameof(RewardedVideoRewardUser));
        adsManager.AdComplete(adUnitId);
    }

    /// <summary>
    /// Only a log entry, with the frame number to place it among other events; the reward comes
    /// from RewardedVideoRewardUser and does not wait for the closing.
    /// </summary>
    public void RewardedVideoClosed(string adUnitId) => Log.Info($"RewardedVideoClosed {Clock.FrameCount}  {adUnitId}");

    public void RewardedVideoLoaded(string adUnitId) => Log.Info(nameof(RewardedVideoLoaded));

    public void RewardedVideoFailedToLoad(string adUnitId, string error) => Log.Info(nameof(RewardedVideoFailedToLoad));

    public void RewardedVideoShown(string adUnitId) => Log.Info(nameof(RewardedVideoShown));

    /// <summary>
    /// Logs the name alone and drops the error text; the manager hears nothing, so no ad is
    /// completed or closed by it.
    /// </summary>
    public void RewardedVideoFailedToShow(string adUnitId, string error) => Log.Info(nameof(RewardedVideoFailedToShow));

    public void RewardedVideoClicked(string adUnitId) => Log.Info(nameof(RewardedVideoClicked));

    /// <summary>
    /// An interstitial counts as complete as soon as it is shown, whereas a rewarded video does so
    /// only when the reward arrives.
    /// </summary>
    public void InterstitialShown(string adUnitId)
    {
        Log.Info(nameof(InterstitialShown));
        adsManager.AdComplete(adUnitId);
    }

    public void InterstitialAdLoaded(string adUnitId) => Log.Info(nameof(InterstitialAdLoaded));

    public void InterstitialAdFailedToLoad(string adUnitId, string error) => Log.Info($"InterstitialAdFailedToLoad: {error}");

    public void InterstitialAdFailedToShow(string adUnitId, string error) => Log.Info(nameof(InterstitialAdFailedToShow));

    /// <summary>
    /// Nothing is left to complete here, since InterstitialShown has already reported the ad to the
    /// manager.
    /// </summary>
    public void InterstitialClosed(string adUnitId) => Log.Info(nameof(InterstitialClosed));

    public void InterstitialClicked(string adUnitId) => Log.Info(nameof(InterstitialClicked));
}
