using System.Globalization;
using System.Text.RegularExpressions;

namespace MavoScript;

// From source text to types and values.
static partial class TypeConversions
{
    static readonly char[] _typeQualifiers = ['F', 'f', 'D', 'd', 'M', 'm'];

    /// <summary>A type keyword, a short name that a using gave, or a full name. A hidden type is not found.</summary>
    public static Type? ResolveType(string name) =>
        AllowList.Keywords.GetValueOrDefault(name) ?? HostTypeRegistry.Find(ScriptContext.ResolveUsing(name));

    public static Type MakeArrayType(Type element, int rank) => rank == 1 ? element.MakeArrayType() : element.MakeArrayType(rank);

    /// <summary>A number with a point is a double and any other a long, whatever its suffix.</summary>
    public static object? ParseLitteral(string text) => text switch
    {
        ['"', .. var inside, _] => StringSubstitutions(inside),
        ['@', '"', .. var inside, _] => inside,
        ['\'', .. var inside, _] => ParseCharacter(inside),
        "true" => true,
        "false" => false,
        "null" => null,
        ['0', 'x' or 'X', .. var digits] => long.Parse(digits, NumberStyles.AllowHexSpecifier, Invariant),
        _ when text.Contains('.') => double.Parse(StripTypeQualifiers(text), NumberStyles.Float, Invariant),
        _ => (object)long.Parse(StripTypeQualifiers(text), NumberStyles.AllowLeadingSign, Invariant),
    };

    public static string StringSubstitutions(string text) => Regex.Unescape(text);

    public static string StripTypeQualifiers(string text) => text.TrimEnd(_typeQualifiers);

    static char ParseCharacter(string text) => text is ['\\', 'x' or 'u' or 'U', .. var code]
        ? (char)ushort.Parse(code, NumberStyles.AllowHexSpecifier, Invariant)
        : StringSubstitutions(text)[0];
}
