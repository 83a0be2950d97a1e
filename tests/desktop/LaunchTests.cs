/*
 * Starts the program as a separate process with an empty display, and checks its exit code and
 * what it prints. A wrong launch must end with a single complaint: code 2 for a bad argument or
 * settings file, 1 when the data folder or the display can't be used. Each test has a temporary
 * folder of its own.
 */
using Torvelle.Playtest;

namespace Torvelle.Tests;

/// <summary>The real program with no display, so nothing here gets as far as a window.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("torvelle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fast", 2, "--fast")]
    [InlineData("--size 540", 2, "--size")]
    [InlineData("--size 5x9", 2, "--size")]
    [InlineData("--data", 2, "--data")]
    [InlineData("--settings {folder}/missing.json", 2, "missing.json")]
    [InlineData("--settings {folder}/short-key.json", 2, "short-key.json: ConfigKey")]
    [InlineData("--data {folder}/short-key.json/below", 1, "--data")]
    public void A_launch_that_is_wrong_gets_one_line_that_names_the_fault(string arguments, int exitCode, string named)
    {
        // One case reads this file as settings with a bad key; another asks for a data folder
        // beneath it, which can't exist because this is a file.
        File.WriteAllText(Path.Combine(folder, "short-key.json"), """{ "ConfigKey": "short" }""");

        // Splitting comes before the folder is put in, so a space in its path can't break an
        // argument in two.
        using var game = new GameProcess(arguments.Split(' ').Select(word => word.Replace("{folder}", folder)), display: "");

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(named, Assert.Single(game.Complaints));
    }

    [WindowFact]
    public void With_no_display_one_line_says_what_to_do()
    {
        using var game = new GameProcess(GameProcess.OfflineIn(folder), display: "");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("xvfb-run -a", Assert.Single(game.Complaints));
    }

    [Theory]
    [InlineData("--help", "--settings")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string flag, string printed)
    {
        using var game = new GameProcess([flag], display: "");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(printed));
    }
}
