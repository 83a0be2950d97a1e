// Laying the floors: which cells are gaps, and which template each of the others takes.
public sealed partial class WorldBuilder
{
    /// <summary>
    /// Changing this moves two rules together: the columns where DrawLethal fails on each floor,
    /// and the start floor's columns that use the ground pools.
    /// </summary>
    const int SafeStartColumns = 3;

    /// <summary>Columns by which each floor stops short of the one below.</summary>
    const float FloorSetback = 0.7f;

    public required UpDownFloorChunk UpDownFloorChunkPrefab;
    public required IceFloorChunk IceFloorChunkPrefab;
    public required IceRampChunk IceRampChunkPrefab;
    public required PassThroughChunk PassThroughChunkPrefab;
    public required Chunk FrontSpikeChunkPrefab;
    public required InversionSpikeChunk InversionSpikeChunkPrefab;

    /// <summary>The spike combo must stay below this for a lethal chunk.</summary>
    public int MaxComboSpikes = 5;

    /// <summary>
    /// A lone platform is not followed by a gap here, and a lone gap gets a second one. After that
    /// gaps stop at GapMax and platforms at PlatMax; between those limits a coin decides, and only
    /// then is a number drawn. With GapMax 3, a gap run of 2 tosses the coin and a run of 3 ends.
    /// </summary>
    public static bool CheckIfGapNeeded(FloorInfo info, int gapRun, int platformRun)
    {
        if (platformRun == 1) return false;
        if (gapRun == 1) return true;
        if (gapRun >= info.GapMax) return false;
        return platformRun >= info.PlatMax || Rng.Game.Range(0, 2) == 0;
    }

    /// <summary>
    /// The combo falls by 0 or 1, and a number is drawn even when it is already 0.
    /// </summary>
    public static int DecreaseComboSpikes(int combo) => Math.Max(0, combo - Rng.Game.Range(0, 2));

    static Chunk Pick(List<Chunk> templates) =>
        templates.RandomItem() ?? throw new InvalidOperationException("A pool of chunk templates is empty");

    static void LinkPassThroughs(Chunk? previous, Chunk chunk)
    {
        // Both links are set before either InitMesh call. In a row of three, the middle chunk goes
        // through InitMesh twice, first as the later of a pair and then as the earlier.
        if (previous is not PassThroughChunk before || chunk is not PassThroughChunk after) return;
        (before.Next, after.Prev) = (after, before);
        after.InitMesh();
        before.InitMesh();
    }

    /// <summary>A floor's first column sees the last column of the floor below as its previous chunk.</summary>
    void LayFloors(List<List<Chunk>> grid, int length)
    {
        Chunk? previous = null;
        HashSet<int> forcedGaps = [];
        for (var floor = 0; floor < grid.Count; floor++)
        {
            var run = new FloorRun(floor, length, forcedGaps);
            // Place 0 is already in the grid, so column c becomes place c + 1, and the inclusive
            // bound lays length + 1 columns.
            for (var column = 0; column <= length; column++)
            {
                var chunk = CreateChunk(ChooseTemplate(run, column, previous), HalfCell + Chunk.Width * column, floor);
                if (!run.UsesGroundPools(column)) LinkPassThroughs(previous, chunk);
                (run.Gaps, run.Platforms) = chunk.IsEmpty ? (run.Gaps + 1, 0) : (0, run.Platforms + 1);
                chunk.ColumnNumber = column;
                grid[floor].Add(chunk);
                AddObjectToColumn(chunk.Owner);
                previous = chunk;
            }
            forcedGaps = run.GapsForFloorAbove;
        }
    }

