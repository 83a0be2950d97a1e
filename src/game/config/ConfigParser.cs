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
    SourceLine line = new(0, "", []);

    public List<ConfigPanel> Panels { get; } = [];

    public ConfigSet GlobalSet { get; } = new() { Name = "global" };

    /// <summary>
    /// Whether its author plainly wrote it: some line is a panel, a set or an entry, or every line is a comment or an alias,
    /// as in a document that takes everything back. A host's plain-text error page is neither.
    /// </summary>
    public bool IsWritten => _holdsAnItem || !_hasFaults;

    bool _holdsAnItem, _hasFaults;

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
    /// begins in the document as written, and notes where a block comment took line breaks out of it, so that the lines
    /// after a block comment keep their own numbers.
    /// </summary>
    static List<SourceLine> RemoveComments(string document)
    {
        var (lines, text, breaks) = (new List<SourceLine>(), new StringBuilder(), new List<LineBreaks>());
        var (number, start, next) = (1, 1, 0);
        foreach (Match match in CommentsAndStrings.Matches(document))
        {
            Keep(document.AsSpan(next, match.Index - next));
            if (match.ValueSpan.StartsWith("//")) Keep("\n");
            else if (match.ValueSpan.StartsWith("/*")) Join(match.ValueSpan.Count('\n'));
            else Keep(match.ValueSpan);
            next = match.Index + match.Length;
        }
        Keep(document.AsSpan(next));
        EndLine();
        return lines;

        void Keep(ReadOnlySpan<char> part)
        {
            foreach (var character in part)
            {
                if (character == '\n')
                {
                    EndLine();
                    start = ++number;
                }
                else if (character != '\r') text.Append(character);
            }
        }

        void Join(int lineBreaks)
        {
            if (lineBreaks == 0) return;
            breaks.Add(new LineBreaks(text.Length, lineBreaks));
            number += lineBreaks;
        }

        void EndLine()
        {
            lines.Add(new SourceLine(start, text.ToString(), breaks.Count == 0 ? [] : [.. breaks]));
            text.Clear();
            breaks.Clear();
        }
    }

    void ReadLine(string text)
    {
        var words = text.Split(_empties, StringSplitOptions.RemoveEmptyEntries);
        // A word that stands alone keeps its case.
        var keyword = words.Length > 1 ? words[0].ToLowerInvariant() : text;
        if (script is null) ReadEntry(keyword, words, text);
        else if (keyword == "#endscript") EndScript(script);
        else script.Append(line);
    }

    void ReadEntry(string keyword, string[] words, string text)
    {
        switch (keyword, words)
        {
            case ("#script", _): script = new OpenScript(words.ElementAtOrDefault(1), line); break;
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
        (currentPanel, currentSet) = (new ConfigPanel { Name = name, Odds = OddsOf(tags) }, null);
        Panels.Add(currentPanel);
        _holdsAnItem = true;
    }

    /// <exception cref="FormatException">A version tag is no version: the whole document fails, at this line.</exception>
    float OddsOf(string[] tags)
    {
        try
        {
            return ConfigTags.PanelOdds(tags);
        }
        catch (FormatException failure)
        {
            throw new FormatException($"Line {line.Number} : {failure.Message}", failure);
        }
    }

    /// <summary>An excluded set still takes the entries that follow, and is then forgotten.</summary>
    void StartSet(string name, string[] tags)
    {
        (currentPanel, currentSet, _holdsAnItem) = (null, new ConfigSet { Name = name }, true);
        if (!ConfigTags.AdmitSet(tags)) return;
        if (_configSets.ContainsKey(name)) Log.Warning($"CFG> Duplicate config definition {name}");
        _configSets[name] = currentSet;
    }

    void AddConfig(ConfigItem item)
    {
        (currentPanel?.Patches ?? (currentSet ?? GlobalSet).Patches).Add(item);
        _holdsAnItem = true;
    }

    void ParseError(string message, SourceLine at)
    {
        Log.Error($"CFG> Line {at.Number} : {message}\n{at.Raw}");
        _hasFaults = true;
    }

    /// <summary>A line as the comments left it. <see cref="Breaks"/> are those that block comments took out of it.</summary>
    sealed record SourceLine(int Number, string Raw, LineBreaks[] Breaks)
    {
        /// <summary>The line of the document on which the character at <paramref name="at"/> of <see cref="Raw"/> stands.</summary>
        public int LineOf(int at) => Number + Breaks.Where(taken => taken.At <= at).Sum(taken => taken.Count);
    }

    sealed record LineBreaks(int At, int Count);

    /// <summary>
    /// A script block being read. Its text keeps a line for each line of the block, blank and comment lines included, so
    /// that the script's own line numbers are the ones that its author counts from the "#script" line.
    /// </summary>
    sealed class OpenScript(string? name, SourceLine start)
    {
        // A block comment may end on the "#script" line, having taken the breaks before the word out of it.
        int _nextLine = start.LineOf(start.Raw.IndexOf("#script", StringComparison.OrdinalIgnoreCase)) + 1;

        public string? Name => name;

        public SourceLine Start => start;

        public StringBuilder Code { get; } = new();

        public void Append(SourceLine line)
        {
            Code.Append('\n', line.Number - _nextLine);
            var (from, lastLine) = (0, line.Number);
            foreach (var (at, count) in line.Breaks)
            {
                Code.Append(line.Raw, from, at - from).Append('\n', count);
                (from, lastLine) = (at, lastLine + count);
            }
            Code.Append(line.Raw, from, line.Raw.Length - from).Append('\n');
            _nextLine = lastLine + 1;
        }
    }
}
