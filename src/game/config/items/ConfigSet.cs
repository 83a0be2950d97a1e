/// <summary>A named group of entries, which any number of "set" lines can apply.</summary>
public sealed class ConfigSet : ConfigItem
{
    public string? Name;
    public List<ConfigItem> Patches = [];

    public override void Apply() => Patches.ForEach(item => item.Apply());

    public override string Dump(int tabs = 0) => Outline(tabs, $"config {Name}:", Patches);
}
