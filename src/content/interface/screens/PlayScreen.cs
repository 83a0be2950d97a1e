/*
 * Lays out the display for a run: level progress and boost bars in a header, with messages and the
 * tutorial hand below. Graphics that other code drives are public fields, while the constructor
 * nests them in bars and badges. The header also carries the component that fades both bars, and
 * Root starts inactive, as do the messages, the hand and the pulse ring.
 */
using static Torvelle.Content.Widgets;

namespace Torvelle.Content;

/// <summary>What is shown during a run. None of it stops the pointer, which is busy drawing.</summary>
sealed class PlayScreen
{
    public static readonly Color BoltAtRest = Palette.Boost.Lighter(0.7f);

    /// <summary>
    /// Rim insets track and fill alike, so that the plate's ink line and 5 more units of white stay
    /// visible around them.
    /// </summary>
    const float BarWidth = 620, Rim = InkLine + 5;

    public readonly Label Level = Heading("1", 60, 100).Named("Level");
    public readonly Label NoMoreIce = Heading("", 68).Named("NoMoreIce").Tinted(Color.Hex("#FF8FA3")).Down(400).Inactive();
    public readonly Label TutorialText = Heading("", 96).Named("TutorialText").With(new Breathing()).Down(310).Inactive();
    public readonly Image TutorialHand = Icon(Icons.Hand, 190).Named("TutorialHand").Pivoted(Icons.Fingertip).Inactive();
    public readonly Image BoostFill = BarFill(Palette.Boost);
    public readonly Image Bolt = Icon(Icons.Bolt, 72).Named("Bolt");
    public readonly Image PulseRing = Icon(UiShapes.Ring, 92).Named("PulseRing").Tinted(Palette.Boost).Inactive();
    public readonly SceneObject Header, BoostBar, Root;

    public PlayScreen()
    {
        var boltBadge = InkedPlate(Color.White).Sized(88).Pinned(Anchor.Left, -14).With(PulseRing, Bolt);
        BoostBar = Bar("BoostBar", 360, 52, BoostFill).With(boltBadge).Down(225, x: 24).Owner;
        var progress = ProgressBar().Down(120, x: 10).Owner;
        Header = UiNode("Header", progress, BoostBar).Docked(Anchor.Top, 300);
        // Each bar's root gets its own Faded, because SeeThroughOverDanger measures and fades
        // every bar separately. It collects graphics from the bar's children, so badges must stay
        // nested in their bar to count towards the area it covers.
        Header.Add(new SeeThroughOverDanger { Bars = [progress.Add(new Faded()), BoostBar.Add(new Faded())] });
        Root = Layer("GameScreen", Header, NoMoreIce, TutorialText, TutorialHand).Inactive();
    }

    static Image BarFill(Color color) => Plate(color).Named("Fill").Filling(FillMethod.Horizontal).Stretched(Rim);

    static Image Bar(string name, float width, float height, Image fill) =>
        InkedPlate(Color.White).Named(name).Sized(width, height).With(Plate(Theme.Night).Stretched(Rim), fill);

    MiniMap ProgressBar()
    {
        var fill = BarFill(Palette.IceDeep);
        // One side is inset by 31, half the bar's height of 62, so the gloss covers only part of
        // the fill. It has the same fill method because MiniMap receives both in BarFills.
        var gloss = Plate(Palette.Ice).Named("Gloss").Filling(FillMethod.Horizontal)
            .Stretched(Rim, 31, Rim, Rim);
        var runner = Icon(Icons.Runner, 92).Named("Runner");
        return Bar("ProgressBar", BarWidth, 62, fill)
            .With(gloss, Badge(Palette.Accent, Level).Pinned(Anchor.Left, -84))
            .With(Badge(Theme.Blue, Icon(Icons.Flag, 80)).Pinned(Anchor.Right, 84), runner)
            .Owner.Add(new MiniMap { BarFills = [fill, gloss], RunningMan = runner.RectTransform });
    }

    static Image Badge(Color color, Entity content) =>
        InkedPlate(Color.White).Named("Badge").Sized(136).With(Plate(color).Stretched(13), content);
}
