using Torvelle.Content;

namespace Torvelle.Playtest;

/// <summary>The real game without a window, on a data folder of its own.</summary>
sealed class GameSession : HeadlessPlatform, IDisposable
{
    /// <summary>From the end line to a panel, with the slowest ride, the looping, the teeter and the longest jump, on the player's clock.</summary>
    public const float LongestEndingSeconds = 60;

    /// <summary>A fresh install that has not been launched yet.</summary>
    public GameSession() : base(Directory.CreateTempSubdirectory("torvelle-").FullName) { }

    /// <summary>A player who has consented, waiting at the start screen.</summary>
    /// <param name="level">The saved level index.</param>
    /// <param name="beforeLaunch">For files to lay in the data folder, a screen size, or a snapshot that must see the start.</param>
    public GameSession(int level, Action<GameSession>? beforeLaunch = null) : this()
    {
        Write("GDPRSettings.json", new PlayerData { hasAccepted = true });
        Write("save.json", new { GameSave = new TorvelleSave { LevelIdx = level } });
        beforeLaunch?.Invoke(this);
        Launch();
        WaitForStartScreen();
    }

    /// <summary>Starts the program on the data folder as it is. A second launch follows the first as after a crash.</summary>
    public void Launch()
    {
        HasQuit = false;
        Runtime.Start(this, Scenes.All);
    }

    public void WaitForStartScreen()
    {
        if (!RunUntil(() => GameManagerBase.IsGameInitialized))
            throw new InvalidOperationException("The game did not reach its start screen");
        Step(2);
    }

    public T? Read<T>(string file) where T : class => JSONUtils.FromJson<T>(File.ReadAllText(Path.Combine(DataFolder, file)));

    public void Write(string file, object record) => File.WriteAllText(Path.Combine(DataFolder, file), JSONUtils.ToJson(record));

    public void Dispose()
    {
        Runtime.Stop();
        BuildSettings.Current = new BuildSettings();
        Directory.Delete(DataFolder, recursive: true);
    }
}
