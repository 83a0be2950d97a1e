/*
 * Checks what a configuration document does to the game: which panel a player lands in, which
 * entries take effect and in what order, and what is logged when one fails. The first tests feed a
 * ConfigManager directly under a bare TestEngine. The later ones pass a document to Configured,
 * which hands back a started game, then drive it with taps, frames and typed commands. Their
 * results are read from controller fields, the save and the collected logs.
 */
using System.Text.RegularExpressions;
using static Torvelle.Tests.ConfigSteps;

namespace Torvelle.Tests;

public partial class ConfigApplyingTests
{
    const string Game = "#alias Game /GameController.GameController\n";

    static readonly string Example = File.ReadAllText(TestScripts.RepositoryFile("examples/config.txt"));

    /// <summary>
    /// With no panels the previous name stands, and a panel that still exists is kept even when its
    /// tags exclude it, as platform-ios does to B here. A name that is gone falls to the first
    /// panel, although A has odds of 0. Only "NotSet" draws by odds, and when no panel has any, the
    /// last one is the result.
    /// </summary>
    [Theory]
    [InlineData("", "Old", "Old")]
    [InlineData("panel A|panel B platform-ios", "B", "B")]
    [InlineData("panel A 0|panel B", "Gone", "A")]
    [InlineData("panel A 0|panel B|panel C 0", "NotSet", "B")]
    [InlineData("panel A 0|panel B 0", "NotSet", "B")]
    public void A_player_keeps_a_panel_that_exists_and_only_a_new_one_draws(string document, string previous, string expected)
    {
        using var engine = new TestEngine();
        var config = new ConfigManager();

        config.ParseConfig(document.Replace('|', '\n'));

        Assert.Equal(expected, config.DecidePanel(previous));
    }

    [Fact]
    public void New_players_spread_over_the_examples_panels_by_their_odds()
    {
        using var engine = new TestEngine();
        var config = new ConfigManager();
        config.ParseConfig(Example);
        // A fixed seed makes the draw repeatable, so the tolerance below can't fail by chance from
        // one run to the next.
        Rng.Game.Seed(1);

        var players = Enumerable.Range(0, 10_000).CountBy(_ => config.DecidePanel("NotSet")).ToDictionary();

        // Of 10,000 players, a count divided by 100 is a percentage, so 5,000 in Control gives 50.
        // Each share may be off by less than two points.
        Assert.Equal([50, 25, 25], new[] { "Control", "Glass", "Banner" }.Select(panel => players[panel] / 100.0),
            (a, b) => Math.Abs(a - b) < 2);
    }

    [Fact]
    public void A_document_that_fails_part_way_leaves_the_panels_and_the_aliases_as_they_were()
    {
        using var engine = new TestEngine();
        var config = new ConfigManager();
        config.ParseConfig("#alias a old\npanel A\npanel B");

        // The bad version tag comes after both aliases and panel A but before panel B. Had the
        // half-read document been taken over, B would be missing and "a" would read "new".
        Assert.Throws<FormatException>(() => config.ParseConfig("#alias a new\n#alias b new\npanel A\npanel X minversion-1.x\npanel B"));

        Assert.Equal(("B", "old b"), (config.DecidePanel("B"), ReflectionPatcher.SubstitutesAliases("a b")));
    }

    [Fact]
    public void The_panel_is_stored_at_once_and_reported_as_joined_until_that_is_saved()
    {
        using var game = Configured("panel A");
        Assert.Equal("A", game.WholeSaveOnDisk.ABTestPanel);
        // JoinPanel stands second only at the first launch. Once the save has been written and the
        // game relaunched, RefreshPanel takes its place, and the slice from 4 skips the first
        // launch's events.
        Assert.Equal(["RefreshPanel", "JoinPanel", "RefreshPanel", "GameInitialized"], game.SentEvents);

        game.LeaveFor(TimeSpan.Zero);
        game.Controller.SaveGame();
        game.Relaunch();

        Assert.Equal(["RefreshPanel", "RefreshPanel", "RefreshPanel", "GameInitialized"], game.SentEvents[4..]);
        Assert.All(game.CallsTo("social").Where(call => call.StartsWith("logAppEvent")), call => Assert.EndsWith("panel=A", call));
    }

