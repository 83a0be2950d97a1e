using System.Runtime.ExceptionServices;
using MavoScript;

namespace Torvelle.Tests;

/// <summary>The real engine with a fresh script context on it, and the console's output kept.</summary>
public sealed class TestScripts : TestEngine
{
    static TestScripts() => HostTypeRegistry.AddModule(typeof(HugeNumber).Assembly);

    public ScriptContext Context { get; init; } = new();

    public static string RepositoryFile(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder!.FullName, "Torvelle.slnx"))) folder = folder.Parent;
        return Path.Combine(folder.FullName, path);
    }

    /// <summary>What <paramref name="action"/> writes to the console. The parser's own reports are dropped.</summary>
    public static string Printed(Action action)
    {
        var (output, errors, printed) = (Console.Out, Console.Error, new StringWriter { NewLine = "\n" });
        Console.SetOut(printed);
        Console.SetError(TextWriter.Null);
        try
        {
            action();
            return printed.ToString();
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }

    /// <summary>Runs on a stack of 1 MB, the smallest that any platform gives the main thread.</summary>
    public static void OnSmallStack(Action action) => Watched(action, maxStackSize: 1 << 20);

    /// <summary>
    /// Runs a script that only a limit can stop on a thread of its own, and fails if the thread has not ended within the
    /// time: when the limit is not met, the test fails by itself instead of hanging the suite. The thread then spins on in
    /// the background until the process ends.
    /// </summary>
    public static void Watched(Action action, int maxStackSize = 0)
    {
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(action), maxStackSize) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(Watchdog), $"The script still runs after {Watchdog.TotalSeconds} s: a limit did not stop it");
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Many times what the slowest limit takes on a busy machine, and well within a minute.</summary>
    static readonly TimeSpan Watchdog = TimeSpan.FromSeconds(40);

    public string Run(string text, Script.CompileOptions options = default) => Printed(() => new Script(text, options).Run(Context));

    /// <summary>The value of "statements; expression", which must be free of syntax errors.</summary>
    public object? Evaluate(string text)
    {
        var last = text.LastIndexOf("; ", StringComparison.Ordinal) + 1;
        Run($"{text[..last]} object $value = {text[last..]};");
        Assert.Empty(Warnings);
        return Context._context.GetVariable("$value")!.currentValue;
    }

    /// <summary>The failure of a script as "Kind: message", with each of its causes after " &lt; ".</summary>
    public string Failure(string text)
    {
        var failure = Record.Exception(() => Run(text));
        Assert.True(failure is not null, $"This did not fail: {text}");
        TakeErrors();
        return Describe(failure);
    }

    static string Describe(Exception failure) =>
        $"{failure.GetType().Name}: {failure.Message}{(failure.InnerException is { } cause ? $" < {Describe(cause)}" : "")}";
}
