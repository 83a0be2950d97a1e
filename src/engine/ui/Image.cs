namespace Torvelle.Engine;

/// <summary>The way an image grows with its fill amount: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A tinted sprite, sliced if it has a border; with no sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public FillMethod FillMethod;

    /// <summary>The width in canvas units at which a sprite's border is drawn; 0 means one unit for each pixel.</summary>
    public float BorderWidth;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect;

    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    private protected override void DrawIn(in QuadPen pen, Color color)
    {
        var rect = Fitted(RectTransform.Rect);
        pen.Use(Sprite?.Texture);
        if (FillMethod == FillMethod.Radial && FillAmount < 1) DrawSector(pen, rect, color.Packed);
        else DrawSlices(pen, rect, color.Packed);
    }

    Vector2 TextureSize => Sprite is null ? Vector2.One : new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);

    Rect Fitted(Rect rect)
    {
        if (!KeepsAspect || Sprite is null) return rect;
        var room = rect.Size / TextureSize;
        var size = TextureSize * MathF.Min(room.X, room.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    /// <summary>Nine slices, each cut off where the fill ends. Without a border only the middle one has any size.</summary>
    void DrawSlices(in QuadPen pen, Rect rect, uint color)
    {
        var pixels = Sprite?.Border ?? 0;
        var wanted = pixels > 0 && BorderWidth > 0 ? BorderWidth : pixels;
        var border = new Vector2(MathF.Min(wanted, MathF.Min(rect.Width, rect.Height) / 2));
        var uvBorder = new Vector2(pixels) / TextureSize;
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        var fillEnd = rect.Min
            + rect.Size * (FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));

        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var (slice, uv) = (Cell(edges, column, row), Cell(uvs, column, row));
                var shown = Vector2.Min(slice.Size, fillEnd - slice.Min);
                if (shown.X > 0 && shown.Y > 0)
                    pen.Quad(new Rect(slice.Min, shown), new Rect(uv.Min, uv.Size * shown / slice.Size), color);
            }
    }

    static Rect Cell(ReadOnlySpan<Vector2> edges, int column, int row) =>
        new(edges[column].X, edges[row].Y, edges[column + 1].X - edges[column].X, edges[row + 1].Y - edges[row].Y);

    /// <summary>A fan of eighths, so that each triangle ends on one side of the rectangle.</summary>
    void DrawSector(in QuadPen pen, Rect rect, uint color)
    {
        const float Eighth = 0.125f;
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            pen.Triangle(rect, Anchor.Center, OnEdge(turn), OnEdge(MathF.Min(turn + Eighth, FillAmount)), color);
    }

    static Vector2 OnEdge(float turn)
    {
        var direction = Vectors.OnCircle((0.25f - turn) * MathF.Tau);
        return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
