namespace Torvelle.Engine;

/// <summary>
/// A rectangle of the interface, hung between two anchors on its parent's rectangle. Its sizes are canvas units;
/// its world position is that of its pivot, in screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>As fractions of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that is placed, turned about and scaled about, as fractions of this rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger this is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The upright box of pixels that holds this rectangle.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var box = Bounds.Around(rect.Center.WithZ(), rect.Size.WithZ() / 2).Transformed(LocalToWorld);
            return new Rect((box.Center - box.Extents).XY(), box.Extents.XY() * 2);
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ();
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public bool Covers(Vector2 screenPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    void Change(ref Vector2 current, Vector2 value)
    {
        if (current == value) return;
        current = value;
        Invalidate();
    }
}
