public sealed partial class AdsManager
{
    public bool PelloraBannerLoaded;

    /// <summary>Static because the SDK's banner outlives a scene.</summary>
    static bool _bannerIsShown;

    /// <summary>
    /// Counts pauses that have not been resumed, so nested callers can pause independently; the
    /// banner may show only when it is back at zero.
    /// </summary>
    int _bannerPauseCpt;

    static AdsManager() => Runtime.Stopped += () => _bannerIsShown = false;

    public void RefreshBannerDisplay() => RefreshBannerDisplayPartial();

    public void BannerLoaded(string adUnitId) => RefreshBannerDisplay();

    /// <summary>Hides the banner until there have been as many resumes as pauses.</summary>
    public void PauseBanner()
    {
        _bannerPauseCpt++;
        RefreshBannerDisplay();
    }

    public void ResumeBanner()
    {
        // The floor at zero matters because any other count reads as paused: a surplus resume
        // would give -1 and hide the banner.
        if (_bannerPauseCpt > 0) _bannerPauseCpt--;
        RefreshBannerDisplay();
    }

    public void StopBanner() => StopBannerPartial();

    void RefreshBannerDisplayPartial()
    {
        var isPaused = _bannerPauseCpt != 0;
        var wanted = !isPaused && SaveAllowsAds && Game.UseBanners && PelloraBannerLoaded;
        // While paused, the hide is sent even if the flag already says hidden, because TestBanner
        // shows a banner without setting the flag.
        if (wanted == _bannerIsShown && !isPaused) return;
        if (wanted) Sdk.ShowBanner();
        else Sdk.HideBanner();
        _bannerIsShown = wanted;
    }
}
