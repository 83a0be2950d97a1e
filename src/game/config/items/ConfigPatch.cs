using MavoScript;

/// <summary>One assignment. Its aliases are substituted when it is applied, so it sees all those of the document.</summary>
public sealed class ConfigPatch(string patch) : ConfigItem
{
    public string PatchCode = patch;

    public override void Apply()
    {
        try
        {
            new Script(ReflectionPatcher.SubstitutesAliases(PatchCode, hugeNumbersToCode: true), Script.CompileOptions.Assignment).Run();
        }
        catch (Exception failure)
        {
            Log.Error($"CFG> Failed patching {PatchCode}\n{failure.Message}");
        }
    }

    public override string Dump(int tabs = 0) => Line(tabs, PatchCode);
}
