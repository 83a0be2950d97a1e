/// <summary>
/// A to-and-fro through a start point: a leg of <see cref="LegSeconds"/> out to <see cref="Reach"/> on the first side, two
/// back across to the other, two again to the first, and so on, at an even speed, turning at the ends.
/// </summary>
readonly record struct Shuttle(float Reach, float LegSeconds, bool FirstWayIsForward)
{
    /// <summary>The offset from the start after moving for so many seconds.</summary>
    public float OffsetAt(float seconds)
    {
        var leg = FloatMath.Repeat(seconds / LegSeconds, 4);
        var along = leg < 1 ? leg : leg < 3 ? 2 - leg : leg - 4;
        return (FirstWayIsForward ? Reach : -Reach) * along;
    }

    /// <summary>Which way it is heading, and how long ago it set off or last turned.</summary>
    (bool Forward, float Since) HeadingAt(float seconds)
    {
        if (seconds < LegSeconds) return (FirstWayIsForward, seconds);
        var turns = (int)((seconds / LegSeconds - 1) / 2) + 1;
        return (FirstWayIsForward == (turns % 2 == 0), seconds - (2 * turns - 1) * LegSeconds);
    }

    /// <summary>An angle that turns, as its object turns at each end, from one heading's angle to the other's.</summary>
    public float AngleAt(float seconds, float forward, float back, float turnSeconds, float angleAtSetOff)
    {
        var (heading, since) = HeadingAt(seconds);
        var from = seconds < LegSeconds ? angleAtSetOff : heading ? back : forward;
        var to = heading ? forward : back;
        return from + Ease.OutBack.At(since / turnSeconds) * FloatMath.DeltaAngle(from, to);
    }
}
