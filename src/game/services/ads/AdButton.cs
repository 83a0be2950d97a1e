/// <summary>A button whose click happens only once an ad has paid for it.</summary>
public sealed class AdButton : CustomButton
{
    /// <summary>
    /// When false, a click goes straight to the button's normal click, and OnAdTriggered is not
    /// raised.
    /// </summary>
    public bool RequireAd = true;

    /// <summary>An interstitial instead of a rewarded video.</summary>
    public bool ShowIV;

    public bool OverrideDefaultColor;
    public Color OverridenColor;
    public bool OverrideDefaultUnactiveColor;
    public Color OverridenUnactiveColor;

    /// <summary>The badge that tells the player an ad will play.</summary>
    public required Image AdImage;

    public string? AdName = "rewardedVideo";

    /// <summary>False keeps the button unclickable even when an ad is ready.</summary>
    public bool active = true;

    /// <summary>
    /// Raised when an ad is asked for, before its outcome is known; a reward belongs on the normal
    /// click, which waits for success.
    /// </summary>
    public event ButtonclickedDelegate? OnAdTriggered;

    public void Init(string label, string? adId)
    {
        Init(label);
        // An id decides whether the click costs an ad: null or an empty string makes the button
        // free and clears AdName.
        RequireAd = !string.IsNullOrEmpty(adId);
        AdName = RequireAd ? adId : null;
        RefreshAdAvailable();
    }

    /// <summary>
    /// Sets the badge and IsClickable from the present state. With no ad needed the button is
    /// clickable whatever active says; otherwise both active and a ready ad are required.
    /// </summary>
    public void RefreshAdAvailable()
    {
        var needsAd = RequireAd && AdsManager.IsInitialized;
        AdImage.Owner.SetActive(needsAd);
        IsClickable = !needsAd || (active && IsAdReady(AdsManager.Instance));
    }

    public override void OnClick()
    {
        if (!Enabled) return;
        // The normal click is held back here; OnAdOver makes it later if the ad succeeds.
        if (RequireAd) RequestAd(AdsManager.Instance);
        else base.OnClick();
    }

    protected override void OnEnable() => RefreshAdAvailable();

    protected override void OnStart()
    {
        // The colours are replaced before Refresh at the end of this method, so that it can use
        // the new ones.
        if (OverrideDefaultColor) ActiveColor = OverridenColor;
        if (OverrideDefaultUnactiveColor) UnactiveColor = OverridenUnactiveColor;
        RefreshAdAvailable();
        Refresh();
    }

    /// <summary>
    /// Readiness is polled every frame, so an IsClickable set from outside lasts only until the
    /// next update; use active to block an ad button.
    /// </summary>
    protected override void OnUpdate() => RefreshAdAvailable();

    bool IsAdReady(AdsManager ads) => ShowIV ? ads.IsInterstitialAdAvailable() : ads.IsRewardedAdAvailable();

    void RequestAd(AdsManager ads)
    {
        OnAdTriggered?.Invoke();
        // AdName is null only if it was set so; Init does that together with RequireAd = false,
        // which never leads here.
        if (ShowIV) ads.ShowInterstitial(AdName!, OnInterstitialOver, force: true);
        else ads.ShowRewarded(AdName!, OnAdOver);
        RefreshAdAvailable();
    }

    void OnInterstitialOver(bool success)
    {
        Log.Info($"Success : {success}");
        OnAdOver(success);
    }

    void OnAdOver(bool success)
    {
        // A failed or broken-off ad gives no click; the button just looks again whether another ad
        // is ready.
        if (success) base.OnClick();
        RefreshAdAvailable();
    }
}
