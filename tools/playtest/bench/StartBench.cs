/*
 * Launches an empty window, the game and the patch probe in turn, and sets the medians of the last
 * two against that of the first. Launches are timed from this side, up to a line that the new
 * process prints, while the patch probe reports its own time. The games share one temporary data
 * directory, filled before the first launch and deleted after the last process has ended.
 */
using System.Diagnostics;
using System.Globalization;

namespace Torvelle.Playtest;

/// <summary>What can only be timed in a new process. The launches take turns, so each kind meets the same noise.</summary>
static class StartBench
{
    const string Yardstick = "an empty start";
    const int Launches = 7;

    public static void Run(Report report, int level)
    {
        var data = Directory.CreateTempSubdirectory("torvelle-").FullName;
        // Written beforehand, so that each launch finds consent already given and the level
        // already chosen.
        File.WriteAllText(Path.Combine(data, "GDPRSettings.json"), JSONUtils.ToJson(new PlayerData { hasAccepted = true }));
        File.WriteAllText(Path.Combine(data, "save.json"), JSONUtils.ToJson(new { GameSave = new TorvelleSave { LevelIdx = level } }));
        Timings empty = new(), game = new(), patches = new();

        report.Progress($"Launching {Launches} times");
        for (var i = 0; i < Launches; i++)
        {
            empty.Add(TimeUntil(ProbeCommand.WindowShown, () => Probe(ProbeCommand.EmptyWindow)));
            game.Add(TimeUntil(Desktop.Program.ReadyLine, () => new GameProcess(GameProcess.OfflineIn(data))));
            patches.Add(TimePatches());
        }
        Directory.Delete(data, recursive: true);

        report.Times("launch", game.Median, 6, Yardstick, empty.Median);
        report.Times("coldPatches", patches.Median, 2, Yardstick, empty.Median);
    }

    static GameProcess Probe(string name) => new(["probe", name], program: GameProcess.Beside("Torvelle.Playtest"));

    static double TimeUntil(string line, Func<GameProcess> launch)
    {
        // Started before the launch, so that creating the process counts, and read before the
        // request to stop, so that shutting down does not.
        var clock = Stopwatch.StartNew();
        using var process = launch();
        process.WaitForLine(line);
        var ms = clock.Elapsed.TotalMilliseconds;
        process.AskToStop();
        // Waits for the end, so that one launch never overlaps the next.
        process.WaitForExit();
        return ms;
    }

    static double TimePatches()
    {
        using var process = Probe(ProbeCommand.Patches);
        // A failed probe has no usable time, so its output goes into the exception instead.
        if (process.WaitForExit() != 0) throw new InvalidOperationException(string.Join('\n', [.. process.Output, .. process.Complaints]));
        return double.Parse(process.Output[0], CultureInfo.InvariantCulture);
    }
}
