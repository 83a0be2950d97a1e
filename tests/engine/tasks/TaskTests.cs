/*
 * Runs tasks, written as iterators that yield a Wait, on a component and checks when they resume
 * and how they end. StartTask runs a task up to its first yield at once, and the engine's frames
 * carry it on from there.
 */
namespace Torvelle.Tests;

public sealed class TaskTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Component owner = Scene.Add(Template(new Probe([])));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_own_frame()
    {
        var frames = new List<int>();
        Clock.TimeScale = 0.5f;

        owner.StartTask(Steps());
        engine.Run(2);

        // The 0 is recorded inside StartTask. At half speed a frame of 1/60 s counts as 1/120 s,
        // so 0.105 s takes 13 frames, as 12 give only 0.1, and the wait begun in frame 1 ends in
        // frame 14.
        Assert.Equal([0, 1, 1, 14, 20], frames);

        IEnumerable<Wait> Steps()
        {
            frames.Add(Clock.FrameCount);
            yield return Wait.NextFrame;
            frames.Add(Clock.FrameCount);
            yield return Wait.EndOfFrame;
            frames.Add(Clock.FrameCount);
            yield return Wait.Seconds(0.105f);
            frames.Add(Clock.FrameCount);
            yield return Wait.Until(() => Clock.FrameCount >= 20);
            frames.Add(Clock.FrameCount);
        }
    }

    [Fact]
    public void A_task_ends_with_its_component_and_cleans_up()
    {
        var (steps, cleanedUp) = (0, false);
        owner.StartTask(Endless());

        // Destroy takes effect at the end of the frame, so the task gets one more turn and steps
        // goes from 1 to 2. The endless loop never leaves by itself, so finally runs only because
        // the iterator is disposed.
        owner.Owner.Destroy();
        engine.Step(5);

        Assert.Equal((2, true), (steps, cleanedUp));

        IEnumerable<Wait> Endless()
        {
            try
            {
                for (steps = 1; ; steps++) yield return Wait.NextFrame;
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void A_failing_task_is_logged_once_and_the_others_go_on()
    {
        var finished = false;
        owner.StartTask(After(() => throw new InvalidOperationException("broken")));
        // The second task starts a third during its own turn, which must not upset the engine's
        // pass over the tasks.
        owner.StartTask(After(() => owner.StartTask(After(() => finished = true))));

        engine.Step(5);

        Assert.Contains("broken", Assert.Single(engine.TakeErrors()));
        Assert.True(finished);

        static IEnumerable<Wait> After(Action action)
        {
            yield return Wait.NextFrame;
            action();
        }
    }
}
