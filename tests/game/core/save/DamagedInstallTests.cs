/*
 * Checks that the game can still be played when files of its install are damaged, blocked or can't
 * be written. Files plays one session to obtain a full set of files, once for the whole class.
 * PlayOn copies that set into a new session, lets the caller damage it, plays through one win and
 * hands back the logged errors for the test to judge. The full disk test stands apart and uses a
 * running TestGame.
 */
using Torvelle.Playtest;

namespace Torvelle.Tests;

public class DamagedInstallTests
{
    const int Seeds = 12;

    /// <summary>Every file of an install that has been played on, by name.</summary>
    static readonly Lazy<Dictionary<string, byte[]>> Files = new(() =>
    {
        // The configuration cache is written before the game starts, so that it is among the files
        // collected below.
        using var session = new GameSession(level: 7, install => CachedConfiguration.Write(install.DataFolder, "panel Only 1"));
        PauseAndResume(session);
        return Directory.GetFiles(session.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    });

    [Theory]
    [InlineData("save.json", false)]
    [InlineData("save.json", true)]
    [InlineData("GDPRSettings.json", false)]
    [InlineData("GDPRSettings.json", true)]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.json", true)]
    [InlineData("notifications.json", false)]
    [InlineData("notifications.json", true)]
    [InlineData(CachedConfiguration.FileName, false)]
    public void Whatever_befalls_a_file_a_level_can_be_won_and_the_next_one_started(string file, bool staysJson)
    {
        foreach (var seed in Enumerable.Range(1, Seeds))
        {
            var dice = new Rng(seed);
            // The same dice go on to steer the player in PlayOn, so a seed named in a failure
            // reproduces both the damage and the play.
            var damaged = staysJson ? Damage.ToValues(Files.Value[file], dice) : Damage.ToBytes(Files.Value[file], dice);
            var errors = PlayOn(dice, install => File.WriteAllBytes(Path.Combine(install, file), damaged), $"seed {seed}");

            // A cache that can't be deciphered is the one loss that is reported as an error.
            if (file != CachedConfiguration.FileName) Assert.True(errors.Count == 0, $"seed {seed}: {string.Join(" | ", errors)}");
            else Assert.True(errors is [var error] && error.StartsWith($"The cache {file} is not enciphered", StringComparison.Ordinal),
                $"seed {seed}: {string.Join(" | ", errors)}");
        }
    }

    [Theory]
    [InlineData("{0}")]
    [InlineData("{0}.tmp")]
    public void With_a_folder_in_the_way_of_every_file_the_game_still_plays(string pattern)
    {
        var errors = PlayOn(new Rng(1), install =>
        {
            // With "{0}" the folder takes the place of save.json itself; with "{0}.tmp" it takes
            // save.json.tmp and leaves the file readable.
            foreach (var path in Files.Value.Keys.Select(file => Path.Combine(install, string.Format(pattern, file))))
            {
                // A folder can't be created where a file stands, so the copy goes first. Deleting
                // a file that doesn't exist is no error, which the .tmp names rely on.
                File.Delete(path);
                Directory.CreateDirectory(path);
            }
        }, pattern);

        // Assert.All passes on an empty list, so this line is what proves that the writes were
        // hindered at all.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("could not be written", error));
    }

    [FullDiskFact]
    public void A_full_disk_keeps_the_old_save_and_logs_an_error()
    {
        using var game = TestGame.Playing(level: 3);
        var (before, temporary) = (game.ReadFile("save.json"), Path.Combine(game.DataFolder, "save.json.tmp"));
        // The save is first written to this temporary name, so the link sends those bytes to the
        // full device while save.json itself stays an ordinary file.
        File.CreateSymbolicLink(temporary, FullDiskFactAttribute.AlwaysFull);

        game.Controller.LevelComplete(2);

        Assert.StartsWith("save.json could not be written: No space left on device", Assert.Single(game.TakeErrors()));
        Assert.Equal(before, game.ReadFile("save.json"));
        // Path.Exists would be true for a link left behind, because its target exists.
        Assert.False(Path.Exists(temporary));
    }

    /// <summary>Wins a level through a panel and starts the next, and returns the errors that were logged.</summary>
    static List<string> PlayOn(Rng dice, Action<string> damageFolder, string what)
    {
        // Reading the files first lets the session that makes them end before the one below opens.
        var files = Files.Value;
        List<string> errors = [];
        using var session = new GameSession();
        foreach (var (name, content) in files) File.WriteAllBytes(Path.Combine(session.DataFolder, name), content);
        damageFolder(session.DataFolder);
        BuildSettings.Current = CachedConfiguration.Settings;
        // Recording starts before the launch, so errors from loading the damaged files are caught
        // too.
        Log.Written += Record;
        try
        {
            session.Launch();
            var player = new Monkey(session, dice);
            player.StartALevel();
            PauseAndResume(session);
            // The level is noted before the jump, because winning it raises LevelIdx.
            var (level, finish) = (GameController.GameSave.LevelIdx, new JumpCase(Height: 0, Ice: 0, null, Glass: false));
            finish.Begin(session);
            Assert.True(finish.Land(session) is not null, $"{what}: level {level} met no panel");
            player.StartALevel();
            Assert.True(GameController.GameSave.LevelIdx == level + 1, $"{what}: winning level {level} saved {GameController.GameSave.LevelIdx}");
            return errors;
        }
        finally
        {
            // Log.Written outlives the test, so the handler is removed even when an assertion
            // throws; otherwise later sessions would go on adding to this list.
            Log.Written -= Record;
        }

        void Record(LogLevel level, string line)
        {
            if (level == LogLevel.Error) errors.Add(line);
        }
    }

    /// <summary>This is when the notifications are scheduled.</summary>
    static void PauseAndResume(GameSession session)
    {
        session.IsPaused = true;
        // Each change gets a step of its own; without this one the pause would be undone before a
        // frame had seen it.
        session.Step();
        session.IsPaused = false;
        session.Step();
    }
}

/// <summary>A test that needs the device that is always full, which Linux has and other systems lack.</summary>
sealed class FullDiskFactAttribute : FactAttribute
{
    public const string AlwaysFull = "/dev/full";

    public FullDiskFactAttribute()
    {
        // xUnit skips a test whose Skip is set, so the test is reported as skipped where the
        // device is missing.
        if (!File.Exists(AlwaysFull)) Skip = $"There is no {AlwaysFull}";
    }
}
