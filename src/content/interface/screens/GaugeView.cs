using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>The timing gauge of the final jump, low on the screen so that the runner stays in view.</summary>
static class GaugeView
{
    public static EndWidget Build()
    {
        var needle = Icon(Dial.Needle, 0).Named("Needle").Sized(100, 420).Pivoted(Dial.NeedleHub).Turned(z: -Dial.UprightAngle);
        var cursor = UiNode("Cursor", needle).Up(0);
        var hub = InkedPlate(Color.White).Named("Hub").Sized(190).With(Plate(Palette.Accent).Stretched(14));
        var dial = Icon(Dial.Face, 0).Named("Dial").Sized(Dial.Width, Dial.Height).Up(Theme.BannerRoom + 345)
            .With(cursor, hub.With(Heading("Click!", 58, 150), new Breathing { Swell = 0.05f, Period = 0.5f }).Up(0));
        var gauge = new EndWidget
        {
            EndText = Heading("", 150).Named("Verdict"),
            VisualRoot = dial.Owner,
            EndCursor = cursor.Transform,
            Arrow = needle,
            BaseArrowColor = Palette.Accent,
            PerfectColor = Dial.Perfect,
            GoodColor = Dial.Good,
            NotBadColor = Dial.NotBad,
            TooLateColor = Dial.TooLate,
            HotZone = Veil(alpha: 0).Named("HotZone").Owner,
            BlinkingDuration = 0.5f,
        };
        // On the way down: in a game of timing, waiting for the release would feel late.
        gauge.HotZone.With(new EventTrigger { PointerDown = () => gauge.CheckEndValue(failed: false) });
        gauge.Judged += verdict => Sound(gauge.EndText.Owner, verdict);
        Layer(nameof(EndWidget), gauge, dial, gauge.EndText, gauge.HotZone);
        return gauge;
    }

    /// <summary>Each verdict has a sound of its own, from the text's object.</summary>
    static void Sound(SceneObject on, EndState verdict)
    {
        var sound = on.Add(verdict switch
        {
            EndState.Perfect => Sounds.Perfect(),
            EndState.Good => Sounds.Good(),
            EndState.Normal => Sounds.Fair(),
            _ => Sounds.Miss(),
        });
        sound.Play();
        sound.Destroy();
    }
}
