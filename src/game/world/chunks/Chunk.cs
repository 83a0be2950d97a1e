/// <summary>One cell of the level grid.</summary>
public class Chunk : Component
{
    public const float Width = 10;

    /// <summary>Placing this chunk lowers the spike combo instead of raising it.</summary>
    public bool IsDownSpike;

    /// <summary>Above floor 0, no pattern of collectibles is laid on it.</summary>
    public bool IsUpSpike;

    /// <summary>A swinging obstacle may hang from it.</summary>
    public bool HaveFloor;

    /// <summary>A revive may put the runner here.</summary>
    public bool SafeSpot;

    public AppearanceProbabilityRanges? AppearanceProbabilityRanges;

    // The generator sets the rest on the placed copy.
    public float XEntryPos = float.MaxValue;
    public int FloorNumber, ColumnNumber;
    public bool IsEmpty, StartingChunk;
    public bool CanHaveBigAerialPattern, CanHaveMediumAerialPattern, CanHaveFloorPattern;
    public bool CanHaveMovingSpikeBall, CanHaveSpikeBall, CanHaveBalancingBoulder, CanHaveBalancingSpikes;
    public bool IsElevatingPathEnd, IsDescendingPathEnd;

    /// <summary>The cells to which a line of collectibles leads from here, each once, in the order they were added.</summary>
    public List<Chunk> NextCoinPaths = [];

    public float GetSize(ExtensionMethods.Axis axis) => Width;

    public void IsSafe() { }

    public void AddCoinPath(Chunk target)
    {
        if (!NextCoinPaths.Contains(target)) NextCoinPaths.Add(target);
    }
}
