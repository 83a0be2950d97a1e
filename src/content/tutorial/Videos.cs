/*
 * Scripts the videos for the three tutorial zones, each with a ramp that goes through Guided
 * before the runner slides on it. The language sets no order for static fields across the files of
 * a partial class, so no clip may read one from another file.
 */
namespace Torvelle.Content;

/// <summary>
/// The short looping videos: one for each tutorial zone, and one for each element when it is first met. Times are
/// seconds.
/// </summary>
public static partial class Videos
{
    public static readonly VideoClip CrossSpikes = Demo.Video("Draw over the spikes", demo =>
    {
        demo.Floors(0, -20, -10, 0, 10, 20);
        demo.SpikeBed(rows: 5, x: 1);
        // The ramp spans 8.5 by 3.2, like the guide of the CrossSpikes zone in Tutorial.
        var ramp = demo.Guided(demo.Draw(new(-6, 0), new(2.5f, 3.2f), 0.5f, 1.6f));
        demo.Runner(-11.5f).Run(-6, until: 1.7f).Slide(ramp, until: 2.7f).Leap(8.5f, 0, arc: 2.2f, until: 3.5f).Run(14, until: 4.4f);
    });

    public static readonly VideoClip ClimbAFloor = Demo.Video("Climb to the floor above", demo =>
    {
        demo.Frame(y: 8.5f, size: 29);
        demo.Floors(0, -20, -10, 0, 10, 20);
        demo.Floors(11, 10, 20);
        demo.SpikeBed(rows: 5);
        demo.SpikeBed(rows: 5, x: 10);
        // The tip lies level with the upper floor and just past its left edge at x = 5.
        var ramp = demo.Guided(demo.Draw(new(-9, 0), new(5.2f, 11), 0.4f, 1.6f));
        demo.Runner(-14).Run(-9, until: 1.6f).Slide(ramp, until: 3).Leap(9.5f, 11, arc: 1.8f, until: 3.7f).Run(14, until: 4.4f);
    });

    public static readonly VideoClip ExactStroke = Demo.Video("Trace it from dot to tip", demo =>
    {
        demo.Floors(0, -20, -10, 0);
        var ramp = demo.Guided(demo.Draw(new(-6, 0), new(6, 5), 0.7f, 2.2f));
        demo.Runner(-11.5f).Run(-6, until: 2.3f).Slide(ramp, until: 3.6f).Leap(22, 0, arc: 5, until: 5.2f);
    });
}
