using System.Runtime.CompilerServices;
using Torvelle.Content;

namespace Torvelle.Tests;

/// <summary>The real scenes without a window, played through the pointer.</summary>
public sealed class TestGame : TestEngine
{
    const float StrokeStep = 0.25f;

    /// <summary>A fresh install that has not been launched yet.</summary>
    public TestGame() { }

    public GameController Controller => GameController.Instance;

    public UIController Ui => UIController.Instance;

    public PlayerController Runner => Controller.playerReference;

    public TorvelleSave Save => GameController.GameSave;

    public int Ice => Runner.IceBucket.PlateformCapacity;

    /// <summary>The save as it stands in its file.</summary>
    public TorvelleSave SaveOnDisk => JSONUtils.FromJson<GenericGameSave<TorvelleSave>>(ReadFile("save.json"))!.GameSave;

    /// <summary>A player who has consented, at the start screen of a level.</summary>
    public static TestGame AtStart(int level, Action<TestGame>? beforeLaunch = null) => AtStart(new TorvelleSave { LevelIdx = level }, beforeLaunch);

    public static TestGame AtStart(TorvelleSave save, Action<TestGame>? beforeLaunch = null)
    {
        var game = new TestGame();
        game.WriteFile("GDPRSettings.json", JSONUtils.ToJson(new PlayerData { hasAccepted = true }));
        game.WriteFile("save.json", JSONUtils.ToJson(new { GameSave = save }));
        beforeLaunch?.Invoke(game);
        game.Launch();
        game.WaitForStartScreen();
        return game;
    }

    /// <summary>Just after the tap that starts a level.</summary>
    public static TestGame Playing(int level, Action<TestGame>? beforeLaunch = null)
    {
        var game = AtStart(level, beforeLaunch);
        game.TapMiddle();
        Assert.True(game.Controller.IsLevelPlaying);
        return game;
    }

    /// <summary>Starts the program on the data folder as it is. A second launch follows the first as after a crash: nothing is saved.</summary>
    public void Launch() => Runtime.Start(this, Scenes.All);

    public void WaitForStartScreen()
    {
        Until(() => GameManagerBase.IsGameInitialized);
        Step(2);
    }

    /// <summary>Runs until the condition holds, and fails the test if it does not in time.</summary>
    public void Until(Func<bool> condition, float maxSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(RunUntil(condition, maxSeconds), $"Still waiting after {maxSeconds} s for {what}");

    public void TapMiddle() => Tap(ScreenSize / 2);

    /// <summary>Taps the middle of an interface element, which hits whatever lies on top there.</summary>
    public void Tap(Entity element)
    {
        Assert.True(element.Owner.ActiveInHierarchy, $"{element.Owner.Name} is not shown");
        Tap(element.Transform.ToWorld(((RectTransform)element.Transform).Rect.Center.WithZ()).XY());
    }

    /// <summary>A point in the level, measured from the runner's feet.</summary>
    public Vector3 Ahead(float x, float up = 0) => Runner.Transform.Position + new Vector3(x, up, 0);

    public Vector2 OnScreen(Vector3 point) => Controller.cam.WorldToScreen(point);

    /// <summary>One straight stroke between two points in the level, a quarter of a unit a frame.</summary>
    public void Draw(Vector3 from, Vector3 to, bool release = true)
    {
        PressPointer(OnScreen(from));
        Step();
        for (var at = from; at != to; Step())
        {
            at = Vector3.Distance(at, to) <= StrokeStep ? to : at + (to - at).Normalized() * StrokeStep;
            MovePointer(OnScreen(at));
        }
        if (!release) return;
        ReleasePointer(OnScreen(to));
        Step();
    }

    public string ReadFile(string name) => File.ReadAllText(Path.Combine(DataFolder, name));

    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(DataFolder, name), text);
}
