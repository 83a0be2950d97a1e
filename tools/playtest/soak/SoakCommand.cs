using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Plays on and on in one process with the real renderer, then reloads the scene, to show that nothing piles up.</summary>
sealed class SoakCommand : PlaytestCommand
{
    /// <summary>A lap strides across the level indexes, so the first has met every world, and each later one plays new levels.</summary>
    const int LapLevels = 20, Stride = 6;

    readonly Option<int> levels = new("--levels") { Description = "How many levels to play.", DefaultValueFactory = _ => 200 };
    readonly Option<int> reloads = new("--reloads") { Description = "How often to reload the scene.", DefaultValueFactory = _ => 50 };

    public SoakCommand() : base("soak", "Compares what is alive after 20 levels and after the last, and across scene reloads.")
    {
        Add(levels);
        Add(reloads);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        using var soak = new Soak();
        var laps = Enumerable.Range(0, Math.Max(1, arguments.GetValue(levels))).Chunk(LapLevels)
            .Select(lap => PlayLap(soak, lap, report)).ToList();
        Compare("levels", laps[0], laps[^1], report);

        // The first reload lets go of what only a scene that has been played in holds, such as the video's texture.
        Compare("reloads", AfterReloads(soak, 1), AfterReloads(soak, arguments.GetValue(reloads)), report);
        report.Figure("artFirstShownLater", soak.LateArtCount);
    }

    static Census PlayLap(Soak soak, int[] lap, Report report)
    {
        var attempts = Array.ConvertAll(lap, played => soak.Play(played % LapLevels * Stride + played / LapLevels));
        foreach (var stuck in attempts.Where(attempt => attempt.Outcome == Outcome.Stuck))
            report.Miss($"level {stuck.Level} could not go on at {stuck.Place}");
        var census = soak.TakeCensus();
        report.Progress($"{lap[^1] + 1,3} levels, {attempts.Count(attempt => attempt.Outcome == Outcome.Won)} of this lap won: {census}");
        return census;
    }

    static Census AfterReloads(Soak soak, int count)
    {
        for (var i = 0; i < count; i++) soak.Reload();
        return soak.TakeCensus();
    }

    static void Compare(string name, Census before, Census after, Report report)
    {
        report.Figure(name, new { before, after });
        if (!after.IsAsFlatAs(before)) report.Miss($"{name} made {after} of {before}");
    }
}
