using System.Reflection;

namespace MavoScript;

// The choice among methods, constructors and indexers: each argument scores by how far it is from its parameter.
static partial class TypeConversions
{
    public const int Impossible = int.MaxValue;

    const int BaseTypeScore = 1, TextScore = 10, CastScore = 50;

    static readonly Type[] _typesRank =
    [
        typeof(decimal), typeof(double), typeof(float), typeof(long), typeof(ulong), typeof(int),
        typeof(uint), typeof(short), typeof(ushort), typeof(sbyte), typeof(byte), typeof(char),
    ];

    /// <summary>The cost of passing a <paramref name="ta"/> (none for null) as a <paramref name="tb"/>. Lower is better.</summary>
    public static int ConversionScore(Type? ta, Type tb)
    {
        var nullableOf = Nullable.GetUnderlyingType(tb);
        if (ta == tb) return 0;
        if (ta is null) return tb.IsClass || nullableOf is not null ? 0 : Impossible;
        if (tb == typeof(string)) return TextScore;
        if (tb.IsAssignableFrom(ta)) return BaseTypeScore;
        if (RankOf(ta) >= 0 && RankOf(tb) >= 0) return Math.Abs(RankOf(ta) - RankOf(tb));
        if (nullableOf is not null) return ConversionScore(ta, nullableOf) == Impossible ? Impossible : CastScore;
        return CanConvertCast(ta, tb) ? CastScore : Impossible;
    }

    public static int ParamsCompatibilityScore(ParameterInfo[] parameters, Type?[] types)
    {
        if (types.Length > parameters.Length || !parameters[types.Length..].All(omitted => omitted.HasDefaultValue))
            return Impossible;

        var total = 0;
        for (var i = 0; i < types.Length && total != Impossible; i++)
            total = AddScores(total, ConversionScore(types[i], parameters[i].ParameterType));
        return total;
    }

    public static int AddScores(int a, int b) => a == Impossible || b == Impossible ? Impossible : a + b;

    /// <summary>The candidate with the lowest possible score; of equals, the first.</summary>
    public static T? Best<T>(IEnumerable<T> candidates, Func<T, int> scoreOf) where T : class
    {
        var (best, bestScore) = (default(T), Impossible);
        foreach (var candidate in candidates)
        {
            var score = scoreOf(candidate);
            if (score == 0) return candidate;
            if (score < bestScore) (best, bestScore) = (candidate, score);
        }
        return best;
    }

    public static MethodDesc ResolveMethod(Type type, string name) => HostMembers.Of(type).Methods(name);

    public static MethodDesc ResolveOperator(Operator op, Type type) => ResolveMethod(type, op.MethodName());

    public static ConstructorInfo? ResolveConstructor(Type type, Type?[] types) =>
        Best(HostMembers.Of(type).Constructors, constructor => ParamsCompatibilityScore(constructor.GetParameters(), types));

    public static PropertyInfo? ResolveIndexer(Type type, Type?[] types) =>
        Best(HostMembers.Of(type).Indexers, indexer => ParamsCompatibilityScore(indexer.GetIndexParameters(), types));

    static int RankOf(Type type) => Array.IndexOf(_typesRank, type);
}
