using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>The process's one GL context, which the engine's cached meshes and textures are mirrored in.</summary>
static class Gpu
{
    public static GL Gl { get; set; } = null!;

    public static void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    public static Vector4 Premultiplied(Color color) => color.WithAlpha(1).ToVector() * color.A;

    public static void Clear(Color color, ClearBufferMask alsoClear = ClearBufferMask.None)
    {
        var value = Premultiplied(color);
        Gl.ClearColor(value.X, value.Y, value.Z, value.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit | alsoClear);
    }

    /// <summary>A rectangle in whole pixels, with edges rounded so that neighbours meet.</summary>
    public static (int X, int Y, uint Width, uint Height) Pixels(Rect rect)
    {
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        var size = Vector2.Max(max - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
