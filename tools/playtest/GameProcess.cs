using System.Diagnostics;

namespace Torvelle.Playtest;

/// <summary>The real program in a process of its own, with what it prints.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>Generous, because it only matters when something is already wrong.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly List<string> output = [], complaints = [];

    /// <param name="display">The X display; none keeps this process's own, and an empty one means no display at all.</param>
    /// <param name="program">Another program to run in the game's place.</param>
    public GameProcess(IEnumerable<string> arguments, string? display = null, string? program = null)
    {
        var start = new ProcessStartInfo(program ?? Beside(Application.ProductName), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (display is not null) (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, "none");
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Add(output, line.Data);
        process.ErrorDataReceived += (_, line) => Add(complaints, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public string[] Output => Lines(output);

    /// <summary>The lines on standard error.</summary>
    public string[] Complaints => Lines(complaints);

    /// <summary>The arguments for a game on its own data folder that asks nobody for the time.</summary>
    public static string[] OfflineIn(string dataFolder)
    {
        var settings = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "offline-settings.json");
        File.WriteAllText(settings, """{ "TimeSites": [] }""");
        return ["--data", dataFolder, "--settings", settings];
    }

    /// <summary>A program that was built into this one's folder.</summary>
    public static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{name}.exe" : name);

    public void WaitForLine(string ending) => WaitUntil($"\"{ending}\"", () => Output.Any(line => line.EndsWith(ending)));

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (!process.HasExited && clock.Elapsed < Patience) continue;
            Stop();
            if (!condition())
                throw new TimeoutException($"Waited in vain for {what}. The game said:\n{string.Join('\n', [.. Output, .. Complaints])}");
        }
    }

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience)) throw new TimeoutException("The game did not exit");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM.</summary>
    public void AskToStop() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    /// <summary>Kills the game, as a crash or a power cut would.</summary>
    public void Stop()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }

    static string[] Lines(List<string> lines)
    {
        lock (lines) return [.. lines];
    }

    static void Add(List<string> lines, string? line)
    {
        if (line is null) return;
        lock (lines) lines.Add(line);
    }
}
