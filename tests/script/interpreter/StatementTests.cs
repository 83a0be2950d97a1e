/*
 * Tests statements, scopes and functions of the script language by what small scripts print. Check
 * puts the helper p in front of the text, runs it and compares the whole output, while Failures
 * looks for a part of the error message. Several rows pin behaviour that differs from C#, so an
 * expected value that looks odd should not be corrected to match it.
 */
namespace Torvelle.Tests;

public class StatementTests
{
    /// <summary>
    /// Null is printed as a word, so it can be told from an empty string.
    /// </summary>
    const string Print = "void p(string text) { Console.Write(text ?? \"null\"); }\n";

    static void Check(string text, string printed)
    {
        using var scripts = new TestScripts();
        Assert.Equal(printed, scripts.Run(Print + text));
        Assert.Empty(scripts.Warnings);
    }

    /// <summary>
    /// A case without break falls through: switch (2) prints 2 and 3. Sections are tried in order,
    /// so a default placed first wins over a later match and prints 0.
    /// </summary>
    [Theory]
    [InlineData("while (false) p(1); do p(2); while (false); if (true) ; else p(3); if (false) { } else p(4);", "24")]
    [InlineData("for (int i = 0; i < 4; i++) { if (i == 1) continue; while (true) break; p(i); }", "023")]
    [InlineData("int i, j; for (i = 0, j = 5; ; i++, j--) { if (i >= j) break; p(i + \"\" + j); }", "051423")]
    [InlineData("foreach (int v in new double[] { 1.5, 2, 3 }) { if (v == 2) continue; p(v); }", "1.53")]
    [InlineData("switch (2) { case 1: p(1); case 2: p(2); case 3: p(3); break; case 4: p(4); }", "23")]
    [InlineData("switch (5) { default: p(0); break; case 5: p(5); }", "0")]
    [InlineData("foreach (var c in \"abc\") switch (c) { case 'a': case 'b': p(1); break; case 'x': default: p(2); }", "112")]
    [InlineData("for (int i = 0; i < 2; i++) { switch (i) { case 0: continue; } p(i); }", "01")]
    [InlineData("p(1); if (true) return 5; p(2);", "1")]
    public void Control_flow(string text, string printed) => Check(text, printed);

    /// <summary>
    /// The branch of an if has its own scope, but bare braces do not: the row ending in 314 prints
    /// the inner 3, the untouched 1, then the 4 set within braces. Conversion to int rounds, so $h
    /// becomes 3 and the sum 4.
    /// </summary>
    [Theory]
    [InlineData("int a = 1, b; string s; int a = a + 1; p(a); p(b); p(s);", "20null")]
    [InlineData("int a = 1; if (true) { int a = 2; int b; int a = 3; p(a); } p(a); { int a = 4; } p(a);", "314")]
    [InlineData("p($g); void f() { $g = 1; int $h = 2.2; } f(); $h = 2.9; p($g + $h);", "null4")]
    [InlineData("var i = 1; i = 2.6; p(i);", "3")]
    [InlineData("var o = new Test.TestObject(); o = new Test.TestObjectBase(); p(o);", "Test.TestObjectBase")]
    [InlineData("int a = 1; void f() => p(a); f(); string a = \"b\"; f();", "1b")]
    public void Variables_and_scopes(string text, string printed) => Check(text, printed);

    /// <summary>
    /// Defaults may use earlier parameters and surplus arguments are dropped: g(1) prints 12 and
    /// g(1.2, 5, 9) prints 15. A lambda in the nested row sees the outer a, 1, not the 2 of the
    /// function around it.
    /// </summary>
    [Theory]
    [InlineData("void g(int a, int b = a + 1) { p(a + \"\" + b); } g(1); g(1.2, 5, 9);", "1215")]
    [InlineData("int f(int a) => a + 1.2; void v() => 1; p(f(1)); p(v());", "2null")]
    [InlineData("function f = (int x) => x + 1; p(f(1)); f = x => { return x + 1; }; p(f(\"a\"));", "nulla1")]
    [InlineData("int f() { } int g() { while (true) switch (1) { case 1: return 3; } } p(f()); p(g());", "null3")]
    [InlineData("void f() { break; p(0); } for (int i = 0; i < 2; i++) { f(); p(i); }", "01")]
    [InlineData("int a = 1; void f() { int a = 2; function g = () => p(a); g(); } f();", "1")]
    public void Functions(string text, string printed) => Check(text, printed);

    /// <summary>
    /// Functions exist once their declaration has run, so an earlier call fails, and each switch
    /// section keeps its variables to itself.
    /// </summary>
    [Theory]
    [InlineData("for (int i = 0; i < 1; i++) ; i;", "Invalid identifier i")]
    [InlineData("switch (1) { case 1: int a; case 2: a; }", "Invalid identifier a")]
    [InlineData("f(); void f() { }", "Invalid identifier f")]
    [InlineData("foreach (var x in 5) ;", "NullReferenceException")]
    [InlineData("var l = new List<int>(); l = 5;", "Cannot convert System.Int64")]
    [InlineData("int f(int a) { } f();",
        "Script function call failed System.Int32 function(System.Int32 a) with parametters () < NullRef")]
    public void Failures(string text, string expected)
    {
        using var scripts = new TestScripts();
        Assert.Contains(expected, scripts.Failure(text));
    }
}
