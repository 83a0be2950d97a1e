namespace Torvelle.Playtest;

/// <summary>Decides, during a run, when to look ahead and what to draw.</summary>
sealed class Pilot(Rng unsteadiness)
{
    const float LookInterval = 0.1f, ForageInterval = 0.45f;

    /// <summary>Dangers further off than this can wait.</summary>
    const float AlarmSeconds = 2.2f;

    /// <summary>A stroke is drawn when the runner is this near to it, since the forecast is better by then.</summary>
    const float CommitSeconds = Planner.ReactionSeconds + 0.3f;

    /// <summary>How far the hand may miss each end of a stroke, in units: about four pixels.</summary>
    const float Tremor = 0.18f;

    Course? course;
    float nextLook, nextSearch, nextForage;

    public Stroke? NextStroke(PlayerController runner)
    {
        if (Clock.Time < nextLook) return null;
        nextLook = Clock.Time + LookInterval;
        course = new Course(runner.Transform.Position.XY(), course);
        var planner = new Planner(runner, course);
        var stroke = planner.SecondsToLive < AlarmSeconds ? Rescue(planner) : Forage(planner);
        return stroke is var (from, to) ? new Stroke(from + Shake(), to + Shake()) : null;
    }

    Stroke? Rescue(Planner planner)
    {
        if (Clock.Time < nextSearch || planner.Best(AlarmSeconds) is not var (stroke, dueIn)) return null;
        if (dueIn <= CommitSeconds) return stroke;
        nextSearch = Clock.Time + MathF.Min(0.6f, dueIn - CommitSeconds);
        return null;
    }

    /// <summary>Goes after cubes and height where they pay for the ice.</summary>
    Stroke? Forage(Planner planner)
    {
        if (Clock.Time < nextForage || planner.SecondsToLive is not null) return null;
        nextForage = Clock.Time + ForageInterval;
        return planner.Best(within: Planner.ReactionSeconds + 0.15f)?.Stroke;
    }

    Vector2 Shake() => unsteadiness.InsideUnitSphere().XY() * Tremor;
}
