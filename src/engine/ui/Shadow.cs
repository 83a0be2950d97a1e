namespace Torvelle.Engine;

/// <summary>A copy of the graphic beside it, drawn beneath in another colour: a text's shadow, a button's bevel.</summary>
public sealed class Shadow : Component, IColored
{
    public Vector2 Offset = new(0, -6);

    /// <summary>It fades along with its graphic.</summary>
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);
}
