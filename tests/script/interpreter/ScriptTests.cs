/*
 * Tests how whole scripts are compiled, run and reported: late compilation, variables per context,
 * error lines, parse tree logs, and the names a script can resolve. TestScripts supplies a context
 * and collects warnings, infos and errors, which the tests read after a run. A variable declared
 * in one run is still there in the next run on the same context, and several tests depend on that
 * order. FailedRuns feeds the theory on failures that ConfigScript logs instead of throwing.
 */
using MavoScript;
using static MavoScript.Script.CompileOptions;

namespace Torvelle.Tests;

public class ScriptTests
{
    [Fact]
    public void A_last_minute_script_compiles_once_when_it_runs_and_fails_again_if_it_failed()
    {
        using var scripts = new TestScripts();
        // The stray parenthesis in the good script causes a warning when it is compiled, which
        // makes the number of compilations countable.
        var (good, bad) = (new Script("$n += 1;)", LastMinute), new Script("Foo x;", LastMinute));
        scripts.Run("$n = 0;");
        // No warning yet shows that constructing the scripts compiled nothing.
        Assert.Empty(scripts.Warnings);

        for (var run = 0; run < 2; run++)
        {
            good.Run(scripts.Context);
            Assert.Equal("Failed Building Script AST", Assert.Throws<ScriptException>(() => bad.Run()).Message);
        }

        // Two runs left one warning, so the second reused the compiled script, while $n still went
        // from 0 to 2.
        Assert.Single(scripts.Warnings);
        Assert.Equal("2", scripts.Run("Console.Write($n);"));
    }

    [Fact]
    public void One_script_finds_each_context_s_own_variables()
    {
        using var scripts = new TestScripts();
        var (count, other) = (new Script("$n = ($n ?? 0) + 1; Console.Write($n);"), new ScriptContext());

        // The other context counts 1, 2 and, after the turn of scripts.Context, 3. That one starts
        // at its own 1, which gives 1213.
        Assert.Equal("1213", TestScripts.Printed(() => Array.ForEach([other, other, scripts.Context, other], count.Run)));
    }

    [Fact]
    public void A_failure_logs_a_line_for_each_node_innermost_first_and_leaves_the_context_usable()
    {
        using var scripts = new TestScripts();
        scripts.Run("int x = 7; break;");

        Assert.Throws<ScriptException>(() => scripts.Run("if (true) {\n  x = (int)\n  ~x.Missing<int>(1);\n}"));

        Assert.Equal(
            [
                "Script error at line 3 Evaluating MemberAccessNode : Missing<System.Int32>",
                "Script error at line 3 Evaluating MethodCallNode : Unresolved Method Params(1)",
                "Script error at line 3 Evaluating UnaryOperatorNode : Operator: ~",
                "Script error at line 2 Evaluating CastOperatorNode : CastType: System.Int32",
                "Script error at line 2 Evaluating AssignmentNode : Operator: =",
                "Script error at line 1 Evaluating ConditionalNode",
            ],
            scripts.TakeErrors());
        // The failed assignment left x at the 7 from the first run, so the increment gives 8.
        Assert.Equal(8, scripts.Evaluate("x++; x"));
    }

    /// <summary>
    /// Each row holds the script, the number of node lines expected, the start of the closing line,
    /// and whether a trace follows it. In the recursive row f runs for 3, 2, 1 and 0, where 1 / 0
    /// throws, and the four equal wrappers are folded into "4 times".
    /// </summary>
    public static readonly TheoryData<string, int, string, bool> FailedRuns = new()
    {
        { "int Down(int n) => Down(n + 1);\nDown(0);", 0,
            "MavoScript.ScriptNestedTooDeeplyException: Script nested too deeply at line 1: is there a recursion that never ends?", false },
        { "int a = 1;\n$x = a / 0;", 2, "System.DivideByZeroException: Attempted to divide by zero.", false },
        { "var list = new List<int>();\n$x = list[3];", 2, "System.ArgumentOutOfRangeException: Index was out of range.", false },
        { "int f(int n) => n > 0 ? f(n - 1) : 1 / n;\nf(3);", 13,
            "MavoScript.ScriptException: Script function call failed System.Int32 function(System.Int32 n) with parametters " +
            "(System.Int64), 4 times ---> System.DivideByZeroException: Attempted to divide by zero.", false },
        { "HugeNumber.FromString(\"abc\");", 1,
            "MavoScript.ScriptException: Method call failed HugeNumber.FromString (1 overloads) with parametters (System.String) " +
            "---> System.FormatException: 'abc' is not a large number", true },
    };