    /// <summary>
    /// The global part sets 1, because the alias "one" holds even though it is defined further
    /// down. Panel A then runs Twice, giving 1 * 10 + 2 = 12 and 12 * 10 + 2 = 122, and adds 5 to
    /// reach 127. The second panel A would set 0, but only the first of that name applies.
    /// </summary>
    [Fact]
    public void Entries_apply_in_order_and_a_failing_one_stops_nothing()
    {
        using var game = Configured(Game + """
            run grow
            #script grow
            Game.FreeButtonValue = Game.FreeButtonValue * 10 + 2;
            #endscript
            Game.FreeButtonValue = one
            @Nobody.X = 1
            #script
            Nothing.Here();
            #endscript
            config Twice
            run grow
            run grow
            panel A
            set Twice
            Game.FreeButtonValue += 5
            #alias one 1
            panel A 0
            Game.FreeButtonValue = 0
            """);

        // Named scripts can't be run once the document has been applied, so this logs the second
        // "Missing script grow" and leaves 127 as it is. The first came from the opening "run
        // grow", which stands before the script's definition.
        ConfigScript.RunNamedScript("grow");
        game.TypeCommand("DumpConfig true");

        // The dump still ends with the second panel A, although that one was not applied.
        Assert.EndsWith("panel A:\n  Game.FreeButtonValue = 0\n", game.Infos.Last());
        Assert.Equal(127, game.Controller.FreeButtonValue);
        var errors = game.TakeErrors();
        // Only the first line of each message is compared; the reason for the failure follows on
        // later lines.
        Assert.Equal(["CFG> Missing script grow", "CFG> Failed patching @Nobody.X = 1", "CFG> Missing script grow"],
            errors.Where(line => line.StartsWith("CFG> ")).Select(line => line.Split('\n')[0]));
        Assert.Contains(errors, line => line.Contains("ScriptException: Invalid identifier Nothing"));
    }

    [Theory]
    [InlineData("int a = 1;\n\nint b = 2;\n{0}")]
    [InlineData("int a = 1;\n// a note\nint b = 2;\n{0}")]
    [InlineData("int a = 1;\n/* a note\n   on two lines */\n{0}")]
    [InlineData("int a = 1; /* a note\n\n */\n{0}")]
    [InlineData("int a = 1;\n\nint b = 2; /* a\n note */ {0}")]
    [InlineData("int a = 1;\n\nint b = 2;\n{0}", "/* a note that ends\n   on the block's first line */ #script")]
    public void A_scripts_lines_are_counted_as_its_block_is_written(string block, string header = "#script")
    {
        // The same block is used twice, once with a call that fails as it runs and once with a
        // statement that can't be parsed, so both kinds of error must count lines alike.
        using var game = Configured($"// the document's own lines do not count\n\n{header}\n{string.Format(block, "Nothing.Here();")}\n#endscript\n"
            + $"{header}\n{string.Format(block, "int e = ;")}\n#endscript");

        var lines = game.TakeErrors().SelectMany(error => LineMentions().Matches(error)).Select(mention => mention.Groups[1].Value);

        Assert.Equal(["4"], lines.Distinct());
        Assert.Equal("Script Syntex error line 4 mismatched input ';'", Assert.Single(game.Warnings));
    }

    /// <summary>
    /// "^between" lets "betweenLevels" through but keeps TestInterstitial from showing an ad. "("
    /// is not a valid regular expression, so both are let through, and a single error is logged for
    /// the two uses.
    /// </summary>
    [Theory]
    [InlineData("^between", true, false, 0)]
    [InlineData("(", true, true, 1)]
    public void A_patched_placement_filter_counts_unless_it_is_no_pattern(string pattern, bool between, bool star, int errors)
    {
        using var game = Configured($"{Game}Game.ISRegexPattern = \"{pattern}\"");

        game.Step(2);
        game.TypeCommand("TestInterstitial");

        Assert.Equal((between, star), (game.Controller.ShouldISBeDisplayed("betweenLevels"), AdsManager.Instance.IsInAd));
        Assert.Equal(errors, game.TakeErrors().Count);
    }

