/*
 * Builds the shop screen and wires it to ShopManager. Build first makes the manager with its
 * nodes, templates and colours, then Assemble parents those nodes under the counter, backdrop
 * first. After that the manager reaches them through its fields, and the close and arrow buttons
 * call back into it. UnlockSound stands apart and watches only the save.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The shop: a counter across the lower part of the screen, with the live preview above it.</summary>
static class ShopScreen
{
    /// <summary>
    /// CardDepth is measured from the counter's top. The window is 820 high about 430, so it ends
    /// at 840, and the dots at 854 come just below.
    /// </summary>
    const float Height = 1236, CardDepth = 430, ButtonsHeight = Theme.BannerRoom + 98;

    /// <summary>The rules hold the strip of panels this far above its anchor.</summary>
    const float StripLift = 60;

    public static ShopManager Build()
    {
        // Made ahead because each is needed twice: inside its button and as a field of the
        // manager.
        var (freeCoin, priceCoin) = (Icon(null, 60), Icon(null, 60));
        var price = Heading("", 54, 240);
        // The arrows go through ShopManager.Instance because a lambda can't use shop inside its
        // own initializer. AnimSelectionColor must differ from the locked, unlocked and selected
        // colours, or WheelTick could click for a button the wheel isn't on. SkinRarity starts
        // with common at 0, as Showcase takes anything above 0 for rare.
        var shop = new ShopManager
        {
            VisualRoot = UiNode("Counter", new Image { Color = Theme.Blue }).Docked(Anchor.Bottom, Height),
            PanelsHolder = UiNode("Panels").RectTransform,
            TabsHolder = UiNode("Tabs", new GridLayout { Pitch = new Vector2(ShopPieces.TabWidth + 10, 0) }).Down(-46).RectTransform,
            DotsHolder = UiNode("Dots", new GridLayout { Pitch = new Vector2(60, 0) }).Down(CardDepth + 424).Transform,
            Panel = ShopPieces.Panel(),
            TabPrefab = ShopPieces.Tab(),
            DotPrefab = Icon(ShopPieces.OtherDot, 30).Named("Dot").Owner,
            ActiveDotSprite = ShopPieces.ShownDot,
            UnactiveDotSprite = ShopPieces.OtherDot,
            SkinRarity = [new() { Name = "Common", Color = Theme.Blue }, new() { Name = "Rare", Color = Palette.Boost }],
            Leftarrow = Arrow("Left", side: -1, () => ShopManager.Instance.OnLeftButtonClicked()),
            RightArrow = Arrow("Right", side: 1, () => ShopManager.Instance.OnRightButtonClicked()),
            ButtonRoot = UiNode("Purchases").Up(ButtonsHeight),
            UnlockRandomSkinButton = UnlockButton(priceCoin, price).Pinned(Anchor.Center, -220),
            GetFreeCurencyButton = FreeCoinsButton(freeCoin).Pinned(Anchor.Center, 240),
            UnlockRandomSkinButtonCurrencyPicto = priceCoin,
            UnlockRandomSkinButtonPriceText = price,
            GetFreeCurencyButtonCurrencyPicto = freeCoin,
            UnlockAsYouPlayMessage = GiftNote().Up(ButtonsHeight).Owner,
            LockedColor = Color.Hex("#B9C8E8"),
            UnlockedColor = Color.Hex("#BDEBFF"),
            SelectedColor = Color.Hex("#FFE08A"),
            AnimSelectionColor = Palette.Accent,
            OutlineLockedColor = Color.Hex("#9FB0D8"),
            OutlineUnlockedColor = Theme.Blue,
            OutlineSelectedColor = Palette.Accent,
        };
        Assemble(shop);
        return shop;
    }

    static void Assemble(ShopManager shop)
    {
        // Lowered by StripLift to cancel the rules' lift, so that the panels end up centred in the
        // clip.
        var window = UiNode("Window", new ClipArea(), UiNode("Strip", shop.PanelsHolder).Pinned(Anchor.Center, y: -StripLift));
        shop.VisualRoot.With(
            UiNode("Depth", new Image { Sprite = UiShapes.Fade, Color = Theme.DeepBlue }).Docked(Anchor.Bottom, 900),
            Layer("Weather", new ClipArea(), Snowfall.Build(flakes: 14)),
            UiNode("Edge", new Image { Color = Palette.Ink }).Docked(Anchor.Top, InkLine),
            shop.TabsHolder,
            CloseButton().OnTap(shop.OnCloseButtonClicked).Down(-40, x: 452),
            window.Sized(ShopPieces.CardWidth + 20, ShopPieces.CardHeight + 40).Down(CardDepth),
            shop.Leftarrow,
            shop.RightArrow,
            shop.DotsHolder,
            shop.ButtonRoot.With(shop.UnlockRandomSkinButton, shop.GetFreeCurencyButton),
            shop.UnlockAsYouPlayMessage);
        // The manager sits above VisualRoot, so hiding the counter alone leaves it and UnlockSound
        // running.
        Layer(nameof(ShopManager), shop, shop.VisualRoot, new UnlockSound(), Sounds.Unlock());
    }

    /// <summary>
    /// A side of -1 mirrors the icon and puts the arrow on the left. Centred at 452 and 112 wide,
    /// it starts at 396, clear of the window's half-width of 390.
    /// </summary>
    static SceneObject Arrow(string name, int side, Action onTap) =>
        Bevel(Theme.Blue.Lighter(0.3f), 112, 170, Icon(Icons.Arrow, 80).Scaled(side, 1, 1)).Named(name).OnTap(onTap)
            .Down(CardDepth, x: side * 452).Owner;

    static CustomButton UnlockButton(Image coin, Label price) =>
        Bevel(Palette.Accent, 460, 180, Heading("Unlock random", 42, 400).Pinned(Anchor.Center, y: 26))
            .Named("UnlockRandom").WithAmount(coin, price, x: 0).As(new CustomButton());

    static AdButton FreeCoinsButton(Image coin)
    {
        var (amount, badge) = (Heading("", 54, 190), Icon(Icons.Play, 92).Pinned(Anchor.Left, 78));
        var button = Bevel(Palette.Video, 420, 180, badge, Heading("Free coins", 42, 260).Pinned(Anchor.Center, 52, 26))
            .Named("FreeCoins").WithAmount(coin, amount, x: 52).As(new AdButton { AdImage = badge });
        // Must follow As, which sets LabelText to a label it finds in the button.
        button.LabelText = amount;
        return button;
    }

    static BevelButton WithAmount(this BevelButton button, Image coin, Label amount, float x)
    {
        // Added to Top so that the amount sinks with the caption when pressed.
        button.Top.With(CentredPair.Build("Amount", coin, amount).Pinned(Anchor.Center, x, -36));
        return button;
    }

    static Image GiftNote() => InkedPlate(Theme.Night, 44).Named("UnlockAsYouPlay").Sized(ShopPieces.CardWidth, 170).With(
        Icon(Icons.Gift, 130).Pinned(Anchor.Left, 105),
        Heading("Win levels to fill the gift\nand unlock these", 42).Sized(560, 130).Pinned(Anchor.Center, 72));

    /// <summary>Plays whenever the player comes to own one more skin, from the wheel or from a gift.</summary>
    sealed class UnlockSound : Component
    {
        /// <summary>
        /// Null until the first count, and comparing with null gives false, so skins already in the
        /// save stay silent. After that 5 to 6 plays, and a fall only lowers the count.
        /// </summary>
        int? owned;

        protected override void OnUpdate()
        {
            if (!GameManagerBase.IsGameInitialized) return;
            var save = GameController.GameSave;
            var now = save.UnlockedCharacterSkins.Count + save.UnlockedRampSkins.Count;
            if (now > owned) Get<AudioSource>()!.Play();
            owned = now;
        }
    }
}
