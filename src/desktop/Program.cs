using Torvelle.Content;

namespace Torvelle.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            if (LaunchOptions.Parse(arguments) is { } options) Play(options);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return failure.ExitCode;
        }
    }

    static void Play(LaunchOptions options)
    {
        Application.IsEditor = options.IsEditor;
        using var stop = new StopSignals();
        using var log = new LogFile(options.DataFolder);
        using var window = new GlWindow(options.Size);
        window.SetIcon(AppIcon.Texture);
        window.Show();
        Speaker.Open();

        var platform = new WindowPlatform(window, options.DataFolder);
        stop.Token.Register(platform.Quit);
        Runtime.Start(platform);
        platform.Run();
        Runtime.Stop();
    }
}
