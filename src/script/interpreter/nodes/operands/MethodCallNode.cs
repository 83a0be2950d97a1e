using System.Reflection;
using System.Runtime.CompilerServices;
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>A call of a script function or host method. The overload chosen at the first call stays for all later ones.</summary>
sealed class MethodCallNode(ParserRuleContext source, ASTNode? method, ASTNode?[] parametters) : ASTNode(source)
{
    MethodInfo? _methodInfo;
    ParameterInfo[] _parameterInfos = [];

    protected override string ErrorContext => $"{SafeTostring(_methodInfo, "Unresolved Method")} Params({parametters.Length})";

    protected override object? _Evaluate(ExecutionContext context)
    {
        // The arguments come first, so that a call among them can't overwrite the callee's callerInstance.
        var arguments = EvaluateAll(parametters, context);
        var callee = Required(method).Evaluate(context);
        var given = default(GivenArguments);
        if (callee is MethodDesc group) (given, arguments) = (new GivenArguments(arguments), PrepareHostCall(group, arguments));
        else if (callee is not ICallable) throw Failure("Unresolved Method on", callee, arguments);

        Exception cause;
        try
        {
            return callee is MethodDesc
                ? HostCall.Invoke(_methodInfo!, context.callerInstance, arguments)
                : ((ICallable)callee).Call(context._parentScriptContext, arguments);
        }
        catch (Exception failure) when (!RunBudget.IsSpent)
        {
            cause = failure;
        }

        // Thrown after the catch block, by when the stack of a deep recursion has really been given back. The types are
        // those of the arguments as the script gave them, before their conversion to the parameters' types.
        throw callee is MethodDesc
            ? Failure("Method call failed", callee, given.Values(parametters.Length), cause)
            : Failure("Script function call failed", callee, arguments, cause);
    }

    object?[] PrepareHostCall(MethodDesc group, object?[] arguments)
    {
        if (group.overloads.Length == 0) throw new ScriptException($"Missing Method {group}");
        if (_methodInfo is null) ResolveMethodInfo(arguments, group, (method as MemberAccessNode)?.genericParametters);
        return HostCall.Arguments(_parameterInfos, arguments);
    }

    void ResolveMethodInfo(object?[] arguments, MethodDesc group, Type[]? typeArguments)
    {
        _methodInfo = group.resolveMethod(TypeConversions.GetTypes(arguments), typeArguments)
            ?? throw Failure("Unresolved Signature", group, arguments);
        _parameterInfos = _methodInfo.GetParameters();
    }

    static ScriptException Failure(string words, object? callee, object?[] arguments, Exception? cause = null) =>
        new($"{words} {SafeTostring(callee, "null")} with parametters {TypeList(arguments)}", cause);

    /// <summary>
    /// The arguments as the script gave them, for a failure to name: a host call converts them in place. Kept on the stack,
    /// since a call that succeeds must cost no more than before.
    /// </summary>
    struct GivenArguments
    {
        readonly object?[]? _many;
        Four _few;

        public GivenArguments(object?[] arguments)
        {
            if (arguments.Length > Four.Length) _many = [.. arguments];
            else arguments.CopyTo(_few);
        }

        public readonly object?[] Values(int count) => _many ?? ((ReadOnlySpan<object?>)_few)[..count].ToArray();

        [InlineArray(Length)]
        struct Four
        {
            public const int Length = 4;
            object? _first;
        }
    }
}
