/*
 * Plays one random session per seed and adds up which places the runs reached. For each seed it
 * launches an install, lets the monkey play, makes it find its way to a running level, and finally
 * relaunches to see that the save kept its progress. A broken rule ends only that seed's run and
 * is reported with the monkey's trail, while its places and time still count in the totals.
 */
using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Lets the monkey loose once for each seed. A seed plays the same way every time.</summary>
sealed class MonkeyCommand : PlaytestCommand
{
    readonly RangeOption seeds = new("--seeds", "One run for each.", byDefault: "1-10");
    readonly Option<int> seconds = new("--seconds") { Description = "The game time of a run.", DefaultValueFactory = _ => 240 };
    readonly Option<string> pictures = new("--pictures") { HelpName = "DIR", Description = "Save a picture of each fault." };

    public MonkeyCommand() : base("monkey", "Random taps, drags, keys, pauses and resizes on every screen.")
    {
        Add(seeds);
        Add(seconds);
        Add(pictures);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        // Starting each place at 0 lets the count below index freely, and makes places that no run
        // reached show up in the figures.
        var runsThatReached = Enum.GetValues<Place>().ToDictionary(place => place, _ => 0);
        var played = 0f;
        foreach (var seed in arguments.GetValue(seeds)!)
        {
            var monkey = RunSeed(seed, arguments, report);
            // Visited is a set, so a place counts once per run, however often the monkey came
            // back.
            foreach (var place in monkey.Visited) runsThatReached[place]++;
            played += monkey.Seconds;
        }
        report.Figure("runs", arguments.GetValue(seeds)!.Length);
        report.Figure("minutesPlayed", (int)(played / 60));
        report.Figure("runsThatReached", runsThatReached);
    }

    Monkey RunSeed(int seed, ParseResult arguments, Report report)
    {
        // One generator feeds the install, the monkey and its gestures in turn, so an added or
        // dropped draw changes all that follows for the seed. The report spans all seeds, hence
        // the error count taken beforehand.
        var (dice, errorsBefore) = (new Rng(seed), report.Errors);
        using var session = Beginnings.Launch(dice);
        var monkey = new Monkey(session, dice);
        try
        {
            // The last gesture is played to its end, so a run can last somewhat longer than asked.
            monkey.Play(arguments.GetValue(seconds));
            // Shows that wherever the random play stopped, a level can still be started.
            monkey.StartALevel();
            var level = CheckThatTheSaveLoads(session);
            report.Progress($"seed {seed,3}: {monkey.Visited.Count} places in {monkey.Seconds:F0} s, ending at level {level}");
        }
        catch (BrokenGameException fault)
        {
            report.Miss($"seed {seed} at {monkey.Seconds:F2} s: {fault.Message}, after {monkey.Trail}");
            // Without the option the folder is null, and no picture is taken.
            if (arguments.GetValue(pictures) is { } folder) TakePicture(session, folder, seed);
        }
        if (report.Errors > errorsBefore) report.Miss($"seed {seed} logged {report.Errors - errorsBefore} errors");
        return monkey;
    }

    static void TakePicture(GameSession session, string folder, int seed)
    {
        using var snapshot = new Desktop.Snapshot(session);
        snapshot.Save(Path.Combine(Directory.CreateDirectory(folder).FullName, $"seed-{seed}.png"));
    }

    /// <summary>Launches anew as after a crash, and returns the level.</summary>
    static int CheckThatTheSaveLoads(GameSession session)
    {
        // Has to be read before the launch, which replaces the running game.
        var before = Progress();
        session.Launch();
        session.WaitForStartScreen();
        // Tuples compare by value, so a change in any one of the four parts is a fault.
        return Progress() == before ? before.Level : throw new BrokenGameException($"a new launch made {Progress()} of {before}");
    }

    static (int Level, int Coins, string Character, string Ramp) Progress()
    {
        var save = GameController.GameSave;
        return (save.LevelIdx, save.CurrencyAmount, save.SelectedCharacterSkin, save.SelectedRampSkin);
    }
}
