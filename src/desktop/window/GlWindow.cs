using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Torvelle.Desktop;

/// <summary>A native window with a GL 3.3 context. A process has one.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const string NoDisplay = "No display to open a window on. On a machine with no screen, start the game with xvfb-run -a";
    const string NoGl = "OpenGL 3.3 is not available. Update the graphics driver, or on Debian install libgl1 and libgl1-mesa-dri";

    public static readonly Vector2 UsualSize = new(540, 960), SmallestSize = new(180, 320);

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <summary>Opens hidden, at the usual size unless another is given.</summary>
    /// <exception cref="StartupException">There is no display or no GL 3.3.</exception>
    public GlWindow(Vector2? size = null)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        var points = size ?? SizeThatFits();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(Application.ProductName, (int)points.X, (int)points.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN |
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw Failure(NoGl);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public PictureFrame Frame
    {
        get
        {
            int width, height, pixelsWide, pixelsHigh;
            SDL_GetWindowSize(handle, &width, &height);
            SDL_GetWindowSizeInPixels(handle, &pixelsWide, &pixelsHigh);
            return new PictureFrame(new Vector2(width, height), new Vector2(pixelsWide, pixelsHigh));
        }
    }

    public void Show(bool waitsForDisplay = true)
    {
        SDL_SetWindowMinimumSize(handle, (int)SmallestSize.X, (int)SmallestSize.Y);
        SDL_ShowWindow(handle);
        SDL_StartTextInput(handle);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
    }

    public void SetIcon(Texture icon)
    {
        fixed (uint* pixels = icon.TopRowFirst())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Gives the context to the calling thread.</summary>
    public void TakeContext() => SDL_GL_MakeCurrent(handle, context);

    public void ReleaseContext() => SDL_GL_MakeCurrent(handle, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // Left to itself, SDL falls back on a driver that draws to nowhere, and the game would run unseen. Wayland can't be
        // reached without XDG_RUNTIME_DIR, and asking it anyway puts a second complaint on the terminal.
        if (OperatingSystem.IsLinux())
        {
            var canReachWayland = !string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
            var drivers = canReachWayland ? "x11,wayland"u8 : "x11"u8;
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        }
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window to the front is the player's first move, and must reach the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure(NoDisplay);
    }

    /// <summary>The usual size at the display's scale, shrunk in proportion on a screen that is too low for it.</summary>
    static Vector2 SizeThatFits()
    {
        const float TitleBar = 48;
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) scale = MathF.Min(scale, (room.h - TitleBar * scale) / UsualSize.Y);
        return Vector2.Round(UsualSize * scale);
    }

    static StartupException Failure(string remedy) => new($"{remedy} ({SDL_GetError()})", StartupException.BadMachine);
}
