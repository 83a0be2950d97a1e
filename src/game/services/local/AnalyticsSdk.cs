public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>The analytics SDK of the desktop: each call is a line of the <see cref="AnalyticsJournal"/>.</summary>
public static class AnalyticsSdk
{
    const string Name = "analytics";

    public static void Initialize() => AnalyticsJournal.Write(Name, "initialize");

    public static void DesignEvent(string name, float? value = null) =>
        AnalyticsJournal.Write(Name, "designEvent", ("name", name), ("value", value));

    public static void ProgressionEvent(ProgressionStatus status, string progression, int score) =>
        AnalyticsJournal.Write(Name, "progressionEvent", ("name", progression), ("status", status.ToString()), ("score", score));
}
