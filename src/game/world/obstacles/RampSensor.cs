/// <summary>How obstacles notice ramps.</summary>
static class RampSensor
{
    const float Reach = 1.5f;

    /// <summary>Rounding in the turns and moves that carry an obstacle round must not hide a ramp at the edge of its reach.</summary>
    const float Slack = 0.01f;

    static readonly List<Collider2D> Found = [];

    /// <summary>The list is reused by the next call.</summary>
    public static List<Collider2D> RampsNear(Transform center)
    {
        Physics2D.OverlapCircle(center.Position.XY(), Reach, new Filter2D(Layers.Ramps), Found);
        return Found;
    }

    /// <summary>
    /// Whether a ramp lies within reach of any point that is at most <paramref name="travel"/> from
    /// <paramref name="center"/>. The answer is kept until a ramp or the center moves, since most obstacles have none
    /// near them for the whole level.
    /// </summary>
    public static bool MayBeNear(ref Lookout lookout, Vector3 center, float travel)
    {
        var changes = Physics2D.ChangesOn(Layers.Ramps);
        if (lookout.Changes == changes && lookout.Center == center) return lookout.Found;
        Physics2D.OverlapCircle(center.XY(), travel + Reach + Slack, new Filter2D(Layers.Ramps), Found);
        lookout = new Lookout(changes, center, Found.Count > 0);
        return lookout.Found;
    }

    /// <summary>What an obstacle's last look round found, and when it looked. The default has never looked.</summary>
    public readonly record struct Lookout(int? Changes, Vector3 Center, bool Found);
}
