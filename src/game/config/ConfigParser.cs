using System.Text;
using System.Text.RegularExpressions;

/// <summary>
/// Reads one configuration document, line by line; docs/configuration.md gives the format. A faulty line is logged and
/// skipped. Only an unreadable version tag fails the whole document.
/// </summary>
sealed partial class ConfigParser
{
    internal const string strings = """
        "(\\[^\n]|[^"\\\n])*"
        """;

    internal const string verbatimStrings = """@("[^"]*")+""";

    const string blockComments = @"/\*(.*?)\*/", lineComments = @"//(.*?)\r?\n";
    const string SyntaxError = "Syntax error";

    static readonly char[] _empties = [' ', '\t'], _emptiesAndColumn = [' ', '\t', ':', ';'];

    readonly Dictionary<string, ConfigSet> _configSets = [];
    ConfigPanel? currentPanel;
    ConfigSet? currentSet;
    OpenScript? script;
    SourceLine line;

    public List<ConfigPanel> Panels { get; } = [];

    public ConfigSet GlobalSet { get; } = new() { Name = "global" };

    /// <summary>Whether some line was a panel, a set or an entry: what a host's error page or a blank reply never has.</summary>
    public bool HoldsAnItem { get; private set; }

    /// <summary>Strings are matched too, so that a comment marker inside one is stepped over.</summary>
    [GeneratedRegex($"{blockComments}|{lineComments}|{strings}|{verbatimStrings}", RegexOptions.Singleline)]
    private static partial Regex CommentsAndStrings { get; }

    public void Read(string document)
    {
        foreach (var source in RemoveComments(document))
        {
            line = source;
            var text = source.Raw.Trim().TrimEnd(_emptiesAndColumn);
            if (text == "" || text.StartsWith("//", StringComparison.Ordinal)) continue;
            ReadLine(text);
        }
        if (script is not null) ParseError("Missing #endscript", script.Start);
    }

    /// <summary>
    /// A line comment keeps its line break, and a block comment joins the lines it spans. Each line is numbered where it
    /// begins in the document as written, so the lines after a block comment keep their own numbers.
    /// </summary>
    static IEnumerable<SourceLine> RemoveComments(string document)
    {
        var (text, numbers, number, next) = (new StringBuilder(), new List<int> { 1 }, 1, 0);
        foreach (Match match in CommentsAndStrings.Matches(document))
        {
            Keep(document[next..match.Index]);
            if (match.ValueSpan.StartsWith("//")) Keep("\n");
            else if (match.ValueSpan.StartsWith("/*")) number += match.ValueSpan.Count('\n');
            else Keep(match.Value);
            next = match.Index + match.Length;
        }
        Keep(document[next..]);
        return text.Replace("\r", "").ToString().Split('\n').Zip(numbers, (raw, at) => new SourceLine(at, raw));

        void Keep(string part)
        {
            text.Append(part);
            for (var breaks = part.AsSpan().Count('\n'); breaks > 0; breaks--) numbers.Add(++number);
        }
    }

    void ReadLine(string text)
    {
        var words = text.Split(_empties, StringSplitOptions.RemoveEmptyEntries);
        // A word that stands alone keeps its case.
        var keyword = words.Length > 1 ? words[0].ToLowerInvariant() : text;
        if (script is null) ReadEntry(keyword, words, text);
        else if (keyword == "#endscript") EndScript(script);
        else script.Code.Append(line.Raw).Append('\n');
    }

    void ReadEntry(string keyword, string[] words, string text)
    {
        switch (keyword, words)
        {
            case ("#script", _): script = new OpenScript(words.ElementAtOrDefault(1), line, new StringBuilder()); break;
            case ("run", [_, var name, ..]): AddConfig(new ConfigScriptRun(name)); break;
            case ("run", _): ParseError("Missing script name", line); break;
            case ("#alias", [_, var alias, var replacement]): ReflectionPatcher.AddAlias(alias, replacement); break;
            case ("set", [_, var name]): UseSet(name); break;
            case ("panel", [_, var name, .. var tags]): StartPanel(name, tags); break;
            case ("config", [_, var name, .. var tags]): StartSet(name, tags); break;
            case ("#alias" or "set" or "panel" or "config", _): ParseError(SyntaxError, line); break;
            case var _ when text.Contains('='): AddConfig(new ConfigPatch(text)); break;
            default: ParseError("Unrecognized sequence", line); break;
        }
    }

    void EndScript(OpenScript block)
    {
        AddConfig(new ConfigScript(ReflectionPatcher.SubstitutesAliases(block.Code.ToString(), hugeNumbersToCode: true), block.Name));
        script = null;
    }

    void UseSet(string name)
    {
        if (!_configSets.TryGetValue(name, out var set)) ParseError($"Invalid Config Set [{name}]", line);
        else if (set == currentSet) ParseError($"Config Set [{name}] can't contain itself", line);
        else AddConfig(set);
    }

    /// <summary>An excluded panel is still listed, so those who are in it stay in it.</summary>
    void StartPanel(string name, string[] tags)
    {
        (currentPanel, currentSet) = (new ConfigPanel { Name = name, Odds = ConfigTags.PanelOdds(tags) }, null);
        Panels.Add(currentPanel);
        HoldsAnItem = true;
    }

    /// <summary>An excluded set still takes the entries that follow, and is then forgotten.</summary>
    void StartSet(string name, string[] tags)
    {
        (currentPanel, currentSet, HoldsAnItem) = (null, new ConfigSet { Name = name }, true);
        if (!ConfigTags.AdmitSet(tags)) return;
        if (_configSets.ContainsKey(name)) Log.Warning($"CFG> Duplicate config definition {name}");
        _configSets[name] = currentSet;
    }

    void AddConfig(ConfigItem item)
    {
        (currentPanel?.Patches ?? (currentSet ?? GlobalSet).Patches).Add(item);
        HoldsAnItem = true;
    }

    static void ParseError(string message, SourceLine at) => Log.Error($"CFG> Line {at.Number} : {message}\n{at.Raw}");

    readonly record struct SourceLine(int Number, string Raw);

    sealed record OpenScript(string? Name, SourceLine Start, StringBuilder Code);
}
