using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Ends a level in every way there is, since only a panel's trigger ends one and a jump that missed would hang the game.</summary>
sealed class JumpsCommand : PlaytestCommand
{
    const int Level = 1;
    const float ShortestRampWithGauge = 10;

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
        var landed = new List<Landed>();
        var cases = Cases.Where((_, index) => index % Math.Max(1, arguments.GetValue(every)) == 0).ToList();
        foreach (var group in cases.GroupBy(jump => (jump.Glass, jump.Height)))
        {
            foreach (var jump in group)
            {
                var (fault, landing) = Play(jump);
                if (landing is not null) landed.Add(landing);
                else report.Miss($"{jump}: {fault}");
            }
            report.Progress($"{(group.Key.Glass ? "glass" : "plain")} from height {group.Key.Height}: {landed.Count} landed so far");
        }

        var falls = Falls(landed).ToList();
        foreach (var (lower, higher) in falls.Where(fall => fall.Lower.Gauge == fall.Higher.Gauge))
            report.Miss($"{higher.Case} reached panel {higher.Panel}, below the {lower.Panel} of {lower.Case}");
        report.Figure("cases", cases.Count);
        report.Figure("landed", landed.Count);
        report.Figure("lowestScore", landed.Select(landing => landing.Panel).DefaultIfEmpty().Min());
        report.Figure("highestScore", landed.Select(landing => landing.Panel).DefaultIfEmpty().Max());
        report.Figure("fallsWhereTheGaugeDiffers", falls.Where(fall => fall.Lower.Gauge != fall.Higher.Gauge)
            .Select(fall => $"{fall.Lower.Case} ({fall.Lower.Gauge}): {fall.Lower.Panel}; {fall.Higher.Case} ({fall.Higher.Gauge}): {fall.Higher.Panel}"));
    }

    /// <summary>A case that landed well, and what its gauge came to: "off", or the ratio it gave.</summary>
    sealed record Landed(JumpCase Case, int Panel, string Gauge);

    /// <summary>Pairs of cases that differ only by one step up in height or in ice, where the second reached a lower panel.</summary>
    static IEnumerable<(Landed Lower, Landed Higher)> Falls(List<Landed> landed)
    {
        var byCase = landed.ToDictionary(landing => Key(landing.Case));
        foreach (var landing in landed)
        {
            var jump = landing.Case;
            var higher = Array.IndexOf(Heights, jump.Height) + 1 is var h && h < Heights.Length ? jump with { Height = Heights[h] } : null;
            var more = Array.IndexOf(IceAmounts, jump.Ice) + 1 is var i && i < IceAmounts.Length ? jump with { Ice = IceAmounts[i] } : null;
            foreach (var next in (JumpCase?[])[higher, more])
                if (next is not null && byCase.TryGetValue(Key(next), out var other) && other.Panel < landing.Panel) yield return (landing, other);
        }
    }

    static (bool, float, int, EndState?, bool) Key(JumpCase jump) => (jump.Glass, jump.Height, jump.Ice, jump.Verdict, jump.HoldsPointer);

    static (string? Fault, Landed? Landing) Play(JumpCase jump)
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
        var coins = GameController.GameSave.CurrencyAmount;

        if (jump.Land(session) is not { } landing) return ($"no panel was met; the runner is at {game.playerReference.Transform.Position}", null);
        if (!landing.InView) return ($"the runner met the panel at {landing.Place}, out of the camera's view", null);
        if (!landing.Panels.Contains((int)landing.Score))
            return ($"the level was won with {landing.Score}, but the runner is on the panels [{string.Join(", ", landing.Panels)}]", null);
        if (GaugeFault(jump, game) is { } gaugeFault) return (gaugeFault, null);
        var gauge = jump.SawGauge ? $"ratio {game.JumpForceAdderRatio}" : "off";

        if (!session.RunUntil(() => UIController.Instance.EndScreen.ActiveInHierarchy)) return ("no end screen followed", null);
        session.Run(game.EndingDuration);
        // The pay is held to the panel's number as the rules state it, not to a figure asked of the game: that is this bar.
        var paid = GameController.GameSave.CurrencyAmount - coins;
        if (paid != landing.Score) return ($"panel {landing.Score} paid {paid} coins", null);
        return GameController.GameSave.LevelIdx == Level + 1
            ? (null, new Landed(jump, (int)landing.Score, gauge))
            : ($"the saved level became {GameController.GameSave.LevelIdx}", null);
    }

    /// <summary>The gauge is up on a long ramp when it is switched on, and gives the verdict's ratio, or nothing when it was never tapped.</summary>
    static string? GaugeFault(JumpCase jump, GameController game)
    {
        var isLong = game.PlateformLength * jump.IceAtTheLine / 2 >= game.MinFinalRampLength;
        var due = jump.Verdict is not null && isLong;
        if (jump.SawGauge != due) return $"the gauge was {(jump.SawGauge ? "" : "not ")}shown on a {(isLong ? "long" : "short")} ramp";
        if (!due) return null;
        var wanted = jump.Tapped ? jump.TapRatio : 0;
        return game.JumpForceAdderRatio == wanted ? null : $"the gauge gave {game.JumpForceAdderRatio}, not {wanted}";
    }
}
