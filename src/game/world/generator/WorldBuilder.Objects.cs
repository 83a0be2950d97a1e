// Filling the planned paths and slots with collectibles and obstacles.
public sealed partial class WorldBuilder
{
    static readonly Vector3 PathOffset = new(-6, 2, 0), FloorPatternOffset = new(-2.5f, 2, 0), AerialPatternOffset = new(0, 7, 0);
    static readonly Vector3 BallOffset = new(0, 5, 0), PendulumOffset = new(0, 13, 0);

    public required Collectible CollectiblePrefab, BonusCollectiblePrefab;
    public required List<CollectiblePattern> BigAerialPatterns, MediumAerialPatterns, FloorPatterns;
    public required MovingSpikeBall MovingSpikeBallPrefab, SpikeBallPrefab;
    public required BalancingBoulder BalancingBoulderPrefab, BalancingSpikesPrefab;

    /// <summary>Collectibles per unit of a path's length.</summary>
    public float CollectibleDensity = 0.5f;

    /// <summary>Kept so that a retry, which keeps the columns, can remove the patterns it has emptied.</summary>
    readonly List<CollectiblePattern> placedPatterns = [];

    /// <summary>Keeps one of the cell's aerial and obstacle slots. It draws even when there is only one.</summary>
    public static void ChooseInteractiveObject(Chunk chunk)
    {
        var count = ((ReadOnlySpan<bool>)
        [
            chunk.CanHaveBigAerialPattern, chunk.CanHaveMediumAerialPattern, chunk.CanHaveMovingSpikeBall,
            chunk.CanHaveSpikeBall, chunk.CanHaveBalancingBoulder, chunk.CanHaveBalancingSpikes,
        ]).Count(true);
        if (count == 0) return;

        var toSkip = Rng.Game.Range(0, count);
        KeepIfChosen(ref chunk.CanHaveBigAerialPattern);
        KeepIfChosen(ref chunk.CanHaveMediumAerialPattern);
        KeepIfChosen(ref chunk.CanHaveMovingSpikeBall);
        KeepIfChosen(ref chunk.CanHaveSpikeBall);
        KeepIfChosen(ref chunk.CanHaveBalancingBoulder);
        KeepIfChosen(ref chunk.CanHaveBalancingSpikes);

        void KeepIfChosen(ref bool slot) => slot = slot && toSkip-- == 0;
    }

    /// <summary>On a rebuild the obstacles of the first build still stand, and only the collectibles are made anew.</summary>
    public void AddInteractiveObjects(List<List<Chunk>> grid, bool rebuild)
    {
        placedPatterns.ForEach(pattern => pattern.Owner.Destroy());
        placedPatterns.Clear();
        foreach (var chunk in grid.SelectMany(floor => floor))
        {
            AddCollectibles(chunk);
            if (!rebuild) AddObstacles(chunk);
        }
        Game.ColorCollectibles();
    }

    /// <summary>A line with nothing at its two ends; the last item of a rising line is a bonus.</summary>
    public void CreateCollectibles(Vector3 from, Vector3 to)
    {
        var steps = FloatMath.FloorToInt(Vector3.Distance(from, to) * CollectibleDensity);
        for (var step = 1; step < steps; step++)
        {
            var template = step == steps - 1 && from.Y < to.Y ? BonusCollectiblePrefab : CollectiblePrefab;
            Game.Collectibles.Add(Place(template, (from + (to - from) * step / steps) with { Z = 0 }, Game.CleanRoot));
        }
    }

    /// <summary>Placed under <paramref name="parent"/>, or under its column when the columns stream.</summary>
    static T Place<T>(T template, Vector3 position, Transform parent) where T : Component
    {
        var placed = template.Spawn(position, parent);
        AddObjectToColumn(placed.Owner);
        return placed;
    }

    void AddCollectibles(Chunk chunk)
    {
        var position = chunk.Transform.Position;
        foreach (var target in chunk.NextCoinPaths)
            if (target.Exists()) CreateCollectibles(position + PathOffset, target.Transform.Position + PathOffset);
        if (chunk.CanHaveFloorPattern) AddPattern(FloorPatterns, position + FloorPatternOffset);
        ChooseInteractiveObject(chunk);
        if (chunk.CanHaveBigAerialPattern) AddPattern(BigAerialPatterns, position + AerialPatternOffset);
        if (chunk.CanHaveMediumAerialPattern) AddPattern(MediumAerialPatterns, position + AerialPatternOffset);
    }

    /// <summary>Unlike a pick of a chunk, this draws even from a list of one.</summary>
    void AddPattern(List<CollectiblePattern> templates, Vector3 position)
    {
        var pattern = Place(templates[Rng.Game.Range(0, templates.Count)], position, Game.CleanRoot);
        pattern.AddCollectiblesToGM();
        placedPatterns.Add(pattern);
    }

    /// <summary>
    /// Obstacles lie with the chunks, which a retry keeps, and not with what every build clears: a retry makes none, so
    /// they must outlast it also when the columns do not stream.
    /// </summary>
    void AddObstacles(Chunk chunk)
    {
        var position = chunk.Transform.Position;
        if (chunk.CanHaveMovingSpikeBall)
        {
            var ball = Place(MovingSpikeBallPrefab, position + BallOffset, Transform);
            ball.MovingHorizontaly = Rng.Game.Value() > 0.5f;
            ball.MovingVerticaly = !ball.MovingHorizontaly;
        }
        if (chunk.CanHaveSpikeBall) Place(SpikeBallPrefab, position + BallOffset, Transform);
        if (chunk.CanHaveBalancingBoulder) Place(BalancingBoulderPrefab, position + PendulumOffset, Transform);
        if (chunk.CanHaveBalancingSpikes) Place(BalancingSpikesPrefab, position + PendulumOffset, Transform);
    }
}
