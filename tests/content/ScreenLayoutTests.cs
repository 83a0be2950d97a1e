/*
 * Leads one game through its screens in windows of several shapes and measures the labels and
 * buttons of each in pixels. Check does this for whatever is below the given root at that moment,
 * so every screen has to be opened, and the one before it closed, in the order of the walk. A
 * second test opens the four shop pages and compares the tiles with their panel and with each
 * other.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public class ScreenLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(450, 1000)]
    [InlineData(540, 720)]
    [InlineData(600, 850)]
    public void On_every_screen_words_and_buttons_keep_apart_inside_the_window_and_above_the_banner(int width, int height)
    {
        // Seven digits of currency make a long label, which is more likely to run into its
        // neighbours.
        var save = new TorvelleSave { LevelIdx = 4, GiftRatio = 4, CurrencyAmount = 1234567 };
        using var game = TestGame.AtStart(save, fresh => fresh.ScreenSize = new Vector2(width, height));
        var ui = game.Ui;
        Check(ui, "the start screen");
        game.TapShown("SettingsButton");
        Check(ui.PopUpSettings, "the settings");
        game.TapShown("Privacy choices");
        Check(GDPRManager.Instance, "the privacy choices");
        game.GoBack();
        game.TapShown("ShopButton");
        Check(ui, "the shop");
        game.GoBack();

        game.TapMiddle();
        // These calls bring up the warning, the hand and the gauge together, so that one check
        // covers the fullest state of the run.
        ui.ShowNoMoreIceText();
        ui.ShowTutoHand(true);
        EndWidget.Instance.StartEndCursor(1);
        game.Run(0.3f);
        Check(ui, "the run, with its warning, hand and gauge");
        // The gauge was forced on, so it is hidden again before the loss leads to the next screen.
        EndWidget.Instance.HideWidget();
        game.Lose();
        game.Run(3);
        Check(ui, "the revive offer");

        game.TapShown("ReviveButton");
        game.SitThroughVideo();
        Check(ui, "the revived run");
        game.WinWith(120);
        game.Run(3);
        Check(ui, "the end screen");
        game.TapMiddle();
        game.Run(0.3f);
        Check(ui.UnlockEndLevelSkinPopUp, "the skin offer");
    }

    [Fact]
    public void Every_shop_page_keeps_its_skins_apart_inside_its_panel_and_a_short_rare_page_shows_them_larger()
    {
        using var game = TestGame.AtStart(new TorvelleSave { LevelIdx = 4 }, fresh => fresh.ScreenSize = new Vector2(450, 1000));
        game.TapShown("ShopButton");
        var tileWidths = new Dictionary<(int Page, int Rarity), float>();
        foreach (var page in (int[])[ShopManager.CharacterPage, ShopManager.RampPage])
            foreach (var rarity in (int[])[0, 1])
            {
                ShopManager.Instance.Open(page, rarity);
                game.Step(2);
                // The panels are found in the order of their rarity, so group 1 is the second one.
                var panel = ShopManager.Instance.AllInChildren<Panel>()[rarity];
                var card = panel.RectTransform.ScreenRect;
                var tiles = panel.AllInChildren<SkinButton>().ConvertAll(button => button.RectTransform.ScreenRect);
                foreach (var (i, tile) in tiles.Index())
                {
                    Assert.True(tile.X > card.X && tile.Y > card.Y && tile.Max.X < card.Max.X && tile.Max.Y < card.Max.Y,
                        $"page {page}, group {rarity}: tile {i} at {tile} leaves its panel at {card}");
                    // Comparing with earlier tiles alone covers each pair once; the first has
                    // nothing to compare with.
                    Assert.All(tiles[..i], other => Assert.False(Overlap(tile, other), $"page {page}, group {rarity}: tile {i} overlaps"));
                }
                tileWidths[(page, rarity)] = tiles[0].Width;
            }

        Assert.Equal(tileWidths[(ShopManager.CharacterPage, 0)], tileWidths[(ShopManager.CharacterPage, 1)], 0.5f);
        // The rare ramp page holds fewer skins than the common one, and its tiles must be over a
        // fifth wider, while both character pages agree to half a pixel.
        Assert.True(tileWidths[(ShopManager.RampPage, 1)] > 1.2f * tileWidths[(ShopManager.RampPage, 0)]);
    }

    static void Check(Entity root, string screen)
    {
        // The banner's room is given in interface units; the scale of the interface turns it into
        // pixels.
        var banner = Theme.BannerRoom * UIController.Instance.Transform.Scale.Y;
        var words = root.AllInChildren<Label>().Where(label => label.Text != "" && !IsClippedAway(label))
            .Select(label => (label.Text, BoxOf(label)));
        var buttons = root.AllInChildren<BevelButton>().Select(button => (button.Owner.Name, button.RectTransform.ScreenRect));
        // Labels are compared with labels and buttons with buttons, never across, because a
        // button's own words lie on top of it.
        foreach (List<(string Name, Rect Box)> kind in new[] { words.ToList(), [.. buttons] })
            foreach (var (i, (name, box)) in kind.Index())
            {
                Assert.True(box.X >= 0 && box.Y >= banner && box.Max.X <= Screen.Width && box.Max.Y <= Screen.Height,
                    $"on {screen}, {name} is at {box}");
                Assert.All(kind[..i], other => Assert.False(Overlap(box, other.Box), $"on {screen}, {name} overlaps {other.Name}"));
            }
    }

    /// <summary>
    /// A label scrolled wholly out of its clip area is left out of the check; one that shows in
    /// part still counts, as does one without such an area.
    /// </summary>
    static bool IsClippedAway(Label label) =>
        label.InParents<ClipArea>() is { } area && !Overlap(area.RectTransform.ScreenRect, BoxOf(label));

    /// <summary>
    /// Measures the words and not the label's whole rectangle, which may be larger. Only the lower
    /// corner is transformed and the size is scaled, so this holds for labels that are not rotated.
    /// </summary>
    static Rect BoxOf(Label label) =>
        new(label.Transform.ToWorld(label.TextRect.Min.WithZ()).XY(), label.TextRect.Size * label.Transform.Scale.XY());

    /// <summary>
    /// Strict comparisons let boxes touch: 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
