using System.Reflection;

namespace MavoScript;

// Conversions through the cast operators of host types.
static partial class TypeConversions
{
    static readonly HashSet<(Type From, Type To)> _castsBeingSearched = [];

    public static bool CanConvertCast(Type from, Type to) => GetCast(from, to) is not null;

    public static object? ConvertCast(object value, Type to)
    {
        if (GetCast(value.GetType(), to) is not { } cast) return null;

        var result = HostCall.Invoke(cast, null, HostCall.Arguments(cast.GetParameters(), [value]));
        return result is not null && IsConvertible(result.GetType()) && IsConvertible(to) ? ConvertType(result, to) : result;
    }

    public static MethodInfo? GetCast(Type from, Type to)
    {
        // Scoring an operator's parameter and result asks for casts again, and can come back to this very pair.
        if (!_castsBeingSearched.Add((from, to))) return null;
        try
        {
            return CastInto(to, "op_Explicit", from)
                ?? CastInto(to, "op_Implicit", from)
                ?? ResolveMethod(from, "op_Implicit").resolveMethod([from], returnType: to)
                ?? VectorCasts.Find(from, to);
        }
        finally
        {
            _castsBeingSearched.Remove((from, to));
        }
    }

    static MethodInfo? CastInto(Type to, string operatorName, Type from) =>
        ResolveMethod(to, operatorName).overloads
            .Where(cast => cast.ReturnType == to && Accepts(ParameterOf(cast), from))
            .MinBy(cast => ConversionScore(from, ParameterOf(cast)));

    static Type ParameterOf(MethodInfo cast) => cast.GetParameters()[0].ParameterType;

    /// <summary>The parameter takes the type as it is, or as a wider number.</summary>
    static bool Accepts(Type parameter, Type type) =>
        parameter.IsAssignableFrom(type) || (RankOf(parameter) is >= 0 and var rank && rank < RankOf(type));
}
