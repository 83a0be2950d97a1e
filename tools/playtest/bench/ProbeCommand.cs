/*
 * Does one of two jobs in a process of its own: shows an empty frame in a window, or applies 200
 * patches to a running game. The first prints a line at which the launching process stops its
 * clock, and the second times itself and prints the figure. StartBench uses the same constants, so
 * both sides agree on the words.
 */
using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>The child's side of <see cref="StartBench"/>.</summary>
sealed class ProbeCommand : PlaytestCommand
{
    public const string EmptyWindow = "empty-window", Patches = "patches";
    public const string WindowShown = "The window is shown";

    const int PatchCount = 200;

    readonly Argument<string> probe = new("probe");

    public ProbeCommand() : base("probe", "Does one thing in a new process, for the bench to time.")
    {
        Hidden = true;
        Add(probe.AcceptOnlyFromAmong(EmptyWindow, Patches));
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        if (arguments.GetValue(probe) == EmptyWindow) ShowEmptyWindow(report);
        else TimePatches(report);
    }

    static void ShowEmptyWindow(Report report)
    {
        using var window = new BenchWindow();
        window.ShowEmptyFrame();
        // ShowEmptyFrame returns only when the GPU has finished, so the line marks a completed
        // frame.
        report.Progress(WindowShown);
    }

    static void TimePatches(Report report)
    {
        using var session = new GameSession(level: 1);
        var document = string.Join('\n', ["#alias Game /GameController.GameController", .. Enumerable.Range(1, PatchCount).Select(Patch)]);

        var ms = Timings.Of(() =>
        {
            ConfigManager.Instance.ParseConfig(document);
            ConfigManager.Instance.ApplyPanel(GenericSaveBase.DEFAULT_PANEL);
        });

        // StartBench parses the first line of output as a bare number, so nothing may be printed
        // before this.
        report.Progress($"{ms}");
        // Patch 200 is a multiple of 5, so it is the one that sets this cost last. PatchCount must
        // stay a multiple of 5: with 201 the cost would end at 200 and the check would fail.
        if (GameController.Instance.CharacterSkinCost != PatchCount) report.Miss("the last patch was not applied");
    }

    static string Patch(int number) => (number % 5) switch
    {
        1 => $"Game.BoostTime = {number}.5",
        2 => $"Game.UseBoost = {number} > 100",
        3 => $"Game.ISRegexPattern = \"level{number}\"",
        4 => $"Game.cam.Far = 2000 + {number} * 2",
        _ => $"Game.CharacterSkinCost = {number}",
    };
}
