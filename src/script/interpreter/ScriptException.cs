namespace MavoScript;

/// <summary>A failure that the interpreter words itself. The platform's own (a bad cast, a zero divisor) keep their kinds.</summary>
public class ScriptException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>None: it would lead through the interpreter's own classes, which tell nothing about the script.</summary>
    public override string? StackTrace => null;

    public override string ToString() => FailureText.Of(this);
}

/// <summary>
/// A failure that the platform raised in a run, such as a division by zero, as it leaves the run: its cause is that failure,
/// and its message and text are the cause's, without the trace through the interpreter.
/// </summary>
public sealed class ScriptPlatformException(Exception cause) : ScriptException(cause.Message, cause);
