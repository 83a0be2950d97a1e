/*
 * Turns a typed console line into words and each word into a value of a parameter's type, reading
 * and showing numbers the same way in every culture. Split and Parse serve the input, while
 * Expected and Describe word the help from the same types.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Torvelle.Engine;

/// <summary>How typed words become arguments, and how parameters are explained.</summary>
static partial class ConsoleArguments
{
    /// <summary>Blanks part words, except between double quotes.</summary>
    public static List<string> Split(string line) => [.. Word().Matches(line).Select(match => match.Groups["word"].Value)];

    /// <summary>None when the word is no value of that type.</summary>
    public static object? Parse(string word, Type type)
    {
        // TryParse also takes numbers, even ones that no member has, so IsDefined turns those
        // away.
        if (type.IsEnum)
            return Enum.TryParse(type, word, ignoreCase: true, out var named) && Enum.IsDefined(type, named) ? named : null;
        // ChangeType reads only "true" and "false" as a bool, and would fail on these digits.
        if (type == typeof(bool) && word is "0" or "1") return word == "1";
        // Thousands separators are not allowed, so "1,5" is refused and not read as 15. "NaN" and
        // "1e99", which overflows to infinity, fail the finite test.
        if (type == typeof(float))
            return float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && float.IsFinite(x) ? x : null;
        try
        {
            // A string comes back as it is; 3000000000 for an int overflows and gives null.
            return Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>Every value of a type that has few enough to list.</summary>
    public static string[] Choices(Type type) => type.IsEnum ? Enum.GetNames(type) : type == typeof(bool) ? ["true", "false"] : [];

    /// <summary>
    /// A bool gives "true or false". Types without choices match no last element and fall through
    /// to the number wordings.
    /// </summary>
    public static string Expected(Type type) => Choices(type) is [.. var others, var last]
        ? $"{string.Join(", ", others)} or {last}"
        : type == typeof(int) || type == typeof(long) ? "a whole number" : "a number";

    /// <summary>
    /// Square brackets mark a parameter that may be left out, as in [int count = 5], and angle
    /// brackets a required one.
    /// </summary>
    public static string Describe(ParameterInfo parameter) => parameter.HasDefaultValue
        ? $"[{TypeName(parameter.ParameterType)} {parameter.Name} = {Show(parameter.DefaultValue)}]"
        : $"<{TypeName(parameter.ParameterType)} {parameter.Name}>";

    static string TypeName(Type type) =>
        type == typeof(int) ? "int" : type == typeof(long) ? "long" : type == typeof(float) ? "float" :
        type == typeof(bool) ? "bool" : type == typeof(string) ? "string" : type.Name;

    static string? Show(object? value) => value switch
    {
        null => "none",
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The closing quote is optional, so an unclosed one takes the rest of the line. An empty pair
    /// gives an empty word.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"?|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
