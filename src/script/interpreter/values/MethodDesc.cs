using System.Reflection;

namespace MavoScript;

/// <summary>A method group: the methods of one name that scripts can see on one type.</summary>
sealed class MethodDesc(Type _parentType, string _name, MethodInfo[] methods)
{
    public readonly MethodInfo[] overloads = methods;

    /// <summary>The overload that fits best. A generic one takes part only with as many type arguments as it has.</summary>
    public MethodInfo? resolveMethod(Type?[] types, Type[]? genericArguments = null, Type? returnType = null) =>
        TypeConversions.Best(
            overloads.Select(overload => Instantiate(overload, genericArguments)).OfType<MethodInfo>(),
            overload => Score(overload, types, returnType));

    public override string ToString() => $"{_parentType}.{_name} ({overloads.Length} overloads)";

    static int Score(MethodInfo method, Type?[] types, Type? returnType)
    {
        var score = TypeConversions.ParamsCompatibilityScore(method.GetParameters(), types);
        if (returnType is null || score == TypeConversions.Impossible) return score;
        return TypeConversions.AddScores(score, TypeConversions.ConversionScore(method.ReturnType, returnType));
    }

    static MethodInfo? Instantiate(MethodInfo method, Type[]? genericArguments)
    {
        if (!method.IsGenericMethodDefinition) return method;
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
