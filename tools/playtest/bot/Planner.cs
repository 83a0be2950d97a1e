namespace Torvelle.Playtest;

/// <summary>Tries strokes along the runner's forecast path, and picks the one that leaves it alive and richest in ice.</summary>
sealed class Planner
{
    /// <summary>The time it takes to get the pointer to a stroke's start and ahead of the runner.</summary>
    public const float ReactionSeconds = 0.35f;

    const float LongestForecast = 9;
    const int StepsBetweenStarts = 5;

    // What outcomes are worth, in units of ice.
    const float WorthOfHeight = 0.5f, PriceOfAnotherStroke = 10, PriceOfDeath = 200, WorthOfTrying = 4;

    static readonly float[] Angles = [0, 14, 27, 38], Lengths = [2.7f, 4.7f, 7.7f, 11.7f, 16.7f, 23.7f];

    readonly Course course;
    readonly List<Ghost> path = [];
    readonly float horizon;
    readonly int ice;
    readonly bool isFree = GameController.Instance.IsBoosting;

    public Planner(PlayerController runner, Course course)
    {
        (this.course, ice) = (course, runner.IceBucket.PlateformCapacity);
        horizon = MathF.Min(runner.Transform.Position.X + Course.Length, WorldBuilder.Instance.EndLinePosX);
        var ghost = new Ghost(runner, course);
        for (path.Add(ghost); !IsOver(ghost); path.Add(ghost)) ghost.Step();
    }

    /// <summary>When the runner will die if nothing is drawn.</summary>
    public float? SecondsToLive => Fate.IsDead ? Fate.Seconds : null;

    Ghost Fate => path[^1];

    /// <summary>The best stroke that the runner would reach within so many seconds, if any is better than none.</summary>
    public (Stroke Stroke, float DueIn)? Best(float within)
    {
        (Stroke, float)? best = null;
        var bestWorth = Worth(Fate, null) + WorthOfTrying;
        for (var i = path.FindIndex(ghost => ghost.Seconds >= ReactionSeconds); i > 0 && i < path.Count; i += StepsBetweenStarts)
        {
            if (path[i].Seconds > within) break;
            foreach (var stroke in StrokesFrom(path[i].Position))
            {
                var worth = Worth(Forecast(path[Math.Max(0, i - StepsBetweenStarts)], stroke), stroke);
                if (worth > bestWorth) (best, bestWorth) = ((stroke, path[i].Seconds), worth);
            }
        }
        course.TryOut(null);
        return best;
    }

    /// <summary>They begin a little behind and below the feet, where an unsteady hand still catches them.</summary>
    IEnumerable<Stroke> StrokesFrom(Vector2 feet)
    {
        var start = feet - new Vector2(0.5f, 0.15f);
        return from angle in Angles
               from length in Lengths
               let stroke = new Stroke(start, start + Vectors.OnCircle(angle * FloatMath.Deg2Rad) * length)
               where Hand.CanReach(start) && stroke.To.X < WorldBuilder.Instance.EndLinePosX
               where isFree ? ice > 0 : stroke.Cost <= ice + 1
               select stroke;
    }

    bool IsOver(in Ghost ghost) => ghost.IsDead || ghost.Position.X >= horizon || ghost.Seconds >= LongestForecast;

    Ghost Forecast(Ghost ghost, Stroke stroke)
    {
        course.TryOut(stroke);
        while (!IsOver(ghost)) ghost.Step();
        return ghost;
    }

    float Worth(in Ghost end, Stroke? stroke)
    {
        var gain = end.IceFound - (isFree ? 0 : stroke?.Cost ?? 0);
        var shortfall = MathF.Max(0, horizon - end.Position.X);
        if (!end.IsDead) return gain + WorthOfHeight * end.Position.Y - shortfall;

        var canStillBeSaved = end.Position.X > stroke?.To.X + 4 && end.Seconds > 1.5f && ice + gain >= 7
            && (!Fate.IsDead || end.Position.X > Fate.Position.X + 3);
        return canStillBeSaved
            ? gain + WorthOfHeight * end.Position.Y - PriceOfAnotherStroke - 0.2f * shortfall
            : gain - PriceOfDeath - 3 * shortfall;
    }
}
