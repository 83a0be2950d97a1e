namespace Torvelle.Engine;

/// <summary>Something that a canvas draws in its object's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Component, IColored
{
    /// <summary>Stops the pointer, even while it is transparent.</summary>
    public bool RaycastTarget = true;

    public Color Color { get; set; } = Color.White;

    /// <param name="alpha">What the fades above it let through.</param>
    internal void Draw(in QuadPen pen, float alpha)
    {
        var color = Color with { A = Color.A * alpha };
        if (color.A <= 0) return;
        if (Get<Shadow>() is { IsLive: true, Color.A: > 0 } shadow)
            DrawShadow(pen.Shifted(shadow.Offset), shadow.Color with { A = shadow.Color.A * color.A });
        DrawIn(pen, color);
    }

    private protected abstract void DrawIn(in QuadPen pen, Color color);

    private protected virtual void DrawShadow(in QuadPen pen, Color color) => DrawIn(pen, color);
}
