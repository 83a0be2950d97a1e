namespace MavoScript;

/// <summary>
/// What one run holds on to. Most of what a script allocates is garbage at once, such as the boxes of its numbers: only what it
/// keeps counts. The heap is measured from its lowest, since garbage made before the run may be collected during it, and
/// what earlier runs that ran out of memory still hold counts too.
/// </summary>
sealed class RunMemory
{
    /// <summary>So that a run can't hold much more than its limit before it is seen.</summary>
    const long BytesBetweenChecks = ScriptLimits.BytesPerRun / 8;

    /// <summary>For the whole process: what a failed run holds counts against every run after it.</summary>
    internal static readonly HeapAccounts Accounts = new();

    long _lowestHeap, _allocatedAtCheck;

    /// <param name="allocated">What the thread had allocated when the run began.</param>
    public RunMemory(long allocated)
    {
        _lowestHeap = GC.GetTotalMemory(forceFullCollection: false);
        Accounts.LetGoOf(_lowestHeap);
        _allocatedAtCheck = allocated;
    }

    /// <summary>
    /// Whether the run holds more than it may. The heap is looked at only after a burst of allocation, or once the thread has
    /// allocated enough since the last look.
    /// </summary>
    public bool IsOver(long allocated, bool bursting)
    {
        if (!bursting && allocated - _allocatedAtCheck <= BytesBetweenChecks) return false;

        _allocatedAtCheck = allocated;
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        _lowestHeap = Math.Min(_lowestHeap, heap);
        Accounts.LetGoOf(_lowestHeap);
        return heap - _lowestHeap + Accounts.HeldByFailedRuns > ScriptLimits.BytesPerRun;
    }

    /// <summary>
    /// After the run ran out: gives its garbage back to the system at once, and counts what it still holds against the runs
    /// after it, so that a document of such runs can't take ever more.
    /// </summary>
    public void Settle()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Accounts.Settle(_lowestHeap, GC.GetTotalMemory(forceFullCollection: false));
    }
}
