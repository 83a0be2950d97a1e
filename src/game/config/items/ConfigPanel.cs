/// <summary>One variant of an A/B test. New players fall into the panels in proportion to their odds.</summary>
[MavoScript.HiddenFromScripts]
public sealed class ConfigPanel
{
    public string Name = "";
    public float Odds = 100;
    public List<ConfigItem> Patches = [];

    public void Apply() => Patches.ForEach(item => item.Apply());

    public string Dump(int tabs = 0) => ConfigItem.Outline(tabs, $"panel {Name}:", Patches);
}
