namespace MavoScript;

/// <summary>A failure that the interpreter words itself. The platform's own (a bad cast, a zero divisor) keep their kinds.</summary>
public class ScriptException(string message, Exception? cause = null) : Exception(message, cause);
