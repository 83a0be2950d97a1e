/// <summary>Gets the configuration at start-up, and always ends in the loaded state.</summary>
public sealed class ConfigManager : Component
{
    public static ConfigManager Instance { get; private set; } = null!;

    public bool IsLoaded { get; private set; }

    public string DecidePanel(string previousPanel) => previousPanel;

    internal void ApplyPanel(string aBTestPanel) { }

    internal void DumpConfig(bool allPanels) => Log.Info("config :\n");

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Log.Info("No configuration loaded");
        IsLoaded = true;
    }
}
