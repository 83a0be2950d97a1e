namespace Torvelle.Tests;

public class InputTests
{
    static (bool Pressed, bool Held, bool Released, float X) Pointer =>
        (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased, Input.PointerPosition.X);

    [Fact]
    public void An_instant_click_reaches_the_game_in_two_frames_each_at_its_own_place()
    {
        using var engine = new TestEngine();
        engine.PressPointer(new Vector2(1));
        engine.MovePointer(new Vector2(2));
        engine.ReleasePointer(new Vector2(3));
        engine.MovePointer(new Vector2(4));

        foreach (var expected in new[] { (true, true, false, 1f), (false, false, true, 3f), (false, false, false, 4f) })
        {
            engine.Step();
            Assert.Equal(expected, Pointer);
        }
    }

    [Fact]
    public void A_release_during_a_pause_is_seen_on_resuming()
    {
        using var engine = new TestEngine();
        engine.PressPointer(Vector2.One);
        engine.Step();

        engine.IsPaused = true;
        engine.ReleasePointer(Vector2.One);
        engine.Step(3);
        engine.IsPaused = false;
        engine.Step();

        Assert.True(Input.PointerReleased);
        engine.Step();
        Assert.False(Input.PointerReleased);
    }
}
