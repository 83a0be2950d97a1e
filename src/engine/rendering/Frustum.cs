namespace Torvelle.Engine;

/// <summary>The four sides of a view, laid out so that one box is tested against all of them at once.</summary>
readonly struct Frustum
{
    readonly Vector4 x, y, z, offset;

    public Frustum(in Matrix4x4 viewProjection) =>
        (x, y, z, offset) = (Sides(viewProjection.X), Sides(viewProjection.Y), Sides(viewProjection.Z), Sides(viewProjection.W));

    public bool MaySee(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Extents);
        var inside = x * center.X + y * center.Y + z * center.Z + offset;
        var reach = Vector4.Abs(x) * half.X + Vector4.Abs(y) * half.Y + Vector4.Abs(z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(inside + reach, Vector4.Zero);
    }

    static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
