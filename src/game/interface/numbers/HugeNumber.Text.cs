using System.Globalization;

public partial struct HugeNumber
{
    const string powerSymbols = "kmbtq";
    const ulong Letters = 26;
    const ulong LongestSuffix = 1000;

    /// <summary>The mantissa of the precise form: "." as decimal point, an exponent allowed, no grouping and no blanks.</summary>
    const NumberStyles MantissaStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>Reads the precise form, "1.5#12" or "1E-05#0". Configuration documents write large numbers this way.</summary>
    public static HugeNumber FromString(string preciseString)
    {
        var pieces = preciseString.Split('#');
        if (pieces.Length < 2
            || !double.TryParse(pieces[0], MantissaStyle, CultureInfo.InvariantCulture, out var mantissa)
            || !double.IsFinite(mantissa)
            || !ulong.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var exponent))
        {
            throw new FormatException($"'{preciseString}' is not a large number: write it like 1.5#12, with '.' as decimal point");
        }
        return new(mantissa, exponent);
    }

    public void Set(string preciseString) => this = FromString(preciseString);

    /// <summary>"k" to "q", then "A" to "Z", "AA" to "ZZ" and so on. A suffix too long to spell is written as "#123456".</summary>
    public static string ExponentString(ulong exp)
    {
        if (exp == 0) return "";
        if (exp <= (ulong)powerSymbols.Length) return powerSymbols[(int)exp - 1].ToString();

        var (repeats, letter) = Math.DivRem(exp - (ulong)powerSymbols.Length - 1, Letters);
        return repeats < LongestSuffix ? new string((char)('A' + letter), (int)repeats + 1) : $"#{exp}";
    }

    /// <summary>The display form, rounded down to one decimal: "999.9m".</summary>
    public readonly override string ToString() =>
        (Math.Floor(mantis * 10) / 10).ToString(CultureInfo.InvariantCulture) + ExponentString(exponent);

    /// <summary>The long form, with up to <paramref name="powers"/> groups of the exponent written out: "1,500,000k".</summary>
    public readonly string ToLongString(int powers = 2)
    {
        var (digits, left) = (mantis, exponent);
        for (; powers > 0 && left > 0 && double.IsFinite(digits * Group); powers--, left--) digits *= Group;
        return Math.Floor(digits).ToString("N0", CultureInfo.InvariantCulture) + ExponentString(left);
    }

    public readonly string ToPreciseString() => string.Create(CultureInfo.InvariantCulture, $"{mantis:G15}#{exponent}");
}
