/*
 * Paints the icons that carry their own colours, on the same square of 128 as the white ones. Each
 * sprite hands a painter to Icon, which sets its density, and most shapes pass through Inked,
 * which lays a dark edge under a fill that runs from a bottom to a top colour. Later fills cover
 * earlier ones, so the order of calls decides what stands in front.
 */
using static Torvelle.Content.Form;

namespace Torvelle.Content;

public static partial class Icons
{
    const float FineEdge = 3.5f;

    /// <summary>Where the hand's finger touches, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.39f, 0.92f);

    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the sprites: a
    /// painter that ran during that time would otherwise read it unset.
    /// </summary>
    static readonly Color Shine = Color.White.WithAlpha(0.55f);

    /// <summary>
    /// The second disc keeps only what it shares with a copy moved up 7, which leaves a dark
    /// crescent at the foot; the two stars, 4 apart, give the same raised look.
    /// </summary>
    public static readonly Sprite Coin = Icon(picture => picture
        .Inked(Circle(64, 64, 56), Palette.GoldDeep)
        .Fill(Circle(64, 64, 56) & Circle(64, 71, 56), Palette.Gold, Palette.Gold.Lighter(0.5f))
        .Fill(Circle(64, 66, 40), Palette.Gold.Darker(0.04f), Palette.GoldDeep)
        .Fill(Star(64, 61, 5, 27, 14).Grown(4), Palette.GoldDeep.Darker(0.15f))
        .Fill(Star(64, 65, 5, 27, 14).Grown(4), Palette.Gold.Lighter(0.4f), Color.White), density: 2);

    public static readonly Sprite Gift = GiftBox(Theme.Pink, Palette.Gold);

    /// <summary>What shows of the gift where it is not yet filled.</summary>
    public static readonly Sprite EmptyGift = GiftBox(Color.Hex("#6F7FBA"), Color.Hex("#A9B6E0"));

    public static readonly Sprite FullGift = GiftBox(Palette.Video, Palette.Gold);

    public static readonly Sprite Heart = Icon(picture =>
    {
        // The polygon's upper corners lie about 21 from the circles' centres, and growing it by 8
        // makes 29, the circles' radius, so the straight sides meet the round ones without a step.
        var heart = Circle(40, 80, 29) + Circle(88, 80, 29)
            + Polygon(new(25.2f, 65.2f), new(64, 26.4f), new(102.8f, 65.2f), new(64, 80)).Grown(8);
        picture.Inked(heart, Theme.Pink.Darker(0.15f), Theme.Pink.Lighter(0.2f), FineEdge)
            .Fill(Line(8, new(23, 81), new(25, 90), new(31, 96), new(39, 98)), Shine);
    }, density: 3);

    public static readonly Sprite Hand = Icon(picture =>
    {
        // The first stroke is the pointing finger. Its x of 50 matches Fingertip, 0.39 of 128, so
        // the two must move together.
        var hand = Line(21, new(50, 110), new(50, 56)) + Line(19, new(69, 75), new(69, 56)) + Line(19, new(86, 71), new(86, 52))
            + Line(18, new(101, 65), new(101, 48)) + Box(75, 44, 70, 46, 22) + Line(19, new(25, 62), new(48, 34));
        picture.Inked(hand, Theme.PaperShade, Color.White, FineEdge + 1)
            .Inked(Box(76, 15, 58, 17, 7), Theme.DeepBlue, Theme.Blue, FineEdge + 1);
        foreach (var (x, top) in new[] { (60f, 78), (77.5f, 75), (94, 70) })
            picture.Fill(Line(3.5f, new(x, top), new(x, top - 14)), Palette.Ink);
    }, density: 2);

    public static readonly Sprite Runner = Icon(picture => picture
        .Inked(Circle(82, 102, 17) + Line(22, new(70, 78), new(60, 52))
            + Line(13, new(68, 78), new(46, 82), new(32, 66)) + Line(13, new(70, 76), new(88, 62), new(104, 72))
            + Line(15, new(60, 50), new(80, 36), new(74, 14)) + Line(15, new(58, 50), new(46, 30), new(22, 30)), Color.White));

    public static readonly Sprite Flag = Icon(picture =>
    {
        picture.Inked(Box(72, 86, 80, 60, 4) + Line(11, new(28, 12), new(28, 116)), Color.White);
        // Four columns and three rows of 20 fill the cloth of 80 by 60. Square 5 is column 1, row
        // 1, an even sum, so it is inked; square 1 is column 1, row 0, and stays white.
        for (var square = 0; square < 12; square++)
            if ((square % 4 + square / 4) % 2 == 0)
                picture.Fill(Box(42 + square % 4 * 20, 66 + square / 4 * 20, 20, 20), Palette.Ink);
    });

    static Sprite GiftBox(Color paper, Color ribbon) => Icon(picture =>
    {
        // The bow is painted first so that the lid, painted later, covers its lower ends.
        var loops = Line(21, new(42, 108), new(48, 105)) + Line(21, new(86, 108), new(80, 105))
            + Line(14, new(48, 103), new(64, 94), new(80, 103));
        picture
            .Inked(loops - Line(7, new(43, 107), new(52, 102)) - Line(7, new(85, 107), new(76, 102)), ribbon.Darker(0.1f),
                ribbon.Lighter(0.3f), FineEdge)
            .Inked(Box(64, 39, 88, 66, 7), paper.Darker(0.12f), paper, FineEdge)
            .Fill(Box(64, 39, 20, 66), ribbon.Darker(0.12f), ribbon)
            .Fill(Box(64, 62, 88, 10), Palette.Ink.WithAlpha(0.22f))
            .Inked(Box(64, 80, 104, 24, 6), paper, paper.Lighter(0.3f), FineEdge)
            .Fill(Box(64, 80, 24, 24), ribbon, ribbon.Lighter(0.35f))
            .Fill(Line(4, new(19, 86), new(36, 86)), Shine);
    }, density: 3);
}
