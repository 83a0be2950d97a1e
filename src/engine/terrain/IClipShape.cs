namespace Torvelle.Engine;

/// <summary>A shape to cut out of a <see cref="DestructibleGround"/>, in coordinates relative to the ground's offset.</summary>
public interface IClipShape
{
    Rect GetBounds();

    List<GroundPoint> GetVertices();

    /// <summary>Whether the shape may reach into the square block of that size centred at <paramref name="p"/>.</summary>
    bool CheckBlockOverlapping(Vector2 p, float size);
}

/// <summary>A point in fixed-point coordinates, on which cutting is exact.</summary>
public readonly record struct GroundPoint(long X, long Y)
{
    public const float PerUnit = 100000;

    /// <summary>Truncates toward zero.</summary>
    public static GroundPoint From(Vector2 point) => new((long)(point.X * PerUnit), (long)(point.Y * PerUnit));

    public Vector2 ToVector() => new Vector2(X, Y) / PerUnit;
}
