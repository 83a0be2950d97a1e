using System.Runtime.CompilerServices;

namespace MavoScript;

/// <summary>
/// Holds each outermost run or callback to <see cref="ScriptLimits"/>: its depth, its steps and what it allocates. Once a
/// limit has struck, nothing is evaluated until that outermost run has ended: events and the engine catch failures, and a
/// runaway through them would otherwise start again.
/// </summary>
static class CallStack
{
    /// <summary>A probe costs as much as a node, and vouches for far more stack than this many nodes can take.</summary>
    const uint NodesPerProbe = 32;

    /// <summary>
    /// Past this many bytes between two probes, every node probes and looks at the heap, so that a doubling text can't
    /// overshoot, until <see cref="NodesPerProbe"/> probes in a row have seen no such burst.
    /// </summary>
    const long BytesBetweenProbes = 1 << 20;

    /// <summary>So that a run can't hold much more than its limit before it is seen.</summary>
    const long BytesBetweenHeapChecks = ScriptLimits.BytesPerRun / 8;

    static int _depth;
    static uint _untilProbe = NodesPerProbe, _sinceProbe = NodesPerProbe, _eagerProbes;
    static long _steps, _stepsLeft, _lowestHeap, _allocatedAtCheck, _allocatedAtProbe;

    /// <summary>
    /// What runs that ran out of memory still held once they had ended, such as a global that they grew, above the heap as it
    /// was before them. It shrinks when the heap is seen lower, since the heap holds at least what is still alive.
    /// </summary>
    static long _heldByFailedRuns, _heapBeforeFailedRuns = long.MaxValue;
    static ScriptLimitException? _struck;

    public static bool IsUnwinding => _struck is not null;

    /// <summary>Whether a failure has left every run and callback.</summary>
    public static bool IsOutermost => _depth == 0;

    /// <summary>
    /// Counts a run or a function call, of the script or function at <paramref name="line"/>, until the result is disposed.
    /// The outermost one gets <paramref name="steps"/>.
    /// </summary>
    public static Frame Enter(long steps, int line)
    {
        if (_depth == 0) Start(steps);
        else if (_depth == ScriptLimits.CallDepth) Strike(new ScriptNestedTooDeeplyException(line));
        _depth++;
        return default;
    }

    /// <summary>Called by every node as it is evaluated.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void EnsureRoom(int line)
    {
        if (_struck is not null || --_untilProbe == 0) Probe(line);
    }

    /// <summary>A limit that struck below may have been caught by an event or the engine; it still has to reach the outermost caller.</summary>
    public static void ThrowIfStruck()
    {
        if (_struck is not null) throw _struck;
    }

    /// <summary>Whether a node may log its line: a spent budget logs none, since its own line says where and what.</summary>
    public static bool MayLogLine() => _struck is null;

    static void Start(long steps)
    {
        (_steps, _stepsLeft) = (steps, steps);
        _lowestHeap = GC.GetTotalMemory(forceFullCollection: false);
        LetGoOfHeld();
        _allocatedAtCheck = _allocatedAtProbe = GC.GetAllocatedBytesForCurrentThread();
        (_untilProbe, _sinceProbe, _eagerProbes) = (NodesPerProbe, NodesPerProbe, 0);
    }

    static void Probe(int line)
    {
        ThrowIfStruck();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var burst = allocated - _allocatedAtProbe;
        _stepsLeft -= _sinceProbe + burst / ScriptLimits.BytesPerStep;
        var bursting = burst > BytesBetweenProbes;
        _allocatedAtProbe = allocated;
        if (bursting) _eagerProbes = NodesPerProbe;
        else if (_eagerProbes > 0) _eagerProbes--;
        _untilProbe = _sinceProbe = _eagerProbes > 0 ? 1 : NodesPerProbe;

        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack()) Strike(new ScriptNestedTooDeeplyException(line));
        if (_depth == 0) return;
        if (_stepsLeft <= 0) Strike(new ScriptOutOfStepsException(line, _steps));
        if (bursting || allocated - _allocatedAtCheck > BytesBetweenHeapChecks) CheckHeap(allocated, line);
    }

    /// <summary>
    /// Most of what a script allocates is garbage at once, such as the boxes of its numbers: only what it keeps counts. The
    /// heap is measured from its lowest, since garbage made before the run may be collected during it.
    /// </summary>
    static void CheckHeap(long allocated, int line)
    {
        _allocatedAtCheck = allocated;
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        _lowestHeap = Math.Min(_lowestHeap, heap);
        LetGoOfHeld();
        if (heap - _lowestHeap + _heldByFailedRuns > ScriptLimits.BytesPerRun) Strike(new ScriptOutOfMemoryException(line));
    }

    /// <summary>
    /// Gives the garbage of a run that ran out of memory back to the system at once, and counts what it still holds against
    /// the runs after it, so that a document of such runs can't take ever more.
    /// </summary>
    static void SettleMemory()
    {
        _heapBeforeFailedRuns = Math.Min(_heapBeforeFailedRuns, _lowestHeap);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Held(GC.GetTotalMemory(forceFullCollection: false) - _heapBeforeFailedRuns);
    }

    static void LetGoOfHeld()
    {
        if (_heldByFailedRuns > 0) Held(Math.Min(_heldByFailedRuns, _lowestHeap - _heapBeforeFailedRuns));
    }

    /// <summary>Once nothing is held, the heap before a later failed run is measured afresh: the game's own may have grown.</summary>
    static void Held(long bytes)
    {
        _heldByFailedRuns = Math.Max(0, bytes);
        if (_heldByFailedRuns == 0) _heapBeforeFailedRuns = long.MaxValue;
    }

    static void Strike(ScriptLimitException limit)
    {
        // Outside every run nothing would lift it again.
        if (_depth > 0) _struck = limit;
        throw limit;
    }

    public readonly struct Frame : IDisposable
    {
        public void Dispose()
        {
            if (--_depth > 0) return;
            if (_struck is ScriptOutOfMemoryException) SettleMemory();
            _struck = null;
        }
    }
}
