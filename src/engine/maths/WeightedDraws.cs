namespace Torvelle.Engine;

/// <summary>
/// A choice among several, each as likely as its odds, made with exactly one draw over the sum of the odds: the first
/// choice whose running sum passes the draw. Whole odds draw a whole number, others a fraction, and each is a different
/// draw, so callers whose draws are pinned keep the kind they had. With no odds at all, the last choice.
/// </summary>
public static class WeightedDraws
{
    public static T Pick<T>(this Rng rng, IReadOnlyList<T> choices, Func<T, int> odds)
    {
        var draw = rng.Range(0, choices.Sum(odds));
        foreach (var choice in choices)
            if ((draw -= odds(choice)) < 0) return choice;
        return choices[^1];
    }

    public static T Pick<T>(this Rng rng, IReadOnlyList<T> choices, Func<T, float> odds)
    {
        var draw = rng.Range(0, choices.Sum(odds));
        var runningSum = 0f;
        foreach (var choice in choices)
            if ((runningSum += odds(choice)) > draw) return choice;
        return choices[^1];
    }
}
