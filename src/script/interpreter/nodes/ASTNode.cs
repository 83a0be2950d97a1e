using Antlr4.Runtime;

namespace MavoScript;

/// <summary>The base of every node. A failure logs one line for each node that it passes through, innermost first.</summary>
abstract class ASTNode(ParserRuleContext source) : ASTNodeBase
{
    readonly int _lineNumber = source.Start.Line;

    /// <summary>The line of the node's first token in the script, counted from 1.</summary>
    public int Line => _lineNumber;

    protected virtual string? ErrorContext => null;

    protected virtual bool MuteErrors => false;

    // Both wrappers log from a filter that never catches. A catch block runs on top of the frames that threw, so catching
    // and rethrowing at every node would overflow the stack while a deep failure unwinds.
    public object? Evaluate(ExecutionContext context)
    {
        try
        {
            RunBudget.EnsureRoom(_lineNumber);
            return _Evaluate(context);
        }
        catch when (logError("Evaluating"))
        {
            throw;
        }
    }

    public object? Set(object? value, ExecutionContext context)
    {
        try
        {
            return _Set(value, context);
        }
        catch when (logError("Setting"))
        {
            throw;
        }
    }

    public static string SafeTostring(object? val, string defVal) => val is null ? defVal : TypeConversions.TextOf(val);

    public static string TypeList(object?[] paramsValues) => ToStringList(TypeConversions.GetTypes(paramsValues));

    public static string ToStringList<T>(T[] values) => $"({string.Join(", ", values.Select(v => SafeTostring(v, "null")))})";

    protected override object? _Evaluate(ExecutionContext context) => throw new ScriptException($"Cannot evaluate {GetType()}");

    protected override object? _Set(object? value, ExecutionContext context) =>
        throw new ScriptException($"Cannot set {GetType()}");

    /// <summary>A syntax error can leave a child out; that fails only when the child is needed.</summary>
    protected static ASTNode Required(ASTNode? child) =>
        child ?? throw new NullReferenceException("Part of this statement is missing or could not be parsed");

    protected static bool IsTrue(ASTNode? condition, ExecutionContext context) =>
        TypeConversions.ToBool(Required(condition).Evaluate(context));

    protected static object?[] EvaluateAll(ASTNode?[] nodes, ExecutionContext context)
    {
        var values = new object?[nodes.Length];
        for (var i = 0; i < nodes.Length; i++) values[i] = Required(nodes[i]).Evaluate(context);
        return values;
    }

    /// <summary>
    /// A limit's failure logs no line for the thousands of nodes that a runaway passes through: its own line says where and
    /// what, once.
    /// </summary>
    bool logError(string action)
    {
        if (MuteErrors || RunBudget.IsSpent) return false;

        var line = $"Script error at line {_lineNumber} {action} {GetType().Name}";
        Log.Error(string.IsNullOrEmpty(ErrorContext) ? line : $"{line} : {ErrorContext}");
        return false;
    }
}
