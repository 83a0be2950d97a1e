using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>
/// Real pictures of a headless game, at its <see cref="HeadlessPlatform.ScreenSize"/>. Frames in between are not drawn, so
/// they stay fast. It needs a display (xvfb-run -a will do), and should exist before anything renders into a texture.
/// <code>
/// using var snapshot = new Snapshot(game);  // any HeadlessPlatform
/// game.Run(seconds: 2);
/// snapshot.Save("start.png");
/// </code>
/// </summary>
public sealed class Snapshot : IDisposable
{
    /// <summary>Shared and never closed, since the engine's cached assets stay uploaded in its context.</summary>
    static (GlWindow Window, GlRenderer Renderer)? shared;

    readonly HeadlessPlatform platform;
    readonly GlWindow window;
    readonly GlRenderer renderer;

    /// <exception cref="StartupException">There is no display or no GL 3.3.</exception>
    public Snapshot(HeadlessPlatform platform)
    {
        this.platform = platform;
        (window, renderer) = shared ??= (new GlWindow(), new GlRenderer());
        window.TakeContext();
        platform.Painter = renderer.Draw;
    }

    /// <summary>Draws the world as it stands, without advancing it.</summary>
    public Texture Take()
    {
        var (width, height) = ((int)platform.ScreenSize.X, (int)platform.ScreenSize.Y);
        var (target, picture, drew) = (new RenderTexture(width, height), new Texture(width, height), platform.Draws);
        var framebuffer = GpuTexture.FramebufferOf(target);
        renderer.BeginFrame(framebuffer);
        platform.Draws = true;
        Runtime.Redraw();
        platform.Draws = drew;

        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        renderer.BeginFrame(framebuffer: 0);
        target.Release();
        return picture;
    }

    public void Save(string path) => Take().SaveAsPng(path);

    public void Dispose()
    {
        platform.Painter = null;
        window.ReleaseContext();
    }
}
