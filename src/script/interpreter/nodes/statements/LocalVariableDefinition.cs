using Antlr4.Runtime;

namespace MavoScript;

/// <summary>Declares one variable or named function. With no type ("var"), the initial value gives it.</summary>
sealed class LocalVariableDefinition(ParserRuleContext source, Type? variableType, string identifier, ASTNode? initializer)
    : ASTNode(source)
{
    public string Identifier => identifier;

    protected override object? _Evaluate(ExecutionContext context)
    {
        var value = initializer is null ? TypeConversions.DefaultOf(variableType) : initializer.Evaluate(context);
        var type = variableType ?? InferType(value);
        context.DeclareVariable(new LocalVariable(identifier, type, TypeConversions.ConvertType(value, type)));
        return null;
    }

    /// <summary>
    /// An object does not show the type that its expression was declared with, so the variable takes the object's topmost
    /// base class: whatever C# would let it hold later still fits.
    /// </summary>
    static Type InferType(object? value)
    {
        if (value is ICallable) return typeof(ICallable);
        if (value is ValueType) return value.GetType();

        var type = value is null ? typeof(object) : HostTypeRegistry.NearestExposed(value.GetType());
        while (type.BaseType is { } parent && parent != typeof(object)) type = parent;
        return type;
    }
}
