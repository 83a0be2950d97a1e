// Every call into the publisher's SDK sits in a method whose name ends in "Partial".
public sealed partial class AdsManager
{
    static PelloraNexo Sdk => PelloraNexo.Instance;

    static void InitPartial() => Sdk.LoadBanner(BannerSize.Standard, BannerPosition.Bottom, placementId: null, Color.Clear);

    static void IsInterstitialAdAvailablePartial(out bool available) => available = Sdk.IsInterstitialAvailable();

    static void IsRewardedAdAvailablePartial(out bool available) => available = Sdk.IsRewardedVideoAvailable();

    static void OnShowInterstitialPartial() => Sdk.ShowInterstitial();

    /// <summary>The SDK is not told the placement; it names its own with the reward.</summary>
    static void OnShowRewardedPartial(string placement) => Sdk.ShowRewardedVideo();

    static void TestBannerPartial() => Sdk.ShowBanner();

    static void StopBannerPartial() => Sdk.HideBanner();
}
