namespace Torvelle.Engine;

/// <summary>The solid that flat loops sweep along z. Its texture coordinates are in units, so blocks show no seam.</summary>
sealed class Extrusion(float depth)
{
    /// <summary>Walls that meet at a gentler angle than this cosine's are shaded as one curve.</summary>
    const float SmoothBend = 0.7f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <param name="loops">Counter-clockwise around the solid, clockwise around its holes.</param>
    public Mesh Of(Vector2[][] loops)
    {
        foreach (var loop in loops) AddWalls(loop);
        foreach (var (a, b, c, d) in Trapezoids(loops))
        {
            AddQuad(OnFace(a, -1), OnFace(b, -1), OnFace(c, -1), OnFace(d, -1));
            AddQuad(OnFace(d, 1), OnFace(c, 1), OnFace(b, 1), OnFace(a, 1));
        }
        return new Mesh([.. vertices], [.. indices]) { Name = "Ground" };
    }

    /// <summary>
    /// The face, cut into convex pieces: between two neighbouring corners' x no edge begins or ends, so the solid there
    /// is a stack of trapezoids. That holds for holes and for loops that touch, which digging leaves all the time.
    /// </summary>
    /// <returns>Each piece's lower left, upper left, upper right and lower right corners.</returns>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C, Vector2 D)> Trapezoids(Vector2[][] loops)
    {
        Edge[] edges = [.. loops.SelectMany(loop => loop.Select((point, i) => new Edge(point, loop[(i + 1) % loop.Length])))];
        float[] cuts = [.. edges.Select(edge => edge.From.X).Distinct().Order()];
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            var spanning = edges.Where(edge => edge.From.X <= left != edge.To.X <= left);
            foreach (var pair in spanning.OrderBy(edge => At(edge, left).Y + At(edge, right).Y).Chunk(2))
                yield return (At(pair[0], left), At(pair[1], left), At(pair[1], right), At(pair[0], right));
        }
    }

    static Vector2 Outward(Vector2[] loop, int edge)
    {
        var along = loop[(edge + 1) % loop.Length] - loop[edge % loop.Length];
        return new Vector2(along.Y, -along.X).Normalized();
    }

    static Vector2 Blend(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > SmoothBend ? (own + neighbour).Normalized() : own;

    static Vector2 At(Edge edge, float x) =>
        new(x, float.Lerp(edge.From.Y, edge.To.Y, (x - edge.From.X) / (edge.To.X - edge.From.X)));

    void AddWalls(Vector2[] loop)
    {
        for (var i = 0; i < loop.Length; i++)
        {
            var (from, to, outward) = (loop[i], loop[(i + 1) % loop.Length], Outward(loop, i));
            var (atFrom, atTo) = (Blend(outward, Outward(loop, i + loop.Length - 1)), Blend(outward, Outward(loop, i + 1)));
            var isUpright = MathF.Abs(outward.X) > MathF.Abs(outward.Y);
            AddQuad(Corner(from, atFrom, -1), Corner(to, atTo, -1), Corner(to, atTo, 1), Corner(from, atFrom, 1));

            Vertex Corner(Vector2 point, Vector2 normal, float side) =>
                new(point.WithZ(side * depth / 2), normal.WithZ(), new Vector2(isUpright ? point.Y : point.X, side * depth / 2));
        }
    }

    Vertex OnFace(Vector2 point, float side) => new(point.WithZ(side * depth / 2), Vector3.UnitZ * side, point);

    void AddQuad(params ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        indices.AddRange([first, first + 1, first + 2, first + 2, first + 3, first]);
    }
}
