public enum AdKind { Interstitial, Rewarded }

public enum BannerSize { Standard }

public enum BannerPosition { Bottom }

public sealed record AdReward(string PlacementName);

/// <summary>
/// The publisher's services SDK, as the desktop has it: it never goes online, and its ads are the placeholders that
/// <see cref="PlaceholderAds"/> draws. It outlives scene loads, and its notifications come at the head of the next frame.
/// </summary>
public sealed class PelloraNexo
{
    const string Placement = "placeholder";

    /// <summary>Switch one off to see the game as it is when no such ad can be had.</summary>
    public bool HasInterstitials = true, HasRewardedVideos = true;

    static PelloraNexo() => Runtime.Stopped += () => Instance = new PelloraNexo();

    PelloraNexo() { }

    public event Action<AdReward>? RewardEarned;

    public event Action<string>? BannerLoaded;

    /// <summary>An ad has left the screen; for a video that ran out, after <see cref="RewardEarned"/>.</summary>
    public event Action<AdKind>? AdClosed;

    public static PelloraNexo Instance { get; private set; } = new();

    public bool TermsAccepted { get; private set; }

    public bool AllowsTailoredAds { get; private set; }

    public bool AllowsAnalytics { get; private set; }

    public bool IsBannerShown { get; private set; }

    /// <summary>The ad that covers the screen.</summary>
    public AdKind? Showing { get; private set; }

    public void SetTermsAndConditionsAcceptance(bool accepted) => TermsAccepted = accepted;

    public void SetTailoredAdsConsentGranted(bool granted) => AllowsTailoredAds = granted;

    public void SetAnalyticsTrackingConsentGranted(bool granted)
    {
        AllowsAnalytics = granted;
        if (granted && !SocialSdk.IsInitialized) SocialSdk.Initialize();
    }

    /// <summary>There is one placeholder banner, whatever is asked for.</summary>
    public void LoadBanner(BannerSize size, BannerPosition position, string? placementId, Color background) =>
        Runtime.Post(() => BannerLoaded?.Invoke(placementId ?? Placement));

    public void ShowBanner() => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;

    public bool IsInterstitialAvailable() => HasInterstitials && Showing is null;

    public bool IsRewardedVideoAvailable() => HasRewardedVideos && Showing is null;

    public void ShowInterstitial() => Showing ??= AdKind.Interstitial;

    public void ShowRewardedVideo() => Showing ??= AdKind.Rewarded;

    /// <summary>The player has closed the ad, so a video pays nothing.</summary>
    public void CloseAd()
    {
        if (Showing is not { } kind) return;
        Showing = null;
        Runtime.Post(() => AdClosed?.Invoke(kind));
    }

    internal void FinishVideo()
    {
        Runtime.Post(() => RewardEarned?.Invoke(new AdReward(Placement)));
        CloseAd();
    }
}
