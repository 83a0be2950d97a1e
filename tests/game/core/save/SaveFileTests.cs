/*
 * Pins down how the save is stored, read, repaired and replaced. The tests plant a file before the
 * game starts or disturb it while it runs, then compare the save in memory (Save) with the one on
 * disk (SaveOnDisk). Missing or null fields take defaults, whereas an unreadable file is set aside
 * as a .bak and a fresh save begins. The console tests send DumpSave, ResetSave and LoadSave
 * through the running game, where a successful reset or load brings up the start screen again.
 */
using Newtonsoft.Json.Linq;

namespace Torvelle.Tests;

public class SaveFileTests
{
    [Fact]
    public void A_new_save_has_exactly_the_stored_form()
    {
        // A fixed clock makes InstallTime predictable; its 250 milliseconds are stored as .25.
        using var engine = new TestEngine { UtcNow = new DateTime(2026, 3, 4, 5, 6, 7, 250, DateTimeKind.Utc) };

        JSONUtils.SaveJson(new GenericGameSave<TorvelleSave>(), "save.json");

        // The line breaks only fold the literal and are removed before comparing. Comparing bytes
        // means that a byte order mark, added spacing or a reordered field fails the test.
        Assert.Equal("""
            {"GameSave":{"LevelIdx":0,"SoundActive":true,"HapticsActive":true,"CurrencyAmount":0,"UnlockedCharacterSkins":[],
            "SelectedCharacterSkin":"Base","UnlockedRampSkins":[],"SelectedRampSkin":"Ice","UsedBoost":false,"GiftRatio":0,
            "SurpriseGiftRatio":0},"LastReviewTime":"0001-01-01T00:00:00","LastPushAskTime":"0001-01-01T00:00:00",
            "InstallTime":"2026-03-04T05:06:07.25Z","InstalledInternetTime":"0001-01-01T00:00:00","LastReviewedVersion":null,
            "ShowAds":true,"ABTestPanel":"NotSet","joinedABTestPanel":"NotSet","RewardedAdSeen":0,"dolEstLTV":0.0}
            """.ReplaceLineEndings("").Select(letter => (byte)letter), DataFolder.ReadBytes("save.json"));
    }

    [Theory]
    [InlineData("""{"GameSave":{"LevelIdx":7,"Later":[1]},"Unknown":{}}""", 7)]
    [InlineData("""{"GameSave":null,"ABTestPanel":null}""", 0)]
    [InlineData("""{"GameSave":{"LevelIdx":3,"UnlockedCharacterSkins":null,"UnlockedRampSkins":null,"SelectedRampSkin":null}}""", 3)]
    [InlineData("""{"GameSave":{"LevelIdx":2,"SelectedCharacterSkin":"Gone","UnlockedRampSkins":[null,"Gone"]}}""", 2)]
    [InlineData("""{"GameSave":{"LevelIdx":-4}}""", 0)]
    public void What_a_file_lacks_takes_its_default_and_the_game_plays(string file, int level)
    {
        using var game = TestGame.Playing(0, install => install.WriteFile("save.json", file));

        // A negative level counts as 0, and a null skin or panel name falls back to its default.
        Assert.Equal((level, "Ice", "NotSet"), (game.Save.LevelIdx, game.Save.SelectedRampSkin, game.Controller.GetSave().ABTestPanel));
        Assert.Contains("Base", game.Save.UnlockedCharacterSkins);
        // A backup would mean that the file had been treated as unreadable instead of being
        // completed.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.bak"));
    }

