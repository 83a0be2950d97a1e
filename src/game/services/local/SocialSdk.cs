/// <summary>
/// The social SDK of the desktop: each call is a line of the <see cref="AnalyticsJournal"/>. It alone is told an event's
/// dimensions, so <see cref="PelloraNexo"/> starts it as soon as tracking is allowed, without waiting for a resume.
/// </summary>
public static class SocialSdk
{
    const string Name = "social";

    static SocialSdk() => Runtime.Stopped += () => IsInitialized = false;

    public static bool IsInitialized { get; private set; }

    public static void Initialize(Action? onComplete = null)
    {
        IsInitialized = true;
        AnalyticsJournal.Write(Name, "initialize");
        if (onComplete is not null) Runtime.Post(onComplete);
    }

    public static void ActivateApp() => AnalyticsJournal.Write(Name, "activateApp");

    public static void LogAppEvent(string name, float? value, Dictionary<string, object> parameters) =>
        AnalyticsJournal.Write(Name, "logAppEvent", ("name", name), ("value", value), ("parameters", parameters));
}
