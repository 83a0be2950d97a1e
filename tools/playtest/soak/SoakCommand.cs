using System.CommandLine;
using Torvelle.Desktop;

namespace Torvelle.Playtest;

/// <summary>Plays on and on in one process with the real renderer, then reloads the scene, to show that nothing piles up.</summary>
sealed class SoakCommand : PlaytestCommand
{
    /// <summary>A lap strides across the level indexes, so the first has met every world, and each later one plays new levels.</summary>
    const int LapLevels = 20, Stride = 6;

    const int CensusLevel = 20;

    /// <summary>Enough for all that lives a second to be uploaded; software drawing of every frame would take hours.</summary>
    const int FramesBetweenPictures = 60;

    const float SettlingSeconds = 6;

    readonly Option<int> levels = new("--levels") { Description = "How many levels to play.", DefaultValueFactory = _ => 200 };
    readonly Option<int> reloads = new("--reloads") { Description = "How often to reload the scene.", DefaultValueFactory = _ => 50 };

    public SoakCommand() : base("soak", "Compares what is alive after 20 levels and after the last, and across scene reloads.")
    {
        Add(levels);
        Add(reloads);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        using var session = new GameSession(level: 0, install => install.ScreenSize = GlWindow.SmallestSize);
        using var snapshot = new Snapshot(session);
        var bot = new Bot(session)
        {
            AfterFrame = () =>
            {
                if (Clock.FrameCount % FramesBetweenPictures == 0) snapshot.Take();
            },
        };

        Census AfterLevels(int from, int to)
        {
            var won = Enumerable.Range(from, to - from).Count(played => Play(bot, played % LapLevels * Stride + played / LapLevels, report));
            var census = Count(bot, snapshot);
            report.Progress($"{to} levels, {won} of the last {to - from} won: {census}");
            return census;
        }

        Census AfterReloads(int count)
        {
            for (var i = 0; i < count; i++) Reload(session, snapshot);
            return Count(bot, snapshot);
        }

        var early = AfterLevels(0, LapLevels);
        var (late, total) = (early, arguments.GetValue(levels));
        for (var played = LapLevels; played < total; played += LapLevels) late = AfterLevels(played, Math.Min(total, played + LapLevels));
        Compare("levels", early, late, report);
        Compare("reloads", AfterReloads(1), AfterReloads(arguments.GetValue(reloads)), report);
    }

    static bool Play(Bot bot, int level, Report report)
    {
        GoTo(bot, level);
        var attempt = bot.PlayLevel();
        if (attempt.Outcome == Outcome.Stuck) report.Miss($"level {level} could not go on at {attempt.Place}");
        return attempt.Outcome == Outcome.Won;
    }

    /// <summary>Leaves the last level through its own screens, and then skips as the console does.</summary>
    static void GoTo(Bot bot, int level)
    {
        if (!bot.PlayUntil(() => Places.Current == Place.Start)) throw new BrokenGameException($"there is no way on from {Places.Current}");
        GameController.Instance.SetSaveLevel(level);
    }

    static void Reload(GameSession session, Snapshot snapshot)
    {
        Scene.Reload();
        session.Step();
        session.WaitForStartScreen();
        snapshot.Take();
        session.Tap(session.ScreenSize / 2);
        session.Run(2);
        snapshot.Take();
        Scene.Reload();
        session.Step();
        session.WaitForStartScreen();
    }

    static Census Count(Bot bot, Snapshot snapshot)
    {
        GoTo(bot, CensusLevel);
        ((HeadlessPlatform)Runtime.Platform).Run(SettlingSeconds);
        snapshot.Take();
        return Census.Take();
    }

    static void Compare(string name, Census before, Census after, Report report)
    {
        report.Figure(name, new { before, after });
        if (!after.IsAsFlatAs(before)) report.Miss($"{name} made {after} of {before}");
    }
}
