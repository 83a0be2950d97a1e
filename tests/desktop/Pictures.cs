/*
 * Unpacks one pixel of a texture, stored row by row with red in the first byte, into channels from
 * 0 to 1.
 */
namespace Torvelle.Tests;

static class Pictures
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Color ColorAt(this Texture picture, int x, int y)
    {
        var bytes = BitConverter.GetBytes(picture.Pixels[y * picture.Width + x]);
        return new Color(bytes[0], bytes[1], bytes[2], bytes[3]) * (1f / 255);
    }
}
