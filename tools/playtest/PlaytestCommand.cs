using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>A command that fills in a <see cref="Report"/>, and fails when it misses its bar or the game logs an error.</summary>
abstract class PlaytestCommand : Command
{
    protected PlaytestCommand(string name, string description) : base(name, description) => SetAction(Execute);

    protected abstract void Run(ParseResult arguments, Report report);

    int Execute(ParseResult arguments)
    {
        using var report = new Report(Name, arguments.InvocationConfiguration.Output);
        try
        {
            Run(arguments, report);
        }
        catch (Exception failure)
        {
            report.Miss(failure is Desktop.StartupException ? failure.Message : failure.ToString());
        }
        report.Finish();
        return report.Passed ? 0 : 1;
    }
}
