/// <summary>An entry of a set or a panel. Not for scripts: a set that held itself would overflow the stack.</summary>
[MavoScript.HiddenFromScripts]
public abstract class ConfigItem
{
    /// <summary>Puts the entry into effect. A failure is logged, never thrown.</summary>
    public abstract void Apply();

    public abstract string Dump(int tabs = 0);

    internal static string Line(int tabs, string text) => $"{new string(' ', 2 * tabs)}{text}\n";

    internal static string Outline(int tabs, string header, List<ConfigItem> items) =>
        Line(tabs, header) + string.Concat(items.Select(item => item.Dump(tabs + 1)));
}
