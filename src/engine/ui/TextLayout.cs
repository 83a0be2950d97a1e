namespace Torvelle.Engine;

/// <summary>A text broken into lines and placed in a box. It is worked out again only when something about it changes.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.28f, Descent = 0.2f, ShrinkStep = 0.94f, SmallestShrink = 0.2f;

    readonly List<(int Start, int End, float Width)> lines = [];
    readonly List<(char Character, Vector2 Pen)> letters = [];
    readonly List<float> advances = [];
    Request? arranged;
    float size;

    /// <param name="Alignment">The point of the box that the text clings to: see <see cref="Anchor"/>.</param>
    public readonly record struct Request(string Text, float Size, Rect Box, Vector2 Alignment, bool Wraps, bool ShrinksToFit);

    /// <summary>Where the text lies, from the top of its capitals to its last baseline.</summary>
    public Rect Extent { get; private set; }

    float Width => lines.Max(line => line.Width) * size;

    float Height => ((lines.Count - 1) * LineHeight + Font.CapHeight) * size;

    public TextLayout Arrange(in Request request)
    {
        if (arranged == request) return this;
        if (arranged?.Text != request.Text) Runtime.ThingsMade++;
        arranged = request;
        Measure(request.Text);
        for (size = request.Size; ; size *= ShrinkStep)
        {
            BreakLines(request.Text, request.Wraps ? request.Box.Width / size : float.PositiveInfinity);
            var fits = Width <= request.Box.Width && Height + Descent * size <= request.Box.Height;
            if (fits || !request.ShrinksToFit || size <= request.Size * SmallestShrink) break;
        }
        Place(request);
        return this;
    }

    /// <param name="outline">Ems by which every glyph is thickened.</param>
    public void Draw(in QuadPen pen, Color color, float outline = 0)
    {
        var (packed, cut) = (color.Packed, Font.CutAt(outline));
        foreach (var (character, at) in letters)
        {
            var glyph = Font.GlyphOf(character);
            pen.Quad(new Rect(at + glyph.Box.Min * size, glyph.Box.Size * size), glyph.Uv, packed, cut);
        }
    }

    void Measure(string text)
    {
        advances.Clear();
        for (var i = 0; i < text.Length; i++) advances.Add(Font.Advance(text[i], i + 1 < text.Length ? text[i + 1] : ' '));
    }

    /// <summary>Lines end at a line feed, at the last blank that fits, or within a word that is wider than the box.</summary>
    void BreakLines(string text, float maxWidth)
    {
        lines.Clear();
        for (var start = 0; start <= text.Length;)
        {
            var (end, width) = (start, 0f);
            (int End, float Width)? blank = null;
            for (; end < text.Length && text[end] != '\n'; width += advances[end++])
            {
                if (text[end] == ' ') blank = (end, width);
                if (width + advances[end] <= maxWidth || end == start) continue;
                (end, width) = blank ?? (end, width);
                break;
            }
            lines.Add((start, end, width));
            start = end < text.Length && text[end] is not (' ' or '\n') ? end : end + 1;
        }
    }

    void Place(in Request request)
    {
        var (box, extent) = (request.Box, new Vector2(Width, Height));
        Extent = new Rect(box.Min + (box.Size - extent) * request.Alignment, extent);
        letters.Clear();
        var baseline = Extent.Max.Y - Font.CapHeight * size;
        foreach (var (start, end, width) in lines)
        {
            var x = box.X + (box.Width - width * size) * request.Alignment.X;
            for (var i = start; i < end; x += advances[i++] * size)
                if (!char.IsWhiteSpace(request.Text[i])) letters.Add((request.Text[i], new Vector2(x, baseline)));
            baseline -= LineHeight * size;
        }
    }
}
