/*
 * Lays chunks from the Builder's prefabs on a test track and checks how the runner gets over,
 * through or killed by them. A test opens its own game, lays a chunk around Spot, sets off, and
 * reads the path that RunTo returns, a list of steps with the runner's place and state. Distances
 * along the track are absolute X values, while heights are mostly measured from Spot.Y, the level
 * of the floor. Where a chunk keeps state, the test goes on through Retry, which must restore or
 * keep it. IsGround and Area read the colliders directly, so that a tunnel can be checked without
 * running through it.
 */
using static Torvelle.Tests.TestTrack;

namespace Torvelle.Tests;

public class ChunkTests
{
    /// <summary>
    /// Only ramps that start within 6 of Spot count, which leaves out ramps elsewhere on the track.
    /// The filter runs when the result is enumerated, so a result that is kept shows the ramps as
    /// they stand at that moment.
    /// </summary>
    static IEnumerable<Ramp> LiveRampsAtSpot() => Scene.All<Ramp>().Where(ramp => Vector3.Distance(ramp.StartPos, Spot) < 6);

    [Fact]
    public void Every_ordinary_chunk_is_crossed_without_drawing_and_every_bed_of_spikes_on_top_kills()
    {
        using var game = Open();
        Chunk[] templates = [.. Builder.Chunks, .. Builder.ChunksFloor0, .. Builder.LethalChunks, .. Builder.LethalChunksFloor0];
        game.SetOff();
        foreach (var template in templates)
        {
            game.Lay(template);
            // A lethal template earlier in the loop leaves a dead runner, so the level is put back
            // in play by hand before the next crossing.
            game.Controller.IsLevelPlaying = true;
            game.Controller.RespawnPlayer(Spot with { X = 12 }, revive: false);

            var path = game.RunTo(28);

            // This checks both directions: a bed of upward spikes must kill, and a chunk without
            // one must not.
            Assert.True(template.IsUpSpike == game.Runner.IsDead, $"{template.Owner.Name}: dead is {game.Runner.IsDead}");
            // Only sinking is a fault here. The runner may rise as far as it likes, since some
            // chunks are climbed or vaulted.
            Assert.True(path.All(step => step.At.Y > Spot.Y - 0.05f), $"The runner sank into {template.Owner.Name}");
            var vaulted = path.Any(step => step.State == CharacterState.Recovering);
            Assert.True(vaulted == (template.Owner.Name == "Wall"), $"{template.Owner.Name}: vaulted is {vaulted}");
        }
    }

    [Fact]
    public void The_runner_digs_a_tunnel_through_a_mound_at_digging_speed()
    {
        using var game = Open();
        var mound = game.Lay(Builder.Chunks.Find(chunk => chunk.Owner.Name == "Mound")!);
        game.SetOff();
        // The ground must be solid at first, or the empty probes after the run would prove
        // nothing.
        Assert.True(IsGround(mound, 0, 1));

        var inside = game.RunTo(23).Where(step => step.At.X is > 17 and < 21).ToList();

        Assert.All(inside, step => Assert.Equal(Spot.Y, step.At.Y, 0.3f));
        // The stretch from 17 to 21 is 4 long and its time is the number of steps in it times the
        // length of a frame: 40 steps of 0.02 s would give 4 / 0.8 = 5. Whole frames are counted,
        // so the result can be slightly out, which the range below allows for.
        var speed = 4 / (inside.Count * HeadlessPlatform.FrameSeconds);
        Assert.InRange(speed, game.Runner.DiggingSpeed - 0.1f, game.Runner.DiggingSpeed + 0.6f);
        Assert.Equal((false, false, false), (IsGround(mound, -2, 1), IsGround(mound, 0, 1), IsGround(mound, 2, 1)));
        // The ground 3.5 up is still there, so the runner has dug a tunnel with a roof and not
        // removed the whole column.
        Assert.True(IsGround(mound, 0, 3.5f));
    }

