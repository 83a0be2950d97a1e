using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>
/// Lays a camera's samples over its sky. Cameras draw onto nothing, which spares a multisampled pass over the whole view,
/// and lets mist fade into exactly the sky behind it.
/// </summary>
sealed class ResolveShader : Shader
{
    readonly int band, bottomColor, topColor;
    readonly uint noVertices = Gl.GenVertexArray();

    public ResolveShader() : base("resolve") =>
        (band, bottomColor, topColor) = (Uniform("band"), Uniform("bottomColor"), Uniform("topColor"));

    public void Draw(MultisampleBuffer samples, Gradient? sky, Color plain)
    {
        Use();
        samples.BindAsTexture();
        Gl.BindVertexArray(noVertices);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);

        (float At, Color Color) below = (0, sky?.Evaluate(0) ?? plain);
        for (var i = 0; i < sky?.Stops.Count; i++) DrawBand(below, below = sky.Stops[i], samples.Size);
        DrawBand(below, (1, below.Color), samples.Size);
    }

    void DrawBand((float At, Color Color) bottom, (float At, Color Color) top, Vector2 size)
    {
        if (top.At <= bottom.At) return;
        Set(band, new Vector4(bottom.At, top.At, size.X, size.Y));
        Set(bottomColor, Premultiplied(bottom.Color));
        Set(topColor, Premultiplied(top.Color));
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
