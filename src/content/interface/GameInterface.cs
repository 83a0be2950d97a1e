/*
 * Assembles the game scene's canvas in two steps. Build() first creates the screens, windows and
 * layers and hands their parts to one UIController, which by itself puts nothing on the canvas.
 * Stack() then hangs the roots in drawing order, so a new root must be added in both places to be
 * held and seen. PaintAhead() stands apart from this and does the slow drawing of pictures early.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The game scene's whole interface on one canvas, and the parts of it that the level controller holds.</summary>
public sealed record GameInterface(UIController Controller, MiniMap MiniMap, UAHandScript Hand, TutoPopUp TutoPopUp)
{
    public static GameInterface Build()
    {
        // These objects just carry nodes from their builders to the controller. Stack() hangs
        // their main nodes alone, so the smaller parts, such as the header or the gift, must
        // already sit inside those.
        var (start, play, end, loading) = (new StartScreen(), new PlayScreen(), new EndScreen(), new LoadingScreen());
        // Made ahead of the controller because it is used twice: the purse shows this label and
        // the controller holds it as CurrencyText. Two separate labels would leave the visible
        // amount unchanged.
        var coins = Heading("0", 58, 190).Named("Amount");
        // The popping text and the message box are prefabs to copy from, so Stack() leaves them
        // off the canvas.
        var ui = new UIController
        {
            UIRectTransform = Layer("Screens").RectTransform,
            PopUpRoot = Layer("PopUps").Transform,
            FXBack = Layer("EffectsBehind").Transform,
            FXFront = Layer("EffectsInFront").Transform,
            ParentPoppingTexts = Layer("PoppingTexts").Transform,
            PoppingTextPrefab = UiNode("PoppingText", Heading("", 64)),
            PopUpInfoPrefab = MessageBox.Build(),
            UAHandScript = PointerHand(),
            LoadingBGImage = loading.Background,
            LoadingSplashImage = loading.Splash,
            LoadingText = loading.Text,

            SettingsButton = IconButton(Icons.Gear, Theme.Blue).Named("SettingsButton").As(new CustomButton())
                .Pinned(Anchor.TopLeft, 104, -104),
            PopUpSettings = SettingsWindow.Build(),
            CurrencyRoot = Purse(coins),
            CurrencyText = coins,
            WorldMap = WorldMapView.Build(),
            StartScreen = start.Root,
            TutoScreen = start.Hint,
            TapToPlayText = start.TapToPlay.Owner,

            GameScreen = play.Root,
            Header = play.Header.RectTransform,
            LevelText = play.Level,
            NoMoreIceText = play.NoMoreIce,
            TutoText = play.TutorialText,
            TutoHand = play.TutorialHand.Transform,
            BoostBarRoot = play.BoostBar,
            BoostBarFill = play.BoostFill,
            BoostBoltPicto = play.Bolt,
            PulseRing = play.PulseRing,
            BoostActiveSprite = Icons.ChargedBolt,
            BoostInactiveSprite = Icons.Bolt,
            BoostPictoActiveColor = Palette.Boost,
            BoostPictoUnactiveColor = PlayScreen.BoltAtRest,

            EndScreen = end.Root,
            BG = end.Shade,
            FeedbackText = end.Headline,
            WinFeedbackMessages = [.. EndScreen.WinHeadlines],
            LoseFeedbackMessages = [.. EndScreen.LoseHeadlines],
            TapTapObject = end.TapToLeave,
            TapToContinue = end.TapToOpen,
            EndScreenRoot = end.Rewards,
            CoinRewardRoot = end.CoinReward,
            CoinRewardText = end.CoinText,
            GiftRoot = end.GiftRoot,
            GiftImage = end.Gift,
            GiftImageGreen = end.FullGift,
            GiftText = end.GiftText,
            UnlockEndLevelSkinPopUp = SkinOfferWindow.Build(),
            ReviveWidget = end.ReviveWidget,
            ReviveButton = end.ReviveButton,
            ReviveFillCircle = end.Countdown,
            ReviveText = end.ReviveText,
            NoThanksObject = end.NoThanks,
            ReviveScreen = EndScreen.ReviveScreen(),
        };
        // The controller has no field for this window, so it goes separately to Stack() and into
        // the result.
        var video = VideoWindow.Build();
        Stack(ui, video);
        // The map is looked up rather than passed along, so PlayScreen must keep a MiniMap
        // somewhere under its root. The "!" checks nothing at run time: without a map, the record
        // would carry null.
        return new GameInterface(ui, play.Root.InChildren<MiniMap>()!, ui.UAHandScript, video);
    }

    /// <summary>Paints the larger pictures in the order of need, on any thread, so that no screen stutters when shown.</summary>
    public static void PaintAhead()
    {
        Sprite[] pictures =
            [Icons.Snowflake, Icons.Coin, Icons.Hand, Snow.Cap, Dial.Face, Icons.Heart, Icons.Gift, Icons.EmptyGift, Icons.FullGift];
        // Reading Pixels is what makes a picture get painted. The value is thrown away, but the
        // read must stay.
        foreach (var picture in pictures) _ = picture.Texture.Pixels;
    }

    /// <summary>Hangs everything on the canvas, from back to front.</summary>
    static void Stack(UIController ui, TutoPopUp video)
    {
        // Later entries cover earlier ones. The settings button and the purse come after the map
        // and the shop, so they stay visible over both, while the skin offer covers even them. The
        // gauge and the shop are built here because the controller holds neither.
        ui.UIRectTransform.With(
            ui.StartScreen, ui.GameScreen, GaugeView.Build(), ui.EndScreen, ui.ReviveScreen, ui.WorldMap, ShopScreen.Build(),
            ui.SettingsButton, ui.CurrencyRoot, ui.UnlockEndLevelSkinPopUp);
        // The two effect layers enclose the screens, one behind and one in front of the pop-ups
        // too. The loading picture comes after all of these and hides them, and the hand comes
        // last, so it shows even while loading.
        ScreenRoot(nameof(UIController)).With(
            ui, ui.FXBack, ui.UIRectTransform, ui.ParentPoppingTexts, video, ui.PopUpRoot.With(ui.PopUpSettings), ui.FXFront,
            ui.LoadingBGImage, ui.UAHandScript);
    }

    /// <summary>
    /// The coin, at 124, is taller than the 96 plate and so stands out above and below it. The
    /// amount sits 30 right of the centre to leave it room.
    /// </summary>
    static SceneObject Purse(Label amount) =>
        InkedPlate(Theme.DeepBlue).Named("Currency").Sized(300, 96).Pinned(Anchor.TopRight, -188, -100)
        .With(Icon(Icons.Coin, 124).Pinned(Anchor.Left, 24), amount.Pinned(Anchor.Center, 30, 2)).Owner;

    /// <summary>The hand that stands in for the pointer in screen recordings.</summary>
    static UAHandScript PointerHand()
    {
        // With the pivot at the fingertip, turning or scaling the hand leaves the tip on the spot
        // it points at. The shadow shares that pivot, so both change about matching points.
        var hand = Icon(Icons.Hand, 260).Named("Hand").Pivoted(Icons.Fingertip);
        var shadow = Icon(Icons.Hand, 260).Named("Shadow").Pivoted(Icons.Fingertip).Tinted(Color.Black)
            .Pinned(Anchor.Center, 18, -22);
        // The shadow goes first so that it is drawn beneath the hand. Moving this node carries
        // both and keeps the shadow's offset of 18 right and 22 down.
        var pointer = UiNode("Pointer", shadow, hand);
        return UiTemplate(
            nameof(UAHandScript), new UAHandScript { UAHandRoot = pointer, UAHand = hand, UAHandShadow = shadow, UseShadow = true })
            .With(pointer);
    }
}
