/*
 * Plays the shop from the outside: most tests enter it through InShop with a chosen number of
 * coins, tap buttons, step the game and compare the purse, the skins and the colours. Memory
 * (Save) and disk (SaveOnDisk) are checked separately, because a purchase must reach the disk as
 * one change. ButtonsInView and WearEach find what a player could really touch, and the debug
 * console sets up states that would take long to earn.
 */
namespace Torvelle.Tests;

public class ShopTests
{
    /// <summary>
    /// Looked up at each use and not kept, so a test that relaunches the game asks for the current
    /// instance.
    /// </summary>
    static ShopManager Shop => ShopManager.Instance;

    /// <summary>
    /// A button is in view when a hit test at its own position finds that same button, so one that
    /// is covered or lies on another page drops out. The list is computed anew at each call and
    /// changes with tab and page.
    /// </summary>
    static List<SkinButton> ButtonsInView =>
        Shop.AllInChildren<SkinButton>()
            .FindAll(button => EventSystem.TargetAt(button.Transform.Position.XY())?.Owner == button.Owner);

    [Fact]
    public void A_video_tops_the_purse_up_to_the_price_and_the_wheel_unlocks_the_skin_it_stops_on()
    {
        using var game = InShop(coins: 4000);
        game.TapShown("UnlockRandom");
        game.TapShown("FreeCoins");
        // Accepting the video pays nothing yet: the purse still holds 4000 and the purchase stays
        // blocked until the video has been sat through.
        Assert.Equal((4000, false), (game.Save.CurrencyAmount, Shop.UnlockRandomSkinButton.IsClickable));
        game.SitThroughVideo();

        game.Tap(Shop.UnlockRandomSkinButton);
        var (start, lit) = (Clock.Time, new List<SkinButton>());
        // Steps frame by frame until a second skin is owned, with 5 seconds as the limit so a
        // stuck wheel fails instead of hanging. Exactly one button in view must be lit in each
        // frame.
        for (; game.Save.UnlockedCharacterSkins.Count == 1 && Clock.Time < start + 5; game.Step())
            lit.Add(Assert.Single(ButtonsInView, button => button.BG.Color == Shop.AnimSelectionColor));

        Assert.InRange(Clock.Time - start, 2.27f, 2.8f);
        Assert.True(lit.Distinct().Count() > 1, $"only {lit[0].CurrentSkinObject!.Name} was lit");
        Assert.True(game.Shows("0"), "the purse does not show 0");
        // The last button lit before the unlock must be the skin bought. The top-up stops at the
        // price, so 4000 coins become just enough and the purse ends on 0.
        Assert.Equal(["Base", lit[^1].CurrentSkinObject!.Name], game.SaveOnDisk.UnlockedCharacterSkins);
        Assert.Equal((0, lit[^1].CurrentSkinObject!.Name), (game.SaveOnDisk.CurrencyAmount, game.SaveOnDisk.SelectedCharacterSkin));
    }

    [Fact]
    public void At_every_moment_of_a_purchase_the_save_holds_either_the_coins_or_the_skin()
    {
        using var game = InShop(coins: 5000);
        game.Tap(Shop.UnlockRandomSkinButton);
        var seen = new HashSet<(int Coins, int Skins)>();
        for (var frame = 0; frame < 200; frame++, game.Step())
        {
            // Forces a save at frames 20, 60, 100, 140 and 180, so a half-finished purchase held
            // in memory would be written out and seen.
            if (frame % 40 == 20) game.Controller.SaveGame();
            seen.Add((game.SaveOnDisk.CurrencyAmount, game.SaveOnDisk.UnlockedCharacterSkins.Count));
        }
        // Two pairs are allowed: 5000 coins with one skin, then 0 coins with two. A pair such as
        // (0, 1) would mean that quitting at that moment loses the coins.
        Assert.Equal([(5000, 1), (0, 2)], seen);
    }

    [Fact]
    public void The_wheel_locks_the_shop()
    {
        using var game = InShop(coins: 20000);
        // The first tap starts the wheel and the others, along with the tab and the back key
        // below, must do nothing while it turns.
        foreach (var name in new[] { "UnlockRandom", "UnlockRandom", "Right", "Close" }) game.Tap(SceneObject.Find(name)!);
        game.Tap(Shop.TabsHolder.Children[1]);
        game.GoBack();
        game.Run(3);

        Assert.True(Shop.IsOpened);
        // One price of 5000 is gone from 20000, so the second tap bought nothing. Two unlocked
        // buttons in view, the first skin and the new one, show that the page did not change
        // either.
        Assert.Equal((15000, 2), (game.Save.CurrencyAmount, ButtonsInView.Count(button => button.IsUnlocked)));
    }

    [Fact]
    public void The_last_skin_for_sale_comes_at_once_and_takes_the_purchase_buttons_with_it()
    {
        using var game = InShop(coins: 7001);
        // Owning everything and then taking one ramp out of the save leaves exactly one skin for
        // sale.
        DebugConsole.Run("UnlockEverySkin");
        var last = Shop.RampSkins[0][^1].Name;
        game.Save.UnlockedRampSkins.Remove(last);
        game.Tap(Shop.TabsHolder.Children[1]);
        game.Step();
        game.Tap(Shop.UnlockRandomSkinButton);

        // The price here is 7000, so 7001 leaves 1. No time is run after the tap, so a wheel that
        // still turned for a single candidate would fail this.
        Assert.Equal(
            (1, last, false), (game.SaveOnDisk.CurrencyAmount, game.SaveOnDisk.SelectedRampSkin, Shop.ButtonRoot.ActiveSelf));
    }

