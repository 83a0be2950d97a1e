using Newtonsoft.Json;

namespace Torvelle.Playtest;

/// <summary>What a command found: progress as it goes, then its figures, misses and logged errors as one line of JSON.</summary>
sealed class Report : IDisposable
{
    /// <summary>An error that comes every frame would drown everything else.</summary>
    const int MostErrorsShown = 10;

    readonly TextWriter output;
    readonly OrderedDictionary<string, object?> figures = [];
    readonly List<string> misses = [];

    public Report(string command, TextWriter output)
    {
        this.output = output;
        Figure("command", command);
        Log.Written += CountError;
    }

    public int Errors { get; private set; }

    public bool Passed => Errors == 0 && misses.Count == 0;

    public void Progress(string line) => output.WriteLine(line);

    /// <summary>Anything that turns into JSON: a number, a list, an anonymous object.</summary>
    public void Figure(string name, object? value) => figures[name] = value;

    public void Miss(string what)
    {
        misses.Add(what);
        Progress($"MISSED: {what}");
    }

    public void Finish()
    {
        Figure("misses", misses);
        Figure("errors", Errors);
        Figure("passed", Passed);
        output.WriteLine(JsonConvert.SerializeObject(figures));
    }

    public void Dispose() => Log.Written -= CountError;

    void CountError(LogLevel level, string message)
    {
        if (level == LogLevel.Error && ++Errors <= MostErrorsShown) Progress(Log.Format(level, message));
    }
}
