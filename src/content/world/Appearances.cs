namespace Torvelle.Content;

/// <summary>
/// When each special chunk and obstacle is first met, and how common it is afterwards.
/// Each level is one whose seed lays the newcomer on the floor where the runner starts.
/// </summary>
static class Appearances
{
    public static AppearanceProbabilityRanges IceFloor => From(level: 3, debut: 0.9f, after: 0.12f);
    public static AppearanceProbabilityRanges SpikeBall => From(level: 5, debut: 0.4f, after: 0.08f);
    public static AppearanceProbabilityRanges IceRamp => From(level: 9, debut: 0.7f, after: 0.1f);
    public static AppearanceProbabilityRanges UpDownFloor => From(level: 12, debut: 0.6f, after: 0.08f);
    public static AppearanceProbabilityRanges MovingSpikeBall => From(level: 15, debut: 0.35f, after: 0.07f);
    public static AppearanceProbabilityRanges PassThrough => From(level: 20, debut: 0.5f, after: 0.07f);

    /// <summary>Swinging things hang 13 above a floor, which fits only once floors are 15 apart: from level 11.</summary>
    public static AppearanceProbabilityRanges BalancingSpikes => From(level: 24, debut: 0.35f, after: 0.07f);

    public static AppearanceProbabilityRanges BalancingBoulder => From(level: 29, debut: 0.4f, after: 0.06f);
    public static AppearanceProbabilityRanges FrontSpike => From(level: 33, debut: 1, after: 0.4f);
    public static AppearanceProbabilityRanges InversionSpike => From(level: 38, debut: 1, after: 0.3f);

    /// <summary>Common on the level that introduces it, so that the player is sure to meet it there.</summary>
    static AppearanceProbabilityRanges From(int level, float debut, float after) =>
        new(new LevelRange(level, level, debut), new LevelRange(level + 1, int.MaxValue, after));
}
