/*
 * Paints the ramp textures from small colour recipes that Slab.Texture samples by position. A
 * recipe for the top gets units along the stroke and back from the near edge, up to Slab.Width;
 * one for the side gets a height from 0 to 1 instead. Cells, waves and seams give distances or
 * shares, Within turns a distance into a mask, and Mix or Color.Lerp blends by it. Lengths along
 * the stroke must divide Slab.Period evenly, or the pattern breaks where the texture repeats.
 */
namespace Torvelle.Content;

/// <summary>What each ramp skin is made of. A strong side band draws the ramp against the sky.</summary>
static class Surfaces
{
    /// <summary>
    /// Has to stay the first field: static fields are set in textual order, and Sweets already
    /// calls Hex, which looks in here.
    /// </summary>
    static readonly Dictionary<string, Color> Parsed = [];
    static readonly Color[] Sweets = [Color.White, Hex("#5CE1FF"), Hex("#FFF06B"), Hex("#7DF59A")];

    public static readonly Gradient Spectrum =
        Gradient.Of(Hex("#FF6FB5"), Hex("#FFA245"), Hex("#FFE94F"), Hex("#5FE67A"), Hex("#43C3FF"), Hex("#A579FF"));

    public static readonly Texture Ice = Slab.Texture(
        top: at =>
        {
            var facet = Cell.At(at, size: 2);
            var ice = Mix("#8CDDF8", "#D6F3FA", facet.Luck + 0.1f * Wave(at.X + at.Y, 2)).Lighter(0.8f * Within(facet.ToEdge, 0.08f));
            // Blue marks the far edge, where at.Y nears Slab.Width, and a lighter band the near
            // one, where it nears 0.
            return Color.Lerp(ice, Hex("#2FB0F2"), Within(Slab.Width - at.Y, 0.25f)).Lighter(Within(at.Y, 0.3f));
        },
        side: at => Mix("#0A7FE0", "#4FD2FF", at.Y * 1.2f + 0.12f * Wave(at.X + at.Y * 0.4f, 1)).Lighter(Within(1 - at.Y, 0.2f)),
        underside: Hex("#45C2F7"));

    /// <summary>
    /// The wave is below 0 in every second unit along, so bands alternate between shares of 0 to
    /// 0.4 and 0.6 to 1, spread by each small cell's luck.
    /// </summary>
    public static readonly Texture Grass = Slab.Texture(
        top: at => Mix("#52D24E", "#93F060", Within(Wave(at.X, 2), 0) * 0.6f + 0.4f * Cell.At(at, size: 0.25f).Luck),
        side: at => Topped(at, "#36B545", Mix("#6E4526", "#98653A", Cell.At(at * new Vector2(1, 0.5f), size: 0.25f).Luck), drip: 0.5f),
        underside: Hex("#7D5230"));

    public static readonly Texture Sugar = Slab.Texture(
        top: at =>
        {
            var dot = Cell.At(at, size: 0.8f);
            // Luck stays below 1, so the index stays in range: 0.6 * 4 gives 2, the third sweet.
            return Color.Lerp(Hex("#FF9AD0"), Sweets[(int)(dot.Luck * Sweets.Length)], Within(dot.ToCenter, 0.16f));
        },
        side: at => Mix("#FFFFFF", "#FF4FAE", Within(Wave(at.X - at.Y * 0.5f, 1) * 0.2f, 0)),
        underside: Hex("#F277BD"));

    public static readonly Texture Wood = Slab.Texture(
        top: at => Plank(at.X, grain: Wave(at.X + 0.05f * Wave(at.Y, 3), 0.25f)),
        side: at => Plank(at.X, grain: at.Y * 2 - 1).Darker(0.22f),
        underside: Hex("#94602F"));

    public static readonly Texture Honey = Slab.Texture(
        top: at =>
        {
            var comb = Cell.Comb(at);
            return Color.Lerp(Mix("#FFA40F", "#FFCB3D", comb.Luck), Hex("#FFF3B0"), Within(comb.ToEdge, 0.13f));
        },
        side: at => Topped(at, "#FFC52E", Hex("#C96F06"), drip: 1),
        underside: Hex("#E38C0C"));

