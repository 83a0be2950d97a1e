/*
 * Feeds damaged scripts to the compiler and the interpreter to show that bad text ends in an
 * ordinary error, not in a crash or a hang. One test only compiles, mixing character edits of a
 * sample with random runs of its tokens; the other edits a runnable script token by token and runs
 * each result in one shared context. Random seeds are fixed, so a failing round can be repeated.
 */
using System.Text.RegularExpressions;
using MavoScript;

namespace Torvelle.Tests;

public class FuzzTests
{
    /// <summary>
    /// Is only compiled here, not run, so it can pack in much syntax without its names or loops
    /// having to make sense.
    /// </summary>
    const string Sample = """
        using Test.TestObject;
        int f(int a, float b = 1.5f) { if (a < 2) return a; else { return (int)b * f(a - 1) >> 1; } }
        var t = new TestObject(); Dictionary<string, List<int[]>> d = new Dictionary<string, List<int[]>>();
        int[,] g = { { 1, 0x2 }, { 3, 4 } }; function h = (int x) => { $y = x is int ? 'c' : @"v" ?? null; };
        for (int i = 0, j; i < 3 && !false; i++, --j) { switch (i) { case 0: case 1: continue; default: break; } }
        foreach (var c in new List<char> { 'a', }) do t.a += t.foo(g[0, 1]) as int; while (t.e == typeof(int));
        while (-t.GenericMethod<int>()?[0] > ~1.ToString) @Root/Child.Name = "s\n"; // done
        """;

    /// <summary>
    /// Inserted one at a time, so a quote or bracket usually lacks its partner; a NUL and half of a
    /// surrogate pair are among them.
    /// </summary>
    const string Strays = "#`\\\"'@$/*{}[]()<>=?:;,.\0\n\uD800é";

    /// <summary>
    /// Strings and characters are tried first, so that they stay whole, then names, numbers and
    /// paths, and last any single sign.
    /// </summary>
    static readonly string[] Tokens = [.. Regex.Matches(Sample, """@?"[^"]*"|'.'|[\w$@/.]+|[^\s\w]""").Select(match => match.Value)];

    [Theory]
    [InlineData(1, Script.CompileOptions.Default)]
    [InlineData(2, Script.CompileOptions.Assignment)]
    [InlineData(3, Script.CompileOptions.Expression)]
    public void No_text_crashes_or_hangs_the_compiler(int seed, Script.CompileOptions options) => TestScripts.OnSmallStack(() =>
    {
        using var scripts = new TestScripts();
        var random = new Random(seed);
        var compiled = 0;

        for (var round = 0; round < 1000; round++)
        {
            // Odd rounds join 1 to 39 tokens at random, which gives well-formed words in an order
            // that seldom parses.
            var text = round % 2 == 0 ? Mutated(random) : string.Join(' ', random.GetItems(Tokens, random.Next(1, 40)));
            var failure = Record.Exception(() => TestScripts.Printed(() => _ = new Script(text, options)));

            // A repaired tree may be beyond building, but the parser itself must take anything.
            Assert.True(failure is null or ScriptException { Message: "Failed Building Script AST" }, $"{text}\n{failure}");
            if (failure is null) compiled++;
        }

        // Guards the test itself: with fewer than 100 of 1000 texts compiling, the later stages
        // would hardly be reached, and with all of them compiling the edits would do no damage.
        Assert.InRange(compiled, 100, 999);
    });

    /// <summary>
    /// Starts half the time at the beginning and otherwise somewhere in the first half. Four edits
    /// remove at most 44 characters, so the text does not run empty.
    /// </summary>
    static string Mutated(Random random)
    {
        var text = Sample[(random.Next(2) == 0 ? 0 : random.Next(Sample.Length / 2))..];
        for (var edits = random.Next(1, 5); edits > 0; edits--)
        {
            var at = random.Next(text.Length);
            var length = Math.Min(random.Next(1, 12), text.Length - at);
            text = random.Next(4) switch
            {
                0 => text.Remove(at, length),
                1 => text.Insert(at, $" {Tokens[random.Next(Tokens.Length)]} "),
                2 => text.Insert(at, Strays[random.Next(Strays.Length)].ToString()),
                _ => text.Insert(at, string.Concat(Enumerable.Repeat(text.Substring(at, length), random.Next(1, 6)))),
            };
        }
        return text;
    }

    /// <summary>
    /// Unchanged, the total goes 12, 15, 14, 20; since 20 % 3 is 2, the default case makes s "a20",
    /// and the result is "a2020".
    /// </summary>
    const string Runnable = """
        int total = 0;
        int twice(int n) { return n * 2; }
        for (int i = 0; i < 5; i++) { total += twice(i); if (total > 10) break; }
        int k = 3; while (k > 0) { k--; total = total + k; }
        do { total -= 1; } while (total > 100);
        List<int> items = new List<int> { 1, 2, 3 }; foreach (int v in items) { total += v; }
        string s = "a"; switch (total % 3) { case 0: s += "b"; break; default: s = s + total; break; }
        $result = s + total;
        """;

    /// <summary>Small, so that the loops that mutations make endless end soon.</summary>
    const long StepsPerMutation = 1_000_000;

    [Fact]
    public void Mutated_scripts_run_one_after_another_and_a_marker_after_each_still_runs() => TestScripts.OnSmallStack(() =>
    {
        using var scripts = new TestScripts();
        var random = new Random(17);
        // Operators of two signs must match before single signs, or joining the tokens with spaces
        // would tear ++ into + +.
        string[] tokens = [.. Regex.Matches(Runnable, """\"[^"]*"|[\w$]+|\+\+|--|[-+*/%<>=!]=|&&|\|\||[^\s\w]""").Select(match => match.Value)];
        // Runs the unedited tokens first, to prove that splitting and joining alone does not break
        // the script.
        scripts.Run(string.Join(' ', tokens));
        Assert.Equal("a2020", scripts.Context._context.GetVariable("$result")?.currentValue);

        for (var round = 0L; round < 300; round++)
        {
            var text = string.Join(' ', Mutated(random, tokens));
            // Whether a mutated script fails does not matter; what counts is that control comes
            // back and the marker below still runs in the same context.
            _ = Record.Exception(() => TestScripts.Printed(() =>
                new Script(text, Script.CompileOptions.LastMinute).Run(scripts.Context, StepsPerMutation)));

            scripts.Run($"$marker = {round};");
            Assert.Equal(round, scripts.Context._context.GetVariable("$marker")?.currentValue);
        }
        // Clears the errors that the mutated scripts were free to log.
        scripts.TakeErrors();
    });

    /// <summary>
    /// Edits a copy, so damage does not add up over the rounds; a swap of a position with itself
    /// changes nothing.
    /// </summary>
    static List<string> Mutated(Random random, string[] tokens)
    {
        var text = tokens.ToList();
        for (var edits = random.Next(1, 5); edits > 0; edits--)
        {
            var (at, other) = (random.Next(text.Count), random.Next(text.Count));
            switch (random.Next(3))
            {
                case 0: text.RemoveAt(at); break;
                case 1: text.Insert(at, tokens[random.Next(tokens.Length)]); break;
                default: (text[at], text[other]) = (text[other], text[at]); break;
            }
        }
        return text;
    }
}
