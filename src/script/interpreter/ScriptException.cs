namespace MavoScript;

/// <summary>A failure that the interpreter words itself. The platform's own (a bad cast, a zero divisor) keep their kinds.</summary>
public class ScriptException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>None: it would lead through the interpreter's own classes, which tell nothing about the script.</summary>
    public override string? StackTrace => null;

    public override string ToString() => FailureText.Of(this);
}
