/*
 * Builds the offer of a rare skin and returns its UnlockSkinPopUp, with the layer inactive. The
 * skin's picture starts without a sprite and is handed over as SkinLogo. Accepting and refusing
 * both go through UIController, looked up at the tap.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>What a full gift holds: a rare skin, for a video.</summary>
static class SkinOfferWindow
{
    public static UnlockSkinPopUp Build()
    {
        var picture = Icon(null, 560).Named("Skin").With(new Breathing { Swell = 0.02f, Period = 2.2f });
        // Glow and sunburst come before the picture and so lie behind it, the sparkles in front.
        // Their phases differ, so that they don't all swell in step.
        var stage = Plate(Theme.Night, 36).Named("Stage").Sized(SheetWidth + 24, 600)
            .With(Icon(UiShapes.Glow, 600).Tinted(Palette.Boost.WithAlpha(0.8f)), Sunburst(600, Palette.Gold), picture)
            .With(Sparkle(-280, 190, 84, 0), Sparkle(270, 120, 60, 0.3f), Sparkle(-240, -170, 52, 0.55f),
                Sparkle(290, -190, 76, 0.8f));
        var window = Window(WindowTitle("A rare skin!"), 950,
            stage.Down(332),
            TextButton(Icons.Play, "Get it", Palette.Video, 560, 170)
                .OnTap(() => UIController.Instance.OnUnlockEndLevelSkinButtonClicked()).Up(205),
            Link("No thanks", () => UIController.Instance.RefuseToUnlockEndLevelSkin()).Up(68));
        var offer = new UnlockSkinPopUp { SkinLogo = picture, BG = Veil(), SkinRoot = window.Transform };
        Layer("SkinOffer", offer, offer.BG, Veil().Tinted(Theme.Night), Sunburst(1900, Theme.Blue), window).Inactive();
        return offer;
    }

    static Image Sparkle(float x, float y, float side, float phase) =>
        Icon(Icons.Sparkle, side).With(new Breathing { Swell = 0.35f, Phase = phase }).Pinned(Anchor.Center, x, y);
}
