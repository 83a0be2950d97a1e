using System.CommandLine;

namespace Torvelle.Playtest;

sealed class BenchCommand() : PlaytestCommand("bench", "Measures the game against its budgets.")
{
    protected override void Run(ParseResult arguments, Report report)
    {
        ScriptBench.Run(report);
    }
}
