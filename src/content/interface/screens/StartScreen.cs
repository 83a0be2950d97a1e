/*
 * Layers the start screen over a full tap area that begins the run; the shop button is added last,
 * so that it lies above that area and takes its own taps.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The logo, the way into the shop, and the invitation to play, laid over the waiting runner.</summary>
sealed class StartScreen
{
    /// <summary>
    /// Shares a row with the shop button: 720 wide around -112 it ends at 248, and the button
    /// begins at 272.
    /// </summary>
    public readonly SceneObject Hint = DrawingHint.Build().Up(Theme.BannerRoom + 110, x: -112).Owner;
    public readonly Label TapToPlay = Heading("Click to play", 104).Named("TapToPlay").With(new Breathing()).Up(Theme.BannerRoom + 340);
    public readonly SceneObject Root;

    public StartScreen() => Root = Layer("StartScreen",
        TapArea(() => UIController.Instance.OnStartScreenClicked(revived: false)),
        Icon(Logo.Sprite, 860).Named("Logo").With(new Breathing { Swell = 0.012f, RockDegrees = 0.7f, Period = 4 }).Down(362),
        TapToPlay,
        Hint,
        ShopButton().Up(Theme.BannerRoom + 110, x: 372));

    static Button ShopButton() =>
        Bevel(Palette.Accent, 200, 208, Icon(Icons.Shirt, 108).Down(77), Heading("Shop", 44).Up(41))
            .Named("ShopButton")
            .OnTap(() => UIController.Instance.OnShopButtonClicked());
}
