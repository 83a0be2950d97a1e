namespace Torvelle.Content;

public static class Scenes
{
    /// <summary>By build index: a launch begins with the consent scene, which hands over to the game.</summary>
    public static readonly IReadOnlyList<SceneBuilder> All = [ConsentScene.Build, GameScene.Build];
}
