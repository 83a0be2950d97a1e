/// <summary>How likely a special chunk or obstacle is, by level. Where ranges overlap, the last one holds.</summary>
public sealed class AppearanceProbabilityRanges(params LevelRange[] ranges)
{
    public LevelRange[]? Ranges = ranges;
}

/// <summary>Level numbers as the player sees them, from 1, with both ends included.</summary>
public sealed class LevelRange(int start, int end, float probability)
{
    public int Start = start;
    public int End = end;
    public float AppearenceProbability = probability;
}
