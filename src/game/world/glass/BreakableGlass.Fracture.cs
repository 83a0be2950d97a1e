// The fracture pattern: rays from the hit to the outline, cut by rings.
public sealed partial class BreakableGlass
{
    /// <summary>Rays to each side of the pane.</summary>
    public int Sectors = 3;

    /// <summary>Rings.</summary>
    public int DetailsPerSector = 3;

    /// <summary>A wedge smaller than this share of <see cref="Area"/> stays one piece.</summary>
    public float SimplifyThreshold = 0.05f;

    IEnumerable<Figure> Fracture(Vector2 hit)
    {
        var rays = new List<BaseLine>();
        for (var side = 0; side < 4; side++)
            for (var i = 0; i < Sectors; i++)
                rays.Add(new BaseLine(hit, Vector2.Lerp(Bounds[side], Bounds[(side + 1) % 4], (float)i / Sectors), DetailsPerSector));
        return rays.SelectMany((ray, i) => CutWedge(ray.Points, rays[(i + 1) % rays.Count].Points));
    }

    IEnumerable<Figure> CutWedge(Vector2[] q, Vector2[] r)
    {
        var hit = q[0];
        var area = TriangleArea(Vector2.Distance(hit, q[^1]), Vector2.Distance(hit, r[^1]), Vector2.Distance(q[^1], r[^1]));
        var firstRing = area < Area * SimplifyThreshold ? DetailsPerSector : 1;
        yield return new Figure([q[firstRing], r[firstRing], hit], DetailsPerSector / 2);
        for (var ring = firstRing; ring < DetailsPerSector; ring++)
            yield return new Figure([q[ring], r[ring], q[ring + 1], r[ring + 1]], ring + 1);
    }

    /// <summary>One ray. A diagonal one has its inner points pulled toward the hit, which makes the rings round.</summary>
    public sealed class BaseLine
    {
        public Vector2[] Points;

        public BaseLine(Vector2 hit, Vector2 end, int count)
        {
            const float EighthTurn = MathF.PI / 4;
            var reach = end - hit;
            var offDiagonal = MathF.Abs(MathF.Atan2(MathF.Abs(reach.Y), MathF.Abs(reach.X)) - EighthTurn);
            var pull = FloatMath.Lerp(MathF.Sqrt(0.5f), 1, offDiagonal / EighthTurn);
            Points = [.. Enumerable.Range(0, count).Select(i => hit + reach * i / count * pull), end];
        }
    }
}
