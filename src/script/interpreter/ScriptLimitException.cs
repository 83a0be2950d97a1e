/*
 * Words the failures that RunBudget raises when a limit strikes, each from the line reached; their
 * shared base type lets the budget keep the one that struck and throw it again until the outermost
 * run has ended.
 */
using static System.FormattableString;

namespace MavoScript;

/// <summary>A script error that one of the <see cref="ScriptLimits"/> raised.</summary>
public abstract class ScriptLimitException(string message) : ScriptException(message);

public sealed class ScriptNestedTooDeeplyException(int line)
    : ScriptLimitException(Invariant($"Script nested too deeply at line {line}: is there a recursion that never ends?"));

public sealed class ScriptOutOfStepsException(int line, long steps)
    : ScriptLimitException(Invariant($"Script ran out of steps at line {line}, after {steps:N0}: is there a loop that never ends?"));

/// <summary>
/// The shift by 20 undoes the one in BytesPerRun, so 256L &lt;&lt; 20 bytes are reported as 256 MB.
/// </summary>
public sealed class ScriptOutOfMemoryException(int line)
    : ScriptLimitException(Invariant(
        $"Script ran out of memory at line {line}, holding over {ScriptLimits.BytesPerRun >> 20:N0} MB: is there a text or a list that grows for ever?"));
