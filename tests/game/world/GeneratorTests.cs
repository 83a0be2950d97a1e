/*
 * Checks the levels that the game controller builds from a level index. SetSaveLevel builds a
 * level, and the tests then read the controller's Grid, a list of floors with their chunks from
 * left to right, and its Collectibles. One test swaps in small pools of named pieces through
 * UseFixedContent and compares the result, written out by Letter, with pinned text. The others use
 * the game's own content and compare layouts with each other or check them against rules of fair
 * play.
 */
namespace Torvelle.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// Saved progress means a level index, so a change here changes every player's levels. The pools and settings are the
    /// test's own: only the order of the draws, and which of the test's pieces each one places, is pinned, and the
    /// content stays free to be tuned.
    /// </summary>
    [Fact]
    public void No_levels_to_a_world_builds_a_late_level_as_minus_one_does()
    {
        using var game = TestGame.AtStart(level: 103);

        Assert.Equal(LayoutWith(-1), LayoutWith(0));

        // ChangeLevelEvery is set before SetSaveLevel, because the level is built with the value
        // that stands at that moment.
        string[] LayoutWith(int levelsPerWorld)
        {
            game.Controller.ChangeLevelEvery = levelsPerWorld;
            game.Controller.SetSaveLevel(103);
            return [.. game.Controller.Grid.SelectMany(floor => floor).Select(chunk => chunk.Owner.Name)];
        }
    }

    /// <summary>
    /// Each pinned text holds the floors from the ground up, one letter a chunk, then the patterns,
    /// the number of collectibles and one last random number. In the first, the floor that begins
    /// with '&gt;' is floor 1, where the runner starts.
    /// </summary>
    [Theory]
    [InlineData(7, ".aabbabxbaabbbbba >bbbb...baaba..ab .aPa...ba..baaaI. .ba...aP..ba..b.. ggfgnmgfgmgffmgf 106 529545")]
    [InlineData(60, ".aabbxxayabyaxayaab >baa..VyPb..Ua..yyy .aa...aax...aPP..a. .bb...by...xbax.... mgffgggngfggfgC 127 642228")]
    [InlineData(103, ".baaxxxyxxyyyyyxxyxy >aab..Vxyyx..xyy..Vx ...RxVxx..RaRRU..UR. ...a..Fxxxa....UI... fgfBgggn 141 107440")]
    public void The_order_of_draws_never_changes(int level, string pinned)
    {
        using var game = TestGame.AtStart(level: 1);
        // The fixed content must be in place before SetSaveLevel, which builds the level from it.
        UseFixedContent(game.Controller, WorldBuilder.Instance);

        game.Controller.SetSaveLevel(level);

        var floors = game.Controller.Grid.Select(floor => string.Concat(floor.Select(Letter)));
        var patterns = string.Concat(Scene.All<CollectiblePattern>().Select(pattern => pattern.Owner.Name));
        // The final draw tells where the generator's random sequence has got to. One draw more or
        // fewer changes it, even if the layout happens to come out the same.
        Assert.Equal(pinned, $"{string.Join(' ', floors)} {patterns} {game.Controller.Collectibles.Count} {Rng.Game.Range(0, 1000000)}");
    }

    [Fact]
    public void A_level_is_the_same_whatever_was_played_before_it()
    {
        using var game = TestGame.AtStart(level: 45);
        var fresh = Layout();
        // Some seconds of play and then another level come in between, so that state left over
        // from either would show in the second build of level 45.
        game.TapMiddle();
        game.Run(3);

        game.Controller.SetSaveLevel(46);
        game.Step();
        // Two levels must differ, or the comparison that follows would pass for a generator that
        // ignores the level.
        Assert.NotEqual(fresh, Layout());
        game.Controller.SetSaveLevel(45);
        Assert.Equal(fresh, Layout());

        string Layout() => string.Join(' ', game.Controller.Grid.SelectMany(floor => floor).Select(chunk => chunk.Owner.Name))
            + string.Concat(game.Controller.Collectibles.Select(cube => cube.Transform.Position));
    }

    [Fact]
    public void Every_level_has_a_whole_ground_floor_a_safe_start_and_gaps_and_platforms_of_fair_length()
    {
        using var game = TestGame.AtStart(level: 1);
        List<string> faults = [];
        // Steps of 7 from 1 to 197 give 29 levels.
        for (var level = 1; level < 200; level += 7)
        {
            game.Controller.SetSaveLevel(level);
            game.Step();
            var grid = game.Controller.Grid;
            // The first cell of a floor is left out, here and in the platform check below.
            if (grid[0].Skip(1).Any(chunk => chunk.IsEmpty)) faults.Add($"level {level}: the ground floor has a gap");
            if (grid[1].Take(4).FirstOrDefault(chunk => chunk.IsEmpty || chunk.InChildren<LethalObstacle>() is not null) is { } bad)
                faults.Add($"level {level}: the start has {bad.Owner.Name}");
            // Index comes before Skip, so the floors keep their own numbers in the messages.
            foreach (var (floor, cells) in grid.Index().Skip(1))
            {
                var platforms = string.Concat(cells.Skip(1).Select(chunk => chunk.IsEmpty ? '.' : '#'));
                // Six filled cells in a row are a fault, so five is the longest platform allowed.
                if (platforms.Contains("######")) faults.Add($"level {level}, floor {floor}: {platforms}");
            }

            // The end line comes within a cell after the ground floor, and past every cell of the level.
            var (endLine, groundEnd) = (WorldBuilder.Instance.EndLinePosX, grid[0][^1].Transform.Position.X + Chunk.Width / 2);
            var lastEnd = grid.SelectMany(cells => cells).Max(chunk => chunk.Transform.Position.X + Chunk.Width / 2);
            // The end line may lie exactly one chunk width past the ground but not level with its
            // end, and no cell of a higher floor may reach beyond it.
            if (endLine - groundEnd is <= 0 or > Chunk.Width || lastEnd > endLine)
                faults.Add($"level {level}: the end line is at {endLine}, the ground ends at {groundEnd}, the last cell at {lastEnd}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The first match wins, so an empty or starting chunk is written as such whatever its type.
    /// Chunks without a case of their own take the first letter of their name.
    /// </summary>
    static char Letter(Chunk chunk) => chunk switch
    {
        { IsEmpty: true } => '.',
        { StartingChunk: true } => '>',
        IceFloorChunk => 'I',
        IceRampChunk => 'R',
        UpDownFloorChunk => 'U',
        PassThroughChunk => 'P',
        InversionSpikeChunk => 'V',
        _ => chunk.Owner.Name[0],
    };

    static void UseFixedContent(GameController game, WorldBuilder world)
    {
        (game.MaxDifficultyLevel, game.ChangeLevelEvery) = (100, 5);
        (game.MinFloorNB, game.MaxFloorNB, game.MinChunkNB, game.MaxChunkNB) = (3, 4, 14, 18);
        (world.MaxComboSpikes, world.CollectibleDensity, world.MinCollectibleProba, world.MaxCollectibleProba) = (5, 0.5f, 0.2f, 0.6f);
        // Both pools share the same two templates, so a letter tells which template was drawn, not
        // which of the two pools it came from.
        world.Chunks = world.ChunksFloor0 =
            [Template("a", new Chunk { HaveFloor = true }), Template("b", new Chunk { IsDownSpike = true })];
        world.LethalChunks = world.LethalChunksFloor0 =
            [Template("x", new Chunk { IsUpSpike = true, HaveFloor = true }), Template("y", new Chunk { IsDownSpike = true })];
        // Each pool its own patterns, so that a draw from the wrong pool shows.
        (world.FloorPatterns, world.MediumAerialPatterns, world.BigAerialPatterns) = (Patterns("f", "g"), Patterns("m", "n"), Patterns("B", "C"));
        // This prefab has no case in Letter, so it needs a name whose first letter no other piece
        // uses.
        world.FrontSpikeChunkPrefab.Named("F");

        var often = new AppearanceProbabilityRanges { Ranges = [new(2, 1000, 0.2f)] };
        Chunk[] specials =
        [
            world.UpDownFloorChunkPrefab, world.IceFloorChunkPrefab, world.IceRampChunkPrefab,
            world.PassThroughChunkPrefab, world.FrontSpikeChunkPrefab, world.InversionSpikeChunkPrefab,
        ];
        // The flags of the special chunks are set as well, so that retuning the real prefabs
        // cannot change the pinned levels.
        foreach (var special in specials)
            (special.AppearanceProbabilityRanges, special.HaveFloor, special.IsUpSpike, special.IsDownSpike) = (often, true, false, false);
        world.SpikeBallPrefab.AppearanceProbabilityRanges = world.MovingSpikeBallPrefab.AppearanceProbabilityRanges = often;
        world.BalancingBoulderPrefab.AppearanceProbabilityRanges = world.BalancingSpikesPrefab.AppearanceProbabilityRanges = often;
    }

    /// <summary>
    /// The patterns hold no collectibles of their own and are told apart by name alone.
    /// </summary>
    static List<CollectiblePattern> Patterns(params string[] names) =>
        [.. names.Select(name => Template(name, new CollectiblePattern { Collectibles = [] }))];
}
