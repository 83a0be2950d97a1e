/*
 * Console commands that print, replace or reset the save held in memory, or dump the
 * configuration. Commands on the save first ask HasSaveForCommand, as it is null until start-up
 * has loaded it. Those that change it end in RestartWith, so the change takes effect through a
 * fresh start-up.
 */
using MavoScript;

// A command that takes a file name is for the person at the console, never for a downloaded script.
public abstract partial class GameManager<T>
{
    /// <summary>
    /// After the reload InitConfig hands this panel to DecidePanel, whose answer is the one
    /// applied.
    /// </summary>
    [Command]
    public void SetPanel(string panel = GenericSaveBase.DEFAULT_PANEL)
    {
        if (!HasSaveForCommand()) return;
        Save.ABTestPanel = panel;
        RestartWith(Save);
    }

    [Command]
    public void DumpConfig(bool allPanels = false) => ConfigManager.Instance.DumpConfig(allPanels);

    [Command]
    public void ResetSave()
    {
        if (HasSaveForCommand()) RestartWith(new GenericGameSave<T>());
    }

    [Command, HiddenFromScripts]
    public void DumpSave(string? file = null)
    {
        if (!HasSaveForCommand()) return;
        Log.Info(JSONUtils.ToJson(Save));
        if (!string.IsNullOrEmpty(file) && DataFolder.TryWrite(file, () => JSONUtils.SaveJson(Save, file)))
            Log.Info($"Saved to {DataFolder.PathOf(file)}");
    }

    /// <summary>
    /// A file that yields no record leaves the running save as it is.
    /// </summary>
    [Command, HiddenFromScripts]
    public void LoadSave(string? file)
    {
        if (!HasSaveForCommand()) return;
        if (!DataFolder.Allows(file)) Log.Warning($"File must be a file name under {DataFolder.Root}");
        else if (!DataFolder.Exists(file)) Log.Warning($"{DataFolder.PathOf(file)} does not exists.");
        else if (JSONUtils.LoadJson<GenericGameSave<T>>(file) is { } loaded) RestartWith(loaded);
    }

    /// <summary>The console can be opened on the loading screen.</summary>
    bool HasSaveForCommand()
    {
        if (Save is null) Log.Warning("The save is not loaded yet: try again once the game has started");
        return Save is not null;
    }

    /// <summary>
    /// The write must come before the reload, because start-up reads the save back from SaveFile; a
    /// failed write therefore brings back the old one.
    /// </summary>
    void RestartWith(GenericGameSave<T> save)
    {
        Save = save;
        SaveGame();
        Scene.Reload();
    }
}
