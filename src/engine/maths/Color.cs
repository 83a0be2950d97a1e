/*
 * Converts colours between four floats, a packed uint and hex text, and does its arithmetic by way
 * of Vector4. The operators don't clamp, so a product can leave 0..1 until Packed brings it back
 * into range. Hex text puts red in the highest byte but Packed puts it in the lowest, so the two
 * numbers are not interchangeable.
 */
using System.Globalization;

namespace Torvelle.Engine;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>One byte a channel, red in the lowest: the form of vertex colours and texture pixels.</summary>
    public readonly uint Packed
    {
        get
        {
            // Clamping first keeps each channel inside its own byte, and the added 0.5 makes the
            // truncating casts round to nearest: 0.5 gives 128, while 1 gives 255.5, cut to 255.
            var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    public static Color Unpacked(uint packed) => new Color(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) * (1f / 255);

    public static Color Hex(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"\"{html}\" is not a colour such as #4FA8F5");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(string html, out Color color)
    {
        // Set before the checks, so failed input, null included, yields white.
        color = White;
        if (html is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit)) return false;
        // Doubling must precede the padding, which makes a missing alpha opaque: #4FA becomes
        // 44FFAA, then 44FFAAFF.
        if (digits.Length <= 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        var rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        color = new Color((rgba >> 24) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f);
        return true;
    }

    /// <summary>The blend from a to b, with t clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t) => FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), FloatMath.Clamp01(t)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales alpha along with the other channels.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target borrows this colour's alpha, so the blend leaves transparency as it was.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public readonly Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
