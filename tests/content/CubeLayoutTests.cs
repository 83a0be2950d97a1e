namespace Torvelle.Tests;

/// <summary>Where cubes lie is drawn by the generator, cell by cell; the chunks it builds from only say what they are.</summary>
public sealed class CubeLayoutTests
{
    [Fact]
    public void No_template_decides_a_slot_that_the_generator_draws()
    {
        using var game = TestGame.AtStart(level: 1);
        var world = WorldBuilder.Instance;
        Chunk?[] templates =
        [
            world.StartChunkPrefab, world.EmptyChunkPrefab, world.ExtraChunkPrefab, world.UpDownFloorChunkPrefab,
            world.IceFloorChunkPrefab, world.IceRampChunkPrefab, world.PassThroughChunkPrefab, world.FrontSpikeChunkPrefab,
            world.InversionSpikeChunkPrefab, .. world.Chunks, .. world.ChunksFloor0, .. world.LethalChunks, .. world.LethalChunksFloor0,
        ];

        Assert.All(templates.OfType<Chunk>(), template => Assert.False(
            template.CanHaveFloorPattern || template.CanHaveBigAerialPattern || template.CanHaveMediumAerialPattern
            || template.CanHaveMovingSpikeBall || template.CanHaveSpikeBall || template.CanHaveBalancingBoulder
            || template.CanHaveBalancingSpikes || template.IsElevatingPathEnd || template.IsDescendingPathEnd,
            $"{template.Owner.Name} sets a slot of its own"));
    }

    /// <summary>The tutorial's middle floor leads lines from cell to cell and up to the top floor, and no cell holds a floor pattern.</summary>
    [Fact]
    public void The_tutorial_lays_its_lines_of_cubes_and_no_floor_pattern()
    {
        using var game = TestGame.AtStart(level: 0);
        var grid = game.Controller.Grid;

        var lines = grid.SelectMany((floor, f) => floor.SelectMany((cell, c) =>
            cell.NextCoinPaths.Select(target => $"{f}.{c}>{target.FloorNumber}.{grid[target.FloorNumber].ToList().IndexOf(target)}")));
        Assert.Equal("1.1>1.2 1.2>1.3 1.3>1.4 1.4>1.5 1.5>2.7 1.6>2.8 1.7>1.8 1.8>1.9", string.Join(' ', lines));
        Assert.DoesNotContain(grid.SelectMany(floor => floor), cell => cell.CanHaveFloorPattern);
        var aerialSlots = grid.SelectMany(floor => floor).Count(cell => cell.CanHaveBigAerialPattern || cell.CanHaveMediumAerialPattern);
        var patterns = Scene.All<CollectiblePattern>();
        Assert.Equal(aerialSlots, patterns.Count);

        // Ten units of straight line hold four cubes; a line two cells on and 11 up, 22.8 long, holds ten and ends on a bonus cube.
        var lift = new Vector3(-6, 2, 0);
        var cubes = game.Controller.Collectibles;
        var paths = grid.SelectMany(floor => floor).SelectMany(cell =>
            cell.NextCoinPaths.Select(target => (from: cell.Transform.Position + lift, to: target.Transform.Position + lift))).ToList();
        var carried = paths.Select(path =>
            cubes.Where(cube => DistanceToSegment(cube.Transform.Position, path.from, path.to) < 0.01f).ToList()).ToList();
        Assert.Equal([4, 4, 4, 4, 10, 10, 4, 4], carried.Select(line => line.Count));
        Assert.Equal([false, false, false, false, true, true, false, false], carried.Select(line => line.MaxBy(cube => cube.Transform.Position.X)!.IsBonus));
        Assert.Equal(carried.Sum(line => line.Count) + patterns.Sum(pattern => pattern.Collectibles.Count), cubes.Count);
    }

    /// <summary>A floor pattern is a rare draw, and a cell without one leads a straight line on, always in the easy start.</summary>
    [Fact]
    public void An_ordinary_level_lays_straight_lines_and_few_floor_patterns()
    {
        using var game = TestGame.AtStart(level: 3);
        var grid = game.Controller.Grid;
        var floored = grid.SelectMany(floor => floor.Skip(1)).Where(cell => !cell.IsEmpty && cell.InChildren<LethalObstacle>() is null).ToList();

        Assert.True(floored.Count(cell => cell.CanHaveFloorPattern) * 3 < floored.Count,
            $"{floored.Count(cell => cell.CanHaveFloorPattern)} of {floored.Count} safe cells hold a floor pattern");
        var start = grid[game.Controller.PlayerStartingFloor];
        Assert.All(start.Skip(1).Take(3).Where(cell => !cell.CanHaveFloorPattern && !start[cell.ColumnNumber + 2].IsElevatingPathEnd),
            cell => Assert.Contains(start[cell.ColumnNumber + 2], cell.NextCoinPaths));
        Assert.True(grid.Sum(floor => floor.Count(cell => cell.NextCoinPaths.Any(target => target.FloorNumber == cell.FloorNumber))) >= 8);
    }

    /// <summary>Each unit of a stroke costs one unit of ice, so a line or a pattern must give more than the stroke through it takes.</summary>
    [Fact]
    public void A_stroke_through_a_line_or_a_pattern_of_cubes_pays_back_more_ice_than_it_costs()
    {
        using var game = TestGame.AtStart(level: 3);
        var (controller, lift) = (game.Controller, new Vector3(-6, 2, 0));
        var cubes = controller.Collectibles;
        var lines = controller.Grid.SelectMany(floor => floor).SelectMany(cell =>
            cell.NextCoinPaths.Select(target => (from: cell.Transform.Position + lift, to: target.Transform.Position + lift))).ToList();
        var patterns = Scene.All<CollectiblePattern>();
        Assert.NotEmpty(lines);
        Assert.NotEmpty(patterns);

        foreach (var (from, to) in lines)
            Pays(cubes.Where(cube => DistanceToSegment(cube.Transform.Position, from, to) < 0.01f).ToList(), Vector3.Distance(from, to));
        foreach (var pattern in patterns)
        {
            var path = pattern.Collectibles.Select(cube => cube.Transform.Position).OrderBy(point => point.X).ToList();
            Pays(pattern.Collectibles, path.Zip(path.Skip(1), Vector3.Distance).Sum());
        }

        void Pays(List<Collectible> gathered, float strokeLength)
        {
            var ice = gathered.Sum(cube => (int)(controller.CollectibleValue * (cube.IsBonus ? controller.MegaCollectibleMultiplier : 1)));
            var cost = strokeLength / controller.PlateformLength;
            Assert.True(ice > cost, $"{gathered.Count} cubes give {ice} ice for a stroke of {cost:F1}");
        }
    }

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1);
        return Vector3.Distance(point, from + (to - from) * along);
    }
}
