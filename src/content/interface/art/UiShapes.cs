using static Torvelle.Content.Form;

namespace Torvelle.Content;

/// <summary>
/// The plain shapes that panels, bars and buttons are made of. They are white, to be tinted; ink stays dark under any tint.
/// </summary>
public static class UiShapes
{
    const int Side = 128, Middle = Side / 2;
    const float Slice = 62;

    static readonly Form Round = Box(Middle, Middle, Side - 2, Side - 2, Slice - 1);
    static readonly Color Lip = new(0.76f, 0.7f, 0.84f), Rim = new(0.3f, 0.26f, 0.46f);

    public static readonly Sprite Rounded = Picture.Sprite(Side, picture => picture.Fill(Round, Color.White), Slice);

    public static readonly Sprite Disc = Picture.Sprite(256, picture => picture.Fill(Circle(128, 128, 126), Color.White));

    public static readonly Sprite Ring = Picture.Sprite(256, picture => picture.Fill(Circle(128, 128, 112).Outline(28), Color.White));

    /// <summary>A button's face, standing on its lip, and the same pressed down.</summary>
    public static readonly Sprite Raised = Bevel(sunk: 0), Sunk = Bevel(sunk: 12);

    public static readonly Sprite Glow =
        new(Picture.Shaded(64, 64, at => Color.White.WithAlpha(FloatMath.SmoothStep(1, 0, Radius(at)))));

    public static readonly Sprite Rays = new(Picture.Shaded(192, 192, at =>
    {
        var ray = FloatMath.SmoothStep(-0.25f, 0.25f, MathF.Sin(12 * MathF.Atan2(at.Y - 0.5f, at.X - 0.5f)));
        return Color.White.WithAlpha((0.3f + 0.7f * ray) * FloatMath.SmoothStep(1, 0.1f, Radius(at)));
    }));

    /// <summary>Solid at the bottom, clear at the top.</summary>
    public static readonly Sprite Fade = new(Picture.Shaded(2, 64, at => Color.White.WithAlpha(FloatMath.SmoothStep(1, 0, at.Y))));

    /// <summary>
    /// A wash that is thin above, clear across the middle, where the runner stands, and deepens toward the foot, where the
    /// cards stand, and a little toward the sides.
    /// </summary>
    public static readonly Sprite Dimmer = new(Picture.Shaded(16, 64, at =>
    {
        var foot = FloatMath.SmoothStep(0.42f, 0.05f, at.Y);
        var sides = FloatMath.SmoothStep(0.55f, 1, MathF.Abs(at.X - 0.5f) * 2);
        var scene = FloatMath.SmoothStep(0.12f, 0.02f, MathF.Abs(at.Y - 0.5f) - 0.04f);
        return Color.White.WithAlpha(MathF.Min(1, 0.3f * (1 - scene) + 0.7f * foot + 0.2f * sides));
    }));

    /// <summary>Solid over its lower half, and clear at the top.</summary>
    public static readonly Sprite Foot = new(Picture.Shaded(2, 64, at => Color.White.WithAlpha(FloatMath.SmoothStep(0.92f, 0.45f, at.Y))));

    /// <summary>See-through ink, for a backdrop that the rules colour white.</summary>
    public static readonly Sprite Dusk = new(Picture.Shaded(1, 1, _ => Palette.Ink.WithAlpha(0.65f)));

    static float Radius(Vector2 at) => Vector2.Distance(at, Anchor.Center) * 2;

    static Sprite Bevel(float sunk) => Picture.Sprite(Side, picture =>
    {
        const float LipHeight = 16, Edge = 7;
        var whole = Box(Middle, Middle - sunk / 2, Side - 2, Side - 2 - sunk, 42);
        var body = whole.Grown(-Edge);
        picture.Fill(whole, Rim).Fill(body, Lip).Fill(body & body.Moved(0, LipHeight - sunk), Color.White);
    }, Slice);
}
