/*
 * Pins what script expressions evaluate to, and which words an error carries when one fails. A
 * theory row is a piece of script text and the expected result; the rows that should succeed go
 * through Check, while failing ones go through the last test, which searches the failure text.
 * Both put a fresh object named t in front of the text, so rows can use t without declaring it. A
 * TestScripts is made for each row and disposed after it, so rows do not build on one another.
 */
namespace Torvelle.Tests;

/// <summary>Each expected value is compared with its type: 3L is not 3.</summary>
public class ExpressionTests
{
    /// <summary>
    /// Takes the expected value as an object, so its boxed type takes part in the comparison: a row
    /// that expects 2 fails if the script yields 2L.
    /// </summary>
    static void Check(string text, object? expected)
    {
        using var scripts = new TestScripts();
        // A row may hold several statements, but must end in an expression without a semicolon,
        // because the value of that last expression is what gets compared.
        Assert.Equal(expected, scripts.Evaluate($"Test.TestObject t = new Test.TestObject(); {text}"));
    }

    /// <summary>
    /// A whole number is a long even with an f suffix, and sixteen hex digits F fill all 64 bits,
    /// which reads as -1. The verbatim string keeps its backslash and both of the doubled quotes.
    /// The row of characters starts with an empty string so that + joins them as text instead of
    /// adding their codes.
    /// </summary>
    [Theory]
    [InlineData("5f", 5L)]
    [InlineData("1.5e1f", 15.0)]
    [InlineData("0XFFFFFFFFFFFFFFFF", -1L)]
    [InlineData("\"a\\t\\u0041\\\"\"", "a\tA\"")]
    [InlineData("@\"a\\t\"\"\"", "a\\t\"\"")]
    [InlineData("\"\" + '\\n' + '\\'' + '\\\\' + '\\x41' + '\\u0042' + '\\0' + '.'", "\n'\\AB\0.")]
    [InlineData("12.ToString().Length", 2)]
    public void Literals(string text, object expected) => Check(text, expected);

    /// <summary>
    /// The shift row adds up as 2 - 4 + 11 - 6 = 3: a count of 65 keeps only its low six bits and
    /// so shifts by 1, and &amp; binds tighter than ^, which binds tighter than |. Rows naming
    /// t.Missing prove that the skipped operand is not evaluated, since reading that member would
    /// fail. As conditions, 0 and null are false, while 0.1 and the padded text TRUE are true.
    /// </summary>
    [Theory]
    [InlineData("10 - 3 - 2 * 2", 3L)]
    [InlineData("-7 / 2 * 10 + -7 % 2", -31L)]
    [InlineData("7.5 % 2 + 1", 2.5)]
    [InlineData("(1 << 65) + (-8 >> 1) + (6 & 3 | 8 ^ 1) + ~5", 3L)]
    [InlineData("long.MaxValue + 1", long.MinValue)]  // +, - and * wrap around
    [InlineData("long.MinValue - 1", long.MaxValue)]
    [InlineData("long.MaxValue * 3", long.MaxValue - 2)]
    [InlineData("'a' + 1", 98L)]
    [InlineData("0.0 / 0.0 != 0.0 / 0.0", true)]
    [InlineData("1.5 + \"x\" + true", "1.5xTrue")]
    [InlineData("\"1\" == 1 && true != 1 && null == null && 1 != null", true)]
    [InlineData("Test.TestEnum.A | Test.TestEnum.B", 3L)]
    [InlineData("Test.TestEnum.A == 1", false)]
    [InlineData("!0 && !null && \" TRUE \" && 0.1", true)]
    [InlineData("(false && t.Missing) || (true || t.Missing)", true)]
    [InlineData("t.t ?? null ?? 2 ?? t.Missing", 2L)]
    [InlineData("t.a ? t.Missing : \"no\"", "no")]
    [InlineData("(new Vector3(1, 2, 3) * 2).Z", 6f)]
    [InlineData("new Test.TestStruct(1, 2) == new Test.TestStruct(1, 2) && new Test.TestStruct(1, 2) != new Test.TestStruct()", true)]
    [InlineData("t == t && t != new Test.TestObject()", true)]
    [InlineData("HugeNumber h = 1500; (h * HugeNumber.FromString(\"2#3\") + 1.5).ToString()", "3t")]
    public void Operators(string text, object expected) => Check(text, expected);

