/*
 * Builds the placeholder ads as one screen root that holds a PlaceholderAds component, a banner
 * and two cards. Build gives that component references to the parts, and each part starts
 * inactive, so nothing shows until it is switched on. Taps do not hide a card directly: they go
 * through Close to PelloraNexo.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>What stands where a phone would show an ad: two cards that cover the screen, and a strip along its bottom.</summary>
static class AdCards
{
    /// <summary>In front of the game's interface and the consent windows.</summary>
    const int SortOrder = 20;

    const string Honesty = "Placeholder ad";

    public static PlaceholderAds Build()
    {
        // The countdown and the ring are made first because each goes to two places, the rewarded
        // card and the component, and both must hold the same objects.
        var countdown = Heading("3", 190, width: 240).Named("Countdown");
        var progress = Icon(UiShapes.Ring, 380).Tinted(Palette.Video).Filling(FillMethod.Radial);
        var ads = new PlaceholderAds
        {
            InterstitialCard = Interstitial(),
            RewardedCard = Rewarded(countdown, progress),
            Banner = Banner(),
            Countdown = countdown,
            Progress = progress,
        };
        ScreenRoot(nameof(PlaceholderAds), SortOrder).With(ads, ads.Banner, ads.InterstitialCard, ads.RewardedCard);
        return ads;
    }

    /// <summary>A click anywhere closes it; the button is for those who look for one.</summary>
    static SceneObject Interstitial() => Card("Interstitial", "Short break",
        Poster().Down(265),
        Prose("An ad would play here.\nThis build shows none.", 42, SheetWidth, 130).Down(590),
        TextButton("Continue", Palette.Accent, 520).OnTap(Close).Up(115)).OnTap(Close).Owner;

    /// <summary>
    /// Unlike the interstitial, this card takes no tap of its own, so a stray touch does not end
    /// the wait. The pale ring is as large as the progress ring, 380, and shows wherever that one
    /// is not yet filled.
    /// </summary>
    static SceneObject Rewarded(Label countdown, Image progress) => Card("Rewarded", "Reward video",
        Icon(UiShapes.Ring, 380).Tinted(Theme.PaperShade).With(progress, countdown).Down(265),
        Prose("A video would play here.\nWait, and the reward is yours.", 42, SheetWidth, 130).Down(590),
        TextButton("Skip the reward", Theme.Blue, 560, height: 130).Named("Skip").OnTap(Close).Up(115));

    /// <summary>
    /// Both cards get their veil, title and honesty tag here, so a change to the frame reaches
    /// both.
    /// </summary>
    static SceneObject Card(string name, string title, params IEnumerable<Entity> content) => Layer(name,
        Veil(alpha: 0.92f),
        Window(WindowTitle(title), 900, content).With(Tag().Pinned(Anchor.Bottom, y: -70), new PopIn())).Inactive();

    static Image Poster() => InkedPlate(Theme.Loading, 44).Sized(SheetWidth, 420).With(
        Sunburst(400, Color.White.WithAlpha(0.5f)),
        Icon(Icons.Play, 230),
        Icon(Icons.Snowflake, 110).Pinned(Anchor.Center, -265, 95),
        Icon(Icons.Snowflake, 60).Pinned(Anchor.Center, -220, -115),
        Icon(Icons.Snowflake, 70).Pinned(Anchor.Center, 230, 120),
        Icon(Icons.Snowflake, 100).Pinned(Anchor.Center, 270, -90));

    static Image Tag() => InkedPlate(Theme.Night).Sized(400, 76).With(Heading(Honesty, 38, width: 350));

    static SceneObject Banner() => UiTemplate("Banner", new Image { Color = Palette.Ink }).Docked(Anchor.Bottom, Theme.BannerRoom - 20)
        .With(Plate(Theme.Night, 28).Stretched(14),
            Icon(Icons.Play, 84).Pinned(Anchor.Center, -250),
            Heading(Honesty, 46, width: 480).Pinned(Anchor.Center, 50, 22),
            Prose("A banner would stand here.", 28, 480, 40).Tinted(Theme.PaperShade).Pinned(Anchor.Center, 50, -28))
        .Inactive().Owner;

    /// <summary>
    /// The instance is looked up at the tap, so Build does not need it to exist. CloseAd is not
    /// told which card or button was tapped.
    /// </summary>
    static void Close() => PelloraNexo.Instance.CloseAd();
}
