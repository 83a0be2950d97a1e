using static Torvelle.Tests.TestTrack;

namespace Torvelle.Tests;

/// <summary>What moves along a track of its own: a floor that rides up and down, a spike ball, a pendulum.</summary>
public class MoverTests
{
    /// <summary>The mover, the part whose place matters, and the ways its arrows point.</summary>
    sealed record Mover(Component Body, Transform Head, Func<IEnumerable<Vector3>> Arrows);

    static Mover Make(TestGame game, string kind)
    {
        switch (kind)
        {
            case "floor":
                var lift = game.Lay(Builder.UpDownFloorChunkPrefab);
                return new Mover(lift, lift.Transform, () => lift.Arrows.Select(arrow => arrow.Up));
            case "boulder" or "spikes":
                var pendulum = Hang(kind == "boulder" ? Builder.BalancingBoulderPrefab : Builder.BalancingSpikesPrefab, y: 13);
                return new Mover(pendulum, pendulum.SphereOrigin, () => []);
            default:
                var ball = Hang(Builder.MovingSpikeBallPrefab, y: 7);
                (ball.MovingHorizontaly, ball.MovingVerticaly) = (kind == "level ball", kind == "upright ball");
                return new Mover(ball, ball.Transform, () => [-ball.Direction.Transform.Right]);
        }
    }

    [Theory]
    [InlineData("floor", 0, 1)]
    [InlineData("level ball", 1, 0)]
    [InlineData("upright ball", 0, 1)]
    public void A_shuttle_rides_to_each_side_of_its_start_with_its_arrows_leading(string kind, float x, float y)
    {
        using var game = Open();
        var mover = Make(game, kind);
        var (start, axis) = (mover.Head.Position, new Vector3(x, y, 0));
        var (legSeconds, reach) = mover.Body is UpDownFloorChunk lift
            ? (lift.MoveDuration, lift.MoveAmount)
            : (((MovingSpikeBall)mover.Body).MoveDuration, ((MovingSpikeBall)mover.Body).MoveAmount);
        game.Run(1);
        var first = axis * MathF.Sign(Vector3.Dot(mover.Head.Position - start, axis));

        foreach (var (heading, end) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 0), (-1, -1), (1, 0), (1, 1)])
        {
            Assert.All(mover.Arrows(), arrow => Assert.Equal(1, Vector3.Dot(arrow, first * heading), 0.01f));
            game.Run(legSeconds - 1);
            Assert.Equal(0, Vector3.Distance(start + first * end * reach, mover.Head.Position), 0.15f);
            game.Run(1);
        }
    }

    /// <summary>
    /// A switched-off column's movers do no work, yet the moment they are back on they stand where they would have been,
    /// as a twin left on shows, and look for ramps there: a ramp laid where one was when it went off is far from it now.
    /// </summary>
    [Theory]
    [InlineData("floor", 4, 10)]
    [InlineData("upright ball", 1, 10)]
    [InlineData("upright ball", 4.6f, 10)]
    [InlineData("level ball", 4.6f, 5)]
    [InlineData("boulder", 1, 10)]
    [InlineData("boulder", 4.2f, 5)]
    [InlineData("spikes", 4.2f, 5)]
    public void A_mover_switched_off_comes_back_on_where_its_motion_took_it_and_looks_for_ramps_there(
        string kind, float secondsOn, float secondsOff)
    {
        var twin = PlaceOfATwinLeftOn(kind, secondsOn, secondsOff);
        using var game = Open();
        var mover = Make(game, kind);
        game.Run(secondsOn);
        var was = mover.Head.Position;
        var slab = Ramp.ReadyMade(new Ramp { StartPos = was + new Vector3(-1, -1.2f, 0), EndPos = was + new Vector3(1, -1.2f, 0) });

        mover.Body.Owner.SetActive(false);
        game.Run(secondsOff);
        mover.Body.Owner.SetActive(true);

        Assert.Equal(0, Vector3.Distance(twin, mover.Head.Position), 0.05f);
        Assert.True(Vector3.Distance(was, mover.Head.Position) > 1.5f, $"it came back at {mover.Head.Position}, near where it was");
        game.Step();
        Assert.False(slab.Destroyed, "it broke the ramp laid where it was");
        var now = mover.Head.Position;
        game.Run(0.1f);
        Assert.True(mover.Head.Position != now, "it was stopped by the ramp laid where it was");
    }

    static Vector3 PlaceOfATwinLeftOn(string kind, float secondsOn, float secondsOff)
    {
        using var game = Open();
        var mover = Make(game, kind);
        game.Run(secondsOn);
        game.Run(secondsOff);
        return mover.Head.Position;
    }
}
