/// <summary>
/// The level generator. A level is a list of floors, each a list of cells; place 0 is the floor's first cell at x = 0,
/// and place k is column k − 1, centred at x = 10k. The order of its random draws is what a level is: never reorder them.
/// </summary>
public sealed partial class WorldBuilder : Component
{
    const float HalfCell = Chunk.Width / 2;
    const float LowestFloorHeight = 11, FullFloorHeight = 15, LevelOfFullHeight = 10;

    static WorldBuilder _instance = null!;

    /// <summary>Ordinary and lethal templates for the upper floors. The first of each makes the tutorial.</summary>
    public required List<Chunk> Chunks, LethalChunks;

    /// <summary>The same for floor 0 and the start floor's first three columns.</summary>
    public required List<Chunk> ChunksFloor0, LethalChunksFloor0;

    public required Chunk StartChunkPrefab, EmptyChunkPrefab;
    public Chunk? ExtraChunkPrefab;
    public required Ending EndingPrefab;
    public Ending? Ending;
    public float FloorHeight = FullFloorHeight;
    public int NBFloors = 2;
    public Color[] EndLineColors = [];

    /// <summary>The next build is the retry of a failed level, on the same grid.</summary>
    public bool CreateSameLevel;

    List<List<Chunk>> _previousLevelChunks = [];
    float _maxXPosition;

    public static WorldBuilder Instance => _instance;

    public Chunk StartChunk => _previousLevelChunks[Game.PlayerStartingFloor][0];

    public float EndLinePosX => _maxXPosition + HalfCell;

    static GameController Game => GameController.Instance;

    static int LevelIdx => GameController.GameSave.LevelIdx;

    public static int GetColumnNb(float x) => FloatMath.FloorToInt(x / Chunk.Width);

    public static int GetChunkSpacingFromFloorIndex(int id) => 2 * id + 1;

    public static Chunk? SafeGetChunk(List<List<Chunk>> grid, int floor, int position) =>
        (uint)floor < grid.Count && (uint)position < grid[floor].Count ? grid[floor][position] : null;

    public static void AddObjectToColumn(SceneObject placed)
    {
        if (Game.StreamsColumns) placed.Transform.SetParent(Game.Columns[Math.Abs(GetColumnNb(placed.Transform.Position.X))].Transform);
    }

    public List<List<Chunk>> GenerateLevel(int length)
    {
        FloorHeight = FloatMath.Lerp(LowestFloorHeight, FullFloorHeight, LevelIdx / LevelOfFullHeight);
        if (CreateSameLevel)
        {
            AddInteractiveObjects(_previousLevelChunks, rebuild: true);
            CreateSameLevel = false;
            return _previousLevelChunks;
        }

        var grid = CreateFirstCells(NBFloors);
        if (HasWorldSelectors) RandomizeObstacles(LevelIdx);
        LayFloors(grid, length);
        Furnish(grid, endX: Chunk.Width * (length + 1) + HalfCell);
        return grid;
    }

    public void CleanWorld() => Transform.DestroyChildren();

    /// <param name="posOffset">The x of the cell's left edge.</param>
    public Chunk CreateChunk(Chunk template, float posOffset, int floor)
    {
        var chunk = template.Spawn(new Vector3(posOffset + HalfCell, FloorHeight * floor, 0), Transform);
        chunk.IsEmpty = template == EmptyChunkPrefab;
        chunk.FloorNumber = floor;
        chunk.XEntryPos = posOffset;
        return chunk;
    }

    public Chunk CreateExtraEndChunk(Chunk last) => CreateChunk(ExtraChunkPrefab ?? ChunksFloor0[0], last.XEntryPos + Chunk.Width, 0);

    public Color ChoseColorForEndBlock(int i) => EndLineColors[i % EndLineColors.Length];

    public float GetCharacterLevelProgressionRatio(CharacterController character) => character.Transform.Position.X / _maxXPosition;

    protected override void OnCreate()
    {
        tuto01 = BuiltInTutorialGrid();
        _instance = this;
    }

    List<List<Chunk>> CreateFirstCells(int floors)
    {
        List<List<Chunk>> grid = [];
        for (var floor = 0; floor < floors; floor++) grid.Add([CreateChunk(EmptyChunkPrefab, -HalfCell, floor)]);
        var start = CreateChunk(StartChunkPrefab, -HalfCell, Game.PlayerStartingFloor);
        start.StartingChunk = true;
        grid[Game.PlayerStartingFloor][0] = start;
        return grid;
    }

    void Furnish(List<List<Chunk>> grid, float endX)
    {
        Game.XBuildLimit = _maxXPosition = endX;
        CreateTree(grid);
        _previousLevelChunks = grid;
        AddInteractiveObjects(grid, rebuild: false);
        Ending = EndingPrefab.Spawn(Transform.Position with { X = EndLinePosX }, Transform);
    }
}
