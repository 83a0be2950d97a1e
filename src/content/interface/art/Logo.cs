/*
 * Paints the logo in layers, from the white halo up to the snow. Letters gives upright strokes,
 * PlacedLetters sets them side by side and leans them, and Extruded adds the depth below each
 * form. Leaning and Upright convert between the letters' upright space and the picture; forms are
 * sampled by taking each picture point back through Upright. The fields that Paint reads stand
 * above Sprite, since static fields are set in written order.
 */
using static Torvelle.Content.Form;

namespace Torvelle.Content;

/// <summary>The game's name in snow-capped letters of ice, riding up a ramp.</summary>
public static class Logo
{
    public const int Width = 990, Height = 420;

    const float Stroke = 37, Slant = 0.16f, Climb = 0.075f, Outline = 11, Depth = 14, Halo = 7;

    static readonly Vector2 Origin = new(20, 132);
    /// <summary>
    /// Covers the white halo inside the second letter's bowl. Its place is set by hand: the bowl's
    /// centre, upright (188, 64), leans to about (218, 211), so it must follow any change to
    /// Origin, Slant, Climb or the first advance.
    /// </summary>
    static readonly Form InsideTheO = Circle(218, 206, 40);
    static readonly Color Side = Color.Hex("#2546A8");

    static readonly Gradient Ice = Gradient.Of(Color.Hex("#1FA5F2"), Color.Hex("#5FDBFF"), Color.Hex("#A8EFFF"));

    public static readonly Sprite Sprite = new(Picture.Texture(Width, Height, Paint));

    /// <summary>Each letter's strokes, upright on a baseline at 0, and how far the next letter starts.</summary>
    static (Form Form, float Advance)[] Letters() =>
    [
        (Line(Stroke + 7, new(22, 176), new(146, 176)) + Line(Stroke + 9, new(80, 176), new(80, 22)), 122),
        (Circle(66, 64, 47).Outline(Stroke), 145),
        (Line(Stroke, new(19, 18), new(19, 110)) + Arc(Stroke - 2, 66, 64, 47, 80, 180), 100),
        (Line(Stroke, new(19, 110), new(60, 19), new(101, 110)), 122),
        (LetterE(), 139),
        (Line(Stroke + 1, new(19, 18), new(19, 178)), 53),
        (Line(Stroke + 1, new(19, 18), new(19, 178)), 50),
        (LetterE(), 0),
    ];

    static Form LetterE() => Line(Stroke - 10, new(20, 65), new(112, 65)) + Arc(Stroke - 6, 64, 64, 49, 3, 308);

    static void Paint(Picture picture)
    {
        var (letters, ramp) = (PlacedLetters(), Ramp());
        var star = Star(922, 150, 5, 40, 21).Grown(5).Turned(-14, 922, 150).Remembered();
        List<Form> solids = [.. letters.Append(ramp).Append(star).Select(Extruded)];
        // All halos come before all outlines, and both before the faces, so that no letter's
        // border covers its neighbour's face.
        foreach (var solid in solids) picture.Fill(solid.Grown(Outline + Halo), Color.White);
        foreach (var solid in solids) picture.Fill(solid.Grown(Outline), Palette.Ink);
        picture.Fill(InsideTheO, Palette.Ink);
        picture.Fill(Extruded(ramp), Palette.IceDeep).Fill(ramp, Palette.IceWhite);
        foreach (var letter in letters)
            picture.Fill(Extruded(letter), Side).Fill(letter, point => Ice.Evaluate(Upright(point).Y / 170))
                .Fill(SnowOn(letter), Color.White);
        // The letters have covered part of the star's first outline, so it is inked again to stand
        // in front.
        picture.Fill(Extruded(star).Grown(Outline), Palette.Ink).Fill(Extruded(star), Palette.GoldDeep)
            .Fill(star, Palette.Gold, Palette.Gold.Lighter(0.6f));
    }

    static List<Form> PlacedLetters()
    {
        var (placed, pen) = (new List<Form>(), 0f);
        foreach (var (form, advance) in Letters())
        {
            var letter = form.Moved(pen, 0);
            // Leaning the two corners gives valid bounds only while Slant and Climb are not
            // negative, as both coordinates then grow with x and y.
            placed.Add(new Form(point => letter.Distance(Upright(point)), Leaning(letter.Min), Leaning(letter.Max)).Remembered());
            pen += advance;
        }
        return placed;
    }

    /// <summary>A stroke that swells from left to right and kicks up at its end.</summary>
    static Form Ramp() => new Form(point =>
    {
        const float Start = 90, End = 880;
        var along = FloatMath.InverseLerp(Start, End, point.X);
        var spine = new Vector2(FloatMath.Lerp(Start, End, along), 82 - 50 * along + 112 * along * along);
        return Vector2.Distance(point, spine) - FloatMath.Lerp(5, 12, along);
    }, new Vector2(80, 56), new Vector2(895, 160)).Remembered();

    /// <summary>Snow lies wherever a letter ends a little way above, to a depth that wavers, but not inside its bowls.</summary>
    static Form SnowOn(Form letter) => letter with
    {
        Distance = point =>
        {
            const float ShelteredBelow = 84;
            // Looks 13 to 21 units higher: snow lies where the letter holds this point but not
            // that one.
            var above = point + new Vector2(0, 17 + 4 * MathF.Sin(point.X * 0.19f));
            return MathF.Max(MathF.Max(letter.Distance(point) - 1, -letter.Distance(above)), ShelteredBelow - Upright(point).Y);
        },
    };

    /// <summary>
    /// The steps are at most 5 units, so even the ramp's thin start, 10 thick, leaves no gaps.
    /// </summary>
    static Form Extruded(Form form) => (form + form.Moved(0, -5) + form.Moved(0, -9) + form.Moved(0, -Depth)).Remembered();

    static Vector2 Leaning(Vector2 upright)
    {
        var x = upright.X + upright.Y * Slant;
        return Origin + new Vector2(x, upright.Y + x * Climb);
    }

    static Vector2 Upright(Vector2 leaning)
    {
        // Undoes Leaning in reverse, the climb before the slant. Upright (100, 100) leans to (116,
        // 108.7) from Origin, and comes back as y 100, then x 116 - 16.
        var point = leaning - Origin;
        var y = point.Y - point.X * Climb;
        return new Vector2(point.X - y * Slant, y);
    }
}
