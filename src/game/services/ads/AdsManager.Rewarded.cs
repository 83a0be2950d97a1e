public sealed partial class AdsManager
{
    internal const string RewardedUnit = "rewarded";
    /// <summary>
    /// The flags include Facebook through Default, without which TrackingManager would not pass
    /// these events to the SDKs.
    /// </summary>
    internal const TrackingChannel AdChannels = TrackingChannel.Default | TrackingChannel.Attribution;

    const float FirstRetryDelay = 2;

    /// <summary>The ad still counts as running for a moment, so that the resume which follows it is known for what it is.</summary>
    const float AfterAdSeconds = 0.25f;

    float _rewardedRequestDelay = FirstRetryDelay;
    Tween? _rewardedReloadTween, _adsCompleteTween;

    public bool IsRewardedAdAvailable()
    {
        IsRewardedAdAvailablePartial(out var available);
        return available;
    }

    public void ShowRewarded(string placement, AdCompleteCallback callback)
    {
        if (!IsRewardedAdAvailable())
        {
            callback(false);
            return;
        }
        // A LeaveAd still pending from the previous ad would clear the running flag while this
        // video is on screen, and its active tween would make AdClosed ignore this video's
        // closing.
        _adsCompleteTween?.Kill();
        (_currentAdCallback, _currentAdPlacement) = (callback, placement);
        _isInRewarded = true;
        OnShowRewardedPartial(placement);
    }

    public void AdComplete(string adUnitId) => AdCompletePartial(adUnitId);

    public void RVFailedToLoad() => RequestRewardedVideo(afterError: true, forceReload: false);

    /// <summary>After an error, asks again whether a video is available, at intervals that double.</summary>
    public void RequestRewardedVideo(bool afterError, bool forceReload)
    {
        // A retry already waiting covers further errors, so a burst of failures neither restarts
        // the wait nor doubles it again.
        if (_rewardedReloadTween is { IsActive: true } && afterError) return;
        _rewardedReloadTween?.Kill();
        if (afterError && (forceReload || !IsRewardedAdAvailable()))
        {
            _rewardedReloadTween = Tween.Delay(_rewardedRequestDelay, RVFailedToLoad);
            // Doubled after it has been used: the first retry waits 2 seconds, the next 4, then 8.
            // A call without an error, or one that finds a video and forces no reload, goes back
            // to 2.
            _rewardedRequestDelay *= 2;
        }
        else _rewardedRequestDelay = FirstRetryDelay;
    }

    void AdCompletePartial(string adUnitId)
    {
        Log.Info($"Ad complete {_currentAdUnit}");
        ResetInterstitialCoolDown(startOrResume: false);
        // SetAdUnitAndPlacement must have run for this ad. Otherwise only the cool-down restarts,
        // and there is no callback, count or save.
        if (string.IsNullOrEmpty(_currentAdUnit))
        {
            Log.Warning("Current Ad unit is missing");
            return;
        }
        Log.Info($"Ad unit {adUnitId}");
        _currentAdCallback?.Invoke(true);
        Log.Info(_currentAdCallback is null ? "No callback" : "Fireing Callback");
        // Counting comes before SaveGame so that the new total is saved, and before
        // ForgetCurrentAd because the event reads the current placement.
        if (adUnitId == RewardedUnit) CountRewardedVideo(Game.GetSave());
        else CountInterstitial();
        Game.SaveGame();
        ForgetCurrentAd();
        // While this tween is active, AdClosed returns early for a rewarded video, so the closing
        // that follows the reward does not end the ad a second time.
        _adsCompleteTween = Tween.Delay(AfterAdSeconds, LeaveAd);
    }

    void CountRewardedVideo(GenericSaveBase save)
    {
        ReportShown("ad_rewarded_shown");
        if (Milestone(++save.RewardedAdSeen, (Clock.UtcNow - save.InstallTime).TotalHours) is { } milestone)
            TrackingManager.LogAppEvent(milestone);
        Log.Info("Rewarded not ready anymore");
    }

    void CountInterstitial()
    {
        ReportShown("ad_interstitial_shown");
        _interstitialReady = false;
    }

    void ReportShown(string eventName) =>
        TrackingManager.LogAppEvent(eventName, null, new() { ["placement"] = _currentAdPlacement ?? "" }, AdChannels);

    /// <summary>
    /// Matches exact counts, so a missed time limit is not made up later: the 10th video at 30
    /// hours gives its event, at 50 hours it gives null, and so does the 11th.
    /// </summary>
    static string? Milestone(int videosSeen, double hoursSinceInstall) => (videosSeen, hoursSinceInstall) switch
    {
        (10, <= 48) => "10th_rv_first_48h ", // The trailing blank is part of the event's name.
        (15, <= 72) => "15th_rv_first_72h",
        (20, _) => "20th_rewarded",
        (30, _) => "30th_rewarded",
        _ => null,
    };
}
