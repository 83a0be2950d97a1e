namespace Torvelle.Engine;

/// <summary>What a task waits for. A task is an iterator of these: <c>yield return Wait.Seconds(2);</c></summary>
public readonly struct Wait
{
    internal bool AtEndOfFrame { get; private init; }

    internal float UntilTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    /// <summary>So many seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new() { UntilTime = Clock.Time + seconds };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
