/*
 * Keeps a box as two corners and derives the rest from them; callers must pass Min no greater than
 * Max, since nothing reorders them.
 */
namespace Torvelle.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest such box around this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Rows are where the axes land; absolute values let their reaches add up whatever the
        // signs, so half (2, 1, 1) turned 90° about z reaches (1, 2, 1).
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
