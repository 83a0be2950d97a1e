using System.Runtime.CompilerServices;

namespace MavoScript;

/// <summary>
/// The budget of one outermost run or callback, as <see cref="ScriptLimits"/> sets it: the steps it may take, how deep its
/// calls may go and how much it may hold. The functions that it calls and the scripts that it runs spend it too. Once a limit
/// has struck, nothing is evaluated until the outermost run has ended: events and the engine catch failures, and a runaway
/// through them would otherwise start again.
/// </summary>
sealed class RunBudget
{
    /// <summary>A probe costs as much as a node, and vouches for far more stack than this many nodes can take.</summary>
    const uint NodesPerProbe = 32;

    /// <summary>
    /// Past this many bytes between two probes, every node probes and looks at the heap, so that a doubling text can't
    /// overshoot, until <see cref="NodesPerProbe"/> probes in a row have seen no such burst.
    /// </summary>
    const long BytesBetweenProbes = 1 << 20;

    /// <summary>Between runs, when nothing is evaluated: it has no depth, and so no limit strikes.</summary>
    static readonly RunBudget None = new(long.MaxValue);

    static RunBudget _current = None;

    /// <summary>
    /// Nodes until the current budget's next probe. A static, since every node ticks it; once a limit has struck it stays
    /// at 1, so that every node probes, and fails.
    /// </summary>
    static uint _untilProbe = NodesPerProbe;

    readonly long _steps;
    readonly RunMemory _memory;
    long _stepsLeft, _allocatedAtProbe;
    int _depth;
    uint _sinceProbe = NodesPerProbe, _eagerProbes;
    ScriptLimitException? _struck;

    RunBudget(long steps)
    {
        (_steps, _stepsLeft) = (steps, steps);
        _allocatedAtProbe = GC.GetAllocatedBytesForCurrentThread();
        _memory = new RunMemory(_allocatedAtProbe);
    }

    /// <summary>Whether a limit has struck, and the failure is on its way out of the outermost run.</summary>
    public static bool IsSpent => _current._struck is not null;

    /// <summary>Whether a run or callback is under way, which a failure that has left the outermost one is not.</summary>
    public static bool IsRunning => _current._depth > 0;

    /// <summary>
    /// Counts a run or a function call, of the script or function at <paramref name="line"/>, until the result is disposed.
    /// The outermost one starts a budget of <paramref name="steps"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Frame Enter(long steps, int line)
    {
        var run = _current;
        if (run._depth is 0 or ScriptLimits.CallDepth) run = BeginOrStrike(steps, line);
        run._depth++;
        return default;
    }

    /// <summary>Called by every node as it is evaluated.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void EnsureRoom(int line)
    {
        if (--_untilProbe == 0) _current.Probe(line);
    }

    /// <summary>A limit that struck below may have been caught by an event or the engine; it still has to reach the outermost caller.</summary>
    public static void ThrowIfSpent()
    {
        if (_current._struck is not null) _current.Refuse();
    }

    /// <summary>Out of the way of every call: the outermost run begins a budget, and a call one deeper than allowed strikes.</summary>
    static RunBudget BeginOrStrike(long steps, int line)
    {
        if (_current._depth > 0) _current.Strike(new ScriptNestedTooDeeplyException(line));
        _untilProbe = NodesPerProbe;
        return _current = new RunBudget(steps);
    }

    void Probe(int line)
    {
        if (_struck is not null) Refuse();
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
        if (_memory.IsOver(allocated, bursting)) Strike(new ScriptOutOfMemoryException(line));
    }

    void End()
    {
        (_current, _untilProbe) = (None, NodesPerProbe);
        if (_struck is ScriptOutOfMemoryException) _memory.Settle();
    }

    void Strike(ScriptLimitException limit)
    {
        // Outside every run nothing would lift it again.
        if (_depth > 0) _struck = limit;
        Refuse(limit);
    }

    void Refuse() => Refuse(_struck!);

    static void Refuse(ScriptLimitException limit)
    {
        _untilProbe = 1;
        throw limit;
    }

    public readonly struct Frame : IDisposable
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Dispose()
        {
            var run = _current;
            if (--run._depth == 0) run.End();
        }
    }
}
