namespace Torvelle.Engine;

/// <summary>Takes the drags and wheel turns over its object. Positions and steps are in screen pixels.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 position);

    void OnDrag(Vector2 position);

    void OnEndDrag(Vector2 position);

    void OnScroll(Vector2 notches);
}

/// <summary>A window onto taller content, which hangs from its top edge and is moved by dragging or by the wheel.</summary>
public sealed class ScrollView : ClipArea, IDragHandler
{
    public required RectTransform Content;
    public float UnitsPerNotch = 90;

    float lastY;

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            var hidden = MathF.Max(0, Content.Rect.Height - RectTransform.Rect.Height);
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, hidden) };
        }
    }

    public void OnBeginDrag(Vector2 position) => lastY = position.Y;

    public void OnDrag(Vector2 position)
    {
        Offset += (position.Y - lastY) / Transform.Scale.Y;
        lastY = position.Y;
    }

    public void OnEndDrag(Vector2 position) { }

    public void OnScroll(Vector2 notches) => Offset -= notches.Y * UnitsPerNotch;

    /// <summary>Moves by a whole window's height, less a little that stays in sight: up for a positive count.</summary>
    public void Page(int pages) => Offset -= pages * RectTransform.Rect.Height * PageOverlap;

    const float PageOverlap = 0.9f;
}
