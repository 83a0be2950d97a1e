/*
 * Holds the configuration guide to the game's real behaviour, so that the document can't drift
 * from the code. Expected values, a sample script and a consent file are cut out of the guide's
 * own lines and tried on a started game. Rewording a table heading, a code fence or the echo line
 * in the guide can therefore break these tests, because they find their text by those marks.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Torvelle.Tests.ConfigSteps;

namespace Torvelle.Tests;

/// <summary>What docs/configuration.md says of patches, tried on the game as it starts.</summary>
public partial class ConfigGuideTests
{
    /// <summary>
    /// Progress is itself written through Game, so an alias may build on another one.
    /// </summary>
    const string Aliases = "#alias Game /GameController.GameController\n#alias Progress Game.Save.GameSave\n";

    static readonly string[] Guide = File.ReadAllLines(TestScripts.RepositoryFile("docs/configuration.md"));

    [Fact]
    public void The_defaults_in_the_guide_are_what_the_game_ships_with()
    {
        using var game = Configured("");
        // Skips the table's heading and the dashes beneath it, then reads rows until the first
        // line that is not part of a table.
        var rows = Guide.SkipWhile(line => !line.StartsWith("| field of `GameController`")).Skip(2)
            .TakeWhile(line => line.StartsWith('|'));

        // One row may cover several fields: the names in backticks in its first column are paired
        // by position with the comma-separated values in its second.
        var shipped = rows.SelectMany(row => row.Split(" | ") is [var fields, var values, ..]
            ? Names().Matches(fields).Select(name => name.Groups[1].Value).Zip(values.Split(", ")) : []).ToList();

        // Zip drops names or values left without a partner, and a heading that is not found gives
        // no rows at all, so the count catches what the comparison below would miss.
        Assert.Equal(25, shipped.Count);
        Assert.All(shipped, pair =>
            Assert.Equal(pair.Second.Trim('`'), Shown(typeof(GameController).GetField(pair.First)!.GetValue(game.Controller))));
    }

    /// <summary>
    /// The first patch is the one that works: 1.2#1 converts to 1200. The same number without the
    /// conversion is refused for an integer field.
    /// </summary>
    [Theory]
    [InlineData("Game.CharacterSkinCost = (1.2#1).ToLossyLong()", null)]
    [InlineData("Game.CharacterSkinCost = 1.2#1", "Cannot convert HugeNumber to System.Int32")]
    [InlineData("Nobody.CharacterSkinCost = 1", "Invalid identifier")]
    [InlineData("@Nobody.CharacterSkinCost = 1", "Invalid Scenex path @")]
    [InlineData("Game.CharacterSkinCosts = 1", "Cannot set member")]
    [InlineData("Game.UseBoost = \"maybe\"", "String 'maybe' was not recognized as a valid Boolean.")]
    [InlineData("Game.CharacterSkinCost = 1.5e10", "Value was either too large or too small for an Int32.")]
    public void A_patch_fails_with_a_message_that_the_guide_explains(string patch, string? message)
    {
        using var game = Configured(Aliases + patch);

        // The reason is the last line of the message, after the line that names the patch. It
        // stays null when nothing was logged.
        var failure = game.TakeErrors().LastOrDefault()?.Split('\n')[^1];
        if (message is null) Assert.Equal((null, 1200), (failure, game.Controller.CharacterSkinCost));
        else Assert.StartsWith(message, failure);
        // The guide must show either the patch itself or the start of its message in backticks.
        // For the patch that works, only the patch will do.
        Assert.Contains(Guide, line => line.Contains(patch) || message is not null && line.Contains($"`{message}"));
    }

    [Fact]
    public void The_guides_gift_is_given_once_though_its_script_runs_at_every_launch()
    {
        var gift = Guide.SkipWhile(line => line != "#script").TakeWhile(line => line != "```");
        using var game = TestGame.AtStart(level: 2, install =>
        {
            UseExampleSettings();
            DataFolder.WriteBytes(CacheFile, Enciphered(Aliases + string.Join('\n', gift)));
        });
        var coins = new List<int>();

        // Both rounds win with the same score, so the level's own reward cancels out and the
        // difference between them is the gift of 500. Saving before the relaunch carries the first
        // round's progress into the second.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var before = game.Save.CurrencyAmount;
            game.WinWith(score: 1);
            game.Step(2);
            coins.Add(game.Save.CurrencyAmount - before);
            game.Controller.SaveGame();
            game.Relaunch();
        }

        Assert.Equal(500, coins[0] - coins[1]);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void The_guides_consent_file_lets_the_document_apply_without_a_tap()
    {
        // Single makes the test fail if the guide has no such echo line, or more than one.
        var answers = Guide.Select(line => ConsentLine().Match(line)).Single(match => match.Success).Groups[1].Value;
        using var game = new TestGame();
        UseExampleSettings();
        DataFolder.WriteBytes(CacheFile, Enciphered(Aliases + "Game.FreeButtonValue = 1234"));
        game.WriteFile("GDPRSettings.json", answers);

        game.Launch();
        game.WaitForStartScreen();

        Assert.Equal(1234, game.Controller.FreeButtonValue);
    }

    /// <summary>
    /// Writes a value as the guide does: booleans in lower case, where C# would give "True", and
    /// numbers with a decimal point whatever the machine's culture.
    /// </summary>
    static string Shown(object? value) => value switch
    {
        bool truth => truth ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}",
    };

    [GeneratedRegex("""^echo '(.*)' > "\$data/GDPRSettings.json"$""")]
    private static partial Regex ConsentLine();

    [GeneratedRegex("`(\\w+)`")]
    private static partial Regex Names();
}
