/*
 * Checks how a wardrobe reads a skin text, clamps a skin index, and dresses the shop's characters.
 * The tests call SetSkin or spawn a shop skin, then compare the surface colour and the hats that
 * are active on the wardrobe, which Worn picks out. A bad text must not throw: its good beginning
 * is applied and one line goes to the log.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public class CharacterSkinTests
{
    /// <summary>
    /// Reading stops at the first bad entry and keeps what came before. In the last row Toque takes
    /// its first dye, the second has no place, and the Hood after it is not worn. A dye that is not
    /// given shows as FFFFFF.
    /// </summary>
    [Theory]
    [InlineData("FF0000", "", false)]
    [InlineData("FF0000;Hood", "", false)]
    [InlineData("FF0000;;Hood;Toque:00FF00", "Hood #FFFFFF #FFFFFF, Toque #00FF00", false)]
    [InlineData("FF0000;;Hood:0000FF,nonsense;Toque", "Hood #0000FF #FFFFFF", true)]
    [InlineData("FF0000;;Hood:00FF00;Fez;Toque", "Hood #00FF00 #FFFFFF", true)]
    [InlineData("FF0000;;Toque:00FF00,0000FF;Hood", "Toque #00FF00", true)]
    public void A_skin_text_is_applied_as_far_as_it_makes_sense(string text, string worn, bool malformed)
    {
        using var engine = new TestEngine();
        var wardrobe = new RunnerModel().Wardrobe;
        // Puts a Crown on first, so an expected list without it proves that SetSkin also takes off
        // the old hats.
        wardrobe.SetSkin("000000;;Crown");

        wardrobe.SetSkin(text);

        Assert.Equal(Color.Red, wardrobe.SurfaceRenderer.SharedMaterial!.Color);
        Assert.Equal(worn, string.Join(", ", Worn(wardrobe).Select(hat => $"{hat.Name} {Dyes(hat)}")));
        Assert.Equal(malformed, engine.Infos.Contains($"Malformed Skin :{text}"));

        // Turns each colour channel from 0..1 into two hex digits; the cast cuts off fractions, so
        // 1 gives FF.
        static string Dyes(SceneObject hat) => string.Join(' ', hat.Get<MeshRenderer>()!.SharedMaterials
            .Select(dye => $"#{(int)(dye.Color.R * 255):X2}{(int)(dye.Color.G * 255):X2}{(int)(dye.Color.B * 255):X2}"));
    }

    [Theory]
    [InlineData(-1, "Hood")]
    [InlineData(99, "TopHat")]
    public void A_skin_index_is_clamped(int index, string hat)
    {
        var wardrobe = new RunnerModel().Wardrobe;

        wardrobe.SetSkin(index);

        Assert.Contains(hat, Worn(wardrobe).Select(worn => worn.Name));
    }

    [Fact]
    public void Every_character_of_the_shop_can_be_worn_and_has_its_own_colour_and_silhouette()
    {
        using var game = TestGame.AtStart(level: 1);
        var skins = game.Controller.ShopItems.CharacterSkins;
        // Sets swallow duplicates, so 15 entries in each after 9 + 6 skins means that no two share
        // a colour or a set of hats.
        var (colors, silhouettes) = (new HashSet<Color>(), new HashSet<string>());

        foreach (var skin in skins)
        {
            var wardrobe = skin.Skin.Spawn().InChildren<CharacterSkinModifier>()!;
            colors.Add(wardrobe.SurfaceRenderer.SharedMaterial!.Color);
            silhouettes.Add(string.Join(' ', Worn(wardrobe).Select(hat => hat.Name)));
            Assert.Equal(wardrobe.ActiveGloves, wardrobe.Gloves[0].ActiveInHierarchy);
        }

        Assert.Equal(("Base", 9, 6), (skins[0].Name, skins.Count(skin => skin.Rarity == 0), skins.Count(skin => skin.Rarity == 1)));
        Assert.Equal((15, 15), (colors.Count, silhouettes.Count));
        Assert.DoesNotContain(game.Infos, line => line.StartsWith("Malformed"));
    }

    static IEnumerable<SceneObject> Worn(CharacterSkinModifier wardrobe) => wardrobe.Hats.Where(hat => hat.ActiveSelf);
}
