using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>
/// Lays a camera's samples over its sky. Cameras draw onto nothing, which spares a multisampled pass over the whole view,
/// and lets mist fade into exactly the sky behind it.
/// </summary>
sealed class ResolveShader : Shader
{
    readonly int band, bottomColor, topColor, drawnShare;
    readonly uint noVertices = Gl.GenVertexArray();

    public ResolveShader() : base("resolve") =>
        (band, bottomColor, topColor, drawnShare) =
            (Uniform("band"), Uniform("bottomColor"), Uniform("topColor"), Uniform("drawnShare"));

    public void Draw(MultisampleBuffer samples, Gradient? sky, Color plain)
    {
        Begin(drawn: 1);
        samples.BindAsTexture();
        DrawBands(sky, plain, light: 1, samples.Size);
    }

    /// <summary>The sky alone, over the whole viewport, at a share of its light.</summary>
    public void DrawSky(Gradient? sky, Color plain, float light)
    {
        Begin(drawn: 0);
        DrawBands(sky, plain, light, Vector2.One);
    }

    /// <summary>Bands blended between stops from the bottom of the viewport up, at a share of their light.</summary>
    public void DrawSky(IReadOnlyList<(float At, Color Color)> stops, float light)
    {
        Begin(drawn: 0);
        DrawBands((0, stops[0].Color), stops, light, Vector2.One);
    }

    void Begin(float drawn)
    {
        Use();
        Set(drawnShare, drawn);
        Gl.BindVertexArray(noVertices);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>A gradient with no stops is white; no gradient at all is plain.</summary>
    void DrawBands(Gradient? sky, Color plain, float light, Vector2 size) =>
        DrawBands((0, sky?.Evaluate(0) ?? plain), sky?.Stops ?? [], light, size);

    /// <summary>From <paramref name="bottom"/> to each stop in turn, and on from the last to the top.</summary>
    void DrawBands((float At, Color Color) bottom, IReadOnlyList<(float At, Color Color)> stops, float light, Vector2 size)
    {
        for (var i = 0; i < stops.Count; i++)
        {
            DrawBand(bottom, stops[i], light, size);
            bottom = stops[i];
        }
        DrawBand(bottom, (1, bottom.Color), light, size);
    }

    void DrawBand((float At, Color Color) bottom, (float At, Color Color) top, float light, Vector2 size)
    {
        if (top.At <= bottom.At) return;
        Set(band, new Vector4(bottom.At, top.At, size.X, size.Y));
        Set(bottomColor, Premultiplied(Dimmed(bottom.Color, light)));
        Set(topColor, Premultiplied(Dimmed(top.Color, light)));
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    static Color Dimmed(Color color, float light) => (color * light) with { A = color.A };
}
