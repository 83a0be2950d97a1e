/*
 * Scripts the videos for the special chunks, one callback for each clip. A callback lays floors,
 * places the same chunk models that the level generator uses, draws ramps, and sends a runner
 * along legs whose until values are moments on the clip's clock, not durations. Moving parts are
 * functions of that clock too, so a changed time or position must be matched in the ramp, the
 * animation and the runner's legs.
 */
namespace Torvelle.Content;

public static partial class Videos
{
    public static readonly VideoClip IceFloor = Demo.Video("Ice floors speed you up", demo =>
    {
        demo.Frame(y: 3.5f, size: 27);
        // The height comes first, then the middles of floors 10 wide. The place left free at x =
        // -5 is filled by the ice floor.
        demo.Floors(0, -25, -15, 14, 24);
        demo.Place(SpecialChunks.IceFloor(), x: -5);
        var ice = demo.Ice(new(-10, 0), new(0, 0));
        // The ramp starts where the ice ends. Its negative bulge makes it leave almost level, at
        // about 3 degrees, and steepen to about 25 at its tip.
        var ramp = demo.Draw(new(0, 0), new(7, 1.8f), 0.6f, 1.5f, bulge: -0.35f);
        demo.Runner(-14).Run(-10, until: 1.2f).Slide(ice, until: 2.4f).Slide(ramp, until: 3).Leap(13, 0, arc: 1.4f, until: 3.6f)
            .Run(20, until: 4.4f);
    });

    public static readonly VideoClip IceRamp = Demo.Video("Ice ramps launch you", demo =>
    {
        demo.Frame(y: 3.5f, size: 27);
        demo.Floors(0, -25, -15, 5, 15, 25);
        demo.Place(SpecialChunks.IceRamp(), x: -5);
        demo.SpikeBed(rows: 3, x: 4.5f);
        var ice = demo.Ice(new(-10, 0), new(0, 2.1f), bulge: -0.5f);
        var ramp = demo.Draw(new(0, 2.1f), new(3, 3.6f), 0.7f, 1.4f);
        demo.Runner(-14).Run(-10, until: 1.1f).Slide(ice, until: 2.3f).Slide(ramp, until: 2.6f)
            .Leap(10.5f, 0, arc: 2.6f, until: 3.5f).Run(16, until: 4.4f);
    });

    public static readonly VideoClip UpDownFloor = Demo.Video("Aim above moving floors", demo =>
    {
        demo.Floors(0, -22, -12);
        demo.Floors(5, 18);
        var lift = demo.Place(SpecialChunks.UpDownFloor());
        // The lift and the runner's landing and last leg share Height, so a new speed moves them
        // together.
        demo.Animate(time => lift.At(x: 6, y: Height(time)));
        var ramp = demo.Draw(new(-7, 0), new(0, 4), 0.5f, 1.4f);
        demo.Runner(-11.5f).Run(-7, until: 1.4f).Slide(ramp, until: 2.3f).Leap(4, Height(3.2f), arc: 1.6f, until: 3)
            .Run(new Vector2(11, Height(4.4f)), until: 4.4f);

        // The height is -2 at 0 seconds and 4.6 at 4.4.
        static float Height(float time) => -2 + 1.5f * time;
    });

    public static readonly VideoClip PassThrough = Demo.Video("Go through, land on top", demo =>
    {
        const float Top = 7, LeftAt = 2.55f;
        demo.Frame(y: 6.5f, size: 24);
        demo.Floors(0, -22, -12);
        demo.Floors(Top, 13, 23);
        var block = demo.Place(SpecialChunks.PassThrough(), x: 3, y: Top);
        // The faint block gives way to the solid one just after the slide ends at 2.5. The solid
        // one reaches full size by 2.8, well before the runner lands at 3.3.
        demo.Animate(time => block.TransparentBloc.SetActive(time < LeftAt));
        demo.Animate(time => block.OpaqueBloc.Scaled(Ease.OutBack.At((time - LeftAt) / 0.25f)).SetActive(time > LeftAt));
        // The tip lies 0.4 below the block's top, so the leap passes up through the block before
        // landing on it.
        var ramp = demo.Draw(new(-7.5f, 0), new(1, Top - 0.4f), 0.4f, 1.4f);
        demo.Runner(-11.5f).Run(-7.5f, until: 1.4f).Slide(ramp, until: 2.5f).Leap(5.5f, Top, arc: 2, until: 3.3f)
            .Run(12, until: 4.4f);
    });

    public static readonly VideoClip FrontSpike = Demo.Video("Come in above the spikes", demo =>
    {
        demo.Floors(0, -22, -12);
        demo.Floors(2, 20);
        demo.Place(SpecialChunks.FrontSpike(demo.NoHit), x: 10, y: 2);
        var ramp = demo.Draw(new(-7, 0), new(2.5f, 4), 0.5f, 1.5f);
        demo.Runner(-11.5f).Run(-7, until: 1.5f).Slide(ramp, until: 2.6f).Leap(8, 2, arc: 1.8f, until: 3.4f).Run(14, until: 4.4f);
    });

    public static readonly VideoClip InversionSpike = Demo.Video("It blinks, then it flips", demo =>
    {
        const float FlipsAt = 1.1f;
        demo.Floors(0, -19, -9, 11, 21);
        var drum = demo.Place(SpecialChunks.InversionSpike(demo.NoHit), x: 1);
        demo.Animate(time =>
        {
            // The drum comes up by one unit between 1.1 and 1.2 seconds, as the flip starts.
            drum.At(x: 1, y: FloatMath.InverseLerp(FlipsAt, FlipsAt + 0.1f, time) - 1);
            // The turn goes from 180 to 360 degrees and ends at 1.55, with OutBack swinging a
            // little past the end first.
            drum.InversionRoot.Turned(x: 180 + 180 * Ease.OutBack.At((time - FlipsAt) / 0.45f));
            foreach (var lamp in drum.InversionSprites)
                lamp.Color = Palette.Danger.Lighter(time < FlipsAt ? MathF.Abs(MathF.Sin(9 * time)) : 0);
        });
        var ramp = demo.Draw(new(-6, 0), new(2.5f, 3.4f), 1.5f, 2.2f);
        demo.Runner(-12).Run(-6, until: 2).Slide(ramp, until: 3).Leap(8.5f, 0, arc: 2.2f, until: 3.8f).Run(12, until: 4.4f);
    });
}
