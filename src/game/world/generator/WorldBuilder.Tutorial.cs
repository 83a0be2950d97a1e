// The tutorial level, from a fixed grid.
public sealed partial class WorldBuilder
{
    /// <summary>Templates by floor and column.</summary>
    public Chunk[,] tuto01 = new Chunk[0, 0];

    public List<List<Chunk>> GenerateTutoLevel(Chunk[,]? levelData)
    {
        levelData ??= tuto01;
        // Set before any chunk is made, because CreateChunk takes each floor's height from it.
        FloorHeight = LowestFloorHeight;
        var (floors, columns) = (levelData.GetLength(0), levelData.GetLength(1));
        // This adds place 0 to each floor, so column c of the template grid becomes place c + 1.
        var grid = CreateFirstCells(floors);
        for (var floor = 0; floor < floors; floor++)
            for (var column = 0; column < columns; column++)
                grid[floor].Add(CreateChunk(levelData[floor, column], Chunk.Width * column, floor));

        Furnish(grid, endX: Chunk.Width * columns);
        foreach (var chunk in grid.SelectMany(floor => floor)) chunk.Transform.SetParent(Game.Columns[0].Transform);
        return grid;
    }

    Chunk[,] BuiltInTutorialGrid()
    {
        // Rows run upward from floor 0. CreateChunk marks a cell empty by comparing its template
        // with EmptyChunkPrefab, so e leaves floor 2 open at places 6 and 7.
        var (c, l, e) = (Chunks[0], LethalChunks[0], EmptyChunkPrefab);
        return new[,]
        {
            { l, l, l, l, l, l, l, l, l },
            { c, c, l, c, c, c, l, l, l },
            { c, c, c, c, c, e, e, c, c },
        };
    }
}
