namespace Torvelle.Engine;

/// <summary>Something that a canvas draws in its object's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Component, IColored
{
    /// <summary>Stops the pointer, even while it is transparent.</summary>
    public bool RaycastTarget = true;

    public Color Color { get; set; } = Color.White;

    internal void Draw(in QuadPen pen)
    {
        if (Color.A <= 0) return;
        if (Get<Shadow>() is { IsLive: true, Color.A: > 0 } shadow)
            DrawShadow(pen.Shifted(shadow.Offset), shadow.Color with { A = shadow.Color.A * Color.A });
        DrawIn(pen, Color);
    }

    private protected abstract void DrawIn(in QuadPen pen, Color color);

    private protected virtual void DrawShadow(in QuadPen pen, Color color) => DrawIn(pen, color);
}
