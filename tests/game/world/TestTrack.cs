namespace Torvelle.Tests;

/// <summary>A level of nothing but plain floors, in which a test puts the one thing that it is about.</summary>
static class TestTrack
{
    /// <summary>Its floors are 15 apart, and it introduces nothing.</summary>
    const int Level = 13;

    /// <summary>The middle of the second cell after the start chunk, on the start floor.</summary>
    public static readonly Vector3 Spot = new(20, 15, 0);

    public static WorldBuilder Builder => WorldBuilder.Instance;

    /// <summary>At the start screen, with the start floor plain for its whole length.</summary>
    public static TestGame Open()
    {
        var game = TestGame.AtStart(Level);
        game.Controller.HardcoreMode = game.Controller.UseBoost = false;
        game.Controller.GenerateNextLevel(Level);
        foreach (var cube in game.Controller.Collectibles) cube.Owner.Destroy();
        for (var place = 1; place < game.Controller.Grid[1].Count; place++) game.Lay(Builder.Chunks[0], place);
        return game;
    }

    /// <summary>Replaces a cell, by default the one at <see cref="Spot"/>.</summary>
    public static T Lay<T>(this TestGame game, T template, int place = 2, int floor = 1) where T : Chunk
    {
        var cells = (List<Chunk>)game.Controller.Grid[floor];
        cells[place].Owner.DestroyNow();
        cells[place] = Builder.CreateChunk(template, Chunk.Width * (place - 0.5f), floor);
        cells[place].ColumnNumber = place - 1;
        WorldBuilder.AddObjectToColumn(cells[place].Owner);
        return (T)cells[place];
    }

    /// <summary>Adds an obstacle as the generator would, at an offset from <see cref="Spot"/>.</summary>
    public static T Hang<T>(T template, float x = 0, float y = 0) where T : Component
    {
        var obstacle = template.Spawn(Spot + new Vector3(x, y, 0));
        WorldBuilder.AddObjectToColumn(obstacle.Owner);
        return obstacle;
    }

    /// <summary>Starts the level and waits for the camera to settle, by when the runner is at x = 6.</summary>
    public static void SetOff(this TestGame game)
    {
        game.TapMiddle();
        game.RunTo(6);
    }

    /// <summary>Runs until the runner is past x or dead, and gives its state and place in every frame.</summary>
    public static List<(CharacterState State, Vector3 At)> RunTo(this TestGame game, float x, float maxSeconds = 20)
    {
        List<(CharacterState, Vector3)> path = [];
        game.Until(() =>
        {
            path.Add((game.Runner.GetState(), game.Runner.Transform.Position));
            return game.Runner.IsDead || game.Runner.Transform.Position.X > x;
        }, maxSeconds, $"the runner to pass {x}");
        return path;
    }

    /// <summary>Fails the level and builds it again.</summary>
    public static void Retry(this TestGame game)
    {
        if (!game.Runner.IsDead) game.Controller.LevelFailed();
        game.Step();
        game.Ui.OnEndScreenClicked();
        game.Step(2);
    }
}
