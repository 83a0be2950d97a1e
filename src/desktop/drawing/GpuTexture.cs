using System.Buffers;
using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>A texture on the GPU. Its colour is premultiplied, so filtering leaves no dark fringe and renders composite properly.</summary>
sealed class GpuTexture : GpuCopy
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>
    /// Picks the mipmap that is shrunk rather than the one that is stretched: sharp, at the price of one fetch. At −0.5 the
    /// choice would flip from pixel to pixel at exactly half size, which is the interface's size in the default window.
    /// </summary>
    const float SharperMipmap = -0.4f;

    readonly uint handle = Gl.GenTexture();
    uint framebuffer;
    int version = -1;
    bool mipmapsAreStale;

    GpuTexture(Texture texture)
    {
        var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        Gl.BindTexture(Flat, handle);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Gl.TexParameter(Flat, TextureParameterName.TextureLodBias, SharperMipmap);
        if (texture is RenderTexture) Store(texture, new uint[texture.Width * texture.Height]);
    }

    /// <summary>Binds the up-to-date copy of a texture. A distance field goes up as it is, and needs no mipmaps.</summary>
    public static void Bind(Texture texture, bool isDistanceField)
    {
        var copy = Of(texture);
        Gl.BindTexture(Flat, copy.handle);
        if (texture is not RenderTexture && copy.version != texture.Version) copy.Upload(texture, isDistanceField);
        if (copy.mipmapsAreStale) copy.MakeMipmaps();
    }

    /// <summary>The framebuffer that draws into a texture.</summary>
    public static uint FramebufferOf(RenderTexture texture)
    {
        var copy = Of(texture);
        copy.mipmapsAreStale = true;
        if (copy.framebuffer != 0) return copy.framebuffer;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.framebuffer = Gl.GenFramebuffer());
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, copy.handle, 0);
        return copy.framebuffer;
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(handle);
    }

    static GpuTexture Of(Texture texture) => (GpuTexture)(texture.Uploaded ??= new GpuTexture(texture));

    static void Store(Texture texture, ReadOnlySpan<uint> pixels) => Gl.TexImage2D(
        Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>Red and blue are scaled in one multiplication.</summary>
    static uint Premultiplied(uint pixel)
    {
        var scale = (pixel >> 24) + (pixel >> 31);
        return (pixel & 0xFF000000) | ((pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF) | ((pixel & 0xFF00) * scale >> 8 & 0xFF00);
    }

    void Upload(Texture texture, bool isDistanceField)
    {
        var pixels = texture.Pixels;
        (version, mipmapsAreStale) = (texture.Version, !isDistanceField);
        if (isDistanceField)
        {
            Store(texture, pixels);
            return;
        }

        var premultiplied = ArrayPool<uint>.Shared.Rent(pixels.Length);
        for (var i = 0; i < pixels.Length; i++) premultiplied[i] = Premultiplied(pixels[i]);
        Store(texture, premultiplied);
        ArrayPool<uint>.Shared.Return(premultiplied);
    }

    void MakeMipmaps()
    {
        Gl.GenerateMipmap(Flat);
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        mipmapsAreStale = false;
    }
}