    /// <summary>
    /// A cast to int rounds halves to the even neighbour and binds tighter than *: 3.5 gives 4 and
    /// 2.5 gives 2, so the first row is 4 * 10 + 2 = 42, where cutting the fraction would give 32.
    /// A null passes the test for string and for int?, but not for int.
    /// </summary>
    [Theory]
    [InlineData("(int)3.5 * 10 + (int)2.5", 42L)]
    [InlineData("(int)\"12\"", 12)]
    [InlineData("(string)5.25", "5.25")]
    [InlineData("t.e = 2; t.e == Test.TestEnum.B", true)]
    [InlineData("float x = 1; x", 1f)]
    [InlineData("Vector3 v = new Vector2(1, 2); Vector2 w = v + new Vector2(1, 1); v + \" \" + w", "<1, 2, 0> <2, 3>")]
    [InlineData("System.Nullable<float> n = 2.5; n", 2.5f)]
    [InlineData("5 is int && null is string && t is Test.TestObjectBase && null is int?", true)]
    [InlineData("5 is char || 5 is string || null is int || 5 is HugeNumber", false)]
    [InlineData("new List<int>() is List<int> && new int[1] is int[]", true)]
    [InlineData("5 as int", 5)]
    [InlineData("5 as string", null)]
    [InlineData("typeof(Test.TestObject) == t.GetType() && typeof(Math) != typeof(List<>)", true)]
    public void Conversions_and_type_tests(string text, object? expected) => Check(text, expected);

    /// <summary>
    /// The prefix form yields the computed long, the postfix form the int that was stored before.
    /// The chain of compound assignments runs 6, 8, 7, 21, 10, 2, 3. In the last row the index
    /// expression is evaluated twice by one +=, which is why the counter in f ends at 2.
    /// </summary>
    [Theory]
    [InlineData("int x = 1; ++x", 2L)]
    [InlineData("int x = 1; x++", 1)]
    [InlineData("decimal d = 1; \"\" + d++ + d", "12")]
    [InlineData("int x = 6; x += 2; x -= 1; x *= 3; x /= 2; x &= 6; x |= 1", 3)]
    [InlineData("float[] a = { 0 }; a[0] = 5", 5L)]
    [InlineData("var a = new List<float> { 0 }; a[0] = 5", 5f)]
    [InlineData("int[] a = { 0 }; int f() { t.a++; return 0; } a[f()] += 1; t.a", 2)]
    public void Assignments(string text, object expected) => Check(text, expected);

    /// <summary>
    /// Arguments are converted to suit the overload, even from text: abs("-2") gives 2L through the
    /// same call that took a number just before. A local variable named Test hides the namespace of
    /// that name, and a using takes effect even from inside a block that does not run.
    /// </summary>
    [Theory]
    [InlineData("t.foo(1) * 100 + t.foo(1, 2)", 3503L)]
    [InlineData("t.VirtualMethod() + t.BaseMethod()", "TestObject.VirtualMethodTestObjectBase.BaseMethod")]
    [InlineData("Test.TestObject.StaticBaseMethod()", "TestObjectBase.StaticBaseMethod")]
    [InlineData("Test.TestObject.StaticProperty = 1; Test.TestObject.StaticField + Test.TestObject.StaticProperty", "1")]
    [InlineData("t.GenericMethod<List<int>>()", "System.Collections.Generic.List`1[System.Int32]")]
    [InlineData("t.ta = new Test.TestObject[2]; t.ta[0] = t; t.ta[0].a = 5; t.a", 5)]
    [InlineData("var method = t.foo; method(1, 1)", 2)]
    [InlineData("Math.Abs(-2.5)", 2.5)]
    [InlineData("Math.Clamp((float)0.5, 0, 1)", 0.5f)] // neither the fraction cut, nor the whole numbers taken as doubles
    [InlineData("(5.0).Equals(5) && 5.Equals(5.0) == false", true)]
    [InlineData("object abs(object x) => Math.Abs(x); abs(1); abs(\"-2\")", 2L)]
    [InlineData("new System.DateTime(2026, 1, 31).AddDays(1).Month + System.TimeSpan.FromHours(1.5).Minutes", 32L)]
    [InlineData("var Test = new Vector2(7, 0); Test.X", 7f)]
    [InlineData("if (false) { using Test.TestStruct; } TestStruct s; s.ToString()", "(0,0,0)")]
    public void Members_and_calls(string text, object expected) => Check(text, expected);

    /// <summary>
    /// Assigning, passing or adding a struct to a list makes a copy, so later changes to one side
    /// stay there. Writing to a field of an array or list element does reach the element, as the
    /// sum &lt;1, 2&gt; shows, but a write two structs deep leaves the outer variable at 0.0.
    /// </summary>
    [Theory]
    [InlineData("var a = new Test.TestStruct(1, 2); var b = a; a.a = 7; b.b = 8; a + \"\" + b", "(7,2,A)(1,8,A)")]
    [InlineData("void f(Vector2 v) { v.X = 9; } Vector2 a; f(a); a.X", 0f)]
    [InlineData("var a = new Vector2[1]; var l = new List<Vector2> { a[0] }; a[0].X = 1; l[0].Y += 2; a[0] + l[0] + \"\"", "<1, 2>")]
    [InlineData("HugeSequence s; s.start.mantis = 5; s.start.mantis", 0.0)]
    [InlineData("HugeNumber h = 2.5; var kept = h; h.Round(); h + \" \" + kept", "2 2.5")]
    public void Structs_are_copied(string text, object expected) => Check(text, expected);

