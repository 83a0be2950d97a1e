using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>The colour and depth that a camera draws into, before they are resolved to its target.</summary>
sealed class MultisampleBuffer
{
    const uint Samples = 4;

    /// <summary>Enough sizes for the screen and the few kinds of render texture in use at one time.</summary>
    const int MaxKept = 4;

    static readonly List<MultisampleBuffer> Kept = [];

    readonly uint width, height;
    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly uint[] attachments;

    MultisampleBuffer(uint width, uint height)
    {
        (this.width, this.height) = (width, height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        attachments =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    /// <summary>Binds a buffer of that size, whose contents are whatever its last user left.</summary>
    public static MultisampleBuffer Bind(uint width, uint height)
    {
        var buffer = Take(width, height);
        Kept.Add(buffer);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer.framebuffer);
        Gl.Viewport(0, 0, width, height);
        return buffer;
    }

    public void ResolveTo(uint target, int x, int y)
    {
        var (w, h) = ((int)width, (int)height);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        Gl.BlitFramebuffer(0, 0, w, h, x, y, x + w, y + h, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    static MultisampleBuffer Take(uint width, uint height)
    {
        foreach (var buffer in Kept)
            if (buffer.width == width && buffer.height == height && Kept.Remove(buffer)) return buffer;
        if (Kept.Count == MaxKept) Kept[0].Delete();
        return new MultisampleBuffer(width, height);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var storage = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, width, height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }

    void Delete()
    {
        Kept.Remove(this);
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffers(attachments);
    }
}
