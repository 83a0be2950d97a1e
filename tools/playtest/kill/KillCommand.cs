/*
 * Checks that a finished save survives the death of the program. One install folder serves the
 * whole run: each round starts the program on it, lets an injected script save in a loop, stops it
 * after a random delay, then compares the numbers it logged with the coins in save.json. Every
 * write adds one coin, so the count also links the rounds, as each launch has to go on from what
 * the last one left.
 */
using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Kills the real program again and again while it saves, each launch on what the last one left. It needs a display.</summary>
sealed class KillCommand : PlaytestCommand
{
    /// <summary>
    /// The script logs with this text and KillWhileSaving searches for it, so the two stay in step
    /// through the constant.
    /// </summary>
    const string Saved = "Saved ";
    const int LongestLifeMilliseconds = 150;

    /// <summary>Keeps the game saving for most of each frame. The coins count the writes, and a line follows each finished one.</summary>
    const string KeepSaving = $$"""
        #script
        ScriptHook.SetHook(@GameController, "Update", (SceneObject owner) => {
            var game = @GameController.GameController;
            for (int i = 0; i < 200; i++) {
                game.Save.GameSave.CurrencyAmount += 1;
                game.SaveGame();
                Log.Info("{{Saved}}" + game.Save.GameSave.CurrencyAmount);
            }
        });
        #endscript
        """;

    readonly Option<int> times = new("--times") { Description = "How many launches to kill.", DefaultValueFactory = _ => 100 };

    public KillCommand() : base("kill", "Kills the real program at random moments while it saves, and checks the save.") => Add(times);

    protected override void Run(ParseResult arguments, Report report)
    {
        using var install = new GameSession();
        var launch = Prepare(install);
        var (kills, midWrite, stored) = (0, 0, 0);
        while (kills < arguments.GetValue(times) && report.Passed)
        {
            var finished = KillWhileSaving(launch, report);
            // A launch adds a coin before its first save: if the file held 41, its first line says
            // 42. The starting value of 0 fits a folder in which Prepare put no save.
            if (finished[0] != stored + 1) report.Miss($"the save held write {stored}, but a launch went on from {finished[0] - 1}");
            if (File.Exists(Path.Combine(install.DataFolder, "save.json.tmp"))) midWrite++;

            // The file may be ahead of the last line, since the kill can fall between a save and
            // its log line. Only a lower number is a loss, and -1 marks a save that gave no
            // object.
            stored = install.Read<GenericGameSave<TorvelleSave>>("save.json")?.GameSave.CurrencyAmount ?? -1;
            // The increment inside this message is what moves the loop on.
            report.Progress($"kill {++kills,3}: the last finished write was {finished[^1]}, and the save holds {stored}");
            if (stored < finished[^1])
                report.Miss(stored < 0 ? "the save does not load" : "the save is older than the last finished write");
        }
        report.Figure("kills", kills);
        report.Figure("inTheMiddleOfAWrite", midWrite);
        report.Figure("writes", stored);
    }

    /// <summary>Returns the program's arguments.</summary>
    static string[] Prepare(GameSession install)
    {
        install.Write("GDPRSettings.json", new PlayerData { hasAccepted = true });
        install.Write("settings.json", CachedConfiguration.Settings);
        CachedConfiguration.Write(install.DataFolder, KeepSaving);
        return ["--data", install.DataFolder, "--settings", Path.Combine(install.DataFolder, "settings.json"), "--size", "180x320"];
    }

    /// <summary>Returns the numbers of the writes that the game said it had finished.</summary>
    static int[] KillWhileSaving(string[] launch, Report report)
    {
        var prefix = Log.Format(LogLevel.Info, Saved);
        using var game = new GameProcess(launch);
        // Run indexes the result at both ends, so at least one line must have arrived before the
        // kill.
        game.WaitUntil("a first save", () => game.Output.Any(line => line.StartsWith(prefix)));
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        game.Stop();
        if (game.Output.FirstOrDefault(line => line.StartsWith(Log.Format(LogLevel.Error, ""))) is { } error) report.Miss(error);
        return [.. game.Output.Where(line => line.StartsWith(prefix)).Select(line => int.Parse(line[prefix.Length..]))];
    }
}
