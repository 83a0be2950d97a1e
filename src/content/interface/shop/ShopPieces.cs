/*
 * Builds in code the templates for the shop's card, tabs and skin buttons, and paints their
 * sprites. ShopScreen.Build hands them to ShopManager, which holds them as its panel and prefabs.
 * Panel makes its skin button itself and shares its grid, rare dress and title with a Showcase,
 * which adjusts them at start. Two small components then follow a skin button's state in late
 * update.
 */
using static Torvelle.Content.Form;
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The templates from which the shop builds its tabs, panels and dots.</summary>
static class ShopPieces
{
    public const float CardWidth = 760, CardHeight = 780, TabWidth = 372;

    const float Cell = 208, Pitch = 224;

    public static readonly Sprite ShownDot = Dot(Color.White), OtherDot = Dot(Theme.Night);

    static readonly Sprite FrontTab = TabShape(Theme.Blue, open: true), BackTab = TabShape(Theme.Night, open: false);

    public static Panel Panel()
    {
        // Showcase gets this same grid and may cut it to two columns, so ButtonsRoot must stay on
        // it.
        var grid = new GridLayout { Pitch = new Vector2(Pitch), Columns = 3 };
        var panel = new Panel
        {
            TitleText = Prose("", 52, 600, 76).Named("Title").Down(56),
            ButtonsRoot = UiNode("Skins", grid).Pinned(Anchor.Center, y: -36).Transform,
            SkinButtonPrefab = SkinButton(),
        };
        var dress = UiNode("RareDress",
            Sunburst(CardWidth - 20, Palette.Boost.WithAlpha(0.4f)).Pinned(Anchor.Center, y: -36),
            Icon(Icons.Sparkle, 48).Tinted(Palette.Boost).Down(56, x: -112),
            Icon(Icons.Sparkle, 48).Tinted(Palette.Boost).Down(56, x: 112)).Stretched();
        var showcase = new Showcase { Grid = grid, RareDress = dress, Title = panel.TitleText };
        InkedPlate(Theme.Paper, 50).Named("Panel").Sized(CardWidth, CardHeight)
            .With(panel, showcase, dress, panel.TitleText, panel.ButtonsRoot);
        return panel;
    }

    public static Tab Tab()
    {
        var tab = new Tab
        {
            TabName = Heading("", 52, TabWidth - 60),
            Button = new CustomButton { RefreshColors = false },
            BG = new Image { BorderWidth = 52 },
            ActiveSprite = FrontTab,
            InactiveSprite = BackTab,
            PictoActiveColor = Color.White,
            PictoInactiveColor = Theme.Unavailable,
        };
        UiNode("Tab", tab.BG, tab, tab.Button, new TapSound(), Sounds.Tap(), tab.TabName.Pinned(Anchor.Center, y: -2))
            .Sized(TabWidth, 116);
        return tab;
    }

    static SkinButton SkinButton()
    {
        // The background's inset of 8 leaves 208 - 16 = 192, the side of the picture, and its
        // radius of 32 runs parallel to the outline's 40.
        var button = new SkinButton
        {
            Outline = Plate(Color.White, 40).Named("Skin").Sized(Cell),
            BG = Plate(Color.White, 32).Named("Background").Stretched(8),
            Picto = Icon(null, Cell - 16).Named("Picture"),
            Lock = Icon(Icons.Lock, 96).Named("Lock").Tinted(Theme.PaperShade),
        };
        var tick = InkedPlate(Palette.Accent).Named("Worn").Sized(64).With(Icon(Icons.Check, 42)).Pinned(Anchor.TopRight, -20, -20);
        // WheelTick reads the Image and AudioSource beside it, so it belongs on the background;
        // the outline has its own image and the tap source.
        button.BG.With(Icon(UiShapes.Glow, Cell - 16).Tinted(Color.White.WithAlpha(0.5f)), new WheelTick(), Sounds.DrawTick());
        // A plate ignores the pointer until OnTap makes it a raycast target.
        button.Outline.With(
            button, new WornMark { Mark = tick.Owner }, new TapSound(), Sounds.Tap(), button.BG, button.Picto, button.Lock, tick)
            .OnTap(button.OnButtonClicked);
        return button;
    }

    static Sprite Dot(Color color) =>
        Picture.Sprite(48, picture => picture.Fill(Circle(24, 24, 23), Palette.Ink).Fill(Circle(24, 24, 17), color));

    /// <summary>The open tab runs on into the counter; the other ends at the counter's edge.</summary>
    static Sprite TabShape(Color color, bool open) => Picture.Sprite(128, picture =>
    {
        // The ink is cut at y = 15, while the open tab's fill runs on to the texture's bottom. A
        // 62-pixel border drawn 52 wide makes that foot about 12.6 units, the depth by which a tab
        // should overlap the counter.
        const float Foot = 15;
        var shape = Box(64, 20, 126, 214, 48);
        var aboveCounter = Box(64, Foot + 64, 140, 128);
        picture.Fill(shape & aboveCounter, Palette.Ink).Fill(open ? shape.Grown(-7) : shape.Grown(-7) & aboveCounter, color);
    }, border: 62);

    sealed class WornMark : Component
    {
        public required SceneObject Mark;

        protected override void OnLateUpdate() => Mark.SetActive(Get<SkinButton>()!.IsSelected);
    }

    /// <summary>Clicks as the wheel's highlight lands on this background.</summary>
    sealed class WheelTick : Component
    {
        bool wasLit;

        protected override void OnLateUpdate()
        {
            // Only the change to the wheel's colour clicks, so a background that stays lit for ten
            // frames sounds once.
            var isLit = Get<Image>()!.Color == ShopManager.Instance.AnimSelectionColor;
            if (isLit && !wasLit) Get<AudioSource>()!.Play();
            wasLit = isLit;
        }
    }
}
