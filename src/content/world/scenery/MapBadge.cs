namespace Torvelle.Content;

/// <summary>A world's round picture for the map: its sky and emblem in a white ring. Emblems are drawn on 128 × 128.</summary>
sealed class MapBadge(Picture picture)
{
    public const int Size = 128;

    static readonly Form Window = Form.Circle(64, 64, 54);

    public static void Paint(Picture picture, WorldLook look)
    {
        picture.Fill(Window, look.Horizon, look.Zenith);
        look.PaintEmblem(new MapBadge(picture));
        picture.Fill(Window.Grown(4).Outline(10), Palette.Ink).Fill(Window.Grown(2).Outline(7), Color.White);
    }

    public MapBadge Fill(Form form, Color color)
    {
        picture.Fill(form & Window, color);
        return this;
    }

    /// <summary>A triangle on a level base.</summary>
    public static Form Spire(float x, float y, float width, float height) =>
        Form.Polygon(new(x - width / 2, y), new(x + width / 2, y), new(x, y + height));
}
