using System.Numerics;
using System.Reflection;

namespace MavoScript;

// The choice among methods, constructors and indexers: each argument scores by how far it is from its parameter.
static partial class TypeConversions
{
    public const int Impossible = int.MaxValue;

    const int BaseTypeScore = 1, TextScore = 10, CastScore = 50;

    /// <summary>In <see cref="_typesRank"/>, the floating types come first, widest first.</summary>
    const int LastFloatingRank = 2;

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

    /// <summary>
    /// The candidate that fits best. A conversion that loses what a value says never beats one that keeps it: first come the
    /// candidates with the fewest such losses, then the lowest score, and of equals the first. <paramref name="extraScore"/>
    /// adds to the score of a candidate that can take the arguments.
    /// </summary>
    public static T? Best<T>(IEnumerable<T> candidates, Func<T, ParameterInfo[]> parametersOf, Type?[] types,
        Func<T, int>? extraScore = null) where T : class
    {
        List<(T Candidate, Fit Fit)>? fitting = null;
        var keptByAny = 0UL;
        foreach (var candidate in candidates)
        {
            var fit = Fit.Of(parametersOf(candidate), types);
            if (extraScore is not null && fit.Score != Impossible)
                fit = fit with { Score = AddScores(fit.Score, extraScore(candidate)) };
            if (fit.Score == 0) return candidate;
            if (fit.Score == Impossible) continue;
            keptByAny |= fit.Kept;
            (fitting ??= []).Add((candidate, fit));
        }
        if (fitting is null) return null;

        var (best, bestFit) = fitting[0];
        foreach (var (candidate, fit) in fitting)
            if (fit.IsBetterThan(bestFit, keptByAny)) (best, bestFit) = (candidate, fit);
        return best;
    }

    /// <summary>
    /// How a candidate takes the arguments: its score, the positions where it takes a number as a number that holds it, and
    /// those where it loses what the number says. A floating value loses its fraction or digits in a narrower number type; any
    /// number loses its type when boxed, and the method then compares a long, say, with an int. A loss counts only where
    /// another candidate keeps the number. The positions are bits: no method has 64 parameters.
    /// </summary>
    readonly record struct Fit(int Score, ulong Kept, ulong Lost)
    {
        public static Fit Of(ParameterInfo[] parameters, Type?[] types)
        {
            var score = ParamsCompatibilityScore(parameters, types);
            if (score == Impossible) return new(score, 0, 0);

            var (kept, lost) = (0UL, 0UL);
            for (var i = 0; i < types.Length && i < 64; i++)
            {
                if (types[i] is not { } type || NumberRankOf(type) is not (>= 0 and var from)) continue;
                var wanted = parameters[i].ParameterType;
                var to = NumberRankOf(wanted);
                var narrows = from <= LastFloatingRank && to > from;
                if (to >= 0 && !narrows) kept |= 1UL << i;
                else if (narrows || (to < 0 && !wanted.IsValueType && wanted.IsAssignableFrom(type))) lost |= 1UL << i;
            }
            return new(score, kept, lost);
        }

        public bool IsBetterThan(Fit other, ulong keptByAny) =>
            Losses(keptByAny) != other.Losses(keptByAny) ? Losses(keptByAny) < other.Losses(keptByAny) : Score < other.Score;

        int Losses(ulong keptByAny) => BitOperations.PopCount(Lost & keptByAny);
    }

    public static MethodDesc ResolveMethod(Type type, string name) => HostMembers.Of(type).Methods(name);

    public static MethodDesc ResolveOperator(Operator op, Type type) => ResolveMethod(type, op.MethodName());

    public static ConstructorInfo? ResolveConstructor(Type type, Type?[] types) =>
        Best(HostMembers.Of(type).Constructors, constructor => constructor.GetParameters(), types);

    public static PropertyInfo? ResolveIndexer(Type type, Type?[] types) =>
        Best(HostMembers.Of(type).Indexers, indexer => indexer.GetIndexParameters(), types);

    static int RankOf(Type type) => Array.IndexOf(_typesRank, type);

    /// <summary>A character is ranked with the numbers, but 'a'.Equals(97) is false.</summary>
    static int NumberRankOf(Type type) => type == typeof(char) ? -1 : RankOf(type);
}
