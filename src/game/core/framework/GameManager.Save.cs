public abstract partial class GameManager<T>
{
    /// <summary>The save in memory; null until the start-up has loaded it.</summary>
    public GenericGameSave<T> Save = null!;

    /// <summary>A save file that gave no record. It may still be of use to its owner, so no write replaces it.</summary>
    string? _unreadableFile;

    /// <summary>The game's record; null until the start-up has loaded it.</summary>
    public static T GameSave => (Instance?.GetSave()?.GetSave() as T)!;

    public override GenericSaveBase GetSave() => Save;

    public override GameSpecificSave CreateNewGameSave() => new T();

    public override void LoadSave()
    {
        var loaded = JSONUtils.LoadJson<GenericGameSave<T>>(SaveFile);
        _unreadableFile = loaded is null && JSONUtils.Exists(SaveFile) ? SaveFile : null;
        Save = loaded ?? new GenericGameSave<T>();
    }

    /// <summary>A failed write is logged and leaves the old file whole; play goes on, and the next save tries again.</summary>
    public override void SaveGame()
    {
        if (Save is null) return;
        DataFolder.TryWrite(SaveFile, () =>
        {
            KeepUnreadableFile();
            JSONUtils.SaveJson(Save, SaveFile);
        });
    }

    void KeepUnreadableFile()
    {
        if (_unreadableFile is not null && DataFolder.Exists(_unreadableFile))
            Log.Warning($"The unreadable {_unreadableFile} is kept as {DataFolder.SetAside(_unreadableFile)}");
        _unreadableFile = null;
    }
}
