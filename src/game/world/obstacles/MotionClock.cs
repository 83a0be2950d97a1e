/// <summary>
/// How long an obstacle has moved for: scaled game time since it set off, less the time it was stopped. An obstacle that
/// reckons its place from this needs no work while its column is switched off, and is where it would have been when the
/// column comes back on. Every change takes effect from the start of the frame, as a tween's would.
/// </summary>
struct MotionClock
{
    float setOffAt, stoppedAt;

    public bool IsStopped { get; private set; }

    public readonly float Elapsed => (IsStopped ? stoppedAt : Clock.Time) - setOffAt;

    static float FrameStart => Clock.Time - Clock.Delta;

    public void SetOff() => (setOffAt, IsStopped) = (FrameStart, false);

    public void Stop()
    {
        if (!IsStopped) (stoppedAt, IsStopped) = (FrameStart, true);
    }

    public void Go()
    {
        if (!IsStopped) return;
        setOffAt += FrameStart - stoppedAt;
        IsStopped = false;
    }
}