    /// <summary>The gap test comes first on every column, and may draw even where its answer is not used.</summary>
    Chunk ChooseTemplate(FloorRun run, int column, Chunk? previous)
    {
        // A forced gap overrides even the rule that protects a lone platform. Ground-pool columns
        // ignore the answer, forced or not.
        var gap = CheckIfGapNeeded(run.Info, run.Gaps, run.Platforms) || run.ForcedGaps.Contains(column);
        if (run.UsesGroundPools(column)) return ChooseGroundTemplate(run, column);
        // With Length 20, floor 2 must stay below 20 − 1.4 + 1 = 19.6, so column 19 can still hold
        // a chunk and column 20 is empty.
        var withinFloor = column < run.Length - FloorSetback * run.Floor + 1;
        return withinFloor && !gap ? ChooseUpperTemplate(run, column, previous) : EmptyChunkPrefab;
    }

    /// <summary>
    /// The number is drawn before the column and combo tests, so each call costs one draw whatever
    /// they say.
    /// </summary>
    bool DrawLethal(FloorRun run, int column) =>
        Rng.Game.Value() < Game.DifficultyRatio && column >= SafeStartColumns && run.Combo < MaxComboSpikes;

    Chunk ChooseGroundTemplate(FloorRun run, int column)
    {
        var lethal = DrawLethal(run, column);
        var template = Pick(lethal ? LethalChunksFloor0 : ChunksFloor0);
        run.Combo = lethal && !template.IsDownSpike ? run.Combo + 1 : DecreaseComboSpikes(run.Combo);
        return template;
    }

    Chunk ChooseUpperTemplate(FloorRun run, int column, Chunk? previous)
    {
        // Platforms does not count this column yet, so 1 means the second cell of a platform,
        // which cannot be lethal until the difficulty passes one half.
        var lethal = DrawLethal(run, column) && (run.Platforms != 1 || Game.DifficultyRatio > 0.5f);
        var candidates = Game.HardcoreMode ? DrawSpecials(lethal, previous) : [];
        // This pick joins whatever the specials gave, so the candidates are never empty; beside
        // two specials it has one chance in three.
        candidates.Add(Pick(lethal ? LethalChunks : Chunks));
        var template = Pick(candidates);

        if (previous is PassThroughChunk && Rng.Game.Value() < 0.5f) template = PassThroughChunkPrefab;
        // Tested after the pass-through override, so a ramp that was replaced reserves no gap.
        if (template is IceRampChunk) run.GapsForFloorAbove.Add(column + 1);
        run.Combo = template.IsDownSpike ? DecreaseComboSpikes(run.Combo) : run.Combo + 1;
        return template;
    }

    List<Chunk> DrawSpecials(bool lethal, Chunk? previous)
    {
        List<Chunk> specials = [];
        if (lethal)
        {
            if (previous is { IsEmpty: true }) Offer(FrontSpikeChunkPrefab, _extraSpikeRandom == 0);
            Offer(InversionSpikeChunkPrefab, _extraSpikeRandom == 1);
            return specials;
        }
        Offer(UpDownFloorChunkPrefab, _plateformHazardRandom == 0);
        Offer(PassThroughChunkPrefab, _plateformHazardRandom == 1);
        Offer(IceFloorChunkPrefab, _icedPlateformRandom == 0);
        Offer(IceRampChunkPrefab, _icedPlateformRandom == 1);
        return specials;

        void Offer(Chunk template, bool selected)
        {
            // The appearance test comes first, and the favourite test runs only when it fails.
            if (DrawAppearance(template, template.AppearanceProbabilityRanges) || IsWorldFavourite(selected)) specials.Add(template);
        }
    }

    /// <summary>The running counts while one floor is laid.</summary>
    sealed record FloorRun(int Floor, int Length, HashSet<int> ForcedGaps)
    {
        public readonly FloorInfo Info = new(Floor);

        /// <summary>Columns that stay open above an ice ramp, for its landing.</summary>
        public readonly HashSet<int> GapsForFloorAbove = [];

        /// <summary>
        /// Each chunk laid raises Platforms or Gaps and clears the other, so at most one of the two
        /// is above zero.
        /// </summary>
        public int Combo, Platforms, Gaps;

        public bool UsesGroundPools(int column) => Floor == 0 || (Floor == Game.PlayerStartingFloor && column < SafeStartColumns);
    }
}