    /// <summary>
    /// A square array evaluates its initializer with the first index running fastest: the counter
    /// gives 0 to [0,0], 1 to [1,0], 2 to [0,1] and 3 to [1,1], which reads back as 0213. An
    /// initializer also overrides a written size, so the lengths add up as 2 + 0 + 6 = 8.
    /// </summary>
    [Theory]
    [InlineData("var a = new int[,] { { t.a++, t.a++ }, { t.a++, t.a++ } }; \"\" + a[0, 0] + a[0, 1] + a[1, 0] + a[1, 1]", "0213")]
    [InlineData("new int[9] { 1, 2 }.Length + new int[] { }.Length + new string[2, 3].Length", 8L)]
    [InlineData("new object[] { 1, \"a\" }?[1]", "a")]
    [InlineData("new List<string>(4) { 1, 2, }[1]", "2")]
    public void Creation(string text, object expected) => Check(text, expected);

    /// <summary>
    /// The sign &lt; joins an error to its inner one, and rows with "Failed Building Script AST"
    /// fail before any statement runs. Storing 300 in a byte overflows, although long arithmetic
    /// wraps. The rows that call f twice send a second argument type through one call site that
    /// already worked with the first, so they guard against a method lookup being reused for the
    /// wrong type.
    /// </summary>
    [Theory]
    [InlineData("null + 1;", "Unhandled null operation")]
    [InlineData("\"a\" - 1;", "Unhandled string operator")]
    [InlineData("-true;", "Invalid - operation between System.Int32 and System.Boolean")]
    [InlineData("2 * Vector2.One;", "Invalid * operation between System.Int64 and System.Numerics.Vector2")]
    [InlineData("t + 1;", "Invalid operator + between Test.TestObject and System.Int64")]
    [InlineData("1 / 0;", "DivideByZeroException")]
    [InlineData("'a' + 1.5;", "InvalidCastException")]
    [InlineData("if (\"yes\") ;", "FormatException")]
    [InlineData("byte b = 300;", "OverflowException")]
    [InlineData("int i = t;", "Cannot convert Test.TestObject to System.Int32")]
    [InlineData("int i = HugeNumber.FromString(\"1#0\");", "Cannot convert HugeNumber to System.Int32")]
    [InlineData("+1;", "Unknown unary operator +")]
    [InlineData("t.a %= 2;", "Unhandled operator %=")]
    [InlineData("t.a >>= 2;", "Unhandled operator >>=")]
    [InlineData("1 = 2;", "Cannot set MavoScript.LitteralNode")]
    [InlineData("x = 2;", "Cannot set x")]
    [InlineData("x;", "Invalid identifier x")]
    [InlineData("t.a = t/2;", "Invalid Scenex path t/2")]
    [InlineData("t.InternalMethod();", "Invalid Member InternalMethod on System.Object")]
    [InlineData("t.c = 1;", "Cannot set member c of Test.TestObject")]
    [InlineData("t.t.a;", "NullReferenceException")]
    [InlineData("t[0];", "NullReferenceException")]
    [InlineData("t.a(1, null);", "Unresolved Method on 0 with parametters (System.Int64, null)")]
    [InlineData("t.GenericMethod();", "Unresolved Signature Test.TestObject.GenericMethod (1 overloads) with parametters ()")]
    [InlineData("int.Parse(\"x\");", "overloads) with parametters (System.String) < FormatException")]
    [InlineData("\"abc\".Substring(5);", "with parametters (System.Int64) < ")]
    [InlineData("void f(object o) { o.Trim(); } f(\"\"); f(1);", "Invalid Member Trim")]
    [InlineData("void f(object o) { o.Clear(); } f(new List<int>()); f(new List<bool>());", "Method call failed")]
    [InlineData("new Test.TestStruct(t);", "Unresolved constructor Test.TestStruct(Test.TestObject)")]
    [InlineData("new Dictionary<int, int> { { 1, 2 } };", "InvalidCastException")]
    [InlineData("new int[,] { { 1, 2 }, { 3 } };", "IndexOutOfRangeException")]
    [InlineData("Foo x;", "Failed Building Script AST < ScriptException: Failed parsing Namespace or Type Foo")]
    [InlineData("A.B x;", "Failed Building Script AST < NullReferenceException")]
    [InlineData("10L;", "Failed Building Script AST < FormatException")]
    [InlineData("new [] { 1 };", "new [] without an element type")]
    [InlineData("f<int>(1);", "type arguments on f<int>")]
    [InlineData("List<int>.Enumerator e;", "type arguments inside the name List<int>.Enumerator")]
    [InlineData("var x;", "var x without an initial value")]
    [InlineData("int x = { 1 };", "array initializer for x")]
    [InlineData("t.ta?[0];", "?[ does not skip a null")]
    public void A_failure_says_what_went_wrong(string text, string expected)
    {
        // Only part of the message is compared, which lets rows leave out the position and the
        // wording of library exceptions.
        using var scripts = new TestScripts();
        Assert.Contains(expected, scripts.Failure($"Test.TestObject t = new Test.TestObject(); {text}"));
    }
}
