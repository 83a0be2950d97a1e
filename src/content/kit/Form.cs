namespace Torvelle.Content;

/// <summary>
/// A flat figure for a <see cref="Picture"/>, as the signed distance to its edge (negative inside) and a box around it.
/// <c>a + b</c> joins, <c>a - b</c> cuts, <c>a &amp; b</c> keeps the overlap.
/// </summary>
public sealed record Form(Func<Vector2, float> Distance, Vector2 Min, Vector2 Max)
{
    public static Form Circle(float x, float y, float radius) => Line(radius * 2, new Vector2(x, y), new Vector2(x, y));

    /// <summary>By its centre and size.</summary>
    public static Form Box(float x, float y, float width, float height, float rounding = 0)
    {
        var (center, half) = (new Vector2(x, y), new Vector2(width, height) / 2);
        return new Form(Distance, center - half, center + half);

        float Distance(Vector2 point)
        {
            var beyond = Vector2.Abs(point - center) - half + new Vector2(rounding);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
        }
    }

    /// <summary>A stroke through the points, with round ends and joints.</summary>
    public static Form Line(float width, params Vector2[] points) => new Form(
        point => DistanceToPath(point, points), points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Grown(width / 2);

    /// <summary>A stroke along a circle, counter-clockwise between two angles in degrees, with round ends.</summary>
    public static Form Arc(float width, float x, float y, float radius, float from, float to)
    {
        var center = new Vector2(x, y);
        var (start, end) = (OnArc(from), OnArc(to));
        return (Circle(x, y, radius) with { Distance = Distance }).Grown(width / 2);

        Vector2 OnArc(float degrees) => center + Vectors.OnCircle(degrees * FloatMath.Deg2Rad) * radius;

        float Distance(Vector2 point) => FloatMath.Repeat(Vectors.SignedAngle(Vector2.UnitX, point - center) - from, 360) <= to - from
            ? MathF.Abs(Vector2.Distance(point, center) - radius)
            : MathF.Min(Vector2.Distance(point, start), Vector2.Distance(point, end));
    }

    public static Form Polygon(params Vector2[] corners)
    {
        Vector2[] path = [.. corners, corners[0]];
        return Line(0, path) with { Distance = point => DistanceToPath(point, path) * (Encloses(path, point) ? -1 : 1) };
    }

    public static Form Star(float x, float y, int tips, float outerRadius, float innerRadius) => Polygon([.. Enumerable.Range(0, tips * 2)
        .Select(i => new Vector2(x, y) + Vectors.OnCircle(MathF.PI * (0.5f + (float)i / tips))
            * (i % 2 == 0 ? outerRadius : innerRadius))]);

    public static Form operator +(Form a, Form b) =>
        new(point => MathF.Min(a.Distance(point), b.Distance(point)), Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static Form operator -(Form a, Form b) => a with { Distance = point => MathF.Max(a.Distance(point), -b.Distance(point)) };

    public static Form operator &(Form a, Form b) =>
        new(point => MathF.Max(a.Distance(point), b.Distance(point)), Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>Swollen on every side, which also rounds its corners; a negative amount shrinks it.</summary>
    public Form Grown(float by) => new(point => Distance(point) - by, Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>Only a band along the edge.</summary>
    public Form Outline(float width) => (this with { Distance = point => MathF.Abs(Distance(point)) }).Grown(width / 2);

    public Form Moved(float x, float y)
    {
        var by = new Vector2(x, y);
        return new Form(point => Distance(point - by), Min + by, Max + by);
    }

    /// <summary>Counter-clockwise about a point.</summary>
    public Form Turned(float degrees, float aboutX, float aboutY)
    {
        var pivot = new Vector2(aboutX, aboutY);
        var back = Matrix3x2.CreateRotation(-degrees * FloatMath.Deg2Rad, pivot);
        var reach = new Vector2(Vector2.Max(Vector2.Abs(Min - pivot), Vector2.Abs(Max - pivot)).Length());
        return new Form(point => Distance(Vector2.Transform(point, back)), pivot - reach, pivot + reach);
    }

    /// <summary>Works out each pixel's distance only once, for an intricate form that is painted many times over.</summary>
    public Form Remembered()
    {
        const int Reach = 48;
        var (left, bottom) = ((int)Min.X - Reach, (int)Min.Y - Reach);
        var known = new float[(int)Max.Y + Reach - bottom, (int)Max.X + Reach - left];
        return this with { Distance = Recall };

        float Recall(Vector2 point)
        {
            var (x, y) = ((int)point.X - left, (int)point.Y - bottom);
            if (x < 0 || y < 0 || y >= known.GetLength(0) || x >= known.GetLength(1)) return Reach;
            return known[y, x] != 0 ? known[y, x] : known[y, x] = Distance(new Vector2(left + x + 0.5f, bottom + y + 0.5f));
        }
    }

    static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (offset, along) = (point - path[i - 1], path[i] - path[i - 1]);
            var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    static bool Encloses(Vector2[] path, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < path.Length; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    }
}
