using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Ends a level in every way there is, since only a panel's trigger ends one and a jump that missed would hang the game.</summary>
sealed class JumpsCommand : PlaytestCommand
{
    const int Level = 1;
    const float ShortestRampWithGauge = 10;

    /// <summary>With less, the ride may end before the cursor gets to the wanted verdict.</summary>
    const int IceForAWholeSweep = 55;

    static readonly float[] Heights = [0, 4, 15, 45, 120, 240, 300];
    static readonly int[] IceAmounts = [0, 1, 19, 20, 21, 55, 160, 500];
    static readonly EndState?[] Verdicts = [null, EndState.Fail, EndState.Normal, EndState.Good, EndState.Perfect];

    readonly Option<int> every = new("--every") { Description = "Plays only every n-th case.", DefaultValueFactory = _ => 1 };

    public JumpsCommand() : base("jumps", "Ends a level from a grid of heights, ice amounts and gauge results, in both endings.") =>
        Add(every);

    static IEnumerable<JumpCase> Cases =>
        from glass in (bool[])[false, true]
        from height in Heights
        from ice in IceAmounts
        from verdict in Verdicts
        from held in (bool[])[false, true]
        select new JumpCase(height, ice, verdict, glass, held);

    protected override void Run(ParseResult arguments, Report report)
    {
        var scores = new List<float>();
        var cases = Cases.Where((_, index) => index % Math.Max(1, arguments.GetValue(every)) == 0).ToList();
        foreach (var group in cases.GroupBy(jump => (jump.Glass, jump.Height)))
        {
            foreach (var jump in group)
            {
                if (FaultOf(jump) is { } fault) report.Miss($"{jump}: {fault}");
                else scores.Add(GameController.Instance.LastScore);
            }
            report.Progress($"{(group.Key.Glass ? "glass" : "plain")} from height {group.Key.Height}: {scores.Count} landed so far");
        }
        report.Figure("cases", cases.Count);
        report.Figure("landed", scores.Count);
        report.Figure("lowestScore", scores.DefaultIfEmpty().Min());
        report.Figure("highestScore", scores.DefaultIfEmpty().Max());
    }

    static string? FaultOf(JumpCase jump)
    {
        using var session = new GameSession(Level);
        var game = GameController.Instance;

        // A configuration may bring the gauge to short ramps, where "Too late!" gives the weakest jump of all.
        game.MinFinalRampLength = ShortestRampWithGauge;

        // The stair takes its form when it is built.
        game.UseEndingWithGlass = jump.Glass;
        game.SetSaveLevel(Level);
        session.Tap(session.ScreenSize / 2);
        jump.Begin(session);
        if (!jump.Land(session)) return $"no panel was met; the runner is at {game.playerReference.Transform.Position}";

        var hadGauge = jump.Verdict is not null && jump.Ice >= IceForAWholeSweep;
        var wanted = jump.Verdict switch { EndState.Perfect => 1, EndState.Good => 0.9f, EndState.Normal => 0.8f, _ => 0 };
        if (hadGauge && game.JumpForceAdderRatio != wanted) return $"the gauge gave {game.JumpForceAdderRatio}, not {wanted}";
        if (!session.RunUntil(() => UIController.Instance.EndScreen.ActiveInHierarchy)) return "no end screen followed";
        session.Run(game.EndingDuration);
        return GameController.GameSave.LevelIdx == Level + 1 ? null : $"the saved level became {GameController.GameSave.LevelIdx}";
    }
}
