using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>The colour and depth that a camera draws into, before they are resolved to its target.</summary>
sealed class MultisampleBuffer
{
    const uint Samples = 4;
    const TextureTarget Multisampled = TextureTarget.Texture2DMultisample;

    /// <summary>Enough sizes for the screen and the few kinds of render texture in use at one time.</summary>
    const int MaxKept = 4;

    /// <summary>The one used last is last.</summary>
    static readonly List<MultisampleBuffer> Kept = [];

    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly uint color, depth;

    MultisampleBuffer(Vector2 size)
    {
        Size = size;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public Vector2 Size { get; }

    /// <summary>Has what follows drawn into a cleared buffer of that size.</summary>
    public static MultisampleBuffer Begin(uint width, uint height)
    {
        var buffer = Take(new Vector2(width, height));
        Kept.Add(buffer);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer.framebuffer);
        Gl.Viewport(0, 0, width, height);
        Gl.DepthMask(true);
        Clear(Color.Clear, alsoClear: ClearBufferMask.DepthBufferBit);
        return buffer;
    }

    public void BindAsTexture() => Gl.BindTexture(Multisampled, color);

    static MultisampleBuffer Take(Vector2 size)
    {
        foreach (var buffer in Kept)
            if (buffer.Size == size && Kept.Remove(buffer)) return buffer;
        if (Kept.Count == MaxKept) Kept[0].Delete();
        return new MultisampleBuffer(size);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(Multisampled, texture);
        Gl.TexImage2DMultisample(Multisampled, Samples, format, (uint)Size.X, (uint)Size.Y, fixedsamplelocations: true);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Multisampled, texture, 0);
        return texture;
    }

    void Delete()
    {
        Kept.Remove(this);
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTextures([color, depth]);
    }
}
