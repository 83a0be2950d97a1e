// Following the runner from chunk to chunk, with only the columns around it switched on.
public sealed partial class GameController
{
    public bool GenerationByColumn = true;

    /// <summary>How many columns beyond the runner's are switched on. They must reach past the edge of the picture.</summary>
    public int ColumnsAhead = 2;

    public List<SceneObject> Columns = [];

    /// <summary>Belongs to the level, not to a runner: a revive in the first second replaces the runner, not the level.</summary>
    Tween? _startWindow;

    public bool StreamsColumns => GenerationByColumn && !IsTutoLevel;

    public void EnableColumns(bool on)
    {
        foreach (var column in Columns) column.SetActive(on);
    }

    public void UpdateColumns(int currId)
    {
        if (currId < 0 || currId >= Columns.Count) return;
        Columns[currId].SetActive(true);
        if (currId >= 2) Columns[currId - 2].SetActive(false);
        if (currId + 2 >= Columns.Count) return;
        for (var i = currId + 1; i <= currId + ColumnsAhead && i < Columns.Count; i++) Columns[i].SetActive(true);
    }

    public void UpdateCharacters()
    {
        var player = playerReference;
        if (!IsCharacterEnteringNewChunk(player)) return;
        var column = player.ChunkIndex;
        player.OnEnteredChunk(_curChunks[GetCharacterFloorIndex(player)][column]);
        if (StreamsColumns) UpdateColumns(column);
    }

    public bool IsCharacterEnteringNewChunk(CharacterController character) =>
        WorldBuilder.SafeGetChunk(_curChunks, GetCharacterFloorIndex(character), character.ChunkIndex) is { } next
        && character.Transform.Position.X > next.XEntryPos;

    public int GetCharacterFloorIndex(CharacterController character)
    {
        var y = character.Transform.Position.Y;
        return y < 0 ? 0 : FloatMath.FloorToInt((y + 1) / WorldBuilder.Instance.FloorHeight);
    }

    public void UpdateMinimap() => MiniMap.Refresh(WorldBuilder.Instance.GetCharacterLevelProgressionRatio(playerReference));

    void CreateColumns()
    {
        Columns.Clear();
        for (var i = 0; i < NBChunks + 2; i++) Columns.Add(Node($"Column {i}"));
        WorldBuilder.Instance.With(Columns);
    }

    /// <summary>Only the columns near the start stay on, once the camera has settled on the runner.</summary>
    void ScheduleStartWindow(float seconds) => _startWindow = Tween.Delay(seconds, OpenStartWindow).TiedTo(this);

    /// <summary>The next build has columns of its own to open.</summary>
    void CancelStartWindow() => _startWindow?.Kill();

    void OpenStartWindow()
    {
        for (var i = 0; i < Columns.Count; i++) Columns[i].SetActive(i <= 1 + ColumnsAhead);
    }
}
