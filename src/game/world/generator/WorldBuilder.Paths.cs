// Deciding, cell by cell, where lines of collectibles lead and which slots a cell has for patterns and obstacles.
public sealed partial class WorldBuilder
{
    /// <summary>
    /// Place 4 is column 3, because place 0 lies before column 0.
    /// </summary>
    const int FirstPlaceWithObstacles = 4;

    /// <summary>In the easy start zone, every possible line is laid.</summary>
    public int EasyStartZoneEndIndex = 3, EasyStartZoneEndFloor = 2;

    /// <summary>The chance of a line, from the lowest floor to the highest.</summary>
    public float MinCollectibleProba = 0.2f, MaxCollectibleProba = 0.6f;

    public void CreateTree(List<List<Chunk>> grid)
    {
        // The bottom-up order matters: a rising path marks its landing before that floor is
        // planned, and a fall edits the plans of the floor below. The last place is left out
        // because Cell.Next reads one further.
        for (var floor = 0; floor < grid.Count; floor++)
            for (var place = floor; place < grid[floor].Count - 1; place++)
                PlanCell(new Cell(grid, floor, place));
    }

    static bool Chance(float probability) => Rng.Game.Value() < probability;

    static void AddTutorialCandidate(Cell cell, List<Chunk> candidates)
    {
        if (cell.Floor == 0 || (cell.Floor == 2 && cell.Place < 10) || cell.Chunk.StartingChunk) return;
        // If the cell behind the opening is outside the grid, there is no candidate at all. In the
        // built-in grid, floor 1 place 6 leads to floor 2 place 8, because floor 2 place 7 is
        // empty.
        if ((cell[1, 1] is { IsEmpty: true } ? cell[1, 2] : cell.Next) is { } target) candidates.Add(target);
    }

    static bool DrawFloorPattern(Cell cell)
    {
        if (cell.Floor == 0) return Chance(0.12f);
        if (cell.Chunk.IsUpSpike) return false;
        // A solid landing that misses its 0.8 still gets the 0.18, about 0.84 in all.
        return (cell.Chunk.IsElevatingPathEnd && Chance(0.8f)) || (Chance(0.18f) && !cell.Chunk.IsEmpty);
    }

    static void AddRisingPath(Cell cell)
    {
        // The path climbs through an open cell, for example from floor 0 place 5 past the empty
        // floor 1 place 6 to floor 1 place 7. It is added directly, so the line probability in
        // PlanCell does not apply to it.
        if (cell[1, 1] is not { IsEmpty: true } || cell[1, 2] is not { IsEmpty: false } landing) return;
        if (cell.Chunk.IsEmpty && !Chance(0.3f)) return;
        cell.Chunk.AddCoinPath(landing);
        // Read when the floor above is planned: it makes a floor pattern there likelier and keeps
        // a flat line from leading to this cell.
        landing.IsElevatingPathEnd = true;
    }

    static void AddFallingCandidate(Cell cell, List<Chunk> candidates)
    {
        // A fall starts only where a gap begins, so the cell before must not be empty. From floor
        // 1 place 5 it lands on floor 0 place 7, and the paths from floor 0 places 4, 5 and 6 to
        // floor 1 places 6, 7 and 8 are removed.
        if (cell[-1, 0] is null || !cell.Chunk.IsEmpty || !Chance(0.3f) || cell[0, -1] is { IsEmpty: true }) return;
        if (cell[-1, 2] is not { IsEmpty: false } landing || !Chance(0.5f)) return;

        // The rising paths that would cross the fall give way to it.
        for (var from = -1; from <= 1; from++) cell[-1, from]?.NextCoinPaths.Remove(cell[0, from + 2]!);
        if (cell[-1, 1] is { } crossed) crossed.CanHaveBigAerialPattern = crossed.CanHaveMediumAerialPattern = false;
        candidates.Add(landing);
    }