    [Fact]
    public void Inside_the_editor_a_panel_is_chosen_but_not_applied()
    {
        using var game = Configured($"{Game}panel A\nGame.UseBanners = true", _ => Application.IsEditor = true);

        Assert.Equal(("A", false), (game.Controller.GetSave().ABTestPanel, game.Controller.UseBanners));
    }

    /// <summary>
    /// A chance of 0 sends nothing, a malformed address does not stop the script, and a call
    /// without a chance always sends. The answer of 500 makes no difference to what is counted.
    /// </summary>
    [Fact]
    public void A_script_can_hit_an_address_with_a_chance()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response("", "500 Oops"), ServerIdentity.PlainHttp);
        var script = $"Game.HitURL(\"{server.Address}/never\", 0); Game.HitURL(\"nonsense\"); Game.HitURL(\"{server.Address}/always\");";
        using var game = Configured($"{Game}#script\n{script}\n#endscript", install => install.IsNetworkReachable = true);

        // A hit's task ends only once its answer is in, and the server notes each request before it answers.
        LoopbackServer.RunFramesUntil(() => !server.Requests.IsEmpty && Tasks.Count == 0);

        Assert.Equal(["GET /always"], server.Requests);
    }

    [Fact]
    public void The_shop_charges_the_prices_that_the_configuration_sets()
    {
        using var game = Configured($"{Game}Game.CharacterSkinCost = 1234\nGame.RampSkinCost = 4321");
        game.Save.CurrencyAmount = 6000;
        game.TapShown("ShopButton");

        var shop = ShopManager.Instance;
        game.Tap(shop.UnlockRandomSkinButton);
        game.Run(3);
        // 6000 - 1234 leaves 4766, and the ramp skin below takes 4321 of that to leave 445. Each
        // count of 2 is the skin owned from the start plus the one bought.
        Assert.Equal((4766, 2), (game.SaveOnDisk.CurrencyAmount, game.SaveOnDisk.UnlockedCharacterSkins.Count));
        game.Tap(shop.TabsHolder.Children[1]);
        game.Step();
        game.Tap(shop.UnlockRandomSkinButton);
        game.Run(3);
        Assert.Equal((445, 2), (game.SaveOnDisk.CurrencyAmount, game.SaveOnDisk.UnlockedRampSkins.Count));
    }

    [Theory]
    [InlineData("Control", false, false, 5000)]
    [InlineData("Glass", true, false, 5000)]
    [InlineData("Banner", false, true, 2500)]
    public void The_example_applies_without_a_warning_in_each_of_its_panels(string panel, bool glass, bool banner, int price)
    {
        using var game = Configured(Example);

        game.TypeCommand($"SetPanel {panel}");
        game.WaitForStartScreen();
        game.TypeCommand("DumpConfig");
        var dump = game.Infos.Last();
        game.TapMiddle();
        game.Step(5);

        var (controller, shown) = (game.Controller, Scene.All<PlaceholderAds>().Single().Banner.ActiveSelf);
        Assert.Equal((glass, banner, price), (controller.UseEndingWithGlass, shown, controller.CharacterSkinCost));
        Assert.Equal((90, 0.6f), (controller.SecondsBetweenInterstitials, controller.TrailPrefab.Copy().Seconds));
        // The pattern keeps lines that are not empty and don't begin with a space, which are the
        // headings. Finding just two shows that no other panel was applied.
        Assert.Equal(["config global:", $"panel {panel}:"], dump.Split('\n').Where(line => line is [not ' ', ..]));
        Assert.Single(game.Infos, "Level 2 begins");
        Assert.Empty(game.Warnings);
    }

    [GeneratedRegex(@"\bat line (\d+)")]
    private static partial Regex LineMentions();
}
