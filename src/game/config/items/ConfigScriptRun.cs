/// <summary>A "run" line.</summary>
public sealed class ConfigScriptRun(string scriptName) : ConfigItem
{
    public override void Apply() => ConfigScript.RunNamedScript(scriptName);

    public override string Dump(int tabs = 0) => Line(tabs, $"run {scriptName}");
}
