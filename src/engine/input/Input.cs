namespace Torvelle.Engine;

/// <summary>The pointer and the keys, as they are in this frame.</summary>
public static class Input
{
    /// <summary>A mouse is one finger, so this changes nothing on the desktop.</summary>
    public static bool MultiTouch = true;

    static readonly List<InputEvent> KeyEvents = [];

    /// <summary>Pixels from the picture's bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static Vector2 Scroll { get; private set; }

    /// <summary>This frame's key presses and typed text, in order.</summary>
    internal static List<InputEvent> Keyboard => KeyEvents;

    public static bool KeyPressed(Key key) => KeyEvents.Contains(new InputEvent(InputKind.KeyPressed, Key: key));

    internal static void Reset() => (PointerPosition, PointerHeld) = (Vector2.Zero, false);

    /// <summary>
    /// Reading stops at a press or release, so an instant click reaches the game in two frames, each at its own place.
    /// During a pause nothing is read: what the player does waits for the resume, so that neither the release that ends
    /// a stroke nor the press that brings the window back is lost.
    /// </summary>
    internal static void Read(IPlatform platform)
    {
        if (Runtime.IsPaused) return;
        (PointerPressed, PointerReleased, Scroll) = (false, false, Vector2.Zero);
        KeyEvents.Clear();
        while (platform.TryReadInput(out var input))
        {
            if (input.Kind is InputKind.KeyPressed or InputKind.Typed) KeyEvents.Add(input);
            else if (input.Kind is InputKind.Scrolled) Scroll += input.Position;
            else if (MovePointer(input)) return;
        }
    }

    /// <summary>True when the button changed.</summary>
    static bool MovePointer(InputEvent input)
    {
        PointerPosition = input.Position;
        var held = input.Kind == InputKind.PointerPressed;
        if (input.Kind == InputKind.PointerMoved || held == PointerHeld) return false;
        (PointerHeld, PointerPressed, PointerReleased) = (held, held, !held);
        return true;
    }
}
