using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>After a level: the headline, and either the coins and the gift or the offer of a revive.</summary>
sealed class EndScreen
{
    public static readonly string[] WinHeadlines = ["Amazing!", "So cool!", "Ice work!", "Brilliant!", "What a run!", "Superb!"];
    public static readonly string[] LoseHeadlines = ["Ouch!", "So close!", "Wipeout!", "Oops!", "Nice try!"];

    const float PromptHeight = Theme.BannerRoom + 130, GiftSide = 340, CountdownSide = 440;

    public readonly Image Shade = Veil(0.5f);
    public readonly Label Headline = Heading("", 148).Named("Headline").With(new PopIn()).Turned(z: 3).Down(300);
    public readonly Label CoinText = Heading("+0", 132, 420).Tinted(Palette.Gold);
    public readonly Image Gift = Icon(Icons.Gift, GiftSide).Named("Filling").Filling(FillMethod.Vertical);
    public readonly Image FullGift = Icon(Icons.FullGift, GiftSide).Named("Full").With(new Breathing { RockDegrees = 6, Period = 0.6f }, Sounds.Chest().WhenShown());
    public readonly Label GiftText = Heading("0%", 72);
    public readonly Image Countdown = Icon(UiShapes.Ring, CountdownSide - 2 * InkLine).Named("Countdown").Tinted(Palette.Ice).Filling(FillMethod.Radial);
    public readonly Label ReviveText = Heading("Revive?", 104).Named("ReviveText");
    public readonly Label NoThanks = DeclineLabel();
    public readonly SceneObject TapToLeave = Prompt("TapTap", "Tap to continue", () => UIController.Instance.OnEndScreenClicked());
    public readonly SceneObject TapToOpen = Prompt("TapToContinue", "Tap to open", () => UIController.Instance.OnTapToContinueClicked());
    public readonly SceneObject CoinReward, GiftRoot, Rewards, ReviveButton, ReviveWidget, Root;

    public EndScreen()
    {
        CoinReward = CentredPair.Build("CoinReward", Icon(Icons.Coin, 170), CoinText).Pinned(Anchor.Center, y: 75);
        var emptyGift = Icon(Icons.EmptyGift, GiftSide).Owner;
        GiftRoot = UiNode("Gift", new ShownWith { Leader = Gift, Ornament = emptyGift }, Sunburst(760, Color.White.WithAlpha(0.45f)), emptyGift)
            .With(Gift, FullGift.Inactive(), GiftText.Pinned(Anchor.Center, y: -225)).Pinned(Anchor.Center, y: -250);
        Rewards = Layer("Rewards", GiftRoot, CoinReward).Inactive();
        ReviveButton = TextButton(Icons.Play, "Revive", Palette.Video, 560, 180).Named("ReviveButton")
            .OnTap(() => UIController.Instance.OnReviveButtonClicked()).Pinned(Anchor.Center, y: -290).Owner;
        ReviveWidget = Layer("Revive", new PopIn(), ReviveText.Pinned(Anchor.Center, y: 420), Heart().Pinned(Anchor.Center, y: 90))
            .With(ReviveButton, NoThanks).Inactive();
        Root = Layer("EndScreen", Shade, Headline, Rewards, TapToLeave, TapToOpen, ReviveWidget).Inactive();
    }

    /// <summary>Shown once a revive has been paid for; a tap anywhere runs on.</summary>
    public static SceneObject ReviveScreen() => Layer("ReviveScreen",
        TapArea(() => UIController.Instance.OnReviveScreenClicked()),
        Heading("Get ready!", 132).With(new PopIn()).Turned(z: 3).Down(420),
        Heading("Tap to run on", 88).With(new Breathing()).Up(Theme.BannerRoom + 340)).Inactive();

    Image Heart() => Icon(UiShapes.Disc, CountdownSide).Named("Heart").Tinted(Palette.Ink).With(
        Icon(UiShapes.Ring, CountdownSide - 2 * InkLine).Tinted(Theme.Night),
        Countdown,
        Icon(UiShapes.Disc, 320).Tinted(Theme.Paper),
        Icon(Icons.Heart, 260).With(new Breathing { Swell = 0.06f, Period = 0.8f }).Pinned(Anchor.Center, y: -10));

    /// <summary>The rules fade this label in as black, so it gets a pale plate to stand on.</summary>
    static Label DeclineLabel()
    {
        var label = Prose("No thanks", 50, 400, 120).Named("NoThanks").With(new TapSound(), Sounds.Tap()).Pinned(Anchor.Center, y: -490);
        (label.OutlineColor, label.OutlineWidth) = (Color.White, 0.14f);
        label.OnTap(() => UIController.Instance.OnNoThanksButtonClicked());
        return label.Inactive();
    }

    static SceneObject Prompt(string name, string text, Action onTap) =>
        Layer(name, TapArea(onTap), Heading(text, 80).With(new Breathing()).Up(PromptHeight)).Inactive();
}