    public static readonly Texture Chocolate = Slab.Texture(
        top: at => Mix("#99603A", "#5B3320", MathF.Max(Within(ToSeam(at.X, 1), 0.09f), Within(ToSeam(at.Y, 1.25f), 0.12f))),
        side: at => Mix("#5B3320", "#FFF1D8", Within(MathF.Abs(at.Y - 0.5f), 0.17f)),
        underside: Hex("#66402A"));

    public static readonly Texture Ember = Slab.Texture(
        top: at => Glowing(Cell.At(at, size: 4 / 3f).ToEdge),
        side: at => Mix("#FF7A12", "#FFF08A", at.Y + 0.25f * Wave(at.X, 0.8f) - 0.1f),
        underside: Hex("#F5821F"));

    /// <summary>
    /// The side counts its stripes downward, so at the shared edge it starts with the colour that
    /// the top has there.
    /// </summary>
    public static readonly Texture Rainbow = Slab.Texture(
        top: at => Stripe(at.Y / Slab.Width).Lighter(0.12f),
        side: at => Stripe(1 - at.Y),
        underside: Hex("#B79BFF"));

    public static readonly Texture Neon = Slab.Texture(
        top: at => Mix("#23308F", "#3DFFD5", MathF.Max(Within(ToSeam(at.X, 1), 0.06f), Within(ToSeam(at.Y, Slab.Width / 3), 0.16f))),
        side: at => Mix("#12D9C4", "#F2FFFC", Within(MathF.Abs(at.Y - 0.55f), 0.16f)),
        underside: Hex("#3447C2"));

    static Color Plank(float along, float grain)
    {
        // Floor gives a whole plank one wave value, about 0.81 for even planks and -0.81 for odd
        // ones. Their shares centre on 0.78 and 0.22, and grain shifts them by up to 0.15.
        var wood = Mix("#D59A55", "#F2C584", 0.5f + 0.15f * grain + 0.35f * Wave(MathF.Floor(along) + 0.3f, 2));
        return Color.Lerp(wood, Hex("#6B421E"), Within(ToSeam(along, 1), 0.05f));
    }

    static Color Glowing(float fromCrack) =>
        Color.Lerp(Mix("#FF8A1E", "#9C4E26", (fromCrack - 0.15f) * 3), Hex("#FFF08A"), Within(fromCrack, 0.1f));

    /// <summary>
    /// Picks a stop without blending. Min is for across = 1, which would give an index one past the
    /// last.
    /// </summary>
    static Color Stripe(float across) => Spectrum.Stops[Math.Min((int)(across * Spectrum.Stops.Count), Spectrum.Stops.Count - 1)].Color;

    /// <summary>A side over which the top has run down in a wavy line.</summary>
    static Color Topped(Vector2 at, string topping, Color body, float drip) =>
        Color.Lerp(body, Hex(topping), Within(1 - at.Y, 0.45f + 0.2f * Wave(at.X, drip)));

    static Color Mix(string from, string to, float share) => Color.Lerp(Hex(from), Hex(to), share);

    /// <summary>Remembered, because the recipes name their colours anew for every texel.</summary>
    static Color Hex(string html) => Parsed.TryGetValue(html, out var color) ? color : Parsed[html] = Color.Hex(html);

    /// <summary>1 below the limit and 0 above it, with an edge about a texel wide.</summary>
    static float Within(float value, float limit) => FloatMath.SmoothStep(limit + 0.04f, limit - 0.04f, value);

    static float Wave(float x, float length) => MathF.Sin(x / length * MathF.Tau);

    /// <summary>
    /// Distance to the nearest multiple of spacing, so seams lie at 0 too: 1.3 with spacing 1.25
    /// gives 0.05.
    /// </summary>
    static float ToSeam(float x, float spacing) => MathF.Abs(x - MathF.Round(x / spacing) * spacing);
}