    static void DrawAerialSlots(Cell cell)
    {
        var withinFloor = cell.Place < cell.Grid[cell.Floor].Count - FloorSetback * cell.Floor;
        // With 5 floors, floor 4 gets 0.8 − 0.4 = 0.4 before the setback edge and 0.1 past it.
        // Floors 0 to 2 never get above zero, yet their tests still draw.
        var probability = (float)cell.Floor / cell.Grid.Count + (withinFloor ? -0.4f : -0.7f);
        if (cell[1, 1] is null) cell.Chunk.CanHaveBigAerialPattern = Chance(probability);
        if (cell[1, 1] is not { IsElevatingPathEnd: true }) cell.Chunk.CanHaveMediumAerialPattern = Chance(probability);
    }

    void PlanCell(Cell cell)
    {
        var chunk = cell.Chunk;
        var easy = cell.Place <= EasyStartZoneEndIndex && cell.Floor <= EasyStartZoneEndFloor;
        List<Chunk> candidates = [];
        if (Game.IsTutoLevel) AddTutorialCandidate(cell, candidates);
        else if (!chunk.StartingChunk)
        {
            // The |= keeps a slot already set on the chunk and draws all the same. It comes before
            // the flat line, which a floor pattern rules out.
            chunk.CanHaveFloorPattern |= DrawFloorPattern(cell);
            if (!chunk.CanHaveFloorPattern && !cell.Next.IsElevatingPathEnd && (easy || Chance(0.5f))) candidates.Add(cell.Next);
            AddRisingPath(cell);
            AddFallingCandidate(cell, candidates);
        }

        if (chunk.IsEmpty) DrawAerialSlots(cell);
        if (cell.Place >= FirstPlaceWithObstacles && Game.HardcoreMode) DrawObstacleSlots(cell);

        // With 5 floors, floor 4 gets 0.2 + 0.4 × 4 / 5 = 0.52; the maximum is not reached, as
        // Floor stays below NBFloors.
        var lineProbability = MinCollectibleProba + (MaxCollectibleProba - MinCollectibleProba) * cell.Floor / NBFloors;
        if (Game.IsTutoLevel || easy) candidates.ForEach(chunk.AddCoinPath);
        else if (Chance(lineProbability) && candidates.RandomItem() is { } target) chunk.AddCoinPath(target);
    }

    void DrawObstacleSlots(Cell cell)
    {
        var chunk = cell.Chunk;
        chunk.CanHaveMovingSpikeBall |= DrawBall(MovingSpikeBallPrefab) || IsWorldFavourite(_extraSpikeRandom == 2);
        chunk.CanHaveSpikeBall |= DrawBall(SpikeBallPrefab) || IsWorldFavourite(_extraSpikeRandom == 3);

        var canHang = cell[1, 0] is { HaveFloor: true, IsEmpty: false };
        // Places are planned from left to right, so the previous cell's pendulum slots are already
        // settled, and one there bars any here.
        if (!canHang || cell[0, -1] is not { CanHaveBalancingBoulder: false, CanHaveBalancingSpikes: false }) return;
        chunk.CanHaveBalancingBoulder |= DrawPendulum(BalancingBoulderPrefab) || IsWorldFavourite(_pendulumObstacleRandom == 0);
        chunk.CanHaveBalancingSpikes |= DrawPendulum(BalancingSpikesPrefab) || IsWorldFavourite(_pendulumObstacleRandom == 1);

        bool DrawBall(MovingSpikeBall template) => chunk.IsEmpty && DrawAppearance(template, template.AppearanceProbabilityRanges);

        static bool DrawPendulum(BalancingBoulder template) => DrawAppearance(template, template.AppearanceProbabilityRanges);
    }

    /// <summary>A place that is not the last of its floor. The indexer gives its neighbours, floors up and places ahead.</summary>
    readonly record struct Cell(List<List<Chunk>> Grid, int Floor, int Place)
    {
        public Chunk Chunk => Grid[Floor][Place];

        public Chunk Next => Grid[Floor][Place + 1];

        /// <summary>
        /// Outside the grid this is null, so an "is { … }" test fails there and an "is not { … }"
        /// test passes.
        /// </summary>
        public Chunk? this[int up, int ahead] => SafeGetChunk(Grid, Floor + up, Place + ahead);
    }
}
