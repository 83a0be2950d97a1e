using MavoScript;

/// <summary>A script block. Applying it runs it, or, if it has a name, offers it to the "run" lines that follow.</summary>
public sealed class ConfigScript(string scriptCode, string? scriptName) : ConfigItem
{
    static readonly Dictionary<string, ConfigScript> _namedScripts = [];

    readonly Script _script = new(scriptCode, Script.CompileOptions.LastMinute);

    public static void RunNamedScript(string name)
    {
        if (_namedScripts.TryGetValue(name, out var script)) script.Run();
        else Log.Error($"CFG> Missing script {name}");
    }

    public static void ClearNamedScripts() => _namedScripts.Clear();

    public void Run()
    {
        try
        {
            _script.Run();
        }
        catch (Exception failure)
        {
            Log.Error(Script.Describe(failure));
        }
    }

    public override void Apply()
    {
        if (string.IsNullOrEmpty(scriptName)) Run();
        else _namedScripts[scriptName] = this;
    }

    public override string Dump(int tabs = 0) =>
        Line(tabs, string.IsNullOrWhiteSpace(scriptName) ? "<Script>" : $"<Script {scriptName}>");
}