    /// <summary>
    /// The first three rows fail in the parser and are warned about. "null" and an empty file give
    /// no save without a parse failure, so they expect no such warning, yet they are backed up all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData("""{"GameSave":{"LevelIdx":7""", 1)]
    [InlineData("""{"GameSave":{"LevelIdx":"seven"}}""", 1)]
    [InlineData("\0\0\0\u0001", 1)]
    [InlineData("null", 0)]
    [InlineData("", 0)]
    public void An_unreadable_save_gives_a_fresh_one_and_is_kept_beside_earlier_ones(string damaged, int parseWarnings)
    {
        using var game = TestGame.AtStart(0, install =>
        {
            install.WriteFile("save.json", damaged);
            // This takes the first backup number, so the damaged file has to find another name.
            install.WriteFile("save.json.1.bak", "earlier");
        });

        game.Controller.SaveGame();
        // A second save shows that the good file written by the first is not backed up in its
        // turn.
        game.Controller.SaveGame();

        Assert.Equal(0, game.SaveOnDisk.LevelIdx);
        // Sorted by path, save.json.1.bak comes first, so "earlier" precedes the newly kept file.
        Assert.Equal(["earlier", damaged], Directory.GetFiles(game.DataFolder, "*.bak").Order().Select(File.ReadAllText));
        Assert.Equal(parseWarnings, game.Warnings.Count(line => line.StartsWith("Failed parsing json : ")));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_the_level_still_ends()
    {
        using var game = TestGame.Playing(level: 1);
        var obstacle = game.BlockWritesOf("save.json");

        game.Controller.LevelComplete(2);
        game.Until(() => game.Ui.EndScreen.ActiveSelf);

        Assert.Equal(1, game.SaveOnDisk.LevelIdx);
        // DefaultIfEmpty puts in "none" when nothing was logged, and that fails the prefix check;
        // without it an empty list would pass.
        Assert.All(game.TakeErrors().DefaultIfEmpty("none"), line => Assert.StartsWith("save.json could not be written: ", line));
        obstacle.Delete();
        game.Controller.SaveGame();
        // The win survived in memory: level 1 became 2 and the score of 2 was paid, although
        // neither reached the disk until the obstacle was gone.
        Assert.Equal((2, 2), (game.SaveOnDisk.LevelIdx, game.SaveOnDisk.CurrencyAmount));
    }

    [Fact]
    public void The_way_out_saves_only_once_the_save_was_loaded()
    {
        using var game = TestGame.AtStart(level: 4);
        game.Launch();
        while (!GameManagerBase.IsGameInitialized)
        {
            // Tried before each step of the start-up: a save written too early would put defaults
            // over level 4.
            GameManagerBase.SaveIfLoaded();
            Assert.Equal(4, game.SaveOnDisk.LevelIdx);
            game.Step();
        }

        // A changed value shows that the same call does write once the game is initialized, so the
        // loop above didn't pass merely because it does nothing.
        game.Save.CurrencyAmount = 9;
        GameManagerBase.SaveIfLoaded();

        Assert.Equal(9, game.SaveOnDisk.CurrencyAmount);
    }

    [Fact]
    public void The_console_dumps_resets_and_loads_a_save()
    {
        using var game = TestGame.AtStart(level: 4);

        game.TypeCommand("DumpSave copy.json");
        Assert.Contains(game.ReadFile("copy.json"), game.Infos);
        Assert.Contains($"Saved to {DataFolder.PathOf("copy.json")}", game.Infos);

        game.TypeCommand("ResetSave");
        game.WaitForStartScreen();
        Assert.Equal((0, 0), (game.Save.LevelIdx, game.SaveOnDisk.LevelIdx));

        game.TypeCommand($"LoadSave \"{DataFolder.PathOf("copy.json")}\"");
        game.WaitForStartScreen();
        Assert.Equal((4, 4), (game.Save.LevelIdx, game.SaveOnDisk.LevelIdx));
        // One for the first start, one after the reset and one after the load.
        Assert.Equal(3, game.SentEvents.Count(name => name == "GameInitialized"));
    }

    [Theory]
    [InlineData("LoadSave \"\"", "File must be a file name under {0}")]
    [InlineData("LoadSave ../save.json", "File must be a file name under {0}")]
    [InlineData("LoadSave absent.json", "{0}/absent.json does not exists.")]
    [InlineData("LoadSave damaged.json", "Failed parsing json : ")]
    [InlineData("DumpSave ../escaped.json", "../escaped.json could not be written: \"../escaped.json\" is refused")]
    public void A_file_that_will_not_do_changes_nothing(string command, string complaint)
    {
        using var game = TestGame.AtStart(level: 4, install => install.WriteFile("damaged.json", "{"));
        // The controller is kept to show that a refused command doesn't restart the game with a
        // new one.
        var (controller, file) = (game.Controller, JObject.Parse(game.ReadFile("save.json")));

        game.TypeCommand(command);

        // Warnings and errors are pooled, since a refusal may be logged as either, but it must be
        // logged once.
        var said = Assert.Single(game.Warnings.ToList().Concat(game.TakeErrors()));
        // {0} becomes the data folder, and both sides use forward slashes so that the check holds
        // on Windows as well.
        Assert.StartsWith(string.Format(complaint, DataFolder.Root).Replace('\\', '/'), said.Replace('\\', '/'));
        Assert.Same(controller, game.Controller);
        Assert.Equal(file, JObject.Parse(game.ReadFile("save.json")));
    }
}
