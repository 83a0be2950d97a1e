namespace Torvelle.Engine;

/// <summary>What lies below this object is drawn and hit only inside its rectangle.</summary>
public class ClipArea : Component
{
    internal Rect Within(Rect? outer)
    {
        var own = RectTransform.ScreenRect;
        if (outer is not { } other) return own;
        var min = Vector2.Max(own.Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(own.Max, other.Max) - min, Vector2.Zero));
    }
}
