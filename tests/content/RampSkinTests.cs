/*
 * Checks the ramp skins in a running game, by giving each to a ready-made ramp, and the cube
 * patterns without one, by measuring copies of the templates.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public sealed class RampSkinTests
{
    [Fact]
    public void Six_common_skins_led_by_ice_come_before_three_rare_ones_and_each_can_be_drawn_with()
    {
        using var game = TestGame.AtStart(level: 1);
        var skins = game.Controller.ShopItems.RampSkins;
        Assert.Equal("Ice", skins[0].Name);
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 1, 1], skins.Select(skin => skin.Rarity));

        foreach (var skin in skins)
        {
            game.Controller.SetRampSkin(skin.Name);
            var ramp = Ramp.ReadyMade(new Ramp { EndPos = Vector3.UnitX });
            ramp.SpawnSprinkles();
            game.Run(0.4f);

            Assert.Same(skin.Skin, ramp.Skin);
            Assert.NotEmpty(ramp.AllInChildren<RampSprinkle>(includeInactive: true));
            // The top byte of each pixel must be full, so one texel below 255 fails the skin.
            Assert.All(ramp.Skin.Material.Texture!.Pixels, pixel => Assert.Equal(255u, pixel >> 24));
        }
    }

    [Fact]
    public void Patterns_list_all_their_cubes_and_keep_them_apart_and_clear_of_the_floors()
    {
        foreach (var patterns in new[] { Cubes.FloorPatterns(), Cubes.MediumAerialPatterns(), Cubes.BigAerialPatterns() })
        {
            Assert.True(patterns.Count >= 3);
            foreach (var pattern in patterns.Select(pattern => pattern.Copy()))
            {
                var places = pattern.Collectibles.ConvertAll(cube => cube.Transform.Position);
                // Places are relative to the pattern's slot, 2 units up for floor patterns and 7
                // for the others. A cube at -1 in a floor pattern thus lies at 1, the lowest
                // height allowed.
                var slotHeight = pattern.Placing == Placing.Floor ? 2 : 7;
                Assert.Equal(pattern.AllInChildren<Collectible>(), pattern.Collectibles);
                Assert.All(places, place => Assert.InRange(slotHeight + place.Y, 1, 10));
                // The one place allowed within 1.2 is the cube itself, at distance 0; a neighbour
                // at 1.1 would make two.
                Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 1.2f));
            }
        }
    }
}
