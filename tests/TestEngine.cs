using System.Runtime.ExceptionServices;
using Xunit.Sdk;

namespace Torvelle.Tests;

/// <summary>The real engine without a window, on a data folder of its own. A logged error fails the test unless it was expected.</summary>
public class TestEngine : HeadlessPlatform, IDisposable
{
    readonly List<(LogLevel Level, string Text)> log = [];
    readonly int thread = System.Environment.CurrentManagedThreadId;

    /// <summary>The latest assertion that failed in the test, which an error found on disposal must not hide.</summary>
    Exception? failedAssertion;

    public TestEngine(params IReadOnlyList<SceneBuilder> scenes) : base(Directory.CreateTempSubdirectory("torvelle-").FullName)
    {
        Log.Written += Record;
        AppDomain.CurrentDomain.FirstChanceException += NoteAssertion;
        Runtime.Start(this, scenes);
    }

    public IEnumerable<string> Infos => Lines(LogLevel.Info);

    public IEnumerable<string> Warnings => Lines(LogLevel.Warning);

    /// <summary>The errors logged so far, which thereby count as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = Lines(LogLevel.Error).ToList();
        log.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    /// <summary>Fails on errors nobody expected. Thrown from a <c>using</c> while the test's own assertion is on its way out, that
    /// failure would replace it, so the assertion goes along as the inner exception.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteAssertion;
        Runtime.Stop();
        Log.Written -= Record;
        Application.IsEditor = false;
        BuildSettings.Current = new BuildSettings();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (TakeErrors() is not [_, ..] errors) return;
        var message = $"{errors.Count} unexpected errors, first: {errors[0]}";
        if (failedAssertion is null) Assert.Fail(message);
        throw new XunitException($"{message}; an assertion of the test, below, had failed before", failedAssertion);
    }

    IEnumerable<string> Lines(LogLevel level) => log.Where(line => line.Level == level).Select(line => line.Text);

    void Record(LogLevel level, string text) => log.Add((level, text));

    void NoteAssertion(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (thrown.Exception is XunitException && System.Environment.CurrentManagedThreadId == thread) failedAssertion = thrown.Exception;
    }
}
