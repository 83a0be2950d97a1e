namespace Torvelle.Content;

/// <summary>Paints <see cref="Form"/>s into a texture, in pixels from the bottom left. Painting waits for the first use.</summary>
public sealed class Picture
{
    readonly int width, height, density;
    readonly Color[] colors;

    Picture(int width, int height, int density)
    {
        (this.width, this.height, this.density) = (width, height, density);
        colors = new Color[width * height];
        Array.Fill(colors, Color.White.WithAlpha(0));
    }

    public static Sprite Sprite(int size, Action<Picture> paint, float border = 0) => new(Texture(size, size, paint), border);

    /// <param name="density">Makes the texture so many times finer than the measures in which it is painted.</param>
    public static Texture Texture(int width, int height, Action<Picture> paint, int density = 1) => new(width * density, height * density, pixels =>
    {
        var picture = new Picture(width * density, height * density, density);
        paint(picture);
        for (var i = 0; i < pixels.Length; i++) pixels[i] = picture.colors[i].Packed;
    });

    /// <summary>A texture from a function of the place in it, from 0 to 1 each way.</summary>
    public static Texture Shaded(int width, int height, Func<Vector2, Color> shade) => new(width, height, pixels =>
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = shade(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
    });

    /// <param name="blur">The width of the soft edge; 1 is crisp.</param>
    public Picture Fill(Form form, Color color, float blur = 1) => Fill(form, _ => color, blur);

    /// <summary>With a vertical blend over the form's height.</summary>
    public Picture Fill(Form form, Color bottom, Color top) =>
        Fill(form, point => Color.Lerp(bottom, top, FloatMath.InverseLerp(form.Min.Y, form.Max.Y, point.Y)));

    public Picture Fill(Form form, Func<Vector2, Color> paint, float blur = 1)
    {
        var area = form.Grown(blur + 2);
        var (min, max) = (area.Min * density, area.Max * density);
        for (var y = Math.Max(0, (int)min.Y); y < MathF.Min(height, max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x < MathF.Min(width, max.X); x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) / density;
                var distance = form.Distance(point) * density;
                if (distance < blur + 2) Lay(ref colors[y * width + x], paint(point), FloatMath.SmoothStep(0.75f, -0.75f, distance / blur));
            }
        }
        return this;
    }

    /// <summary>Clear pixels beside a form take its colour too, so that filtering draws no pale fringe round it.</summary>
    static void Lay(ref Color under, Color over, float coverage)
    {
        var alpha = over.A * coverage;
        var total = alpha + under.A * (1 - alpha);
        under = (total > 0 ? Color.Lerp(under, over, alpha / total) : over).WithAlpha(total);
    }
}
