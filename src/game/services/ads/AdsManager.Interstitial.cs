public sealed partial class AdsManager
{
    /// <summary>
    /// Copied from the SDK at each fixed update, so ShowInterstitial decides on the last copy
    /// rather than asking again.
    /// </summary>
    bool _interstitialReady;

    /// <summary>Local time; the cool-down counts from here.</summary>
    DateTime _lastAdSeen = Clock.Now;

    public DateTime LastAdSeenDateTime => _lastAdSeen;

    public bool IsInterstitialAdAvailable()
    {
        IsInterstitialAdAvailablePartial(out var available);
        return available;
    }

    /// <param name="force">Skips the cool-down, and nothing else.</param>
    public void ShowInterstitial(string placement, AdCompleteCallback? callback, bool force = false, float? overrideDelay = null)
    {
        Log.Info($"Show Interstitial : {placement}");
        if (!MayShowInterstitial(placement, force, overrideDelay ?? Game.SecondsBetweenInterstitials))
        {
            callback?.Invoke(false);
            return;
        }
        // The placement needs at least one character. "LevelEnd" becomes "levelEndInterstitial",
        // the name used both in the attempt event and when the ad is counted.
        var adName = $"{char.ToLowerInvariant(placement[0])}{placement[1..]}Interstitial";
        (_currentAdCallback, _currentAdPlacement) = (callback, adName);
        _interstitialReady = false;
        // Stays set until LeaveAd runs, and meanwhile OnPause does not treat a return to the game
        // as a resume.
        _isInInterstitial = true;
        OnShowInterstitialPartial();
        TrackingManager.LogAppEvent("Interstitial_attempt", null, new() { ["placement"] = adName });
        // Counts from the request for now; AdComplete moves the start of the cool-down to the
        // moment the ad completes.
        _lastAdSeen = Clock.Now;
    }

    /// <param name="startOrResume">The next interstitial may come after the first delay, instead of the usual one.</param>
    public void ResetInterstitialCoolDown(bool startOrResume) =>
        _lastAdSeen = Clock.Now.AddSeconds(startOrResume ? Game.SecondsBeforeFirstInterstitial - Game.SecondsBetweenInterstitials : 0);

    public void ShowFakeInterstitial(AdCompleteCallback? callback) =>
        IdleUI.Instance.ShowMessage("", "Interstitial Ad", "Ok", null, null, _ => callback?.Invoke(true));

    bool MayShowInterstitial(string placement, bool force, float delay)
    {
        if (!SaveAllowsAds || !Game.ShouldISBeDisplayed(placement)) return false;
        // A wait exactly equal to the delay is still refused. With 30 seconds before the first ad
        // and 60 between ads, a start or resume sets the last ad 30 seconds into the past, so this
        // check opens after 30 more.
        if (!force && (Clock.Now - _lastAdSeen).TotalSeconds <= delay)
        {
            Log.Info($"Interstitial cooldown {_lastAdSeen.ToLongTimeString()}");
            return false;
        }
        if (!_interstitialReady) Log.Info("Interstitial not loaded");
        return _interstitialReady;
    }
}
