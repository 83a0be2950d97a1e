using System.Runtime.CompilerServices;

namespace MavoScript;

/// <summary>
/// Turns runaway recursion into an ordinary error. Once it has struck, nothing is evaluated until the outermost run or
/// callback has ended: events and the engine catch failures, and a recursion through them would otherwise start again.
/// </summary>
static class CallStack
{
    const int MaxDepth = 500;
    const int MaxLoggedLines = 20;

    /// <summary>A probe costs as much as a node, and vouches for far more stack than this many nodes can take.</summary>
    const uint NodesPerProbe = 16;

    static int _depth, _loggedLines;
    static uint _nodes;

    public static bool IsUnwinding { get; private set; }

    /// <summary>Counts a run or a function call until the result is disposed.</summary>
    public static Frame Enter()
    {
        if (_depth == MaxDepth) Overflow();
        _depth++;
        return default;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void EnsureRoom()
    {
        if (IsUnwinding || (++_nodes % NodesPerProbe == 0 && !RuntimeHelpers.TryEnsureSufficientExecutionStack())) Overflow();
    }

    /// <summary>Whether one more node may log its line. A runaway passes through thousands.</summary>
    public static bool MayLogLine() => !IsUnwinding || _loggedLines++ < MaxLoggedLines;

    static void Overflow()
    {
        IsUnwinding = true;
        throw new OverflowedException();
    }

    public readonly struct Frame : IDisposable
    {
        public void Dispose()
        {
            if (--_depth == 0) (IsUnwinding, _loggedLines) = (false, 0);
        }
    }

    sealed class OverflowedException() : ScriptException("Script nested too deeply: is there a recursion that never ends?")
    {
        /// <summary>None: it would be the same few frames, thousands of times.</summary>
        public override string? StackTrace => null;
    }
}
