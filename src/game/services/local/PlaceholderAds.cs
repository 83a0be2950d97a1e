/// <summary>Shows what <see cref="PelloraNexo"/> has up, and plays its rewarded video: a count-down.</summary>
public sealed class PlaceholderAds : Component
{
    public required SceneObject InterstitialCard, RewardedCard, Banner;
    public required Label Countdown;
    public required Image Progress;
    public float VideoSeconds = 3;

    float watched;
    int secondsShown;

    static PelloraNexo Sdk => PelloraNexo.Instance;

    protected override void OnLateUpdate()
    {
        // The video advances before the cards are set, so a change of Showing made by FinishVideo
        // reaches them in this same frame. With no rewarded ad up, the time goes back to zero for
        // the next one.
        if (Sdk.Showing == AdKind.Rewarded) PlayVideo();
        else watched = 0;
        InterstitialCard.SetActive(Sdk.Showing == AdKind.Interstitial);
        RewardedCard.SetActive(Sdk.Showing == AdKind.Rewarded);
        Banner.SetActive(Sdk.IsBannerShown);
    }

    /// <summary>Whoever asked for the ad goes with the scene.</summary>
    protected override void OnDestroy() => Sdk.CloseAd();

    void PlayVideo()
    {
        watched += Clock.UnscaledDelta;
        // The bounds are reversed, so the bar drains: with 3 seconds, 0.75 watched gives 0.75 and
        // 3 watched gives 0.
        Progress.FillAmount = FloatMath.InverseLerp(VideoSeconds, 0, watched);
        // Rounded up, so 0.5 of 3 seconds watched still reads 3, and 0 comes only at the end.
        var secondsLeft = FloatMath.CeilToInt(VideoSeconds - watched);
        // The text is rebuilt only when the whole second changes; the assignment inside the string
        // remembers it.
        if (secondsLeft != secondsShown) Countdown.Text = $"{secondsShown = secondsLeft}";
        if (watched >= VideoSeconds) Sdk.FinishVideo();
    }
}
