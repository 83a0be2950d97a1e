/*
 * Runs the bench's groups one after another and hands each the same report. The start and frames
 * groups also take the level index, while the scripts group plays no level.
 */
using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Times are set against yardsticks from the same run, so the budgets mean the same on any machine.</summary>
sealed class BenchCommand : PlaytestCommand
{
    readonly Option<string> only = new("--only") { Description = "One group of budgets." };
    readonly Option<int> level = new("--level") { Description = "The level index to play and build.", DefaultValueFactory = _ => 100 };

    public BenchCommand() : base("bench", "Measures the game against its budgets. It needs a display.")
    {
        Add(only.AcceptOnlyFromAmong("start", "frames", "scripts"));
        Add(level);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var group = arguments.GetValue(only);
        // Without --only the group is null, which passes each of the three tests, so they all run;
        // "frames" passes the second alone.
        if (group is null or "start") StartBench.Run(report, arguments.GetValue(level));
        if (group is null or "frames") FrameBench.Run(report, arguments.GetValue(level));
        if (group is null or "scripts") ScriptBench.Run(report);
    }
}
