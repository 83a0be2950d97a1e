/// <summary>
/// How long an obstacle has moved for: scaled game time since it set off, less the time it was stopped. An obstacle that
/// reckons its place from this needs no work while its column is switched off, and is where it would have been when the
/// column comes back on. Every change takes effect from the start of the frame, as a tween's would.
/// </summary>
struct MotionClock
{
    float setOffAt, stoppedAt;
    bool stopped;

    /// <summary>False until the obstacle first sets off, when it has no place to reckon yet.</summary>
    public bool HasSetOff { readonly get; private set; }

    public readonly float Elapsed => (stopped ? stoppedAt : Clock.Time) - setOffAt;

    static float FrameStart => Clock.Time - Clock.Delta;

    public void SetOff() => (setOffAt, stopped, HasSetOff) = (FrameStart, false, true);

    public void Stop()
    {
        if (!stopped) (stoppedAt, stopped) = (FrameStart, true);
    }

    public void Go()
    {
        if (!stopped) return;
        setOffAt += FrameStart - stoppedAt;
        stopped = false;
    }
}
