/*
 * Builds the hint card once and then animates it without end: each update widens only the ice
 * stroke, and the hand, a child pinned to the stroke's right end, is carried along.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The start screen's card, on which a hand draws a ramp over and over.</summary>
sealed class DrawingHint : Component
{
    const float Length = 200, Thickness = 26, Period = 2;

    public required Image Stroke, Hand;

    public static DrawingHint Build()
    {
        var stroke = InkedPlate(Palette.Ice).Named("Stroke").Pivoted(Anchor.Left).Pinned(Anchor.Left);
        var guide = Plate(Color.White.WithAlpha(0.25f)).Named("Guide").Sized(Thickness + Length, Thickness)
            .Pinned(Anchor.Left, 152, 28).Turned(z: 17);
        var hand = Icon(Icons.Hand, 104).Pivoted(Icons.Fingertip).Pinned(Anchor.Right, -Thickness / 2);
        var text = Heading("Drag to draw\nramps of ice", 48, 380).Sized(380, 140).Pinned(Anchor.Right, -215);
        return Plate(Theme.DeepBlue.WithAlpha(0.85f), 44).Named("Hint").Sized(720, 196).With(guide.With(stroke.With(hand)), text)
            .Owner.Add(new DrawingHint { Stroke = stroke, Hand = hand });
    }

    protected override void OnUpdate()
    {
        var time = FloatMath.Repeat(Clock.UnscaledTime / Period, 1);
        // Each 2-second round draws from 0.1 s to 1.2 s, rests at full length, and shrinks back
        // from 1.76 s on, so the width runs 26, 226, 26 and the loop has no jump.
        var drawn = FloatMath.SmoothStep(0.05f, 0.6f, time) - FloatMath.SmoothStep(0.88f, 1, time);
        Stroke.Sized(Thickness + Length * drawn, Thickness);
    }
}
