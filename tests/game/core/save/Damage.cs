/*
 * Makes damaged copies of a file for tests, with the random choices drawn from the dice passed in,
 * so that the same seed gives the same damage. ToBytes cuts, flips, pads or replaces raw bytes,
 * while ToValues parses the file and swaps property values for absurd ones. Neither changes the
 * array it is given.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Torvelle.Tests;

/// <summary>What a failing disk or a hand with an editor can do to a file.</summary>
static class Damage
{
    static readonly string[] AbsurdNumbers = ["-1", "-2147483648", "2147483647", "2147483646", "16777217", "159600", "100000"];

    static readonly string[] AbsurdValues =
    [
        "null", "true", "1e999", "NaN", "0.5", "99999999999999999999999", "\"\"", "\"\\ud800<b>{0}\"", "[]", "[null,[],7]", "{}",
        "\"9999-12-31T23:59:59.9999999Z\"", "\"0001-01-01T00:00:00+14:00\"", "{\"$type\":\"System.IO.FileInfo\"}",
    ];

    public static byte[] ToBytes(byte[] file, Rng dice)
    {
        // The cut falls on an existing byte, as case 1 reads file[at]; at 0 the first case leaves
        // an empty file.
        var at = dice.Range(0, file.Length);
        byte[] noise = [.. Enumerable.Range(0, dice.Range(1, 40)).Select(_ => (byte)dice.Range(0, 256))];
        return dice.Range(0, 7) switch
        {
            0 => file[..at],
            1 => [.. file[..at], (byte)(file[at] ^ 1 << dice.Range(0, 8)), .. file[(at + 1)..]],
            2 => [.. file[..at], .. new byte[file.Length - at]],
            3 => [.. file[..at], .. noise, .. file[at..]],
            4 => [.. file, .. file[at..]],
            5 => [.. "{\"deep\":"u8, .. Enumerable.Repeat((byte)'[', 100_000)],
            _ => noise,
        };
    }

    /// <summary>The file stays JSON. Numbers mostly stay numbers, or the reader would refuse nearly every such file.</summary>
    public static byte[] ToValues(byte[] file, Rng dice)
    {
        var record = JObject.Parse(Encoding.UTF8.GetString(file));
        // The list is taken before any value is replaced, since replacing tokens during a lazy
        // walk of the tree would disturb the walk.
        var fields = record.Descendants().OfType<JProperty>().ToList();
        foreach (var number in fields.Where(field => field.Value.Type == JTokenType.Integer)) number.Value = Any(AbsurdNumbers);
        if (dice.Value() < 0.7f) fields[dice.Range(0, fields.Count)].Value = Any(AbsurdValues);
        return Encoding.UTF8.GetBytes(record.ToString());

        // JRaw writes its text verbatim, so 1e999 or {} lands in the file unquoted.
        JRaw Any(string[] values) => new(values[dice.Range(0, values.Length)]);
    }
}
