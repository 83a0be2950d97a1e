using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Torvelle.Desktop;

/// <summary>Turns SDL's event queue into the engine's input. Events, not polled state: a click can begin and end within one frame.</summary>
sealed class WindowInput
{
    /// <summary>What the game has yet to read, from <see cref="unread"/> on.</summary>
    readonly List<InputEvent> inputs = [];
    int unread;
    Vector2 pointer;
    bool lostFocus;

    public bool IsMinimized { get; private set; }

    /// <summary>Only losing the focus pauses, so a window that never had it keeps running.</summary>
    public bool IsPaused => lostFocus || IsMinimized;

    public bool WantsToClose { get; private set; }

    public bool TryRead(out InputEvent input)
    {
        if (unread < inputs.Count)
        {
            input = inputs[unread++];
            return true;
        }
        inputs.Clear();
        unread = 0;
        input = default;
        return false;
    }

    public unsafe void Poll(PictureFrame frame)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Take(next, frame);
    }

    /// <summary>The console's key is the one below Escape, whatever a layout prints on it. Only editing keys repeat.</summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        _ when press.repeat => null,
        _ when press.scancode == SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_J => Key.J,
        _ => null,
    };

    void Take(SDL_Event next, PictureFrame frame)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Point(InputKind.PointerMoved, frame.ToPicture(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var at = frame.ToPicture(next.button.x, next.button.y);
                if (!next.button.down) Point(InputKind.PointerReleased, at);
                else if (frame.Shows(at)) Press(at);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                inputs.Add(new InputEvent(InputKind.Scrolled, new Vector2(next.wheel.x, next.wheel.y)));
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                inputs.Add(new InputEvent(InputKind.KeyPressed, Key: key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                inputs.Add(new InputEvent(InputKind.Typed, Text: next.text.GetText() ?? ""));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button's release will go to another window.
                Point(InputKind.PointerReleased, pointer);
                lostFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: lostFocus = false; break;
            case SDL_EVENT_WINDOW_MINIMIZED: IsMinimized = true; break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: IsMinimized = false; break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED: WantsToClose = true; break;
        }
    }

    /// <summary>
    /// A press on the window means that the player is back, and so ends a pause for the focus at once: the system tells
    /// of the focus some time after the press that gave it.
    /// </summary>
    void Press(Vector2 at)
    {
        lostFocus = false;
        Point(InputKind.PointerPressed, at);
    }

    /// <summary>The game reads nothing during a pause, so moves would pile up: of a row of them, only the last counts.</summary>
    void Point(InputKind kind, Vector2 at)
    {
        var input = new InputEvent(kind, pointer = at);
        if (kind == InputKind.PointerMoved && unread < inputs.Count && inputs[^1].Kind == InputKind.PointerMoved) inputs[^1] = input;
        else inputs.Add(input);
    }
}
