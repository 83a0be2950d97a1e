/*
 * Starts the game, runs it until its window closes, and turns expected failures into a message and
 * an exit code. Play sets up settings, log, window and sound before it starts the engine with
 * them, and RunFrames then holds control until the end. Saving comes after the last frame but
 * before the engine stops.
 */
using Torvelle.Content;

namespace Torvelle.Desktop;

static class Program
{
    /// <summary>Logged once the start screen has been shown. Benchmarks and tests wait for it.</summary>
    public const string ReadyLine = "Ready to play";

    static int Main(string[] arguments)
    {
        try
        {
            if (LaunchOptions.Parse(arguments) is { } options) Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or SettingsException)
        {
            Console.Error.WriteLine(failure.Message);
            // A SettingsException carries no exit code here, so it counts as bad usage.
            return (failure as StartupException)?.ExitCode ?? StartupException.BadUsage;
        }
    }

    static void Play(LaunchOptions options)
    {
        using var stop = new StopSignals();
        Application.IsEditor = options.IsEditor;
        BuildSettings.Current = BuildSettings.Load(options.SettingsFiles);
        using var log = new LogFile(options.DataFolder);
        BuildSettings.Current.Warnings.ForEach(Log.Warning);
        HeadStart.Begin(options.DataFolder);
        using var window = new GlWindow(options.Size);
        window.SetIcon(AppIcon.Texture);
        window.Show();
        Speaker.Open();

        var platform = new WindowPlatform(window, options.DataFolder);
        // Registering on a token already cancelled calls Quit at once, so a signal that came
        // during start-up still counts.
        stop.Token.Register(platform.Quit);
        Runtime.Start(platform, Scenes.All);
        RunFrames(platform);
        GameManagerBase.SaveIfLoaded();
        Runtime.Stop();
    }

    static void RunFrames(WindowPlatform platform)
    {
        while (platform.IsOpen && !GameManagerBase.IsReadyToPlay) platform.RunFrame();
        // Closed while loading: the ready line is never logged.
        if (!platform.IsOpen) return;
        platform.RunFrame();
        Log.Info(ReadyLine);
        while (platform.IsOpen) platform.RunFrame();
    }
}
