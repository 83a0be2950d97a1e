namespace Torvelle.Content;

/// <summary>The window's icon: a ramp of ice that climbs to a star.</summary>
public static class AppIcon
{
    static readonly Form Ramp = Form.Line(9, new(11, 17), new(22, 17), new(32, 21), new(41, 29), new(46, 36));

    public static Texture Texture { get; } = Picture.Texture(64, 64, picture => picture
        .Fill(Form.Box(32, 32, 62, 62, rounding: 14), Palette.IceDeep, Palette.Ink.Lighter(0.15f))
        .Fill(Ramp.Grown(2), Palette.Ink)
        .Fill(Ramp, Palette.Ice, Palette.IceWhite)
        .Fill(Form.Star(23, 43, tips: 5, outerRadius: 11, innerRadius: 5).Grown(1), Palette.GoldDeep, Palette.Gold));
}
