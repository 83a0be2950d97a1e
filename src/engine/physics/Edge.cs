namespace Torvelle.Engine;

/// <summary>One side of an <see cref="Outline"/>. Its ends may coincide.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To)
{
    public bool IsPoint => From == To;

    public Vector2 NearestPoint(Vector2 to)
    {
        if (IsPoint) return From;
        var along = To - From;
        return From + along * FloatMath.Clamp01(Vector2.Dot(to - From, along) / along.LengthSquared());
    }

    internal bool IsWithin(float reach, Vector2 point) => Vector2.DistanceSquared(NearestPoint(point), point) < reach * reach;

    internal bool Crosses(Edge other) => Side(other.From) * Side(other.To) < 0 && other.Side(From) * other.Side(To) < 0;

    /// <summary>
    /// Whether a ray comes within <paramref name="reach"/> of this edge no later than <paramref name="distance"/>, which is
    /// then cut short. Only the first end is rounded: the other is the first end of the loop's next edge.
    /// </summary>
    internal bool Stops(Vector2 origin, Vector2 direction, float reach, ref float distance, out Vector2 normal)
    {
        var offset = origin - From;
        var stops = StopsAtCorner(offset, direction, reach, ref distance, out normal);
        if (!StopsAtFace(offset, direction, reach, ref distance, out var faceNormal)) return stops;
        normal = faceNormal;
        return true;
    }

    static bool StopsAtCorner(Vector2 offset, Vector2 direction, float reach, ref float distance, out Vector2 normal)
    {
        normal = default;
        var (ahead, aside) = (-Vector2.Dot(offset, direction), Vector2.Cross(offset, direction));
        if (ahead <= 0 || MathF.Abs(aside) >= reach) return false;
        var travelled = MathF.Max(0, ahead - MathF.Sqrt(reach * reach - aside * aside));
        if (travelled > distance) return false;
        (distance, normal) = (travelled, (offset + direction * travelled).Normalized());
        return true;
    }

    bool StopsAtFace(Vector2 offset, Vector2 direction, float reach, ref float distance, out Vector2 normal)
    {
        var along = To - From;
        normal = new Vector2(-along.Y, along.X).Normalized();
        if (Vector2.Dot(normal, direction) > 0) normal = -normal;
        var (height, closing) = (Vector2.Dot(offset, normal), -Vector2.Dot(direction, normal));
        if (height < 0 || closing < 1e-6f) return false;

        var travelled = MathF.Max(0, (height - reach) / closing);
        var share = Vector2.Dot(offset + direction * travelled, along) / along.LengthSquared();
        if (travelled > distance || share is < 0 or > 1) return false;
        distance = travelled;
        return true;
    }

    float Side(Vector2 point) => Vector2.Cross(To - From, point - From);
}
