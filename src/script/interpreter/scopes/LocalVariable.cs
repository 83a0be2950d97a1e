namespace MavoScript;

/// <summary>A script variable. It keeps a struct in a box of its own, which gives structs their copy semantics.</summary>
sealed class LocalVariable
{
    public readonly string identifier;
    public readonly Type variableType;
    public object? currentValue;

    /// <summary>The variable declared before this one in the same scope.</summary>
    public LocalVariable? Earlier;

    /// <summary>The root scope that holds this variable, until another declaration takes its name.</summary>
    public ExecutionContext? Root;

    public LocalVariable(string identifier, Type type, object? value)
    {
        (this.identifier, variableType) = (identifier, type);
        SetValue(value);
    }

    public void SetValue(object? val) =>
        currentValue = TypeConversions.IsStructValue(val) ? TypeConversions.ShallowCopyValues(val, currentValue) : val;
}
