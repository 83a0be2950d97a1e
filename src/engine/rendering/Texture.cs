namespace Torvelle.Engine;

/// <summary>A picture of packed pixels (see <see cref="Color.Packed"/>), bottom row first, filled when it is first needed.</summary>
public class Texture(int width, int height, Action<uint[]>? fill = null) : GpuResource
{
    readonly Lazy<uint[]> pixels = new(() =>
    {
        var made = new uint[width * height];
        fill?.Invoke(made);
        return made;
    });

    public int Width => width;

    public int Height => height;

    /// <summary>Tiles beyond 0..1; otherwise the edge pixels stretch.</summary>
    public bool Repeats;

    /// <summary>Another thread may ask first, to have the painting done ahead of time.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void Changed() => Version++;
}

/// <summary>A texture that cameras draw into. It has a depth buffer, and its pixels live on the GPU only.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Runs before the texture is first shown, so that a picture nobody looks at is never rendered.</summary>
    public Action<RenderTexture>? Develop { get; set; }

    public void Clear(Color color) => Graphics.Clear(this, color);

    internal void DevelopIfNeeded()
    {
        var develop = Develop;
        Develop = null;
        develop?.Invoke(this);
    }
}
