namespace Torvelle.Engine;

/// <summary>Text in the world, centred on its object in the x-y plane, and read from negative z.</summary>
public sealed class WorldLabel : Renderer, IColored
{
    static readonly Material Glyphs = Font.NewMaterial(inWorld: true);

    public string Text = "";

    /// <summary>The em, in world units.</summary>
    public float Size = 1;

    /// <summary>A wider text shrinks to this; 0 means no limit.</summary>
    public float MaxWidth;

    public Color OutlineColor = Color.Black;

    /// <summary>In ems, up to about 0.16.</summary>
    public float OutlineWidth;

    TextLayout layout = new();

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds =>
        Bounds.Around(default, (Layout.Extent.Size + new Vector2(Size)).WithZ() / 2).Transformed(Transform.LocalToWorld);

    TextLayout Layout
    {
        get
        {
            var room = new Vector2(MaxWidth, Size * 10);
            return layout.Arrange(
                new(Text ?? "", Size, new Rect(-room / 2, room), Anchor.Center, Wraps: false, ShrinksToFit: MaxWidth > 0));
        }
    }

    internal override void Draw(DrawPass pass)
    {
        var pen = new QuadPen(pass, Transform.LocalToWorld);
        pen.Use(SharedMaterial ?? Glyphs);
        if (OutlineWidth > 0) Layout.Draw(pen, OutlineColor with { A = OutlineColor.A * Color.A }, OutlineWidth);
        Layout.Draw(pen, Color);
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        layout = new TextLayout();
    }
}
