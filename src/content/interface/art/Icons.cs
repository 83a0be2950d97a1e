/*
 * Draws the white icons and holds the helpers that the coloured ones share. Plain takes a function
 * that makes a form, and paints it through Inked in white over a dark edge; Icon turns a painter
 * into a sprite. Forms are put together with + and cut with -, which work from left to right, so a
 * cut has to follow the parts it goes through. Sparkle and Snowflake skip Inked and have no dark
 * edge.
 */
using static Torvelle.Content.Form;

namespace Torvelle.Content;

/// <summary>The interface's icons, each drawn on a square of 128. This file has the white ones, which take a tint.</summary>
public static partial class Icons
{
    /// <summary>
    /// Units of ink around a form, which must stay at least this far inside the square: the gear's
    /// teeth reach 118, and 124 with their edge.
    /// </summary>
    const float Edge = 6;

    /// <summary>
    /// Each bar runs through the centre and makes two teeth, so four bars, 45 degrees apart, give
    /// eight. The hub is cut last, or the bars would fill it again.
    /// </summary>
    public static readonly Sprite Gear = Plain(() => Enumerable.Range(0, 4)
        .Select(pair => Box(64, 64, 24, 108, 7).Turned(pair * 45, 64, 64))
        .Aggregate(Circle(64, 64, 41), (wheel, teeth) => wheel + teeth) - Circle(64, 64, 19));

    public static readonly Sprite Close = Plain(() => Line(26, new(32, 32), new(96, 96)) + Line(26, new(32, 96), new(96, 32)));

    public static readonly Sprite Check = Plain(() => Line(26, new(24, 62), new(51, 35), new(104, 92)));

    /// <summary>It points right.</summary>
    public static readonly Sprite Arrow = Plain(() => Line(28, new(48, 104), new(88, 64), new(48, 24)));

    public static readonly Sprite Bolt = Plain(BoltForm);

    public static readonly Sprite ChargedBolt =
        Plain(() => BoltForm().Grown(3) + Line(7, new(18, 92), new(30, 84)) + Line(7, new(110, 36), new(98, 44)));

    /// <summary>
    /// The shackle is a whole outlined box whose lower part the body hides. The keyhole is cut
    /// after the body is added.
    /// </summary>
    public static readonly Sprite Lock = Plain(() =>
        Box(64, 80, 50, 64, 25).Outline(15) + Box(64, 44, 88, 66, 15) - Circle(64, 52, 10) - Box(64, 39, 10, 26, 5));

    public static readonly Sprite Speaker = Plain(() =>
        Polygon(new(14, 50), new(14, 78), new(34, 78), new(60, 102), new(60, 26), new(34, 50)).Grown(5)
        + Arc(11, 58, 64, 29, -36, 36) + Arc(11, 58, 64, 55, -42, 42));

    public static readonly Sprite Vibration = Plain(() => Box(64, 64, 54, 104, 13) - Box(64, 69, 34, 68, 5)
        + Line(9, new(20, 92), new(11, 78), new(21, 64), new(11, 50), new(20, 36))
        + Line(9, new(108, 92), new(117, 78), new(107, 64), new(117, 50), new(108, 36)));

    /// <summary>Marks an offer that costs a video.</summary>
    public static readonly Sprite Play =
        Plain(() => Box(64, 64, 112, 88, 22) - Polygon(new(52, 46), new(52, 82), new(83, 64)).Grown(5));

    public static readonly Sprite Shirt = Plain(() => Polygon(
        new(44, 108), new(84, 108), new(115, 88), new(104, 66), new(91, 72), new(91, 20),
        new(37, 20), new(37, 72), new(24, 66), new(13, 88)).Grown(4) - Circle(64, 114, 17));

    public static readonly Sprite Shield = Plain(() =>
        Polygon(new(64, 108), new(99, 96), new(98, 58), new(86, 35), new(64, 20), new(42, 35), new(30, 58), new(29, 96)).Grown(9)
        - Line(13, new(44, 66), new(59, 51), new(85, 81)));

    /// <summary>
    /// The bars share a foot at y 16: 38 - 22, 64 - 48 and 51 - 35.
    /// </summary>
    public static readonly Sprite Chart = Plain(() => Box(27, 38, 26, 44, 8) + Box(64, 64, 26, 96, 8) + Box(101, 51, 26, 70, 8));

    public static readonly Sprite Sparkle = Icon(picture => picture.Fill(Star(64, 64, 4, 58, 14).Grown(2), Color.White));

    public static readonly Sprite Snowflake = Icon(picture =>
    {
        // One arm from the centre outward, painted six times at steps of 60 degrees.
        var arm = Line(10, new(64, 64), new(64, 118)) + Line(9, new(47, 110), new(64, 94), new(81, 110));
        for (var i = 0; i < 6; i++) picture.Fill(arm.Turned(i * 60, 64, 64), Color.White);
    });

    static Form BoltForm() => Polygon(new(76, 115), new(30, 57), new(59, 57), new(52, 13), new(98, 73), new(69, 73)).Grown(4);

    /// <param name="density">Pixels for each of the 128 units; more for an icon that is shown large.</param>
    static Sprite Icon(Action<Picture> paint, int density = 1) => new(Picture.Texture(128, 128, paint, density));

    static Sprite Plain(Func<Form> form) => Icon(picture => picture.Inked(form(), Color.White));

    static Picture Inked(this Picture picture, Form form, Color color) => picture.Inked(form, color, color);

    /// <summary>
    /// The ink is the same form grown, so it narrows holes as well: the gear's hub of radius 19
    /// keeps 13 clear, while the lock's keyhole slot, 10 wide, fills with ink.
    /// </summary>
    static Picture Inked(this Picture picture, Form form, Color bottom, Color top, float edge = Edge) =>
        picture.Fill(form.Grown(edge), Palette.Ink).Fill(form, bottom, top);
}
