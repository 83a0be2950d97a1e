namespace Torvelle.Content;

/// <summary>The white marks that tell what a moving part is about to do.</summary>
static class Signs
{
    public static readonly Sprite LeftArrow = Picture.Sprite(64, picture =>
        picture.Fill((Form.Polygon(new(8, 32), new(31, 11), new(31, 53)) + Form.Box(41, 32, 26, 14)).Grown(3), Color.White));

    /// <summary>Two arrows chasing each other.</summary>
    public static readonly Sprite Flip = Picture.Sprite(64, picture =>
    {
        var head = Form.Polygon(new(3, 45), new(9, 27), new(25, 37)).Grown(1);
        var arrow = Form.Line(8, [.. Shape.Arc(new Vector2(32), 20, 40, 150, 8)]) + head;
        picture.Fill(arrow + arrow.Turned(180, 32, 32), Color.White);
    });
}
