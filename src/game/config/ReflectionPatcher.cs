using System.Text.RegularExpressions;

/// <summary>The two rewrites that configuration code goes through before it is compiled: aliases and large-number literals.</summary>
public static partial class ReflectionPatcher
{
    /// <summary>A replacement may name further aliases, or itself.</summary>
    const int MostPasses = 11;

    static OrderedDictionary<string, string> _aliasses = [];
    static Regex? AliasRegexp;

    /// <summary>Text literals are matched too, so that the scan steps over them.</summary>
    [GeneratedRegex($"""'\\?"'|{ConfigParser.strings}|{ConfigParser.verbatimStrings}|(?<number>[0-9]+(\.[0-9]+)?#[0-9]+)""")]
    private static partial Regex regexHugeNumbers { get; }

    /// <summary>A replacement that starts with "/" is a scene path, which a script writes with "@".</summary>
    public static void AddAlias(string alias, string substitutes)
    {
        _aliasses[alias] = substitutes.StartsWith('/') ? $"@{substitutes[1..]}" : substitutes;
        AliasRegexp = null;
    }

    public static void ClearAliases() => (_aliasses, AliasRegexp) = ([], null);

    public static string SubstitutesAliases(string str, bool hugeNumbersToCode = false)
    {
        for (var pass = 0; pass < MostPasses && _aliasses.Count > 0; pass++)
        {
            var before = str;
            str = SubstituteOnce(before);
            if (str == before) break;
        }
        if (!hugeNumbersToCode || !str.Contains('#')) return str;
        return regexHugeNumbers.Replace(str, match =>
            match.Groups["number"].Success ? $"HugeNumber.FromString(\"{match.Value}\")" : match.Value);
    }

    /// <summary>Runs a parse on an empty table, and brings the old table back if the parse fails.</summary>
    internal static void ReplaceAliases(Action parse)
    {
        var previous = _aliasses;
        ClearAliases();
        try
        {
            parse();
        }
        catch
        {
            (_aliasses, AliasRegexp) = (previous, null);
            throw;
        }
    }

    /// <summary>An alias counts as a whole word, not after a "." and not inside a string.</summary>
    static string SubstituteOnce(string text)
    {
        AliasRegexp ??= new Regex($@"(?<![\w.])(?:{string.Join('|', _aliasses.Keys.Select(Regex.Escape))})(?!\w)");
        return AliasRegexp.Replace(text, match => text.AsSpan(0, match.Index).Count('"') % 2 == 1 ? match.Value : _aliasses[match.Value]);
    }
}
