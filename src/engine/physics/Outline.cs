using System.Runtime.InteropServices;

namespace Torvelle.Engine;

/// <summary>
/// A flat shape: closed loops of edges, thickened by a radius. A circle is one point with a radius. Loops may be
/// concave, repeat points, run either way round and lie inside each other as holes.
/// </summary>
public sealed class Outline
{
    readonly List<Edge> edges;

    /// <summary>Room for so many edges, so that taking a shape that has them allocates nothing.</summary>
    public Outline(int edges = 0) => this.edges = new(edges);

    public ReadOnlySpan<Edge> Edges => CollectionsMarshal.AsSpan(edges);

    public float Radius { get; private set; }

    /// <summary>The corners of the bounding rectangle. An empty outline's are inside out, so that it is near nothing.</summary>
    public Vector2 Min { get; private set; } = Vector2.PositiveInfinity;

    public Vector2 Max { get; private set; } = Vector2.NegativeInfinity;

    public Outline Clear(float radius = 0)
    {
        edges.Clear();
        (Radius, Min, Max) = (radius, Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        return this;
    }

    public Outline SetCircle(Vector2 center, float radius) => Clear(radius).AddLoop(center);

    public Outline SetBox(Vector2 center, Vector2 size)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        return Clear().AddLoop(min, new(max.X, min.Y), max, new(min.X, max.Y));
    }

    public Outline AddLoop(params ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < points.Length; i++) Add(new Edge(points[i], points[(i + 1) % points.Length]));
        return this;
    }

    /// <summary>Becomes the shadow on the x-y plane of <paramref name="local"/> placed in the world.</summary>
    public Outline SetPlaced(Outline local, in Matrix4x4 world)
    {
        Clear(local.Radius * MathF.Max(world.X.AsVector3().Length(), world.Y.AsVector3().Length()));
        foreach (var edge in local.Edges) Add(new Edge(Vector2.Transform(edge.From, world), Vector2.Transform(edge.To, world)));
        return this;
    }

    public bool IsNear(Vector2 min, Vector2 max) => Min.X <= max.X && min.X <= Max.X && Min.Y <= max.Y && min.Y <= Max.Y;

    /// <summary>Whether the two share some area; shapes that only touch do not.</summary>
    public bool Overlaps(Outline other)
    {
        if (!IsNear(other.Min, other.Max)) return false;
        var reach = Radius + other.Radius;
        foreach (var mine in Edges)
            foreach (var theirs in other.Edges)
                if (mine.Crosses(theirs) || (reach > 0 && (mine.IsWithin(reach, theirs.From) || theirs.IsWithin(reach, mine.From))))
                    return true;
        return Encloses(other.InnerPoint()) || other.Encloses(InnerPoint());
    }

    /// <summary>
    /// Where this shape first meets <paramref name="target"/> as it moves along a unit direction. One that overlaps
    /// it already meets it head-on, at distance 0.
    /// </summary>
    public Touch? Sweep(Vector2 direction, float distance, Outline target)
    {
        var travel = direction * distance;
        if (!target.IsNear(Vector2.Min(Min, Min + travel), Vector2.Max(Max, Max + travel))) return null;
        if (Overlaps(target)) return new Touch(target.NearestPoint((Min + Max) / 2), -direction, 0);

        // Two such shapes always meet with a corner of one against an edge of the other.
        var reach = Radius + target.Radius;
        Touch? first = null;
        foreach (var mine in Edges)
            foreach (var theirs in target.Edges)
            {
                if (theirs.Stops(mine.From, direction, reach, ref distance, out var normal))
                    first = new Touch(mine.From + direction * distance - normal * Radius, normal, distance);
                if (!mine.IsPoint && mine.Stops(theirs.From, -direction, reach, ref distance, out normal))
                    first = new Touch(theirs.From - normal * target.Radius, -normal, distance);
            }
        return first;
    }

    void Add(Edge edge)
    {
        edges.Add(edge);
        Min = Vector2.Min(Min, edge.From - new Vector2(Radius));
        Max = Vector2.Max(Max, edge.From + new Vector2(Radius));
    }

    /// <summary>A corner nudged toward the middle, so that a shape lying against another does not count as inside it.</summary>
    Vector2 InnerPoint() => Vector2.Lerp(edges[0].From, (Min + Max) / 2, 0.001f);

    bool Encloses(Vector2 point)
    {
        var inside = false;
        foreach (var (from, to) in Edges)
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        return inside;
    }

    Vector2 NearestPoint(Vector2 to)
    {
        var nearest = edges[0].From;
        foreach (var edge in Edges)
            if (edge.NearestPoint(to) is var point && Vector2.DistanceSquared(point, to) < Vector2.DistanceSquared(nearest, to))
                nearest = point;
        return nearest + (to - nearest).Normalized() * Radius;
    }
}

/// <summary>Where a moving shape meets another: the point, the other's outward normal there, and how far it had moved.</summary>
public readonly record struct Touch(Vector2 Point, Vector2 Normal, float Distance);
