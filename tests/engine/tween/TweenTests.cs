/*
 * Runs tweens for set stretches of simulated time and checks their values, completions and ends.
 * Line is a linear one-second tween that writes into the field value, so a value from 0 to 1 reads
 * as time elapsed; other tests move the transform thing. Callbacks count into completions, by 1 or
 * by 10 where a test must tell two apart. xUnit makes a new instance for each test, so the fields
 * start from zero.
 */
namespace Torvelle.Tests;

public sealed class TweenTests : IDisposable
{
    const float Close = 0.002f;

    readonly TestEngine engine = new();
    readonly Transform thing = Scene.Add(Node("Thing")).Transform;
    float value;
    int completions;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tween_reads_its_start_when_it_first_runs_and_eases_out_to_exactly_its_end()
    {
        thing.MoveYTo(20, seconds: 1).After(0.5f).OnComplete(() => completions++);
        engine.Run(0.25f);
        thing.Position = new Vector3(0, 10, 0);

        // The tween sets out at 0.5 s, after the move to 10. At 1 s it is halfway, where out-quad
        // gives 1 - 0.5² = 0.75, so y is 10 + 0.75 × 10 = 17.5.
        engine.Run(0.75f);
        Assert.Equal(17.5f, thing.Position.Y, Close);
        engine.Run(0.5f);

        Assert.Equal((20, 1, 0), (thing.Position.Y, completions, Tween.LiveCount));
    }

    [Fact]
    public void No_ease_jumps_along_its_way()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.01f, $"{ease} jumps at {i / 1000f}");
    }

    /// <summary>
    /// At 1.25 s the second lap is a quarter done: Restart gives 0.25, and Yoyo, on its way back,
    /// 0.75. Two swings end at 0, not at 1. At 10.25 s the endless one is a quarter into a forward
    /// swing.
    /// </summary>
    [Theory]
    [InlineData(3, LoopKind.Restart, 1.25f, 0.25f, 0)]
    [InlineData(3, LoopKind.Restart, 4, 1, 1)]
    [InlineData(2, LoopKind.Yoyo, 1.25f, 0.75f, 0)]
    [InlineData(2, LoopKind.Yoyo, 4, 0, 1)]
    [InlineData(Tween.Forever, LoopKind.Yoyo, 10.25f, 0.25f, 0)]
    public void A_loop_repeats_or_swings_and_completes_once(int loops, LoopKind kind, float seconds, float expected, int completed)
    {
        Line(0, 1).Looped(loops, kind).OnComplete(() => completions++);

        engine.Run(seconds);

        Assert.Equal(expected, value, Close);
        Assert.Equal(completed, completions);
    }

    /// <summary>
    /// A lap lasts 1 + 1 + 1 = 3 s and is sampled every 0.75 s. At 3 s the call has run and the
    /// next lap has already set the value back to 0; at 6 s no lap follows, so it rests at 6. The
    /// InQuad on the sequence doesn't bend its parts, or the first sample would not be 0.75.
    /// </summary>
    [Fact]
    public void A_looping_sequence_plays_its_parts_in_turn_and_every_call_once_a_lap()
    {
        Tween.Sequence(Line(0, 1), Tween.Interval(1), Line(5, 6), Tween.Call(() => completions++)).Eased(Ease.InQuad).Looped(2);

        foreach (var (expected, calls) in new[] { (0.75f, 0), (1, 0), (5.25f, 0), (0, 1), (0.75f, 1), (1, 1), (5.25f, 1), (6, 2), (6, 2) })
        {
            engine.Run(0.75f);
            Assert.Equal(expected, value, Close);
            Assert.Equal(calls, completions);
        }
    }

    [Fact]
    public void A_killed_sequence_plays_no_further_part()
    {
        // Neither call takes any time, so both are due together and the kill must take hold
        // between them. The variable starts as null so that the lambda can capture it before the
        // sequence exists.
        Tween? sequence = null;
        sequence = Tween.Sequence(Tween.Call(() => sequence!.Kill()), Tween.Call(() => completions++));

        engine.Step(2);

        Assert.Equal(0, completions);
    }

    [Fact]
    public void Only_delayed_calls_and_unscaled_tweens_run_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        thing.MoveYTo(1, 1);
        Line(0, 1).Unscaled();
        Tween.Delay(1, () => completions += 1);
        Tween.Delay(1, () => completions += 10).Unscaled(false);

        engine.Run(1);

        // One completion, not 11: Delay runs on unscaled time unless Unscaled(false) ties it to
        // the time scale.
        Assert.Equal((0, 1, 1), (thing.Position.Y, value, completions));
    }

    [Fact]
    public void Tweens_are_killed_or_completed_by_their_target()
    {
        var other = Scene.Add(Node("Other")).Transform;
        thing.MoveYTo(4, 1).OnComplete(() => completions += 1);
        other.MoveYTo(4, 1).OnComplete(() => completions += 10);
        engine.Run(0.5f);

        // Both are called in play, as a boost ends, so they must make nothing once they have run.
        Tween.CompleteAll(engine);
        Tween.KillAll(engine);
        // No tween here targets the engine, so the two calls before this only get the one-time
        // work done ahead of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Tween.CompleteAll(thing);
        Tween.KillAll(other);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        engine.Run(1);

        Assert.Equal((4, 1, 0L), (thing.Position.Y, completions, allocated));
        // Killed halfway, other stays at 0.75 × 4 = 3, and its completion, worth 10, is not
        // counted.
        Assert.Equal(3, other.Position.Y, Close);
    }

    [Fact]
    public void A_tied_tween_goes_on_while_its_object_is_inactive_and_ends_with_it()
    {
        Line(0, 1).TiedTo(thing.Owner).OnComplete(() => completions++);
        thing.Owner.SetActive(false);
        engine.Run(0.5f);

        thing.Owner.DestroyNow();
        engine.Run(1);

        Assert.Equal(0.5f, value, Close);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_jump_is_an_out_quad_blend_in_height_plus_an_arc_whatever_its_ease()
    {
        // Halfway, x follows the linear ease to 5. Height does not: out-quad gives 0.75 × 4 = 3,
        // and the arc adds its full 2 at the middle.
        thing.JumpTo(new Vector3(10, 4, 0), power: 2, seconds: 1).Eased(Ease.Linear);

        engine.Run(0.5f);

        Assert.Equal(5, thing.Position.X, Close);
        Assert.Equal(3 + 2, thing.Position.Y, Close);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        // The callback would throw again in every later frame, so a single error shows that the
        // tween was dropped after the first.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Line(0, 1);

        engine.Run(1);

        Assert.Contains("broken", Assert.Single(engine.TakeErrors()));
        Assert.Equal(1, value);
    }

    Tween Line(float from, float to) => Tween.Value(from, to, seconds: 1, next => value = next).Eased(Ease.Linear);
}
