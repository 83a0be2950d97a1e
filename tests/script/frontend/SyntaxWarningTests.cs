/*
 * Runs faulty scripts to check that the readable part still takes effect and that the rest is
 * warned of. Each case runs in a fresh script context, after which the test looks at the variables
 * left in it and at the warnings collected.
 */
using MavoScript;
using static MavoScript.Script.CompileOptions;

namespace Torvelle.Tests;

public class SyntaxWarningTests
{
    [Theory]
    [InlineData(" \n", Default, null)]
    [InlineData("// only a comment", Default, null)]
    [InlineData("/* only a comment */ `", Default, null, "1 token recognition error at: '`'")]
    [InlineData("$a = 1", Default, 1L, "1 missing ';' at '<EOF>'")]
    [InlineData("$a = 1\n\n", Default, 1L, "1 missing ';' at '<EOF>'")]
    [InlineData("$a = 1\n$b = 2;", Default, 1L, "1 missing ';' at '$b'")]
    [InlineData("\n} $a = 1;", Default, 1L, "2 extraneous input '}'")]
    [InlineData("$a = 1;\nint b = 2 3;", Default, 1L, "2 extraneous input '3' expecting ';'")]
    [InlineData("$a = 1;\nint b = ;", Default, 1L, "2 mismatched input ';'")]
    [InlineData(") )", Default, null, "1 mismatched input ')'")]
    [InlineData("$a = 1; `", Default, 1L, "1 token recognition error at: '`'")]
    [InlineData("$a = 1; if (false) Foo(1, );", Default, 1L, "1 mismatched input ',' expecting ';'", "1 no viable alternative at input 'Foo(1, )'")]
    [InlineData("$a = 1;\n} $a = 2;", Default, 1L, "2 not read: '} $a = 2;' (no statement begins with '}')")]
    [InlineData("$a = 1;\n\n#define X\n$a = 2;", Default, 1L, "3 not read: '#define X' and every line after it (no statement begins with '#')")]
    [InlineData("$a = 1 $a = 2", Assignment, 1L, "1 not read: '$a = 2' (an assignment ends before it)")]
    [InlineData("$a = 1 $b =\"🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊\"", Assignment, 1L,
        "1 not read: '$b =\"🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊🧊…' (an assignment ends before it)")]
    [InlineData("($a = 1) + 1 junk", Expression | Assignment, 1L, "1 not read: 'junk' (an expression ends before it)")]
    public void Each_report_and_what_is_left_unread_is_warned_of_once_at_its_line(
        string text, Script.CompileOptions options, long? a, params string[] warnings)
    {
        using var scripts = new TestScripts();

        scripts.Run(text, options);

        Assert.Equal(a, scripts.Context._context.GetVariable("$a")?.currentValue);
        // Compares the whole sequence, so a repeated, missing or reordered warning fails as well.
        Assert.Equal(warnings.Select(place => $"Script Syntex error line {place}"), scripts.Warnings);
    }

    [Fact]
    public void A_script_that_reads_a_variable_left_undeclared_by_a_syntax_error_is_warned_of()
    {
        using var scripts = new TestScripts();

        scripts.Run("int a = 1;\nint b = ;");
        // Both runs share one context, so the second sees a and b from the first. The failed
        // initializer leaves b at 0, and reading it adds no second warning, which Single would
        // reject.
        var printed = scripts.Run("Console.Write(\"A=\" + a + \" B=\" + b);");

        Assert.Equal(("A=1 B=0", "Script Syntex error line 2 mismatched input ';'"), (printed, Assert.Single(scripts.Warnings)));
    }
}
