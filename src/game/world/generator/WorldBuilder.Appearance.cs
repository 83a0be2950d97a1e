// When special chunks and obstacles may appear: by their level ranges and, in late levels, as the favourites of a world.
public sealed partial class WorldBuilder
{
    const int FirstLevelWithWorldSelectors = 100;
    const int WorldSeedStride = 891, WorldSeedOffset = 42;

    int _pendulumObstacleRandom, _plateformHazardRandom, _extraSpikeRandom, _icedPlateformRandom;

    static bool HasWorldSelectors => LevelIdx >= FirstLevelWithWorldSelectors;

    /// <summary>On the first level at which the element can appear, this also books its video for the level's start.</summary>
    public static float GetAppearanceProbabilityFromLevel(AppearanceProbabilityRanges? ranges, GpeTutorial? tutorial)
    {
        if (ranges?.Ranges is not [_, ..]) return 0;
        var (level, earliest, probability) = (LevelIdx + 1, 10000, 0f);
        foreach (var range in ranges.Ranges)
        {
            if (range.AppearenceProbability > 0) earliest = Math.Min(earliest, range.Start);
            if (level >= range.Start && level <= range.End) probability = range.AppearenceProbability;
        }
        if (earliest == level && tutorial.Exists()) Game.NewGpeTuto = tutorial.TutoVideo;
        return probability;
    }

    /// <summary>Seeds again with the level's world, and draws which elements that world favours.</summary>
    public void RandomizeObstacles(int level)
    {
        var levelsPerWorld = Game.ChangeLevelEvery == 0 ? -1 : Game.ChangeLevelEvery;
        Rng.Game.Seed(unchecked(level / levelsPerWorld * WorldSeedStride + WorldSeedOffset));
        _pendulumObstacleRandom = Rng.Game.Range(0, 2);
        _plateformHazardRandom = Rng.Game.Range(0, 2);
        _extraSpikeRandom = Rng.Game.Range(0, 4);
        _icedPlateformRandom = Rng.Game.Range(0, 2);
    }

    static bool DrawAppearance(Component template, AppearanceProbabilityRanges? ranges) =>
        Rng.Game.Value() < GetAppearanceProbabilityFromLevel(ranges, template.Get<GpeTutorial>());

    static bool IsWorldFavourite(bool selected) => HasWorldSelectors && selected;
}
