/*
 * Photographs the menus, windows and result screens by calling the game's own handlers, with the
 * bot needed only where a run must be played. Each chapter launches its own game, and AtEverySize
 * launches one per window size. Within a game every call starts from the screen the last one left,
 * so the order matters: Menus has to close all it opens before LossAndWin can play from the start
 * screen.
 */
namespace Torvelle.Playtest;

/// <summary>The windows and screens around the run. They are opened by their own operations, not by taps.</summary>
static class ScreensTour
{
    /// <summary>The last is the picture in a 1280 × 720 window.</summary>
    static readonly Vector2[] Sizes = [new(540, 960), new(768, 1024), new(450, 1000), new(540, 720)];

    /// <summary>
    /// Fetched anew each time, since a launch replaces the game and its singletons.
    /// </summary>
    static GameController Game => GameController.Instance;

    static UIController Ui => UIController.Instance;

    static ShopManager Shop => ShopManager.Instance;

    public static void Consent(Album album)
    {
        album.Launch(level: 0);
        Game.ResetGDPRSettings();
        album.Take("welcome");
        // The last manager in the scene is the one clicked through; each click leads to the window
        // photographed next.
        var consent = Scene.All<GDPRManager>()[^1];
        consent.ClickedMoreInfoFirstWindow();
        album.Take("information");
        consent.ClickedMoreInfoSecondWindow();
        album.Take("choices");
        consent.toggleAnalytics.Switching();
        album.Session.Run(seconds: 1);
        consent.ClickedPlayThirdWindow();
        album.Take("warning");

        album.Launch(level: 0);
        // A launch ends at the start screen, when loading is over, so the loading picture is
        // switched on by hand.
        Ui.LoadingBGImage.Owner.SetActive(true);
        album.Take("loading");
    }

    public static void AtEverySize(Album album)
    {
        foreach (var size in Sizes)
        {
            album.Launch(level: 9, size);
            Menus(album, $"{size.X}x{size.Y}");
            LossAndWin(album, $"{size.X}x{size.Y}");
        }
    }

    public static void AdsAndConsole(Album album)
    {
        album.Launch(level: 6);
        AdsManager.Instance.TestInterstitial();
        album.Take("interstitial");
        // An ad has to be closed before the next is tested, or it would still cover the screen.
        PelloraNexo.Instance.CloseAd();
        AdsManager.Instance.TestRewarded();
        album.Take("rewarded-video", after: 1.2f);
        PelloraNexo.Instance.CloseAd();
        AdsManager.Instance.TestBanner();
        album.Take("banner");
        GDPRManager.Instance.ClickOnSettings();
        album.Take("consent-settings");
        GDPRManager.Instance.ClickOnSave();
        album.Session.PressKey(Key.Backquote);
        // One frame passes between the key and the text, so that the console can open before it is
        // typed into. No Enter follows, so the command is only shown.
        album.Session.Step();
        album.Session.Type("SetSave");
        album.Take("console");
    }

    public static void Skins(Album album)
    {
        album.Launch(level: 1);
        Shop.UnlockEverySkin();
        Ui.OnShopButtonClicked();
        foreach (var skin in Game.ShopItems.CharacterSkins.Concat<SkinObject>(Game.ShopItems.RampSkins))
        {
            // The page follows from the skin's type and rarity, and is opened before the skin is
            // selected on it.
            Shop.Open(skin is CharacterSkinObject ? ShopManager.CharacterPage : ShopManager.RampPage, skin.Rarity);
            Shop.SelectSkin(skin);
            album.Take(skin.Name, after: 1.5f);
        }
    }

    static void Menus(Album album, string size)
    {
        album.Take($"start-{size}");
        Ui.OpenPopUpSettings();
        album.Take($"settings-{size}");
        // The first back closes the settings, the second raises the exit question, and the third,
        // after the picture, dismisses it.
        Ui.HandleBackButton();
        Ui.HandleBackButton();
        album.Take($"exit-question-{size}");
        Ui.HandleBackButton();

        // Adds the price of one character skin, so the shop is shown with enough to buy one.
        Shop.GainCurrency(Game.CharacterSkinCost);
        Ui.OnShopButtonClicked();
        album.Take($"shop-characters-{size}");
        Shop.Open(ShopManager.RampPage, 1);
        album.Take($"shop-ramps-{size}");
        Shop.OnCloseButtonClicked();
    }

    static void LossAndWin(Album album, string size)
    {
        album.TakeWhen($"play-{size}", () => Game.DrawnRamps.Count > 4);
        Game.LevelFailed();
        // Take keeps the bot from playing while the offer is up.
        album.Take($"revive-offer-{size}", after: 3);
        Ui.OnReviveButtonClicked();
        album.Take($"revived-{size}", after: 4.5f);
        Ui.OnReviveScreenClicked();

        // Leaves the gift one step short, so that this win fills it for the full-gift picture:
        // with 5 steps, it is set to 4.
        Game.SetGiftRatio(Ui.NbSteps - 1);
        Game.TeleportPlayerToEnd(height: 40);
        album.TakeWhen($"gauge-{size}", () => EndWidget.Instance.HotZone.ActiveInHierarchy, after: 0.3f);
        album.TakeWhen($"win-{size}", () => Ui.EndScreen.ActiveSelf, after: 1);
        album.Take($"full-gift-{size}", after: 2.2f);
        Ui.OnTapToContinueClicked();
        album.Take($"skin-offer-{size}");
    }
}
