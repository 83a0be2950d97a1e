using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Torvelle.Desktop;

/// <summary>A native window with a GL 3.3 context. A process has one.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const string NoDisplay = "No display to open a window on. On a machine with no screen, start the game with xvfb-run -a";
    const string NoGl = "OpenGL 3.3 is not available. Update the graphics driver, or on Debian install libgl1 and libgl1-mesa-dri";

    readonly SDL_GLContextState* context;

    /// <summary>Opens hidden. <see cref="StartVideo"/> comes first.</summary>
    public GlWindow(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Application.ProductName, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN |
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw Failure(NoGl);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public static void StartVideo()
    {
        // Left to itself, SDL falls back on a driver that draws to nowhere, and the game would run unseen.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure(NoDisplay);
    }

    /// <summary>Gives the context to the calling thread.</summary>
    public void TakeContext() => SDL_GL_MakeCurrent(Handle, context);

    public void ReleaseContext() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static StartupException Failure(string remedy) => new($"{remedy} ({SDL_GetError()})", StartupException.BadMachine);
}
