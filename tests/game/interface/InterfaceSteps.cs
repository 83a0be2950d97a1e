namespace Torvelle.Tests;

/// <summary>What a player does on the screens, and short cuts through the run between them.</summary>
static class InterfaceSteps
{
    public static void GoBack(this TestGame game)
    {
        game.StrikeKey(Key.Escape);
        game.Run(0.3f);
    }

    public static bool Shows(this TestGame game, string text) => Scene.All<Label>().Any(label => label.Text == text);

    /// <summary>Ends the level as landing on a panel of that value does, and waits for the end screen.</summary>
    public static void WinWith(this TestGame game, float score)
    {
        if (!game.Controller.IsLevelPlaying) game.TapMiddle();
        game.Runner.Enabled = false;
        game.Controller.LevelComplete(score);
        game.Until(() => game.Ui.EndScreen.ActiveSelf);
    }

    public static void Lose(this TestGame game)
    {
        if (!game.Controller.IsLevelPlaying) game.TapMiddle();
        game.Controller.LevelFailed();
        game.Run(0.3f);
    }

    public static void SitThroughVideo(this TestGame game)
    {
        Assert.Equal(AdKind.Rewarded, PelloraNexo.Instance.Showing);
        game.Until(() => PelloraNexo.Instance.Showing is null);
        game.Run(0.3f);
    }
}
