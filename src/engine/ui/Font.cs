using System.Runtime.InteropServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Torvelle.Engine;

/// <summary>The one typeface. Measures are in ems; a glyph's distance field joins the atlas when it is first drawn.</summary>
static unsafe class Font
{
    public const float CapHeight = 0.714f;

    /// <summary>The level of the distance field on a glyph's edge.</summary>
    public const float Edge = 0.5f;

    const int PixelsPerEm = 48, Spread = 9, AtlasWidth = 1024, AtlasHeight = 512;
    const uint ClearWhite = 0x00FFFFFF;

    static readonly stbtt_fontinfo Face = Load();
    static readonly float EmsPerUnit = stbtt_ScaleForMappingEmToPixels(Face, 1);
    static readonly Dictionary<char, Glyph> Glyphs = [];
    static int shelfX, shelfY, shelfHeight;

    public static Texture Atlas { get; } = new(AtlasWidth, AtlasHeight, pixels => Array.Fill(pixels, ClearWhite)) { Name = "Glyphs" };

    /// <summary>The level of the field so many ems outside the edge, as far as the field reaches.</summary>
    public static float CutAt(float ems) => MathF.Max(0.06f, Edge * (1 - ems * PixelsPerEm / Spread));

    /// <summary>How far the pen moves from the start of one character to the start of the next.</summary>
    public static float Advance(char character, char next)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(Face, character, &advance, &bearing);
        return (advance + stbtt_GetCodepointKernAdvance(Face, character, next)) * EmsPerUnit;
    }

    public static Glyph GlyphOf(char character) =>
        Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs[character] = Rasterise(character);

    public static Material NewMaterial(bool inWorld) => new("Text")
    {
        Shading = Shading.Text, Blend = Blend.Alpha, Texture = Atlas,
        CullsBackFaces = false, TestsDepth = inWorld, Fog = inWorld ? 1 : 0,
    };

    static stbtt_fontinfo Load()
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream("font.ttf")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return CreateFont(bytes, 0);
    }

    static Glyph Rasterise(char character)
    {
        int width, height, left, top;
        var field = stbtt_GetCodepointSDF(
            Face, EmsPerUnit * PixelsPerEm, character, Spread, 128, 128f / Spread, &width, &height, &left, &top);
        if (field is null) return default;
        var place = Store(new ReadOnlySpan<byte>(field, width * height), width, height);
        Marshal.FreeHGlobal((nint)field);
        if (place is not { } uv) return Glyphs.GetValueOrDefault('?');
        return new Glyph(new Rect(new Vector2(left, -top - height) / PixelsPerEm, new Vector2(width, height) / PixelsPerEm), uv);
    }

    /// <summary>Copies a field, top row first, onto the next free shelf of the atlas. None when the atlas is full.</summary>
    static Rect? Store(ReadOnlySpan<byte> field, int width, int height)
    {
        if (shelfX + width > AtlasWidth) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > AtlasHeight) return null;
        var pixels = Atlas.Pixels;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                pixels[(shelfY + y) * AtlasWidth + shelfX + x] = (uint)field[(height - 1 - y) * width + x] << 24 | ClearWhite;
        Atlas.Changed();

        var size = new Vector2(AtlasWidth, AtlasHeight);
        var uv = new Rect(new Vector2(shelfX, shelfY) / size, new Vector2(width, height) / size);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return uv;
    }
}

/// <summary>A character's box about the pen, in ems, and its place in the atlas.</summary>
readonly record struct Glyph(Rect Box, Rect Uv);
