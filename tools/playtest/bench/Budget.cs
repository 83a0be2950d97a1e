namespace Torvelle.Playtest;

/// <summary>Sets a measured figure beside its budget, in the progress and in the figures.</summary>
static class Budget
{
    /// <summary>A time that may be at most so many times a yardstick's.</summary>
    public static void Times(this Report report, string name, double ms, double allowed, string yardstick, double yardstickMs)
    {
        var ratio = ms / yardstickMs;
        report.Progress($"{name,-22}{ms,9:F2} ms = {ratio,5:F2} × {yardstick} ({yardstickMs:F2} ms), budget {allowed}");
        report.Figure(name,
            new { ms = Math.Round(ms, 2), yardstickMs = Math.Round(yardstickMs, 2), ratio = Math.Round(ratio, 2), allowed });
        if (ratio > allowed) report.Miss($"{name} takes {ratio:F2} × {yardstick}; the budget is {allowed}");
    }

    public static void AtMost(this Report report, string name, double amount, double allowed, string unit)
    {
        report.Progress($"{name,-22}{amount,9:0.##} {unit}, budget {allowed}");
        report.Figure(name, new { amount = Math.Round(amount, 2), unit, allowed });
        if (amount > allowed) report.Miss($"{name} is {amount:0.##} {unit}; the budget is {allowed}");
    }
}
