namespace Torvelle.Content;

// Solids are centred on the origin and stand along y, unless their summary says otherwise.
public sealed partial class Shape
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>A sheet of columns × rows cells, from a function of the grid's corners.</summary>
    public static Shape Surface(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var shape = new Shape();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var here = shape.Add(corner(column, row));
                if (row == 0 || column == 0) continue;
                var below = here - columns - 1;
                shape.Triangle(below - 1, below, here);
                shape.Triangle(here, here - 1, below - 1);
            }
        }
        return shape;
    }

    /// <summary>A rectangle in the x-y plane that faces the viewer and shows a whole texture.</summary>
    public static Shape Quad(float width, float height) => Surface(1, 1, (u, v) =>
        new Vertex(new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), -Vector3.UnitZ, new Vector2(u, v)));

    /// <summary>One flat face through four corners, clockwise seen from its front. Two of them may be the same.</summary>
    public static Shape Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized();
        return Surface(1, 1, (u, v) => new Vertex(u == 0 ? v == 0 ? a : b : v == 0 ? d : c, normal, new Vector2(u, v)));
    }

    /// <summary>With a bevel, edges are cut and shaded round: 44 triangles in place of 12.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        var parts = new List<Shape>();
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b, c) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var side in (Vector3[])[a, -a])
            {
                parts.Add(Surface(1, 1, (u, v) => Corner(side + b * (2 * u - 1) + c * (2 * v - 1), side)));
                foreach (var next in (Vector3[])[b, -b])
                {
                    parts.Add(Surface(1, 1, (u, v) => Corner(side + next + c * (2 * v - 1), u == 0 ? side : next)));
                    if (axis == 0) parts.AddRange(Tip(side, next, c), Tip(side, next, -c));
                }
            }
        }
        return Of(parts.Where(part => part.indices.Count > 0));

        Shape Tip(Vector3 x, Vector3 y, Vector3 z) => Surface(1, 1, (u, v) => Corner(x + y + z, v == 1 ? z : u == 0 ? x : y));

        Vertex Corner(Vector3 signs, Vector3 normal)
        {
            var across = normal.X != 0 ? new Vector2(signs.Z, signs.Y) : normal.Y != 0 ? new Vector2(signs.X, signs.Z) : signs.XY();
            return new Vertex(signs * inner + normal * bevel, normal, (across + Vector2.One) / 2);
        }
    }

    /// <summary>Spins a profile of (radius, y) points, listed from the bottom up, about y. Repeat a point for a sharp edge.</summary>
    public static Shape Lathe(int sides, params Vector2[] profile) => Surface(sides, profile.Length - 1, (side, row) =>
    {
        var point = profile[row];
        var along = (point - profile[Math.Max(0, row - 1)]).Normalized()
            + (profile[Math.Min(profile.Length - 1, row + 1)] - point).Normalized();
        var round = Vectors.OnCircle(MathF.Tau * side / sides);
        return new Vertex(
            new Vector3(round.X * point.X, point.Y, round.Y * point.X),
            new Vector3(round.X * along.Y, -along.X, round.Y * along.Y).Normalized(),
            new Vector2((float)side / sides, row / (profile.Length - 1f)));
    });

    public static Shape Sphere(float radius, int sides = 12) => Lathe(sides, [.. Arc(default, radius, -90, 90, Math.Max(2, sides / 2))]);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(sides, [.. Arc(default, radius, 0, 90, Math.Max(2, sides / 4))]);

    /// <summary><paramref name="length"/> is between the centres of its two round ends.</summary>
    public static Shape Capsule(float radius, float length, int sides = 10) =>
        Lathe(sides, [.. Arc(new Vector2(0, -length / 2), radius, -90, 0, 3), .. Arc(new Vector2(0, length / 2), radius, 0, 90, 3)]);

    public static Shape Cylinder(float radius, float height, int sides = 12) => Cone(radius, height, sides, radius).Moved(y: -height / 2);

    /// <summary>Stands on the origin. With a top radius its tip is cut off.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0) =>
        Lathe(sides, new(0, 0), new(radius, 0), new(radius, 0), new(topRadius, height), new(topRadius, height), new(0, height));

    /// <summary>Lies in the x-z plane.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int rings = 6) =>
        Lathe(sides, [.. Arc(new Vector2(radius, 0), thickness / 2, -180, 180, rings)]);

    /// <summary>A simple outline in the x-y plane, counter-clockwise, given depth along z.</summary>
    public static Shape Prism(float depth, params Vector2[] outline)
    {
        var walls = outline.Select((from, i) =>
        {
            var to = outline[(i + 1) % outline.Length];
            var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0).Normalized();
            return Surface(1, 1, (u, v) => new Vertex((u == 0 ? from : to).WithZ((v - 0.5f) * depth), normal, new Vector2(u, v)));
        });
        var front = Flat(outline).Moved(z: -depth / 2);
        return Of([front, front.Scaled(1, 1, -1), .. walls]);
    }

    /// <summary>A simple outline in the x-y plane, counter-clockwise, filled and facing the viewer.</summary>
    public static Shape Flat(params Vector2[] outline)
    {
        var shape = new Shape();
        var left = outline.Select(point => shape.Add(new Vertex(point.WithZ(), -Vector3.UnitZ, point))).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            shape.Triangle(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }
        return shape;

        int At(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (outline[At(i - 1)], outline[At(i)], outline[At(i + 1)]);
            return IsLeft(a, b, c) && !left.Exists(other =>
                IsLeft(a, b, outline[other]) && IsLeft(b, c, outline[other]) && IsLeft(c, a, outline[other]));
        }

        static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;
    }

    /// <summary>Points along a circle, from one angle in degrees to another, both ends included.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => center + Vectors.OnCircle((from + (to - from) * i / steps) * FloatMath.Deg2Rad) * radius);
}
