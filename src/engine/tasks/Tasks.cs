/*
 * Steps iterators along as tasks. Starting one runs its first step at once and lists it only if
 * more remains; the in-frame and end-of-frame passes then resume listed tasks whose current wait
 * is due. One that finishes, throws or has lost its owner is ended, and dropped after the pass.
 */
namespace Torvelle.Engine;

/// <summary>Resumes waiting tasks on the main thread. A task ends with its component, and its <c>finally</c> blocks run then.</summary>
static class Tasks
{
    static readonly List<RunningTask> Running = [];

    public static int Count => Running.Count;

    public static void Start(Component owner, IEnumerable<Wait> steps)
    {
        Runtime.ThingsMade++;
        var task = new RunningTask(owner, steps.GetEnumerator());
        task.Resume(atEndOfFrame: null);
        if (!task.IsOver) Running.Add(task);
    }

    public static void ResumeInFrame() => ResumeAll(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame() => ResumeAll(atEndOfFrame: true);

    public static void Clear()
    {
        Running.ForEach(task => task.End());
        Running.Clear();
    }

    static void ResumeAll(bool atEndOfFrame)
    {
        // The count is fixed up front, so a task started by a resumed one, its first step already
        // run, waits for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].Resume(atEndOfFrame);
        Running.RemoveAll(task => task.IsOver);
    }

    sealed class RunningTask(Component owner, IEnumerator<Wait> steps)
    {
        int lastFrame;

        public bool IsOver { get; private set; }

        /// <summary>Goes on if the wait is over; with no moment given, goes on at once.</summary>
        public void Resume(bool? atEndOfFrame)
        {
            try
            {
                if (owner.IsDestroyed) End();
                if (IsOver || (atEndOfFrame is { } moment && !IsDue(steps.Current, moment))) return;
                lastFrame = Clock.FrameCount;
                if (!steps.MoveNext()) End();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                End();
            }
        }

        public void End()
        {
            IsOver = true;
            Runtime.Guarded(steps.Dispose);
        }

        bool IsDue(Wait wait, bool atEndOfFrame)
        {
            // An end-of-frame wait skips the frame check below, so it can resume in the very frame
            // that yielded it.
            if (wait.AtEndOfFrame || atEndOfFrame) return wait.AtEndOfFrame && atEndOfFrame;
            // After a step in frame 10 this holds from frame 11 at the earliest, and the condition
            // is asked only once the time is reached.
            return Clock.FrameCount > lastFrame && Clock.Time >= wait.UntilTime && (wait.Condition?.Invoke() ?? true);
        }
    }
}
