using System.Runtime.CompilerServices;
using Antlr4.Runtime;

namespace MavoScript;

sealed record FunctionParam(Type paramType, string identifier, ASTNode? defaultValue);

/// <summary>A function or lambda, which is its own value. It sees its parameters and the root scope: there are no closures.</summary>
sealed class FunctionNode(ParserRuleContext source, Type? returnType, FunctionParam[] parametters, ASTNode? statements)
    : ASTNode(source), ICallable
{
    public object? Call(ScriptContext context, object?[] paramsValues)
    {
        using var frame = RunBudget.Enter(ScriptLimits.StepsPerCall, Line);
        var returned = Evaluate(context, paramsValues);

        RunBudget.ThrowIfSpent();
        return returnType is null ? returned : TypeConversions.ConvertType(returned, returnType);
    }

    public override string ToString() =>
        $"{SafeTostring(returnType, "void")} function({string.Join(", ", parametters.Select(p => $"{p.paramType} {p.identifier}"))})";

    protected override object? _Evaluate(ExecutionContext context) => this;

    /// <summary>
    /// The body's return value. The call's scope goes with this frame, so that when the budget ends, what was only the call's is
    /// garbage and not counted as held by the run.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    object? Evaluate(ScriptContext context, object?[] paramsValues)
    {
        var scope = context._context.CreateSubContext(loop: true, call: true);
        DeclareParameters(scope, paramsValues);
        statements?.Evaluate(scope);
        return scope.ReturnValue;
    }

    void DeclareParameters(ExecutionContext scope, object?[] arguments)
    {
        for (var i = 0; i < parametters.Length; i++)
        {
            var (type, name, defaultValue) = parametters[i];
            var value = i < arguments.Length ? arguments[i]
                : defaultValue is not null ? defaultValue.Evaluate(scope)
                : throw new NullReferenceException($"No argument for the parameter {name}");
            scope.DeclareVariable(new LocalVariable(name, type, TypeConversions.ConvertType(value, type)));
        }
    }
}
