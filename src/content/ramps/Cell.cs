namespace Torvelle.Content;

/// <summary>A point's place in a mosaic that repeats with the <see cref="Slab.Period"/>.</summary>
/// <param name="Luck">From 0 up to 1, the same all over one cell.</param>
readonly record struct Cell(float ToCenter, float ToEdge, float Luck)
{
    static readonly Rng Dice = new(0);

    /// <summary>Irregular cells, like cracks or facets.</summary>
    public static Cell At(Vector2 point, float size) => Find(point, size, jitter: 0.8f, rowShift: 0);

    /// <summary>Six-sided cells, one unit across.</summary>
    public static Cell Comb(Vector2 point) => Find(point, size: 1, jitter: 0, rowShift: 0.5f);

    static Cell Find(Vector2 point, float size, float jitter, float rowShift)
    {
        var columns = FloatMath.RoundToInt(Slab.Period / size);
        var (nearest, second, luck) = (float.MaxValue, float.MaxValue, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (column, row) = ((int)(point.X / size) + neighbour % 3 - 1, (int)(point.Y / size) + neighbour / 3 - 1);
            Dice.Seed((column + columns) % columns * 1000 + row);
            var stray = new Vector2(Dice.Value() - 0.5f, Dice.Value() - 0.5f) * jitter;
            var distance = Vector2.Distance(point, (new Vector2(column + 0.5f + (row & 1) * rowShift, row + 0.5f) + stray) * size);
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest) (nearest, luck) = (distance, Dice.Value());
        }
        return new Cell(nearest, second - nearest, luck);
    }
}
