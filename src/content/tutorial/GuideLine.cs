/*
 * Draws the guide that a player traces, as a dashed line with a marker at each end. A caller makes
 * the line with Dashes and hands it to EndsOf, which builds the two markers and ties them to it.
 * From then on FollowLine takes positions, direction and visibility from the line at each late
 * update, so callers change only the line.
 */
namespace Torvelle.Content;

/// <summary>
/// A stroke to trace: marching dashes from a pulsing dot to an arrowhead. This keeps the two ends with their line.
/// </summary>
sealed class GuideLine : Component
{
    const float Width = 0.62f, DashPitch = 1.25f;

    static readonly Material Dash =
        OnTop(0, Picture.Texture(64, 32, picture => Inked(picture, Form.Box(32, 16, 38, 16, rounding: 8), edge: 5)));
    static readonly Sprite Dot = Picture.Sprite(96, picture =>
        Inked(picture, Form.Circle(48, 48, 38), edge: 6).Fill(Form.Circle(48, 48, 27), Palette.Accent));
    static readonly Sprite Arrow = Picture.Sprite(96, picture =>
        Inked(picture, Form.Polygon(new(22, 20), new(80, 48), new(22, 76), new(32, 48)).Grown(4), edge: 6));
    /// <summary>
    /// Static fields are set in the order they are written, so the sprites must stay above these
    /// materials. Order 1 puts the markers over the dashes, which have order 0.
    /// </summary>
    static readonly Material DotPaint = OnTop(1, Dot.Texture), ArrowPaint = OnTop(1, Arrow.Texture);

    public required LineRenderer Line;
    public required SpriteRenderer Tail, Head;

    /// <summary>
    /// This body runs after the field initialisers, so Dash exists by now. The scale is 1 / 1.25 =
    /// 0.8 pictures per unit, and only a repeating texture can carry on past its first dash.
    /// </summary>
    static GuideLine() => (Dash.Texture!.Repeats, Dash.TextureScale) = (true, new Vector2(1 / DashPitch, 1));

    public static LineRenderer Dashes() => new() { SharedMaterial = Dash, StartWidth = Width, EndWidth = Width, Flow = 2 };

    public static GuideLine EndsOf(LineRenderer line)
    {
        var tail = Template("Dot",
            new SpriteRenderer { Sprite = Dot, SharedMaterial = DotPaint, Size = new(1.6f), Enabled = false });
        var head = Template("Arrow",
            new SpriteRenderer { Sprite = Arrow, SharedMaterial = ArrowPaint, Size = new(1.8f), Enabled = false });
        return Template(new GuideLine { Line = line, Tail = tail, Head = head }).With(tail, head);
    }

    public void FollowLine()
    {
        // The arrow needs a last segment for its direction, so a line with fewer than two points
        // hides both ends, and the return below keeps the indexing in range.
        Tail.Enabled = Head.Enabled = Line.Enabled && Line.Points.Length >= 2;
        if (!Tail.Enabled) return;
        (Tail.Transform.Position, Head.Transform.Position) = (Line.Points[0], Line.Points[^1]);
        // The size swings between 0.9 and 1.1 about once a second.
        Tail.Scaled(1 + 0.1f * MathF.Sin(6 * Clock.UnscaledTime));
        // The arrow's picture points along +x, so the angle from UnitX to the last segment is its
        // turn.
        Head.Turned(z: Vectors.SignedAngle(Vector2.UnitX, (Line.Points[^1] - Line.Points[^2]).XY()));
    }

    protected override void OnLateUpdate() => FollowLine();

    /// <summary>For a picture that no block or ramp may hide.</summary>
    public static Material OnTop(int order, Texture? picture) => new("Hint")
    {
        Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = picture, TestsDepth = false, CullsBackFaces = false, Fog = 0,
        Order = 10 + order,
    };

    /// <summary>
    /// The grown ink shape goes first, and the white shape over it leaves a rim as wide as edge.
    /// </summary>
    static Picture Inked(Picture picture, Form form, float edge) =>
        picture.Fill(form.Grown(edge), Palette.Ink).Fill(form, Color.White);
}
