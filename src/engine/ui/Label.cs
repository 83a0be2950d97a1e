namespace Torvelle.Engine;

/// <summary>
/// Text in a rectangle, crisp at any size. Unlike other graphics it lets the pointer through unless told otherwise.
/// </summary>
public sealed class Label : Graphic
{
    static readonly Material Material = Font.NewMaterial(inWorld: false);

    public string Text = "";

    /// <summary>The em, in canvas units.</summary>
    public float Size = 48;

    /// <summary>One of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    public bool Wraps;
    public bool ShrinksToFit;

    /// <summary>It fades along with the text.</summary>
    public Color OutlineColor = Color.Black;

    /// <summary>In ems, up to about 0.16.</summary>
    public float OutlineWidth;

    TextLayout layout = new();

    public Label() => RaycastTarget = false;

    /// <summary>Where the text lies in the object's own space, from the top of its capitals to its last baseline.</summary>
    public Rect TextRect => Layout.Extent;

    TextLayout Layout => layout.Arrange(new(Text ?? "", Size, RectTransform.Rect, Alignment, Wraps, ShrinksToFit));

    protected internal override void OnCopied() => layout = new TextLayout();

    private protected override void DrawIn(in QuadPen pen, Color color)
    {
        pen.Use(Material);
        if (OutlineWidth > 0) Layout.Draw(pen, OutlineColor with { A = OutlineColor.A * color.A }, OutlineWidth);
        Layout.Draw(pen, color);
    }

    private protected override void DrawShadow(in QuadPen pen, Color color)
    {
        pen.Use(Material);
        Layout.Draw(pen, color, OutlineWidth);
    }
}
