namespace Torvelle.Tests;

/// <summary>The real engine without a window, on a data folder of its own. A logged error fails the test unless it was expected.</summary>
public class TestEngine : HeadlessPlatform, IDisposable
{
    readonly List<(LogLevel Level, string Text)> log = [];

    public TestEngine(params IReadOnlyList<SceneBuilder> scenes) : base(Directory.CreateTempSubdirectory("torvelle-").FullName)
    {
        Log.Written += Record;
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

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        Application.IsEditor = false;
        BuildSettings.Current = new BuildSettings();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (TakeErrors() is [_, ..] errors) Assert.Fail($"{errors.Count} unexpected errors, first: {errors[0]}");
    }

    IEnumerable<string> Lines(LogLevel level) => log.Where(line => line.Level == level).Select(line => line.Text);

    void Record(LogLevel level, string text) => log.Add((level, text));
}
