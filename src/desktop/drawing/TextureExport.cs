using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Torvelle.Desktop;

/// <summary>A texture's pixels in the forms that files and window systems want.</summary>
public static class TextureExport
{
    public static uint[] TopRowFirst(this Texture texture) => [.. texture.Pixels.Chunk(texture.Width).Reverse().SelectMany(row => row)];

    /// <summary>Makes the file's folder if need be.</summary>
    public static void SaveAsPng(this Texture texture, string path)
    {
        var bytes = MemoryMarshal.AsBytes(texture.TopRowFirst().AsSpan()).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(bytes, texture.Width, texture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
