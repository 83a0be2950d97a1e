namespace Torvelle.Engine;

/// <summary>
/// Time as a headless game's frames make it, for the timers of work that runs beside the frames: a time-out then depends on
/// the frames played, not on how busy the machine is.
/// </summary>
public sealed class FrameClock : TimeProvider
{
    readonly Lock gate = new();
    readonly List<Timer> timers = [];

    /// <summary>The timers that one call of <see cref="Advance"/> fires, kept for the next call.</summary>
    readonly List<Timer> due = [];
    long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        lock (gate) return ticks;
    }

    /// <summary>Fires, on the calling thread, every timer that comes due. It runs every frame, so it allocates nothing.</summary>
    public void Advance(TimeSpan time)
    {
        lock (gate)
        {
            ticks += time.Ticks;
            foreach (var timer in timers)
                if (timer.DueAt <= ticks) due.Add(timer);
            foreach (var timer in due) timer.Rearm();
        }
        try
        {
            foreach (var timer in due) timer.Fire();
        }
        finally
        {
            due.Clear();
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    sealed class Timer(FrameClock clock, Action fire) : ITimer
    {
        TimeSpan period;

        public long DueAt { get; private set; }

        public void Fire() => fire();

        /// <summary>Called under the clock's lock.</summary>
        public void Rearm()
        {
            if (period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero) clock.timers.Remove(this);
            else DueAt += period.Ticks;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                this.period = period;
                clock.timers.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan) return true;
                DueAt = clock.ticks + dueTime.Ticks;
                clock.timers.Add(this);
                return true;
            }
        }

        public void Dispose()
        {
            lock (clock.gate) clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
