/*
 * Drives scripts past the limits on nesting, steps and memory, and checks that each ends in a
 * script error after which the context still works. Nest builds long or deep text from repeated
 * pieces for the parsing tests, while the others use recursion, endless loops and growing data.
 * The tests of deep scripts use OnSmallStack, because a real stack overflow ends a .NET process
 * and cannot be caught. Memory accounts outlive a single run, so some tests collect garbage first
 * or compare with an earlier reading.
 */
using MavoScript;

namespace Torvelle.Tests;

/// <summary>No text may crash or hang the game. Everything here runs on a small stack.</summary>
public class LimitTests
{
    /// <summary>
    /// Each row holds the five pieces that Nest puts together. At depth 2 the first row becomes "$x
    /// = ((1));".
    /// </summary>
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

    /// <summary>
    /// The opening piece is repeated before the core and the closing piece after it. With an empty
    /// closing piece this makes a plain chain or a list of statements.
    /// </summary>
    static string Nest(string before, string open, string core, string close, string after, int depth) =>
        before + string.Concat(Enumerable.Repeat(open, depth)) + core + string.Concat(Enumerable.Repeat(close, depth)) + after;

    [Theory]
    [MemberData(nameof(Nestings))]
    public void Nesting_works_up_to_the_limit_and_is_an_error_beyond(
        string before, string open, string core, string close, string after) =>
        TestScripts.OnSmallStack(() =>
        {
            using var scripts = new TestScripts();
            // Tells whether a depth runs, and accepts no other failure than the nesting error,
            // which arrives as the inner exception of the compile error.
            bool Runs(int depth)
            {
                var failure = Record.Exception(() => scripts.Run(Nest(before, open, core, close, after, depth)));
                if (failure is not null) Assert.StartsWith("Script nested too deeply", failure.InnerException?.Message);
                return failure is null;
            }

            // Tries 320, 310 and so on down to 30 and stops at the first depth that runs. The
            // range below then demands that 30 works and that anything tried above 200 is refused.
            var deepest = Enumerable.Range(1, 30).Select(step => 330 - step * 10).First(Runs);

            Assert.InRange(deepest, 30, 200);
            // Far beyond the limit the parser must still stop by itself before the stack ends.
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
        // A thousand statements side by side must not count as nesting, nor may a sum of a
        // thousand links: 1000 times 1 * 2, plus 0, is 2000.
        scripts.Run(Nest("", statement, "", "", "", 1000));
        Assert.Equal(2000L, scripts.Evaluate(Nest("", "(1 * 2) + ", "0", "", "", 1000)));
    }

    /// <summary>A chain that runs too deep fails with the one line that says where, not one for each of its thousands of links.</summary>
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
        // Chains marked true are valid and fail only for their depth, with the line named; the
        // others are broken text that the parser must give up on.
        Assert.StartsWith(runs ? "Script nested too deeply at line 1:" : "Failed Parsing script", failure.Message);
        Assert.Empty(scripts.TakeErrors());
    });

    /// <summary>
    /// The sum of 1 to 200 is 200 * 201 / 2 = 20100. The innermost call returns 0 / d, so d = 1
    /// adds nothing and d = 0 fails with all the calls still open. The loop and the braces make
    /// every call several statements deep.
    /// </summary>
    [Fact]
    public void A_recursion_200_deep_works_and_so_does_a_failure_at_its_bottom() => TestScripts.OnSmallStack(() =>
    {
        using var scripts = new TestScripts();
        scripts.Run("int sum(int n, int d) { for (;;) { if (n > 0) { return n + sum(n - 1, d); } else return 0 / d; } }");

        Assert.Equal(20100, scripts.Evaluate("sum(200, 1)"));
        Assert.Contains("DivideByZeroException", scripts.Failure("sum(200, 0);"));
    });

    /// <summary>
    /// The recursion goes through a plain call, a default argument, an event with two callbacks,
    /// and hooks that toggle the object whose toggling calls them. If each level or callback logged
    /// or wrapped the error, the output would grow with the depth, so one line and an empty log are
    /// required.
    /// </summary>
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
    public void Runaway_recursion_is_an_ordinary_error_of_one_line(string text) => TestScripts.OnSmallStack(() =>
    {
        using var scripts = new TestScripts { Context = ScriptContext.GlobalContext };
        Scene.Add(new SceneObject("Lamp"));

        var failure = Assert.ThrowsAny<ScriptException>(() => scripts.Run(text));

        Assert.Matches("^MavoScript.ScriptNestedTooDeeplyException: Script nested too deeply at line [1-5]: [^\n]*$", failure.ToString());
        Assert.Empty(scripts.TakeErrors());
        // Turning $flipping off first keeps the hooks from starting the recursion again.
        Assert.Equal(2L, scripts.Evaluate("$flipping = false; 1 + 1"));
    });

    [Theory]
    [InlineData("while (true) { }", 1)]
    [InlineData("int i = 0;\nfor (;;) i++;", 2)]
    [InlineData("void spin() { do { } while (1 < 2); }\n\nspin();", 1)]
    [InlineData("string s = \"\";\nwhile (true) s += \"x\";", 2)] // few steps, but each copies all the text
    public void An_endless_loop_runs_out_of_steps_at_its_line_and_the_next_script_runs(string text, int line) => TestScripts.Watched(() =>
    {
        using var scripts = new TestScripts();

        // The step limit is passed explicitly, and the expected message spells it out, so changing
        // the limit means changing that text too.
        var failure = Record.Exception(() => new Script(text).Run(scripts.Context, ScriptLimits.StepsPerCall));

        Assert.StartsWith($"Script ran out of steps at line {line}, after 12,500,000:", failure?.Message);
        Assert.Empty(scripts.TakeErrors());
        Assert.Equal(2L, scripts.Evaluate("1 + 1"));
    });

    /// <summary>A text or an array that doubles is seen before it is twice the limit, whatever the loop around it.</summary>
    [Theory]
    [InlineData("$s = \"x\";\nwhile (true) $s += $s;", "$s.Length * 2")]
    [InlineData("$s = \"x\"; int n = 0;\nwhile (true) { $s += $s; n++; }", "$s.Length * 2")]
    [InlineData("$s = \"x\"; int n = 0;\nwhile (true) { n++; $s = $s + $s; n--; }", "$s.Length * 2")]
    [InlineData("$s = \"x\";\nfor (int i = 0; i < 100; i++) $s = string.Concat($s, $s);", "$s.Length * 2")]
    [InlineData("$kept = new List<int[]>();\nwhile (true) $kept.Add(new int[1000]);", "$kept.Count * 4000")]
    [InlineData("$a = new int[1];\nwhile (true) $a = new int[$a.Length * 2];", "$a.Length * 4")]
    [InlineData("$a = new int[1];\nvoid grow() { $a = new int[$a.Length * 2]; }\nwhile (true) grow();", "$a.Length * 4")]
    public void What_grows_without_bound_runs_out_of_memory_and_the_next_script_runs(string text, string bytes) => TestScripts.Watched(() =>
    {
        using var scripts = new TestScripts();
        GC.Collect(); // what earlier tests let go of

        var failure = Record.Exception(() => scripts.Run(text));

        Assert.Matches(@"^Script ran out of memory at line [23], holding over 256 MB:", failure?.Message);
        Assert.Empty(scripts.TakeErrors());
        // Measures what the script really kept: a character takes 2 bytes, an int 4, and an array
        // of 1000 ints 4000. Doubling moves in big jumps, so the last value kept may be well under
        // the limit, which is why the range is wide.
        Assert.InRange((long)scripts.Evaluate(bytes)!, ScriptLimits.BytesPerRun / 4, ScriptLimits.BytesPerRun * 2);
    });

    /// <summary>What a run that ran out still holds counts against the runs after it; what it let go of does not.</summary>
    [Theory]
    [InlineData("$s = \"x\"; while (true) $s += $s;", "$s.Length * 2")]
    [InlineData("void grow() { string s = \"x\"; while (true) s += s; } grow();", "0")]
    public void Memory_that_a_failed_run_still_holds_is_not_given_again(string first, string held) => TestScripts.Watched(() =>
    {
        using var scripts = new TestScripts();
        GC.Collect();
        Assert.StartsWith("Script ran out of memory", Record.Exception(() => scripts.Run(first))?.Message);

        var failure = Record.Exception(() => scripts.Run("$kept = new List<int[]>(); while (true) $kept.Add(new int[1000]);"));

        Assert.StartsWith("Script ran out of memory", failure?.Message);
        // Adds what both runs hold. The total must stay near one limit, not two; in the second
        // case the text was a local of grow, so it counts as 0.
        Assert.InRange((long)scripts.Evaluate($"{held} + $kept.Count * 4000")!, ScriptLimits.BytesPerRun / 2, ScriptLimits.BytesPerRun * 5 / 4);
        // Lets go of the big values so that they do not count against later runs.
        scripts.Run("$s = null; $kept = null;");
    });

    /// <summary>
    /// Settling at 100 and 300 records 200 held. A low of 400 changes nothing, and a low of 250
    /// leaves 250 - 100 = 150. A low of 90 is under the old base, so nothing is left, and the next
    /// settling measures from its own base: 600 - 500 = 100, not 600 - 100.
    /// </summary>
    [Fact]
    public void What_failed_runs_hold_shrinks_as_the_heap_is_seen_lower_and_is_measured_afresh_once_gone()
    {
        var accounts = new HeapAccounts();

        accounts.Settle(lowestHeap: 100, heap: 300);
        accounts.LetGoOf(lowestHeap: 400);
        var held = accounts.HeldByFailedRuns;
        accounts.LetGoOf(lowestHeap: 250);
        var letGo = accounts.HeldByFailedRuns;
        accounts.LetGoOf(lowestHeap: 90);
        accounts.Settle(lowestHeap: 500, heap: 600);

        Assert.Equal((200, 150, 100), (held, letGo, accounts.HeldByFailedRuns));
    }

    /// <summary>
    /// Three million rounds each make new values and keep only the latest, so counting everything
    /// ever allocated, instead of what is still held, could wrongly end this loop.
    /// </summary>
    [Fact]
    public void Boxes_that_are_garbage_at_once_do_not_count_as_memory()
    {
        using var scripts = new TestScripts();

        Assert.Equal(3_000_000L, scripts.Evaluate("long n = 0; while (n < 3000000) n = n + 1; n"));
    }

    [Theory]
    [InlineData("while (true) { }", "Script ran out of steps at line 4, after 12,500,000:")]
    [InlineData("List<int[]> kept = new List<int[]>(); while (true) kept.Add(new int[1000]);", "Script ran out of memory at line 4,")]
    public void A_hook_call_that_runs_out_is_taken_off_with_one_line_and_the_others_go_on(string body, string error) => TestScripts.Watched(() =>
    {
        using var scripts = new TestScripts { Context = ScriptContext.GlobalContext };
        // The accounts are shared by the process and may already hold something from earlier
        // tests, so only the change is checked.
        var heldBefore = RunMemory.Accounts.HeldByFailedRuns;
        Scene.Add(new SceneObject("Lamp"));
        scripts.Run($$"""
            $frames = 0;
            void count() { $frames++; }
            void spin() {
                {{body}}
            }
            ScriptHook.AddHook(@Lamp, "Update", count);
            ScriptHook.AddHook(@Lamp, "Update", spin);
            """);

        scripts.Step(3);

        // One error in three frames shows that spin was removed after its first call, while count
        // went on to 3.
        var logged = Assert.Single(scripts.TakeErrors());
        Assert.StartsWith(error, logged);
        Assert.EndsWith("The callback void function() is taken off its event.", logged);
        Assert.Equal(3L, scripts.Evaluate("$frames"));
        // There is no lower bound, because memory held by earlier tests may be released meanwhile
        // and make the change negative.
        Assert.InRange(RunMemory.Accounts.HeldByFailedRuns - heldBefore, long.MinValue, ScriptLimits.BytesPerRun / 16); // its list went with its call
    });

    /// <summary>
    /// In the third row the else belongs to the innermost if, which sits under a false one, so
    /// neither branch runs and $x keeps its 0. In the fourth, the first else goes to that inner if
    /// and the second to the false one, giving 3.
    /// </summary>
    public static readonly TheoryData<string, long> DanglingElses = new()
    {
        { "if (t) if (t) if (t) if (t) if (f) $x = 1; else $x = 2; else $x = 3; else $x = 4; else $x = 5; else $x = 6;", 2 },
        { "if (t) if (t) if (t) if (t) if (t) if (t) if (t) if (t) if (f) $x = 1; else $x = 2;", 2 },
        { "if (t) if (t) if (t) if (t) if (t) if (t) if (t) if (f) if (t) $x = 1; else $x = 2;", 0 },
        { "if (t) if (f) if (t) $x = 1; else $x = 2; else $x = 3;", 3 },
    };

    [Theory]
    [MemberData(nameof(DanglingElses))]
    public void Nested_ifs_without_braces_take_each_else_as_the_nearest_ifs(string text, long x)
    {
        using var scripts = new TestScripts();

        Assert.Equal(x, scripts.Evaluate($"bool t = true, f = false; $x = 0; {text} $x"));
    }

    [Fact]
    public void Too_many_ifs_that_an_else_could_belong_to_are_refused_with_the_remedy()
    {
        using var scripts = new TestScripts();
        // Forty open ifs followed by forty elses must be refused with advice, not searched for
        // every way to pair them.
        var pairs = string.Concat(Enumerable.Repeat("if (true) ", 40)) + "$x = 1;" + string.Concat(Enumerable.Repeat(" else $x = 2;", 40));

        var failure = Assert.ThrowsAny<ScriptException>(() => scripts.Run(pairs));

        Assert.StartsWith("Script has too many ifs without braces that an else could belong to", failure.InnerException?.Message);
    }
}
