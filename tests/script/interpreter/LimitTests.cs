using MavoScript;

namespace Torvelle.Tests;

/// <summary>No text may crash or hang the game. Everything here runs on a small stack.</summary>
public class LimitTests
{
    public static readonly TheoryData<string, string, string, string, string> Nestings = new()
    {
        { "$x = ", "(", "1", ")", ";" },
        { "", "{", ";", "}", "" },
        { "$x = ", "- ", "1", "", ";" },
        { "$x = ", "(int)", "1", "", ";" },
        { "", "$x = ", "1", "", ";" },
        { "$x = ", "false ? 0 : ", "1", "", ";" },
        { "$x = ", "true ? ", "1", " : 0", ";" },
        { "$x = ", "null ?? ", "1", "", ";" },
        { "$x = ", "a => ", "1", "", ";" },
        { "$x = ", "Math.Abs(", "1", ")", ";" },
        { "$x = ", "new object[] { ", "1", " }", ";" },
        { "", "if (true) ", ";", "", "" },
        { "", "if (false) { } else ", ";", "", "" },
        { "$x = (() => { ", "if (true) do ; while (false); else ", ";", "", " });" },
        { "", "List<", "int", ">", " x;" },
        { "int", "[]", "", "", " x;" },
    };

    static string Nest(string before, string open, string core, string close, string after, int depth) =>
        before + string.Concat(Enumerable.Repeat(open, depth)) + core + string.Concat(Enumerable.Repeat(close, depth)) + after;

    [Theory]
    [MemberData(nameof(Nestings))]
    public void Nesting_works_up_to_the_limit_and_is_an_error_beyond(
        string before, string open, string core, string close, string after) =>
        TestScripts.OnSmallStack(() =>
        {
            using var scripts = new TestScripts();
            bool Runs(int depth)
            {
                var failure = Record.Exception(() => scripts.Run(Nest(before, open, core, close, after, depth)));
                if (failure is not null) Assert.StartsWith("Script nested too deeply", failure.InnerException?.Message);
                return failure is null;
            }

            var deepest = Enumerable.Range(1, 30).Select(step => 330 - step * 10).First(Runs);

            Assert.InRange(deepest, 30, 200);
            Assert.False(Runs(20_000));
            Assert.Empty(scripts.Warnings);
        });

    [Theory]
    [InlineData("if (true) { $x = 1; } ")]
    [InlineData("do $x = -(1 + 1); while (false); ")]
    [InlineData("$x = 1 < 2 ? new List<int> { 1 } : null; ")]
    public void A_long_script_is_not_a_deep_one(string statement)
    {
        using var scripts = new TestScripts();
        scripts.Run(Nest("", statement, "", "", "", 1000));
        Assert.Equal(2000L, scripts.Evaluate(Nest("", "(1 * 2) + ", "0", "", "", 1000)));
    }

    /// <summary>A chain that runs too deep logs a few lines of where it was, not one for each of its thousands of links.</summary>
    [Theory]
    [InlineData("$x = 1", " + 1", true)]
    [InlineData("$x = \"\"", ".Trim()", true)]
    [InlineData("f(() => { ", "if (a) if (b) ; else ", false)]
    [InlineData("$x = ", "1 + a[] ", false)] // error recovery skips every "]"
    public void An_endless_chain_is_an_ordinary_error(string start, string link, bool runs) => TestScripts.OnSmallStack(() =>
    {
        using var scripts = new TestScripts();

        var thrown = Record.Exception(() => scripts.Run(Nest(start, link, ";", "", "", 30_000)));

        var failure = Assert.IsAssignableFrom<ScriptException>(thrown);
        Assert.StartsWith(runs ? "Script nested too deeply" : "Failed Parsing script", failure.Message);
        Assert.InRange(scripts.TakeErrors().Count, runs ? 1 : 0, runs ? 25 : 0);
    });

    [Fact]
    public void A_recursion_200_deep_works_and_so_does_a_failure_at_its_bottom() => TestScripts.OnSmallStack(() =>
    {
        using var scripts = new TestScripts();
        scripts.Run("int sum(int n, int d) { for (;;) { if (n > 0) { return n + sum(n - 1, d); } else return 0 / d; } }");

        Assert.Equal(20100, scripts.Evaluate("sum(200, 1)"));
        Assert.Contains("DivideByZeroException", scripts.Failure("sum(200, 0);"));
    });

    [Theory]
    [InlineData("void f() { f(); } f();")]
    [InlineData("int f(int n = f()) => n; f();")]
    [InlineData("var e = new ScriptEvent(); void f() { e.Call(null); } e.AddCallback(f); e.AddCallback(f); f();")]
    [InlineData("""
        void flip(SceneObject o) { for (int i = 0; $flipping && i < 4; i++) o.SetActive(!o.ActiveSelf); }
        ScriptHook.SetHook(@Lamp, "OnEnable", flip);
        ScriptHook.SetHook(@Lamp, "OnDisable", flip);
        $flipping = true;
        flip(@Lamp);
        """)]
    public void Runaway_recursion_is_an_ordinary_error_with_a_short_log(string text) => TestScripts.OnSmallStack(() =>
    {
        using var scripts = new TestScripts { Context = ScriptContext.GlobalContext };
        Scene.Add(new SceneObject("Lamp"));

        var failure = Assert.ThrowsAny<ScriptException>(() => scripts.Run(text));

        Assert.Contains("nested too deeply", failure.Message);
        Assert.InRange(string.Join('\n', [.. scripts.TakeErrors(), failure]).Count('\n'), 1, 25);
        Assert.Equal(2L, scripts.Evaluate("$flipping = false; 1 + 1"));
    });
}
