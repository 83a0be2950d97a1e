namespace Torvelle.Engine;

/// <summary>Takes the presses that land on a graphic of its object, or of one below it with no target of its own.</summary>
public abstract class PointerTarget : Component
{
    public bool ShowsHandCursor = true;

    /// <summary>A press and a release, both on this target.</summary>
    public Action? Click;

    internal virtual bool Responds => IsLive;

    internal virtual void Press() { }

    internal virtual void Release(bool inside)
    {
        if (inside) Click?.Invoke();
    }
}
