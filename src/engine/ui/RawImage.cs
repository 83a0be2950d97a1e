namespace Torvelle.Engine;

/// <summary>A texture over the whole rectangle, such as the one a video plays into.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture;

    private protected override void DrawIn(in QuadPen pen, Color color)
    {
        pen.Use(Texture);
        pen.Quad(RectTransform.Rect, Rect.Unit, color.Packed);
    }
}
