using MavoScript;

/// <summary>The remote configuration: its tables, the choice of a panel, and their application to the live game.</summary>
public sealed partial class ConfigManager : Component
{
    // The tables outlive the scene: a reload that finds no document goes on with the last one.
    static List<ConfigPanel> _panels = [];
    static ConfigSet _globalSet = new();

    static ConfigManager() => Runtime.Stopped += () =>
    {
        (_panels, _globalSet) = ([], new ConfigSet());
        ReflectionPatcher.ClearAliases();
    };

    public static ConfigManager Instance { get; private set; } = null!;

    /// <summary>Replaces the tables and the aliases. A document that fails leaves both as they were.</summary>
    public void ParseConfig(string config) => ParseConfig(config, mustBeWritten: false);

    /// <exception cref="InvalidDataException">It must read as a document that someone wrote, and does not.</exception>
    void ParseConfig(string config, bool mustBeWritten)
    {
        var parser = new ConfigParser();
        ReflectionPatcher.ReplaceAliases(() =>
        {
            parser.Read(config);
            if (mustBeWritten && !parser.IsWritten)
                throw new InvalidDataException(NotADocument("Some lines of the reply are not configuration, and none is an item"));
        });
        (_panels, _globalSet) = (parser.Panels, parser.GlobalSet);
    }

    /// <summary>A player keeps a panel that still exists, and moves to the first if it is gone. Only a new player draws one.</summary>
    public string DecidePanel(string previousPanel)
    {
        if (_panels.Count == 0 || GetPanel(previousPanel) is not null) return previousPanel;
        return (previousPanel == GenericSaveBase.DEFAULT_PANEL ? DrawPanel() : _panels[0]).Name;
    }

    internal void ApplyPanel(string aBTestPanel)
    {
        // Opening the game to scripts takes time, which a start without a document need not spend.
        if (_panels.Count == 0 && _globalSet.Patches.Count == 0) return;
        HostTypeRegistry.AddModule(typeof(ConfigManager).Assembly);
        _globalSet.Apply();
        GetPanel(aBTestPanel)?.Apply();
        ConfigScript.ClearNamedScripts();
    }

    internal void DumpConfig(bool allPanels)
    {
        var own = GetPanel(GameManagerBase.Instance.GetSave()?.ABTestPanel);
        Log.Info(_globalSet.Dump() + string.Concat(_panels.Where(panel => allPanels || panel == own).Select(panel => panel.Dump())));
    }

    protected override void OnCreate() => Instance = this;

    static ConfigPanel? GetPanel(string? id) => _panels.Find(panel => panel.Name == id);

    static ConfigPanel DrawPanel() => Rng.Game.Pick(_panels, panel => panel.Odds);
}
