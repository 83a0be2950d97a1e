using Silk.NET.OpenGL;
using Torvelle.Desktop;

namespace Torvelle.Playtest;

/// <summary>The real window and renderer with no pacing, where a frame is over only when the GPU has finished it.</summary>
sealed class BenchWindow : IDisposable
{
    readonly GlWindow window = new(GlWindow.UsualSize);

    public BenchWindow() => window.Show(waitsForDisplay: false);

    public GlRenderer Renderer => field ??= new GlRenderer();

    /// <summary>The yardstick: a multisampled clear, shown.</summary>
    public void ShowEmptyFrame()
    {
        var (_, _, width, height) = Gpu.Pixels(new Rect(default, window.Frame.Size));
        var (w, h) = ((int)width, (int)height);
        MultisampleBuffer.Begin(width, height);
        Gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gpu.Gl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Finish();
    }

    public void Finish()
    {
        window.Present();
        Gpu.Gl.Finish();
    }

    public void Dispose() => window.Dispose();
}
