using Torvelle.Content;

namespace Torvelle.Playtest;

/// <summary>The real game without a window, launched on a data folder of its own and waiting at the start screen.</summary>
sealed class GameSession : HeadlessPlatform, IDisposable
{
    /// <param name="level">The saved level index.</param>
    /// <param name="beforeLaunch">For files to lay in the data folder, a screen size, or a snapshot that must see the start.</param>
    public GameSession(int level, Action<GameSession>? beforeLaunch = null) : base(Directory.CreateTempSubdirectory("torvelle-").FullName)
    {
        Write("GDPRSettings.json", new PlayerData { hasAccepted = true });
        Write("save.json", new { GameSave = new TorvelleSave { LevelIdx = level } });
        beforeLaunch?.Invoke(this);
        Runtime.Start(this, Scenes.All);
        if (!RunUntil(() => GameManagerBase.IsGameInitialized)) throw new InvalidOperationException("The game did not reach its start screen");
        Step(2);
    }

    public void Write(string file, object record) => File.WriteAllText(Path.Combine(DataFolder, file), JSONUtils.ToJson(record));

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(DataFolder, recursive: true);
    }
}
