using System.Runtime.CompilerServices;

namespace Torvelle.Engine;

/// <summary>Adds flat shapes, given in one object's own space, to a pass.</summary>
readonly struct QuadPen(DrawPass pass, Matrix4x4 world, Rect? clip = null)
{
    static readonly ConditionalWeakTable<Texture, Material> Materials = [];
    static readonly Material Solid = PictureMaterial(null);

    public QuadPen Shifted(Vector2 offset) => new(pass, Matrix4x4.CreateTranslation(offset.WithZ()) * world, clip);

    public void Use(Material material) => pass.BeginBatch(material, world.Translation, clip);

    public void Use(Texture? texture) => Use(texture is null ? Solid : Materials.GetValue(texture, PictureMaterial));

    /// <param name="cut">For glyphs, the level of the distance field at which the shape ends.</param>
    public void Quad(Rect rect, Rect uv, uint color, float cut = 0)
    {
        var (min, max, uvMin, uvMax) = (rect.Min, rect.Max, uv.Min, uv.Max);
        pass.AddQuad(
            Corner(min, uvMin, color, cut),
            Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color, cut),
            Corner(max, uvMax, color, cut),
            Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color, cut));
    }

    /// <summary>The piece of a picture, stretched over <paramref name="rect"/>, between three of its points.</summary>
    public void Triangle(Rect rect, Vector2 a, Vector2 b, Vector2 c, uint color) => pass.AddTriangle(
        pass.AddVertex(Corner(rect.Min + rect.Size * a, a, color)),
        pass.AddVertex(Corner(rect.Min + rect.Size * b, b, color)),
        pass.AddVertex(Corner(rect.Min + rect.Size * c, c, color)));

    static Material PictureMaterial(Texture? texture) => new("Interface")
    {
        Shading = Shading.Unlit, Blend = Blend.Alpha, CullsBackFaces = false, TestsDepth = false, Fog = 0, Texture = texture,
    };

    Vertex Corner(Vector2 point, Vector2 uv, uint color, float cut = 0) =>
        new(Vector3.Transform(point.WithZ(), world), new Vector3(cut, 0, 0), uv, color);
}
