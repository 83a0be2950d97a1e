using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The window in which the tutorial, and each new obstacle, shows a short video.</summary>
static class VideoWindow
{
    const int Pixels = 512;
    const float ScreenY = 20;

    public static TutoPopUp Build()
    {
        var player = new VideoPlayer { Target = new RenderTexture(Pixels, Pixels) };
        var screen = UiTemplate("Screen", new RawImage { Texture = player.Target, RaycastTarget = false }).Sized(SheetWidth)
            .Pinned(Anchor.Center, y: ScreenY);
        var close = TextButton("Got it!", Palette.Accent, 520).As(new CustomButton()).Pinned(Anchor.Center, y: -482);

        // The rules hide this window by fading the video and the backdrop, so its frame follows the video.
        var frame = Layer("Frame",
            Veil(alpha: 0),
            Window(WindowTitle("Watch this!"), 1050).Pinned(Anchor.Center),
            Plate(Palette.Ink, 14).Sized(SheetWidth + 20).Pinned(Anchor.Center, y: ScreenY));
        var backdrop = Veil().Tinted(Color.White.WithAlpha(0));
        (backdrop.Sprite, backdrop.RaycastTarget) = (UiShapes.Dusk, false);
        var body = Layer("Body", frame.Inactive(), screen.Tinted(backdrop.Color), close.Inactive());

        var window = new TutoPopUp { Player = player, Button = close, VisualRoot = body, BGImage = backdrop, PlayerImage = screen };
        Layer(nameof(TutoPopUp), window, player, new ShownWith { Leader = screen, Ornament = frame }, backdrop, body)
            .Keep(player.Target);
        return window;
    }
}
