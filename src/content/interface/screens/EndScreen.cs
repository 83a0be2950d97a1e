/*
 * Builds all that the end of a level can show and keeps the parts in public fields, so that other
 * code can fill, fade and switch them. Field initializers make the single graphics first; the
 * constructor then arranges them into cards and layers under Root. Root and the layers for
 * rewards, prompts and revive all start inactive, so activating Root alone brings up just the
 * shade and the headline. Taps go out to UIController, which is looked up at the moment of the tap
 * and not while the screen is built.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>After a level: the headline, and either the coins and the gift or the offer of a revive.</summary>
sealed class EndScreen
{
    public static readonly string[] WinHeadlines = ["Amazing!", "So cool!", "Ice work!", "Brilliant!", "What a run!", "Superb!"];
    public static readonly string[] LoseHeadlines = ["Ouch!", "So close!", "Wipeout!", "Oops!", "Nice try!"];

    const float PromptHeight = Theme.BannerRoom + 80, CardsHeight = PromptHeight + 285;
    const float GiftSide = 250, CountdownSide = 310;

    /// <summary>
    /// The shade deepens to near night at the foot, so that the number on the step under the runner, cut by the window's edge,
    /// sinks into the dark and does not read as a giant clipped figure around the cards.
    /// </summary>
    const float FootGain = 2;

    public readonly Image Shade = Veil(0.5f).Tinted(Theme.Night.WithAlpha(0.5f));
    public readonly Label Headline = Heading("", 148).Named("Headline").With(new PopIn()).Turned(z: 3).Down(345);
    public readonly Label CoinText = Heading("+0", 84, 360).Tinted(Palette.Gold);
    /// <summary>
    /// Lies over the empty gift of the same size, so that a partial vertical fill leaves the empty
    /// one visible in the rest.
    /// </summary>
    public readonly Image Gift = Icon(Icons.Gift, GiftSide).Named("Filling").Filling(FillMethod.Vertical);
    public readonly Image FullGift = Icon(Icons.FullGift, GiftSide).Named("Full")
        .With(new Breathing { RockDegrees = 6, Period = 0.6f }, Sounds.Chest().WhenShown());
    public readonly Label GiftText = Heading("0%", 84, 360);
    /// <summary>
    /// Sits on a dark ring of equal size inside Heart, which shows wherever this radial fill has
    /// run out.
    /// </summary>
    public readonly Image Countdown = Icon(UiShapes.Ring, CountdownSide - 2 * InkLine).Named("Countdown").Tinted(Palette.Ice)
        .Filling(FillMethod.Radial);
    public readonly Label ReviveText = Heading("Revive?", 92, 450).Named("ReviveText");

    /// <summary>The rules fade this label in as black, so it stands on a pale plate.</summary>
    public readonly Label NoThanks = Prose("No thanks", 48, 400, 120).Named("NoThanks").With(new TapSound(), Sounds.Tap()).Inactive();

    public readonly SceneObject TapToLeave = Prompt("TapTap", "Click to continue", () => UIController.Instance.OnEndScreenClicked());
    public readonly SceneObject TapToOpen =
        Prompt("TapToContinue", "Click to open", () => UIController.Instance.OnTapToContinueClicked());
    public readonly SceneObject CoinReward, GiftRoot, Rewards, ReviveButton, ReviveWidget, Root;

    public EndScreen()
    {
        Shade.Sprite = UiShapes.Dimmer;
        // The foot starts at alpha 0 and takes its alpha from Shade: with Shade at its initial 0.5
        // and a gain of 2 it becomes fully opaque.
        Shade.With(UiTemplate("Foot", new Image { Sprite = UiShapes.Foot, Color = Theme.Night.WithAlpha(0), RaycastTarget = false })
            .With(new FadesWith { Leader = Shade, Gain = FootGain }).Docked(Anchor.Bottom, CardsHeight + 60));
        var emptyGift = Icon(Icons.EmptyGift, GiftSide).Owner;
        CoinReward = Prize("CoinReward", Palette.Gold, CoinText, Icon(Icons.Coin, 220));
        GiftRoot = Prize("Gift", Theme.Pink.Lighter(0.4f), GiftText, emptyGift, Gift, FullGift.Inactive())
            .With(new ShownWith { Leader = Gift, Ornament = emptyGift });
        // Hung by the map's own Depth, so that card and road move together when that constant
        // changes. It is made ahead of Rewards because KeepsFlagInSight needs its rectangle as
        // well.
        var mapCard = Card("BehindMap", 900, 290).Down(WorldMapView.Depth - 22);
        // Prizes are 436 wide at a pitch of 464, which leaves 28 between them. KeepsFlagInSight
        // acts on being enabled and disabled, so switching this layer also starts and stops the
        // camera's glide.
        Rewards = Layer("Rewards",
            mapCard,
            UiNode("Prizes", new GridLayout { Pitch = new Vector2(464, 0) }, CoinReward, GiftRoot).Up(CardsHeight),
            new KeepsFlagInSight { Card = mapCard.RectTransform }).Inactive();

        ReviveButton = TextButton(Icons.Play, "Watch", Palette.Video, 450, 160).Named("ReviveButton")
            .OnTap(() => UIController.Instance.OnReviveButtonClicked()).Up(125, x: 175).Owner;
        var offer = Card("Offer", 900, 400)
            .With(new PopIn(), Heart().Pinned(Anchor.Left, 200), ReviveText.Down(105, x: 175), ReviveButton);
        NoThanks.OnTap(() => UIController.Instance.OnNoThanksButtonClicked());
        var declinePlate = InkedPlate(Theme.PaperShade).Sized(380, 104).Up(PromptHeight + 10).Inactive().Owner;
        // The plate is added before the label, to lie beneath it, and has no field of its own:
        // ShownWith ties it to NoThanks, the part that other code can reach.
        ReviveWidget = Layer("Revive", new ShownWith { Leader = NoThanks, Ornament = declinePlate })
            .With(offer.Up(CardsHeight), declinePlate, NoThanks.Up(PromptHeight + 12)).Inactive();
        // Order is depth here: the shade lies behind everything, and the revive layer comes after
        // the two prompts, so their screen-wide tap areas don't cover its buttons.
        Root = Layer("EndScreen", Shade, Headline, Rewards, TapToLeave, TapToOpen, ReviveWidget).Inactive();
    }

    /// <summary>Shown once a revive has been paid for; a tap anywhere runs on.</summary>
    public static SceneObject ReviveScreen() => Layer("ReviveScreen",
        TapArea(() => UIController.Instance.OnReviveScreenClicked()),
        Heading("Get ready!", 132).With(new PopIn()).Turned(z: 3).Down(420),
        Heading("Click to run on", 88).With(new Breathing()).Up(Theme.BannerRoom + 340)).Inactive();

    static SceneObject Prize(string name, Color light, Label amount, params IEnumerable<Entity> pictures) =>
        Card(name, 436, 420).With(UiNode("Picture", Sunburst(380, light)).With(pictures).Down(160), amount.Up(78)).Owner;

    /// <summary>
    /// The inner plate's 42 is the outer 56 less the inset of 14; change the three together.
    /// </summary>
    static Image Card(string name, float width, float height) =>
        InkedPlate(Color.White, 56).Named(name).Sized(width, height).With(Plate(Theme.DeepBlue, 42).Stretched(14));

    /// <summary>
    /// Places the one Countdown object among its layers, so call it once per screen. The rings are
    /// smaller than the disc by an ink line on each side, which leaves a dark edge around them.
    /// </summary>
    Image Heart() => Icon(UiShapes.Disc, CountdownSide).Named("Heart").Tinted(Palette.Ink).With(
        Icon(UiShapes.Ring, CountdownSide - 2 * InkLine).Tinted(Theme.Night),
        Countdown,
        Icon(UiShapes.Disc, 222).Tinted(Theme.Paper),
        Icon(Icons.Heart, 180).With(new Breathing { Swell = 0.06f, Period = 0.8f }).Pinned(Anchor.Center, y: -8));

    static SceneObject Prompt(string name, string text, Action onTap) =>
        Layer(name, TapArea(onTap), Heading(text, 80).With(new Breathing()).Up(PromptHeight)).Inactive();

    /// <summary>Follows the fade that the rules give to another graphic, a little stronger or weaker.</summary>
    sealed class FadesWith : Component
    {
        public required Graphic Leader;
        public float Gain = 1;

        /// <summary>
        /// Runs late in the frame, so that a fade applied during the frame's updates is already in
        /// the leader's colour. The object must carry an Image. Alpha is capped: 0.6 at a gain of 2
        /// would be 1.2 and becomes 1.
        /// </summary>
        protected override void OnLateUpdate()
        {
            var image = Get<Image>()!;
            image.Color = image.Color.WithAlpha(MathF.Min(1, Leader.Color.A * Gain));
        }
    }
}
