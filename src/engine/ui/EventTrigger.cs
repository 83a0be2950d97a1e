namespace Torvelle.Engine;

/// <summary>Reports presses and releases on its object. Disabled, it hears nothing.</summary>
public sealed class EventTrigger : PointerTarget
{
    public Action? PointerDown;

    /// <summary>The release of a press that began here, wherever the pointer is by then.</summary>
    public Action? PointerUp;

    public void Clear() => PointerDown = PointerUp = Click = null;

    internal override void Press() => PointerDown?.Invoke();

    internal override void Release(bool inside)
    {
        PointerUp?.Invoke();
        base.Release(inside);
    }
}
