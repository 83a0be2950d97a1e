using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The name over a winter sky. Both scenes have one, so the step from the first to the second is not seen.</summary>
sealed class LoadingScreen
{
    public readonly Image Splash = Icon(Logo.Sprite, Logo.Width).Named("Splash").Pinned(Anchor.Center, y: 240);
    public readonly Label Text = Heading("Loading...", 60).Named("LoadingText").Pinned(Anchor.Center, y: -110);
    public readonly Image Background = Veil().Named("Loading").Tinted(Theme.Loading);

    public LoadingScreen() => Background.With(
        UiNode("Horizon", new Image { Sprite = UiShapes.Fade, Color = Color.Hex("#DDF3FF") }).Docked(Anchor.Bottom, 1700),
        Icon(Vista.Sprite, 0).Named("Vista").Sized(2 * Vista.Width, 2 * Vista.Height).Pivoted(Anchor.Bottom).Up(0),
        Snowfall.Build(flakes: 16),
        Splash,
        Text);
}
