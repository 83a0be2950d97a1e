namespace Torvelle.Content;

/// <summary>The numbers that decide how the game plays. What is not here keeps the default of the rules.</summary>
public static class Tuning
{
    /// <summary>Multiplies gravity for the runner.</summary>
    public const float RunnerMass = 2.2f;

    /// <summary>Seconds the runner is slowed after breaking through a ramp.</summary>
    public const float DiggingAfterRampSeconds = 0.4f;

    public const int LevelsPerWorld = 5;

    public static void Apply(GameController game)
    {
        game.ValueTesting = false;
        game.HardcoreMode = game.UseBoost = game.UseIntercativeEnding = game.UseStartCamera = true;
        game.ChangeLevelEvery = LevelsPerWorld;

        game.MaxDifficultyLevel = 120;
        (game.MinFloorNB, game.MaxFloorNB) = (3, 10);
        (game.MinChunkNB, game.MaxChunkNB) = (16, 40);
        game.PlateformStartCapacity = 55;

        // A wide window shows 26 units ahead, and two columns reach only 20.
        game.ColumnsAhead = 3;

        game.BoostIncreaseSpeed = 0.2f;
        game.BoostDecreaseSpeed = 0.1f;
        game.BoostStopDelay = 2;

        // The gauge is up for a share of the ride. With under 50 ice that is gone in less than a second, so such ramps get none.
        game.MinFinalRampLength = 25;
    }
}
