/// <summary>The base of a game's own save record.</summary>
public class GameSpecificSave;

/// <summary>The whole save file: the framework's fields, and the game's record under "GameSave".</summary>
public sealed class GenericGameSave<T> : GenericSaveBase where T : GameSpecificSave, new()
{
    public T GameSave = new();

    public override GameSpecificSave GetSave() => GameSave;
}
