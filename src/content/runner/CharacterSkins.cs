/*
 * Holds the table of looks and turns it into shop entries. A look is known by its position in
 * Looks, which picks its picture, its rarity, its gloves and the skin that Wearing puts on. All
 * builds one runner for the ground and dresses a copy of it for each row; Portrait dresses bare
 * models through the same Wearing.
 */
namespace Torvelle.Content;

/// <summary>
/// The characters of the shop. To add one, add a line; its text names hats of <see cref="Hats"/> and their colours.
/// </summary>
public static class CharacterSkins
{
    const bool Gloved = true, Mittened = false;

    /// <summary>
    /// In each row the text is a hex colour, an empty field, then entries of a name and its
    /// comma-separated hex colours, with semicolons between them.
    /// </summary>
    static readonly (string Name, bool Gloves, string Text)[] Common =
    [
        ("Base", Mittened, "FF7A1F;;Face:FFD5B0,6B3E26;Scarf:19C2B4;Hood:FF7A1F,FFFAF0"),
        ("Skier", Gloved, "2D7DF6;;Face:C98E62,2A1E1E;Scarf:FFE14D;BobbleHat:FFE14D,FFFFFF;Goggles:2B3470,6FE6FF"),
        ("Bear", Mittened, "A5683C;;Face:FFD5B0,3A2418;Scarf:6CCB4A;Hood:A5683C,F6DDB5;RoundEars:A5683C,F6DDB5"),
        ("Bunny", Mittened, "FF8FC4;;Face:FFE0C4,F2B544;Scarf:8F6BF2;Hood:FF8FC4,FFFFFF;LongEars:FF8FC4,FFFFFF"),
        ("Frog", Mittened, "4FC43F;;Face:9A6540,1F1719;Scarf:FFD23C;Hood:4FC43F,DDF7A8;FrogEyes:4FC43F,FFFFFF"),
        ("Viking", Mittened, "2E8F86;;Face:FFD0B0,F08A2E;Scarf:E8D9BC;HornedHelmet:AAB8CC,8A5A3A,FFF6DE;Beard:F08A2E"),
        ("Chef", Mittened, "F7F7FA;;Face:F2BE94,33262A;Scarf:2D7DF6;Toque:FFFFFF;Moustache:33262A"),
        ("Ranger", Mittened, "5E8F3E;;Face:E0A878,8A4B24;Scarf:FFB52E;RangerHat:C98F4E,5A3622"),
        ("Pirate", Mittened, "8A3FB0;;Face:F2BE94,2A1E1E;Scarf:FFF3D6;Bicorne:2A2744,FFD86B;EyePatch:2A2744"),
    ];

    static readonly (string Name, bool Gloves, string Text)[] Rare =
    [
        ("Wizard", Mittened, "4B49D6;;Face:FFD5B8,F2F4FA;Scarf:FFD23C;WizardHat:4B49D6,FFD23C;Beard:F2F4FA"),
        ("Monarch", Gloved, "B5359A;;Face:8A5636,1F1719;Scarf:FFFAF0;Crown:FFC93C,B5359A,FFFAF0"),
        ("Astronaut", Gloved, "E9EEF7;;Face:E8B48A,2A1E1E;Scarf:FF8A2B;SpaceHelmet:F4F7FC,FF8A2B"),
        ("Unicorn", Mittened, "C9B0FF;;Face:FFE0C4,FF7DC0;Scarf:5BE0D0;Hood:FBF6FF,C9B0FF;Horn:FFD23C,FF7DC0,FBF6FF"),
        ("Dragon", Mittened, "12A88E;;Face:F2BE94,3A2418;Scarf:FFD23C;Hood:12A88E,B9F2C4;Crest:FF9A2E,FFF6DE"),
        ("Snowman", Mittened, "F4FAFF;;Face:FFFFFF,F4FAFF;Scarf:2FB35A;TopHat:2A2744,2FB35A;Carrot:FF8A2B"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Common and
    /// Rare, and above Pictures. Common rows come first because All tells rarity by index: with
    /// nine of them, Pirate at 8 gets 0 and Wizard at 9 gets 1.
    /// </summary>
    public static readonly (string Name, bool Gloves, string Text)[] Looks = [.. Common, .. Rare];

    /// <summary>
    /// Portrait.Of only wraps a callback here; the callback reads Looks again through Wearing.
    /// </summary>
    static readonly Sprite[] Pictures = [.. Looks.Select((_, index) => Portrait.Of(index))];

    public static List<CharacterSkinObject> All(DestructibleGround ground)
    {
        var runner = Runner.Build(ground);
        return [.. Looks.Select((look, index) => new CharacterSkinObject
        {
            Name = look.Name,
            Rarity = index < Common.Length ? 0 : 1,
            ShopPicto = Pictures[index],
            Skin = runner.Copy().Wearing(index),
        })];
    }

    /// <summary>Dresses the model in or below <paramref name="runner"/>.</summary>
    public static T Wearing<T>(this T runner, int look) where T : Entity
    {
        // The model must have a CharacterSkinModifier, and look must be a valid index into Looks.
        // The index is stored before SetSkin runs, since the assignment is its argument.
        var wardrobe = runner.InChildren<CharacterSkinModifier>()!;
        wardrobe.SetSkin(wardrobe.index = look);
        wardrobe.SetActiveGloves(Looks[look].Gloves);
        return runner;
    }
}