    /// <summary>The retry keeps the grid, but not the tunnel of the try before, also where the mound's column was switched off.</summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(80, false)]
    public void Every_try_meets_the_mound_as_the_level_built_it(float deathX, bool moundInPlay)
    {
        // With deathX 23 the mound is still active when the try ends. With 80 its column has been
        // switched off by then, so the retry has to restore blocks that are inactive.
        using var game = Open();
        var mound = game.Lay(Builder.Chunks.Find(chunk => chunk.Owner.Name == "Mound")!);
        var blocks = mound.AllInChildren<GroundBlock>();
        var whole = Faces();
        // The second round shows that a restored mound can be dug and restored again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.SetOff();
            game.RunTo(deathX);
            Assert.Equal(moundInPlay, mound.Owner.ActiveInHierarchy);
            // Without this check a runner who never touched the mound would pass the test.
            Assert.NotEqual(whole, Faces());

            game.Retry();

            Assert.Equal(whole, Faces());
            Assert.Equal((true, true, true), (IsGround(mound, -2, 1), IsGround(mound, 0, 1), IsGround(mound, 2, 1)));
        }

        // A block's look and its collider are compared together, since one could be restored
        // without the other. Areas are rounded to four decimals so that float noise does not count
        // as a difference.
        List<(Mesh?, float)> Faces() => [.. blocks.Select(block => (block.Renderer.Mesh, MathF.Round(Area(block.Collider.Outline), 4)))];
    }

    [Theory]
    [InlineData("Mound")]
    [InlineData("Wall")]
    [InlineData("Steps")]
    public void A_runner_who_falls_on_or_before_something_in_the_way_gets_past_it(string name)
    {
        using var game = Open();
        game.SetOff();
        List<string> stuck = [];
        // The index counts the chunks of that name across both pools, and serves only to tell them
        // apart in the failure message.
        foreach (var (index, template) in Builder.Chunks.Concat(Builder.ChunksFloor0).Where(chunk => chunk.Owner.Name == name).Index())
        {
            // Steps of 0.37 give 36 starting points from 9 to about 21.95, so the runner comes
            // down before the obstacle, on its edges and on top of it.
            for (var x = 9f; x < 22; x += 0.37f)
            {
                game.Lay(template);
                game.Controller.RespawnPlayer(new Vector3(x, Spot.Y + 6, 0), revive: false);

                var end = game.RunTo(32, maxSeconds: 12)[^1].At;
                // Failures are collected, so that one run lists each starting point that gets
                // stuck. Ending above the floor counts as much as ending below it.
                if (MathF.Abs(end.Y - Spot.Y) > 0.05f) stuck.Add($"{name} #{index}, fallen at x {x:F2}: ended at {end}");
            }
        }
        Assert.Empty(stuck);
    }

    [Theory]
    [InlineData("Mound")]
    [InlineData("Wall")]
    public void No_ramp_drawn_into_something_in_the_way_traps_the_runner_or_pushes_it_through_the_floor(string name)
    {
        using var game = Open();
        game.SetOff();
        // The fixed seed draws the same 150 strokes in each run, so an attempt number in a failure
        // can be reproduced.
        var rng = new Rng(1);
        for (var attempt = 0; attempt < 150; attempt++)
        {
            game.Lay(Builder.Chunks.Find(chunk => chunk.Owner.Name == name)!);
            game.Controller.ClearRamps();
            game.Controller.RespawnPlayer(Spot with { X = 6 }, revive: false);
            game.Run(0.2f);
            var foot = Spot with { X = rng.Range(11f, 17) };
            var bend = foot + new Vector3(rng.Range(1f, 5), rng.Range(0, 3.5f), 0);

            // The stroke is not released at the bend, so the second call carries on from there and
            // the two make one bent ramp.
            game.Draw(foot, bend, release: false);
            game.Draw(bend, bend + new Vector3(rng.Range(1f, 6), rng.Range(-4f, 3), 0));

            Assert.True(game.RunTo(32)[^1].At.Y > Spot.Y - 1, $"The runner fell through the floor in attempt {attempt}");
        }
    }

    [Fact]
    public void An_ice_floor_speeds_the_runner_up()
    {
        using var game = Open();
        game.Lay(Builder.IceFloorChunkPrefab);
        game.SetOff();

        var onIce = game.RunTo(27).Where(step => step.At.X is > 16 and < 24).ToList();

        // The height is rounded to one decimal so that it can be compared together with the state
        // in one tuple.
        Assert.All(onIce, step => Assert.Equal((CharacterState.Sliding, Spot.Y), (step.State, MathF.Round(step.At.Y, 1))));
        Assert.True(8 / (onIce.Count * HeadlessPlatform.FrameSeconds) > game.Runner.SlidingSpeed);
    }

    [Fact]
    public void An_ice_ramp_steepens_step_by_step_and_throws_the_runner_off_its_end()
    {
        using var game = Open();
        var chunk = game.Lay(Builder.IceRampChunkPrefab);
        // Each segment climbs one SlopeFactor more than the one before it, so the ends stand at
        // running sums: 0, 0+1=1, 1+2=3, 3+3=6, up to 45 for the tenth.
        var heights = LiveRampsAtSpot().Select(ramp => MathF.Round((ramp.EndPos.Y - Spot.Y) / chunk.SlopeFactor));
        Assert.Equal([0, 1, 3, 6, 10, 15, 21, 28, 36, 45], heights);
        game.SetOff();

        var highest = game.RunTo(35).MaxBy(step => step.At.Y).At;

        // The last segment ends 45 slope factors up. A peak more than 0.2 above that and beyond X
        // 25 means that the runner has left the ramp and flown.
        Assert.True(highest.X > 25 && highest.Y > Spot.Y + 45 * chunk.SlopeFactor + 0.2f, $"The top of the flight is at {highest}");
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 10, true)]
    [InlineData(true, 10, false)]
    public void An_ice_chunk_has_exactly_one_set_of_ramps_after_streaming_and_after_a_retry(bool curved, int segments, bool streaming)
    {
        using var game = Open();
        game.Controller.GenerationByColumn = streaming;
        // The type argument is needed because the two prefabs have different types, and the
        // conditional has to convert both to their common base.
        game.Lay<IceChunk>(curved ? Builder.IceRampChunkPrefab : Builder.IceFloorChunkPrefab);

        // Switching the columns off and on must neither lose the ramps nor lay a second set over
        // the first.
        game.Controller.EnableColumns(false);
        game.Controller.EnableColumns(true);
        Assert.Equal(segments, LiveRampsAtSpot().Count());

        game.SetOff();
        // One segment is broken, so the retry has to replace it without doubling those that are
        // still whole.
        LiveRampsAtSpot().First().Explode();
        game.Retry();
        Assert.Equal(segments, LiveRampsAtSpot().Count());
    }

    /// <summary>
    /// The runner steps before the floor moves in a frame, so it trails a rising floor by one frame of travel, and falls
    /// from rest onto a sinking one, which it catches within about two. The floor starts level with its neighbours: beside
    /// the ledge of a higher one the runner would vault it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_moving_floor_carries_the_runner_up_and_down(bool up)
    {
        using var game = Open();
        var lift = game.Lay(Builder.UpDownFloorChunkPrefab);
        game.SetOff();
        // The floor is put level before it is told which way to go, and the runner is placed on it
        // only after that.
        lift.Transform.Position = lift.Transform.Position with { Y = Spot.Y };
        lift.SetOff(up);
        game.Controller.RespawnPlayer(lift.Transform.Position with { X = 15.5f }, revive: false);

        while (game.Runner.Transform.Position.X < 24)
        {
            game.Step();
            Assert.Equal(lift.Transform.Position.Y, game.Runner.Transform.Position.Y, 0.05f);
            Assert.Equal(CharacterState.Walking, game.Runner.GetState());
        }
        // The lift must really have moved the way it was sent, or following it closely would mean
        // nothing.
        Assert.Equal(up ? 1 : -1, MathF.Sign(lift.Transform.Position.Y - Spot.Y));
    }

    [Fact]
    public void A_chain_of_see_through_blocks_lets_the_runner_fall_and_then_turns_solid_for_good()
    {
        using var game = Open();
        PassThroughChunk[] chain = [.. Enumerable.Range(2, 3).Select(place => game.Lay(Builder.PassThroughChunkPrefab, place))];
        // Zipping the chain with itself shifted by one gives the pairs (0,1) and (1,2). The links
        // must stand before InitMesh, which picks the front, middle or end mesh by them.
        foreach (var (before, after) in chain.Zip(chain.Skip(1))) (before.Next, after.Prev) = (after, before);
        Array.ForEach(chain, block => block.InitMesh());
        Assert.Equal([chain[0].FrontMesh, chain[0].MiddleMesh, chain[0].EndMesh], chain.Select(block => block.TransparentMesh.Mesh));
        game.SetOff();

        game.Until(() => chain[0].Appeared);
        // Only the first block was waited for, yet the whole chain must have changed its look. The
        // colliders stay off, so the runner who set it off still falls.
        Assert.All(chain, block => Assert.Equal((true, false), (block.OpaqueBloc.ActiveSelf, block.TransparentBloc.ActiveSelf)));
        Assert.DoesNotContain(chain, block => block.Collider.Enabled);
        game.Run(0.25f);
        Assert.True(game.Runner.Transform.Position.Y < Spot.Y - 3);

        game.Retry();
        game.SetOff();
        // The retry leaves the chain solid, so the runner now crosses at floor height where it
        // fell before.
        Assert.Equal(Spot.Y, game.RunTo(46)[^1].At.Y, 0.05f);
    }

    [Fact]
    public void A_runner_who_climbs_through_a_see_through_block_lands_on_top_of_it()
    {
        using var game = Open();
        var block = game.Lay(Builder.PassThroughChunkPrefab, place: 3, floor: 2);
        var next = game.Lay(Builder.PassThroughChunkPrefab, place: 4, floor: 2);
        (block.Next, next.Prev) = (next, block);
        game.Lay(Builder.EmptyChunkPrefab, place: 2, floor: 2);
        game.SetOff();

        // The ramp ends at 30.5, half a unit above the block's top at 30, so the runner comes up
        // through the block and drops onto it.
        game.Draw(new Vector3(13, 14.8f, 0), new Vector3(29, 30.5f, 0));
        var end = game.RunTo(44)[^1].At;

        Assert.True(next.Appeared);
        Assert.Equal(30, end.Y, 0.05f);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(-1.5f, true)]
    public void Front_spikes_kill_only_a_runner_who_comes_in_below_the_top(float height, bool dies)
    {
        using var game = Open();
        game.Lay(Builder.EmptyChunkPrefab);
        game.Lay(Builder.FrontSpikeChunkPrefab, place: 3);
        game.SetOff();

        // The end height decides the case: 0.2 above the floor clears the front spikes, while 1.5
        // below it leads into them.
        game.Draw(new Vector3(14, Spot.Y, 0), new Vector3(25, Spot.Y + height, 0));
        game.RunTo(30);

        Assert.Equal(dies, game.Runner.IsDead);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(8, true)]
    public void Flipping_spikes_are_a_level_floor_between_one_flip_and_the_next(float wait, bool dies)
    {
        using var game = Open();
        game.Lay(Builder.InversionSpikeChunkPrefab);
        // Waiting before the start shifts the moment in the chunk's cycle at which the runner
        // arrives.
        game.Run(wait);
        game.SetOff();

        var path = game.RunTo(27);

        Assert.Equal(dies, game.Runner.IsDead);
        // The floor has to be level in the deadly cases too, so the runner dies by the spikes and
        // not by a fall.
        Assert.All(path, step => Assert.Equal(Spot.Y, step.At.Y, 0.05f));
    }

    [Fact]
    public void Flipping_spikes_blink_for_the_second_before_a_flip()
    {
        using var game = Open();
        var chunk = game.Lay(Builder.InversionSpikeChunkPrefab);
        // The resting colour is read before any blinking, because both the start of the blink and
        // its end are judged against it.
        var (lamp, resting) = (chunk.InversionSprites[0], chunk.InversionSprites[0].Color);

        game.Until(() => lamp.Color != resting);
        var blinkingSince = Clock.Time;
        game.Until(() => chunk.Transform.Position.Y < Spot.Y);
        Assert.Equal(1, Clock.Time - blinkingSince, 0.05f);

        game.Run(0.5f);
        // Half a second after the flip the chunk rests exactly one unit lower, and the lamp is
        // back to its resting colour.
        Assert.Equal((Spot.Y - 1, resting), (chunk.Transform.Position.Y, lamp.Color));
    }

    /// <summary>
    /// Takes x and y as offsets from Spot. Colliders outside the mound's own hierarchy are ignored,
    /// so a neighbouring floor or a ramp does not pass for ground.
    /// </summary>
    static bool IsGround(Chunk mound, float x, float y)
    {
        List<Collider2D> found = [];
        Physics2D.OverlapCircle(Spot.XY() + new Vector2(x, y), 0.3f, new Filter2D(LayerMask.All), found);
        return found.Exists(collider => collider.Transform.IsWithin(mound.Transform));
    }

    /// <summary>
    /// The shoelace sum over the edges: a unit square run through counter-clockwise gives 0 + 1/2 +
    /// 1/2 + 0 = 1. An outline that runs clockwise counts as negative.
    /// </summary>
    static float Area(Outline outline) => outline.Edges.ToArray().Sum(edge => Vector2.Cross(edge.From, edge.To) / 2);
}
