using Antlr4.Runtime;

namespace MavoScript;

/// <summary>A bare name: a variable, else a type, else an active scene object. With "@" or "/" it is always a scene path.</summary>
sealed class IdentifierNode(ParserRuleContext source, string name) : ASTNode(source)
{
    readonly string? _scenePath = name.StartsWith('@') ? name[1..] : name.Contains('/') ? name : null;
    readonly bool _isGlobal = name.StartsWith('$');

    LocalVariable? _rootVariable;

    public string Name => name;

    protected override string ErrorContext => $"Identifier: {name}";

    /// <summary>Whether the name is taken by a variable or a scene object, and so can't begin a type's full name.</summary>
    public bool NamesObject(ExecutionContext context) =>
        context.GetVariable(name) is not null || (TypeConversions.ResolveType(name) is null && FindInScene(name) is not null);

    protected override object? _Evaluate(ExecutionContext context)
    {
        if (_scenePath is not null) return FindInScene(_scenePath) ?? throw new ScriptException($"Invalid Scenex path {name}");
        if (FindVariable(context) is { } variable) return variable.currentValue;
        if (_isGlobal) return null;

        return TypeConversions.ResolveType(name) ?? (object?)FindInScene(name)
            ?? throw new ScriptException($"Invalid identifier {name}");
    }

    protected override object? _Set(object? value, ExecutionContext context)
    {
        if (FindVariable(context) is { } variable)
        {
            value = TypeConversions.ConvertType(value, variable.variableType);
            variable.SetValue(value);
            return value;
        }

        if (!_isGlobal) throw new ScriptException($"Cannot set {name}");
        context.DeclareVariable(new LocalVariable(name, typeof(object), value));
        return value;
    }

    LocalVariable? FindVariable(ExecutionContext context) =>
        context.GetVariableBelowRoot(name)
        ?? (_rootVariable?.Root == context.Top ? _rootVariable : _rootVariable = context.Top.GetVariable(name));

    static SceneObject? FindInScene(string nameOrPath) => SceneObject.Find(nameOrPath) is var found && found.Exists() ? found : null;
}
