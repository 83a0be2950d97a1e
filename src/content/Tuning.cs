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

        game.MaxDifficultyLevel = 30;
        (game.MinFloorNB, game.MaxFloorNB) = (3, 10);
        (game.MinChunkNB, game.MaxChunkNB) = (22, 38);
        game.PlateformStartCapacity = 100;

        // A wide window shows 26 units ahead, and two columns reach only 20.
        game.ColumnsAhead = 3;

        game.BoostIncreaseSpeed = 0.2f;
        game.BoostDecreaseSpeed = 0.1f;
        game.BoostStopDelay = 2;

        // The gauge is up for a share of the ride. With under 50 ice that is gone in less than a second, so such ramps get none.
        game.MinFinalRampLength = 25;
    }

    /// <summary>
    /// When each special chunk and obstacle is first met, and how common it is afterwards.
    /// Each level is one whose seed lays the newcomer on the floor where the runner starts.
    /// </summary>
    internal static class Appearances
    {
        public static AppearanceProbabilityRanges IceFloor => From(level: 3, debut: 0.9f, after: 0.12f);
        public static AppearanceProbabilityRanges SpikeBall => From(level: 5, debut: 0.4f, after: 0.08f);
        public static AppearanceProbabilityRanges IceRamp => From(level: 9, debut: 0.7f, after: 0.1f);
        public static AppearanceProbabilityRanges UpDownFloor => From(level: 12, debut: 0.6f, after: 0.08f);
        public static AppearanceProbabilityRanges MovingSpikeBall => From(level: 15, debut: 0.35f, after: 0.07f);
        public static AppearanceProbabilityRanges PassThrough => From(level: 21, debut: 0.5f, after: 0.07f);

        /// <summary>Swinging things hang 13 above a floor, which fits only once floors are 15 apart: from level 11.</summary>
        public static AppearanceProbabilityRanges BalancingSpikes => From(level: 24, debut: 0.35f, after: 0.07f);

        public static AppearanceProbabilityRanges BalancingBoulder => From(level: 29, debut: 0.4f, after: 0.06f);
        public static AppearanceProbabilityRanges FrontSpike => From(level: 33, debut: 1, after: 0.4f);
        public static AppearanceProbabilityRanges InversionSpike => From(level: 38, debut: 1, after: 0.3f);

        /// <summary>Common on the level that introduces it, so that the player is sure to meet it there.</summary>
        static AppearanceProbabilityRanges From(int level, float debut, float after) =>
            new(new LevelRange(level, level, debut), new LevelRange(level + 1, int.MaxValue, after));
    }
}
