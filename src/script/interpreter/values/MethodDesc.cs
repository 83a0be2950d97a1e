using System.Reflection;

namespace MavoScript;

/// <summary>A method group: the methods of one name that scripts can see on one type.</summary>
sealed class MethodDesc(Type _parentType, string _name, MethodInfo[] methods)
{
    public readonly MethodInfo[] overloads = methods;

    /// <summary>
    /// The overload that fits best. With type arguments written, only the generic ones that have as many take part.
    /// </summary>
    public MethodInfo? resolveMethod(Type?[] types, Type[]? genericArguments = null, Type? returnType = null) =>
        TypeConversions.Best(
            overloads.Select(overload => Instantiate(overload, genericArguments)).OfType<MethodInfo>(),
            overload => overload.GetParameters(),
            types,
            returnType is null ? null : overload => TypeConversions.ConversionScore(overload.ReturnType, returnType));

    public override string ToString() => $"{_parentType}.{_name} ({overloads.Length} overloads)";

    static MethodInfo? Instantiate(MethodInfo method, Type[]? genericArguments)
    {
        if (!method.IsGenericMethodDefinition) return genericArguments is { Length: > 0 } ? null : method;
        if (method.GetGenericArguments().Length != genericArguments?.Length) return null;
        try
        {
            return method.MakeGenericMethod(genericArguments);
        }
        catch (ArgumentException)
        {
            return null; // The type arguments break its constraints.
        }
    }
}