    [Fact]
    public void A_locked_skin_ignores_taps_and_every_owned_one_can_be_reached_worn_and_kept()
    {
        using var game = InShop(coins: 0);
        game.Tap(ButtonsInView[1]);
        Assert.Equal(("Base", "Ice"), (game.Save.SelectedCharacterSkin, game.Save.SelectedRampSkin));

        DebugConsole.Run("UnlockEverySkin");
        var worn = new List<SkinObject>();
        // The first page of a tab is worn, then the one to its right, where the right arrow must
        // be gone. The skins are gathered in the order shown, which has to equal the catalogue's
        // own order.
        foreach (var tab in Shop.TabsHolder.Children.ToArray())
        {
            game.Tap(tab);
            game.Step();
            worn.AddRange(WearEach(game));
            game.TapShown("Right");
            Assert.Equal((true, true, false),
                (Shop.Leftarrow.ActiveSelf, Shop.UnlockAsYouPlayMessage.ActiveSelf, Shop.RightArrow.ActiveSelf));
            worn.AddRange(WearEach(game));
        }
        var catalogue = game.Controller.ShopItems;
        Assert.Equal([.. catalogue.CharacterSkins, .. catalogue.RampSkins], worn);

        game.Relaunch();
        catalogue = game.Controller.ShopItems;
        // The last skin worn in each tab is the last of its catalogue list, so those two must
        // survive the relaunch.
        Assert.Equal((catalogue.CharacterSkins[^1].Skin, catalogue.RampSkins[^1]),
            (game.Controller.playerBase, game.Controller.RampSkinObject));
    }

    [Fact]
    public void Every_character_and_every_ramp_can_be_played_with()
    {
        using var game = TestGame.AtStart(level: 1);
        var catalogue = game.Controller.ShopItems;
        foreach (var (i, character) in catalogue.CharacterSkins.Index())
        {
            // The remainder reuses ramps when there are more characters than ramps: with 4 ramps,
            // character 5 would get ramp 1.
            var ramp = catalogue.RampSkins[i % catalogue.RampSkins.Count];
            game.Controller.SetSaveLevel(1);
            Shop.SelectSkin(character);
            Shop.SelectSkin(ramp);
            game.TapMiddle();
            game.Run(1.1f);
            // Ramps already in the scene are noted first, so that only those made by the stroke
            // count.
            var before = Scene.All<Ramp>();
            game.Draw(game.Ahead(6, 3), game.Ahead(10, 4));
            Assert.NotEmpty(Scene.All<Ramp>().Except(before));
            Assert.Equal((character.Skin, ramp), (game.Controller.playerBase, game.Controller.RampSkinObject));
        }
    }

    [Fact]
    public void The_preview_fills_the_screen_above_the_shop_and_closing_puts_the_level_back()
    {
        using var game = InShop(coins: 0);
        // The screen changes shape while the shop is open, so the camera's area has to be worked
        // out again and not just once on opening.
        game.ScreenSize = new Vector2(450, 1000);
        game.Step(2);
        Assert.Equal(Shop.VisualRoot.RectTransform.ScreenRect.Max.Y, game.Controller.cam.PixelRect.Y, 0.5f);
        Assert.Equal((true, false), (Shop.PreviewRamp.Exists(), WorldBuilder.Instance.StartChunk.Owner.ActiveSelf));

        game.TapShown("Close");
        Assert.Equal(Rect.Unit, game.Controller.cam.Viewport);
        Assert.Equal((false, true), (Shop.PreviewRamp.Exists(), WorldBuilder.Instance.StartChunk.Owner.ActiveSelf));
    }

    [Fact]
    public void The_console_can_neither_open_a_panel_that_is_not_there_nor_run_up_a_debt()
    {
        using var game = TestGame.AtStart(level: 1);
        // Both commands are accepted, but panel 7 ends on the second group of ramps and the loss
        // of 5 leaves an empty purse at 0.
        Assert.All(["Open 1 7", "GainCurrency -5"], command => Assert.True(DebugConsole.Run(command), command));
        game.Step(2);
        Assert.Equal(Shop.RampSkins[1], ButtonsInView.Select(button => button.CurrentSkinObject));
        Assert.Equal(0, game.SaveOnDisk.CurrencyAmount);
    }

    [Fact]
    public void A_skin_that_skips_a_rarity_group_is_named_in_an_error_and_left_out()
    {
        using var game = TestGame.AtStart(level: 1);
        var stray = game.Controller.ShopItems.RampSkins[1];
        stray.Rarity = 2;
        // The groups are built in Init, so it has to run again before the changed rarity has any
        // effect.
        Shop.Init();
        Assert.Contains(stray.Name, Assert.Single(game.TakeErrors()));
        Assert.DoesNotContain(stray, Shop.RampSkins.SelectMany(group => group));
    }

    static TestGame InShop(int coins)
    {
        var game = TestGame.AtStart(new TorvelleSave { LevelIdx = 1, CurrencyAmount = coins });
        game.TapShown("ShopButton");
        return game;
    }

    /// <summary>
    /// The buttons are listed once, before the first tap, and ConvertAll then taps them in that
    /// order. After each tap the tapped button must be the only one in the selected colour, so the
    /// previous one has to lose it.
    /// </summary>
    static List<SkinObject> WearEach(TestGame game) => ButtonsInView.ConvertAll(button =>
    {
        game.Tap(button);
        Assert.Equal([button], Shop.AllInChildren<SkinButton>().Where(other => other.BG.Color == Shop.SelectedColor));
        return button.CurrentSkinObject!;
    });
}
