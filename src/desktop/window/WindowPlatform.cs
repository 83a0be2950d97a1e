using SDL;
using static SDL.SDL3;

namespace Torvelle.Desktop;

/// <summary>The engine's platform in a real window.</summary>
sealed unsafe class WindowPlatform(GlWindow window, string dataFolder) : IPlatform
{
    const int FastestFrameRate = 60, PausedFrameRate = 10;

    readonly GlRenderer renderer = new();
    readonly WindowInput input = new();
    readonly FramePacer pacer = new();
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    PictureFrame frame = window.Frame;
    WindowBars bars = new(window.Frame);
    bool showsHand;
    volatile bool hasQuit;

    public DateTime UtcNow => DateTime.UtcNow;

    public Vector2 ScreenSize => frame.Size;

    public bool IsPaused => input.IsPaused;

    public bool Draws => !input.IsMinimized;

    public string DataFolder => dataFolder;

    /// <summary>A computer can always reach its own loopback, where a configuration may be served; a request finds out the rest.</summary>
    public bool IsNetworkReachable => true;

    /// <summary>False once the game has quit or the window was closed.</summary>
    public bool IsOpen => !hasQuit && !input.WantsToClose;

    int FrameRate => IsPaused ? PausedFrameRate
        : Application.TargetFrameRate is > 0 and < FastestFrameRate ? Application.TargetFrameRate
        : FastestFrameRate;

    /// <summary>Waits until a frame is due, then runs and shows it.</summary>
    public void RunFrame()
    {
        var seconds = pacer.WaitForFrame(FrameRate);
        input.Poll(frame);
        frame = window.Frame;
        if (bars.Frame != frame) bars = new WindowBars(frame);
        renderer.BeginFrame(bars);
        Runtime.Step(seconds);
        if (Draws)
        {
            renderer.EndFrame();
            window.Present();
        }
        KeepDisplayAwake(Screen.NeverSleeps && !IsPaused);
    }

    public bool TryReadInput(out InputEvent next) => input.TryRead(out next);

    public void ShowHandCursor(bool show)
    {
        if (show != showsHand) SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }

    public void Draw(DrawPass pass) => renderer.Draw(pass);

    public void OpenPage(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) Log.Warning($"Could not open {page}: {SDL_GetError()}");
    }

    /// <summary>Any thread may call it.</summary>
    public void Quit() => hasQuit = true;

    static void KeepDisplayAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
