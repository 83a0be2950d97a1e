/*
 * Feeds pointer events to a TestEngine between frames and checks what Input tells the game in the
 * frames that follow. Events wait in order, and a press and a release that arrive together are
 * spread over two frames, so the game can't miss the click. Pointer reads Input afresh at each
 * use.
 */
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

        // No frame shows the move to 2: the first stops at the press, and the second already has
        // the release at 3.
        foreach (var expected in new[] { (true, true, false, 1f), (false, false, true, 3f), (false, false, false, 4f) })
        {
            engine.Step();
            Assert.Equal(expected, Pointer);
        }
    }

    [Theory]
    [InlineData(false)]  // the release that ends a stroke
    [InlineData(true)]   // the press that brings the window back
    public void What_the_player_does_during_a_pause_reaches_the_game_when_it_resumes(bool pressing)
    {
        using var engine = new TestEngine();
        if (!pressing) engine.PressPointer(Vector2.One);
        engine.Step();

        engine.IsPaused = true;
        if (pressing) engine.PressPointer(new Vector2(5));
        else engine.ReleasePointer(new Vector2(5));
        engine.Step(3);
        engine.IsPaused = false;
        engine.Step();

        // The paused frames must not use up the event. The first frame after the pause shows it
        // with its place, and the next one keeps only the lasting Held state.
        Assert.Equal((pressing, pressing, !pressing, 5f), Pointer);
        engine.Step();
        Assert.Equal((false, pressing, false), (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased));
    }
}
