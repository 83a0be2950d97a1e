/*
 * Scripts the videos for the obstacles. The two hanging ones share their scenery through Swinging
 * and their angle through Swing. Where ice stops an obstacle, nothing is simulated: its motion is
 * a function of time, and that time is held at CaughtAt.
 */
namespace Torvelle.Content;

public static partial class Videos
{
    const float PivotHeight = 13, WidestSwing = 45;

    public static readonly VideoClip SpikeBall = Demo.Video("Steer round spike balls", demo =>
    {
        demo.Floors(0, -22, -12, 12, 22);
        demo.Place(Obstacles.SpikeBall(demo.NoHit), y: 0.6f).Direction.SetActive(false);
        // The bulge lifts the ramp's middle to (0.25, 3.9), over the ball at x = 0.
        var ramp = demo.Draw(new(-7, 0), new(7.5f, 0.2f), 0.4f, 1.7f, bulge: 3.8f);
        demo.Runner(-11.5f).Run(-7, until: 1.6f).Slide(ramp, until: 3.4f).Run(13, until: 4.4f);
    });

    public static readonly VideoClip MovingSpikeBall = Demo.Video("Ice freezes moving balls", demo =>
    {
        // By this moment the stroke, drawn from 0.7 to 2.1, has just passed over x = 0, where the
        // ball rises.
        const float CaughtAt = 1.5f;
        demo.Floors(0, -22, -12, 12, 22);
        var ball = demo.Place(Obstacles.MovingBall(demo.NoHit));
        ball.Direction.Turned(z: -90);
        demo.Animate(time =>
        {
            var frost = FloatMath.InverseLerp(CaughtAt, CaughtAt + 0.4f, time);
            // The ball climbs from -4.5 at 3.4 units a second, and Max holds it at 0.6 once it is
            // caught.
            ball.At(y: 0.6f - 3.4f * MathF.Max(0, CaughtAt - time));
            ball.Cylinder.Properties.Color = Color.Lerp(ball.CylinderBaseColor, ball.CylinderFreezeColor, frost);
            ball.Spikes[0].Properties.Color = Color.Lerp(ball.SpikeBaseColor, ball.SpikeFreezeColor, frost);
        });
        var ramp = demo.Draw(new(-7, 0), new(7.5f, 0.2f), 0.7f, 2.1f, bulge: 2.6f);
        demo.Runner(-12).Run(-7, until: 2).Slide(ramp, until: 3.6f).Run(12, until: 4.4f);
    });

    public static readonly VideoClip BalancingSpikes = Demo.Video("Ice stops swinging spikes", demo =>
    {
        const float CaughtAt = 1.35f;
        var mace = Swinging(demo, Obstacles.SwingingSpikes(demo.NoHit));
        demo.SpikeBed(rows: 3, x: 1);
        // Min stops the swing at 1.35 / 1.6 = 0.84 of its way, about 40 degrees to the right.
        demo.Animate(time => mace.AxeRoot.Turned(z: Swing(MathF.Min(time, CaughtAt) / 1.6f)));
        // The runner never uses this stroke. It is the ice that catches the mace, so it must be
        // finished before CaughtAt.
        demo.Draw(new(7, 5.2f), new(7, 8.8f), 0.6f, 1.1f);
        var ramp = demo.Draw(new(-6.5f, 0), new(1, 2.8f), 1.7f, 2.3f);
        demo.Runner(-13).Run(-6.5f, until: 2.2f).Slide(ramp, until: 3.1f).Leap(7, 0, arc: 1.5f, until: 3.8f).Run(11, until: 4.4f);
    });

    public static readonly VideoClip BalancingBoulder = Demo.Video("It smashes ice: stay low", demo =>
    {
        const float Rests = 0.8f, SwingSeconds = 2.2f;
        var boulder = Swinging(demo, Obstacles.SwingingBoulder(demo.NoHit));
        // Before Rests the share is negative, and the cosine mirrors it: the boulder goes from
        // about -19 degrees out to -45 at 0.8, then reaches 45 at 3.
        demo.Animate(time => boulder.AxeRoot.Turned(z: Swing((time - Rests) / SwingSeconds)));
        // The ice breaks from left to right with the boulder's sweep: at 1.65 for x = -1 and at
        // 2.35 for x = 6.
        demo.Draw(new(-1, 4.4f), new(6, 7), 0.4f, 1.2f).SmashedAt = place => 1.75f + 0.1f * place.X;
        demo.Runner(-12).Run(12, until: 4.4f);
    });

    static BalancingBoulder Swinging(Demo demo, BalancingBoulder pendulum)
    {
        demo.Frame(y: 8, size: 26);
        demo.Floors(0, -20, -10, 0, 10, 20);
        // A floor hangs down from its top, so adding its thickness puts its underside at the
        // pivot.
        demo.Floors(PivotHeight + Sizes.ChunkThickness, 0);
        return demo.Place(pendulum, y: PivotHeight);
    }

    /// <summary>From the far left at 0 to the far right at 1, and back.</summary>
    static float Swing(float swings) => -WidestSwing * MathF.Cos(swings * MathF.PI);
}
