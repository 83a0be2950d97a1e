namespace Torvelle.Engine;

/// <summary>The points of a rectangle that things are pinned to, and that text is aligned with.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>The words in which screens are laid out. Like those of <see cref="Authoring"/>, they chain.</summary>
public static class Placing
{
    public static T Sized<T>(this T entity, float width, float height) where T : Entity
    {
        entity.RectTransform.SizeDelta = new Vector2(width, height);
        return entity;
    }

    public static T Sized<T>(this T entity, float side) where T : Entity => entity.Sized(side, side);

    /// <summary>Puts the pivot at an offset from one point of the parent.</summary>
    public static T Pinned<T>(this T entity, Vector2 anchor, float x = 0, float y = 0) where T : Entity
    {
        var rect = entity.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return entity;
    }

    public static T Pivoted<T>(this T entity, Vector2 pivot) where T : Entity
    {
        entity.RectTransform.Pivot = pivot;
        return entity;
    }

    /// <summary>Fills the parent but for a margin all round.</summary>
    public static T Stretched<T>(this T entity, float margin = 0) where T : Entity =>
        entity.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T entity, float left, float bottom, float right, float top) where T : Entity
    {
        var rect = entity.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        return entity;
    }

    /// <summary>A strip across the whole parent, along its <see cref="Anchor.Top"/> or <see cref="Anchor.Bottom"/>.</summary>
    public static T Docked<T>(this T entity, Vector2 edge, float height) where T : Entity
    {
        var rect = entity.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
        (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, new Vector2(0, height));
        return entity;
    }
}
