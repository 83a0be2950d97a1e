using System.Text;

namespace MavoScript;

/// <summary>
/// A script's failure as the log shows it: each failure and its cause on one line, outermost first, and a trace only for a
/// cause that the game's own code threw, since a trace through the interpreter tells an operator nothing about the script.
/// </summary>
static class FailureText
{
    const string Cause = " ---> ";

    public static string Of(Exception failure)
    {
        var (text, said, times) = (new StringBuilder(), "", 0);
        var trace = "";
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
        {
            trace = IntoTheGame(cause.StackTrace) ?? trace;

            var saying = $"{cause.GetType()}: {cause.Message}";
            if (saying == said)
            {
                times++;
                continue;
            }
            Repeats(text, times);
            (said, times) = (saying, 1);
            text.Append(text.Length == 0 ? "" : Cause).Append(saying);
        }
        Repeats(text, times);
        return text.Append(trace).ToString();
    }

    /// <summary>A recursion that failed at its bottom wraps the same failure once for each call.</summary>
    static void Repeats(StringBuilder text, int times)
    {
        if (times > 1) text.Append($", {times} times");
    }

    /// <summary>The frames of a trace before it enters the interpreter, when the game's own code is among them.</summary>
    static string? IntoTheGame(string? trace)
    {
        var frames = (trace ?? "").Split('\n').Select(frame => frame.TrimEnd('\r')).TakeWhile(IsOutsideTheInterpreter).ToList();
        return frames.Any(IsTheGames) ? "\n" + string.Join('\n', frames) : null;
    }

    /// <summary>Not the interpreter, nor the reflection that it calls the game through, which runs on stubs once warm.</summary>
    static bool IsOutsideTheInterpreter(string frame) =>
        !frame.StartsWith("   at MavoScript.", StringComparison.Ordinal)
        && !frame.StartsWith("   at System.Reflection.", StringComparison.Ordinal)
        && !frame.StartsWith("   at InvokeStub_", StringComparison.Ordinal);

    static bool IsTheGames(string frame) =>
        frame.StartsWith("   at ", StringComparison.Ordinal) && !frame.StartsWith("   at System.", StringComparison.Ordinal)
        && !frame.StartsWith("   at Microsoft.", StringComparison.Ordinal);
}