    /// <summary>As the configuration runs a script block. A trace that goes only through the interpreter tells an operator nothing.</summary>
    [Theory]
    [MemberData(nameof(FailedRuns))]
    public void A_failed_run_logs_what_went_wrong_in_one_line_with_a_trace_only_into_the_game(
        string text, int nodeLines, string failure, bool intoTheGame)
    {
        using var scripts = new TestScripts();

        new ConfigScript(text, scriptName: null).Run();

        var errors = scripts.TakeErrors();
        // The node lines come first and the closing line last, hence one more than the row says.
        Assert.Equal(nodeLines + 1, errors.Count);
        Assert.All(errors[..^1], line => Assert.StartsWith("Script error at line ", line));
        // The closing entry holds the message on its first line and the stack frames on the rest.
        var (said, trace) = (errors[^1].Split('\n')[0], errors[^1].Split('\n')[1..]);
        Assert.StartsWith(failure, said);
        Assert.Equal(intoTheGame, trace.Length > 0);
        // Frames of the interpreter and of reflection must have been filtered out. With an empty
        // trace this passes without checking anything.
        Assert.All(trace, frame => Assert.Matches("^   at (?!MavoScript|System.Reflection)", frame));
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so this fails if the exception comes out wrapped in a
    /// ScriptException.
    /// </summary>
    [Fact]
    public void A_failure_of_the_platform_leaves_a_run_as_it_is()
    {
        using var scripts = new TestScripts();

        Assert.Throws<DivideByZeroException>(() => scripts.Run("int a = 1;\n$x = a / 0;"));
        scripts.TakeErrors();
    }

    /// <summary>
    /// Without Verbose, $a hangs directly under the assignment; with it, the grammar rules passed
    /// on the way down each get a line.
    /// </summary>
    [Theory]
    [InlineData(DebugCompile, "assignment\n    $a\n    =\n    additive_expression\n        1\n        +\n        2\n")]
    [InlineData(DebugCompile | Verbose, "assignment\n    unary_expression\n    primary_expression\n    primary_expression_start\n")]
    public void A_debug_compile_logs_the_parse_tree(Script.CompileOptions options, string start)
    {
        using var scripts = new TestScripts();

        scripts.Run("$a = 1 + 2", options | Assignment);

        Assert.StartsWith(start, Assert.Single(scripts.Infos));
    }

    [Fact]
    public void Every_default_using_names_a_type()
    {
        // Reflection names a generic type with its number of parameters, so List is found as
        // List`1. Names are tried with none, one and two.
        string[] arities = ["", "`1", "`2"];
        Assert.All(ScriptContext.DefaultUsings,
            name => Assert.Contains(arities, arity => HostTypeRegistry.Find(name + arity) is not null));
    }

    /// <summary>
    /// One object is called Math on purpose, to clash with the class: a path or an @ finds the
    /// object, while the bare name must still mean the type.
    /// </summary>
    [Fact]
    public void Names_find_active_scene_objects_and_their_components()
    {
        using var scripts = new TestScripts();
        var camera = new Camera();
        Scene.Add(Authoring.Node("Rig", Authoring.Node("Math", camera), Authoring.Node("Off").Inactive()));

        scripts.Run("Rig/Math.Camera.Enabled = false; @Math.Transform.LocalPosition = new Vector2(1, 2);");

        Assert.Equal((false, new Vector3(1, 2, 0)), (camera.Enabled, camera.Transform.LocalPosition));
        Assert.Equal(typeof(Math), scripts.Evaluate("Math"));
        // The camera sits on a child, and a component lookup on Rig does not search its children.
        Assert.Null(scripts.Evaluate("Rig.Camera"));
        // The inactive child is still listed among the children, though the path lookup below must
        // not find it.
        Assert.Equal("MathOff", scripts.Run("foreach (var child in Rig.Transform.Children) Console.Write(child.Owner.Name);"));
        Assert.Contains("Invalid Scenex path @Rig/Off", scripts.Failure("@Rig/Off;"));
        Assert.Contains("Invalid identifier Rig", scripts.Failure("Rig.DestroyNow(); Rig;"));
    }
}
