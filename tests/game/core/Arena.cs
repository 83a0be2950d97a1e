namespace Torvelle.Tests;

/// <summary>A run in the real game with the generated level switched off, on one long bare floor that a test can furnish.</summary>
static class Arena
{
    public static float FloorY => GameController.Instance.StartPosition.Y;

    /// <summary>The runner is under way and the camera has settled.</summary>
    public static TestGame Running(int level = 1)
    {
        var game = TestGame.AtStart(level);
        (game.Controller.GenerationByColumn, game.Controller.NewGpeTuto) = (false, null);
        game.Controller.EnableColumns(false);
        Block(fromX: 5, toX: 400, bottom: -2, top: 0);
        game.TapMiddle();
        game.Run(1.2f);
        return game;
    }

    /// <summary>Heights count from the floor.</summary>
    public static void Block(float fromX, float toX, float bottom, float top)
    {
        var size = new Vector3(toX - fromX, top - bottom, 5);
        Scene.Add(Node("Block", new BoxCollider2D { Size = size.XY() }, new BoxCollider { Size = size })
            .OnLayer(Layers.Floor).At((fromX + toX) / 2, FloorY + (bottom + top) / 2));
    }

    /// <summary>A straight stroke of unit segments that costs no ice.</summary>
    public static List<Ramp> Stroke(Vector3 from, float degrees, int segments)
    {
        var step = Vectors.OnCircle(degrees * FloatMath.Deg2Rad).WithZ();
        List<Ramp> stroke =
            [.. Enumerable.Range(0, segments).Select(i => new Ramp { StartPos = from + step * i, EndPos = from + step * (i + 1) })];
        for (var i = 1; i < segments; i++) stroke[i - 1].LinkTo(stroke[i]);
        stroke.ForEach(ramp => Ramp.ReadyMade(ramp));
        return stroke;
    }

    /// <summary>The runner's states over the next seconds, each once for as long as it lasts.</summary>
    public static List<CharacterState> States(this TestGame game, float seconds, Action? eachFrame = null)
    {
        List<CharacterState> states = [game.Runner.GetState()];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            eachFrame?.Invoke();
            if (game.Runner.GetState() != states[^1]) states.Add(game.Runner.GetState());
        }
        return states;
    }

    public static float Height(this TestGame game) => game.Runner.Transform.Position.Y - FloorY;

    public static float X(this TestGame game) => game.Runner.Transform.Position.X;
}
