namespace Torvelle.Content;

/// <summary>The texture layout of a ramp segment: u is the distance along the stroke, and v goes underside, near side, top.</summary>
static class Slab
{
    /// <summary>Units along the stroke after which a surface repeats.</summary>
    public const float Period = 4;

    public const float Width = 5, Thickness = 0.5f;

    const float SideStart = 0.42f, SideEnd = 0.58f;
    const int Pixels = 128;

    /// <param name="top">The colour at so many units along the stroke and back from the near edge.</param>
    /// <param name="side">The colour at so many units along the stroke, and from 0 at the bottom of the side to 1 at its top.</param>
    /// <param name="underside">Tints the top's pattern for the face below.</param>
    public static Texture Texture(Func<Vector2, Color> top, Func<Vector2, Color> side, Color underside)
    {
        var texture = Picture.Shaded(Pixels, Pixels, at =>
        {
            var along = at.X * Period;
            if (at.Y > SideEnd) return top(new Vector2(along, FloatMath.InverseLerp(SideEnd, 1, at.Y) * Width));
            if (at.Y > SideStart) return side(new Vector2(along, FloatMath.InverseLerp(SideStart, SideEnd, at.Y)));
            return Color.Lerp(underside, top(new Vector2(along, at.Y / SideStart * Width)) * underside, 0.35f);
        });
        texture.Repeats = true;
        return texture;
    }

    /// <summary>The faces that show from the front left of a slab whose top runs along <paramref name="path"/>.</summary>
    public static Shape Along(Vector2[] path, float width)
    {
        var last = path.Length - 1;
        var step = Vector2.Distance(path[0], path[1]);
        return Shape.Of(
            Shape.Surface(last, 1, (i, back) => Corner(i, 0, back, Up(i), back == 0 ? SideEnd : 1)),
            Shape.Surface(last, 1, (i, down) => Corner(i, down, 0, -Vector3.UnitZ, down == 0 ? SideEnd : SideStart)),
            Shape.Surface(1, 1, (back, down) => Corner(0, down, back, -Vector3.UnitX, 0) with
            {
                Uv = new Vector2(back * width, down == 0 ? SideEnd : SideStart),
            }));

        Vector3 Up(int i) =>
            Vector3.Cross(Vector3.UnitZ, (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).WithZ()).Normalized();

        Vertex Corner(int i, int down, int back, Vector3 normal, float v) =>
            new(path[i].WithZ((back - 0.5f) * width) - Up(i) * down * Thickness, normal, new Vector2(i * step, v));
    }
}
