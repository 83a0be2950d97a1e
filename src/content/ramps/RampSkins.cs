/*
 * Builds the ramp skins from a fixed table, in which an entry pairs a texture from Surfaces with
 * cube colours and trims, and RampLook turns that into a skin. The table is static, so the meshes
 * and picture that a look keeps outlive a call, while each call to All wraps them in new
 * RampSkinObjects. An entry sets either Hanging or Standing: with neither, there is no delegate to
 * call for its trims.
 */
namespace Torvelle.Content;

/// <summary>The catalogue of ramp skins. A name also has to fit into "No more … cubes!".</summary>
public static class RampSkins
{
    const int Common = 0, Rare = 1;

    static readonly RampLook[] Looks =
    [
        new("Ice", Common, Surfaces.Ice, Colors("#5FD8FF", "#3FC8FF", "#8AE9FF"))
        {
            // Runs when the look first needs its meshes, which it then keeps. Each shape returned
            // becomes a sprinkle prefab of its own.
            Hanging = () => [Trims.Icicle()],
            Amount = 0.7f,
            Shards = Gradient.Of(Color.White, Palette.Ice, Palette.IceDeep),
        },
        new("Grass", Common, Surfaces.Grass, Colors("#63DE55", "#3FC653", "#A2EF5A"))
        {
            Standing = () => [Trims.Tuft(), Trims.Tuft().Scaled(0.75f), Trims.Tuft().Turned(y: 50), Trims.Flower(Color.White)],
        },
        new("Sugar", Common, Surfaces.Sugar, Colors("#FF8CCB", "#FF6FBE", "#FFB6E0"))
        {
            Standing = () => [.. Surfaces.Spectrum.Stops.Select(stop => Trims.Sweet(stop.Color, lean: stop.At * 110 - 55))],
            Amount = 0.8f,
        },
        new("Wood", Common, Surfaces.Wood, Colors("#DDA15E", "#C4853F", "#EBBB7A")) { Hanging = () => [Trims.Vine()], Amount = 0.3f },
        new("Honey", Common, Surfaces.Honey, Colors("#FFB421", "#FF9F12", "#FFCF4A"))
        {
            Hanging = () => [Trims.Drip("#FFB421")],
        },
        new("Chocolate", Common, Surfaces.Chocolate, Colors("#94603A", "#70432A", "#B98354"))
        {
            Hanging = () => [Trims.Drip("#70432A"), Trims.Drip("#FFF1D8")],
        },
        new("Ember", Rare, Surfaces.Ember, Colors("#FF9A26", "#FF8418", "#FFD24A"))
        {
            Hanging = () => [Trims.Spark("#FF7A12", "#FFF08A")],
        },
        new("Rainbow", Rare, Surfaces.Rainbow, Surfaces.Spectrum) { Standing = () => [Trims.Cloud()], Amount = 0.4f },
        new("Neon", Rare, Surfaces.Neon, Colors("#2BF5CE", "#12D9C4", "#8CFF6B"))
        {
            Hanging = () => [Trims.Spark("#3447C2", "#3DFFD5"), Trims.Spark("#3447C2", "#FF6FE0")],
        },
    ];

    public static List<RampSkinObject> All() => [.. Looks.Select(look => look.ToSkin())];

    /// <summary>
    /// Order counts: the gradient's colour at 0 becomes the skin's start colour and the cube in its
    /// shop picture.
    /// </summary>
    static Gradient Colors(params string[] html) => Gradient.Of([.. html.Select(Color.Hex)]);
}
