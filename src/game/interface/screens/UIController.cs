/// <summary>
/// Leads the player from the start screen into a level, on to the end screen and back. Init shows
/// the start screen and subscribes to the game's events; it needs the GameController and its save
/// to be there. A tap on the start screen starts the level, and the game then reports the start,
/// the crossing of the line and the end or failure, to which the handlers here answer by switching
/// screens. Leaving the end screen kills the delayed steps tied to EndScreen and clears the mark of
/// a used revive, so that nothing of one run reaches the next. Back on the start screen, the
/// prompts and the map wait until no pop-up is open.
/// </summary>
public enum ScreenType { GameScreen, StartScreen, EndScreen }

/// <summary>The start, game and end screens, and the way from one to the next.</summary>
public sealed partial class UIController : IdleUI
{
    /// <summary>
    /// Set in OnCreate, so Instance can be used from then on and is null before.
    /// </summary>
    static UIController _instance = null!;

    /// <summary>The root rectangle, whose top edge is inset on very tall screens.</summary>
    public required RectTransform UIRectTransform;

    public required SceneObject StartScreen, GameScreen, EndScreen, ReviveScreen;

    /// <summary>The start screen's hint and its prompt.</summary>
    public required SceneObject TutoScreen, TapToPlayText;

    public required CustomButton SettingsButton;
    public required PopUpSettings PopUpSettings;
    public required WorldMap WorldMap;
    public required UAHandScript UAHandScript;
    public required SceneObject CurrencyRoot;
    public required Label CurrencyText;

    public static new UIController Instance => _instance;

    static GameController Game => GameController.Instance;

    static TorvelleSave Save => GameController.GameSave;

    /// <summary>
    /// Meant to run once: a second call would subscribe the handlers again, and a win would then be
    /// paid twice.
    /// </summary>
    public void Init()
    {
        ShowScreen(ScreenType.StartScreen);
        Game.OnLevelStarted += OnLevelStarted;
        Game.OnLevelFailed += OnLevelFailed;
        Game.OnLevelEnded += OnLevelEnded;
        Game.OnCrossTheLine += OnCrossTheLine;
        if (DeviceType == DeviceType.iPhoneX) UIRectTransform.OffsetMax = UIRectTransform.OffsetMax with { Y = IphoneXHeaderOffset };
        ShopManager.Instance.Init();
        RefreshCurrency(Save.CurrencyAmount);
        WorldMap.Show(fromEnd: false);
        ShowTutoHand(false);
    }

    public void ShowScreen(ScreenType screen)
    {
        GameScreen.SetActive(screen == ScreenType.GameScreen);
        StartScreen.SetActive(screen == ScreenType.StartScreen);
        EndScreen.SetActive(screen == ScreenType.EndScreen);
        // The coin counter shows on the start and end screens but makes room for the header during
        // play.
        CurrencyRoot.SetActive(screen != ScreenType.GameScreen);
        if (screen == ScreenType.GameScreen) InitGameScreen();
    }

    public void OnStartScreenClicked(bool revived)
    {
        ShowScreen(ScreenType.GameScreen);
        Game.StartLevel(revived);
    }

    public void OnEndScreenClicked()
    {
        // Drops what OnEndScreenAfter still has waiting, such as an AllowLeaving that would light
        // the prompt on the next end screen.
        Tween.KillAll(EndScreen);
        ShowScreen(ScreenType.StartScreen);
        Game.OnEndScreenWasClicked();
        DisplayStartScreenThings();
        _reviveShown = false;
    }

    /// <summary>For a level that the console has built under whatever was on screen: nothing else could start it.</summary>
    public void ReturnToStartScreen()
    {
        if (ShopManager.Instance.IsOpened) ShopManager.Instance.OnCloseButtonClicked();
        Tween.KillAll(EndScreen);
        // Killed rather than completed: completing would queue a new step on EndScreen after the
        // line above has cleared them.
        _reviveTween?.Kill();
        _reviveShown = false;
        ReviveScreen.SetActive(false);
        ReviveButton.SetActive(true);
        UnlockEndLevelSkinPopUp.Hide();
        ShowScreen(ScreenType.StartScreen);
        DisplayStartScreenThings();
    }

    public void OnShopButtonClicked()
    {
        Game.TriggerHaptics(HapticFeedbackType.SelectionChange);
        ShopManager.Instance.Open(ShopManager.CharacterPage, 0);
    }

    public void OpenPopUpSettings() => PopUpSettings.Show();

    /// <summary>While a pop-up covers the start screen, its prompts and the map wait.</summary>
    public void DisplayStartScreenThings()
    {
        // Read once, so that the prompts, the map and the wait below agree on the same answer.
        var covered = IsPopupOpened;
        TutoScreen.SetActive(!covered);
        TapToPlayText.SetActive(!covered);
        if (covered) WorldMap.Close();
        else WorldMap.Show(fromEnd: false);
        SettingsButton.Owner.SetActive(true);
        // The wait ends by calling this method again. If another pop-up has opened by then, the
        // screen stays covered and a new wait begins.
        if (covered) StartTask(WaitForPopupToBeClosed());
    }

    /// <summary>The skin offer is no pop-up, but it lies over the end screen: the key declines it, as its own link does.</summary>
    public override void HandleBackButton()
    {
        // The order decides what the key closes: an open shop first, then nothing during play,
        // then the skin offer unless a pop-up is open, and the base handling last.
        if (ShopManager.Instance.IsOpened) ShopManager.Instance.OnCloseButtonClicked();
        else if (Game.IsLevelPlaying) return;
        else if (!IsPopupOpened && UnlockEndLevelSkinPopUp.IsLive) RefuseToUnlockEndLevelSkin();
        else base.HandleBackButton();
    }

    public void RefreshCurrency(int value) => CurrencyText.Text = $"{value}";

    /// <summary>
    /// The tween runs from 0 to 1 and the amount is worked out in double, because a float can't
    /// hold each whole number above 16,777,216. The subtraction in double can't overflow either.
    /// From 100 to 250, t = 0.5 shows 175, and t = 1 gives exactly the target.
    /// </summary>
    public void RefreshCurrencySmooth(int from, int to, float duration) =>
        Tween.Value(0, 1, duration, t => RefreshCurrency((int)Math.Floor(from + ((double)to - from) * t)));

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        UAHandScript.Init(Get<Canvas>()!);
        SettingsButton.OnButtonClicked += OpenPopUpSettings;
        BoostBarRoot.SetActive(false);
    }

    IEnumerable<Wait> WaitForPopupToBeClosed()
    {
        yield return Wait.Until(() => !IsPopupOpened);
        DisplayStartScreenThings();
    }

    void OnLevelStarted(float? none)
    {
        SettingsButton.Owner.SetActive(false);
        WorldMap.Close();
        BoostBarRoot.SetActive(!Game.IsTutoLevel);
    }

    /// <summary>Drawing is over, and the gauge's verdict appears where the empty-ice warning stands.</summary>
    void OnCrossTheLine(float? none)
    {
        BoostBarRoot.SetActive(false);
        NoMoreIceText.Owner.SetActive(false);
    }

    void OnLevelEnded(float? secondsToWait)
    {
        GameScreen.SetActive(false);
        // Without a given delay the end screen comes after zero seconds. Tied to EndScreen, the
        // step is dropped when ReturnToStartScreen interrupts the wait.
        Tween.Delay(secondsToWait ?? 0, () =>
        {
            InitEndScreen(won: true, showRevive: false);
            ShowScreen(ScreenType.EndScreen);
        }).Targeting(EndScreen);
    }

    void OnLevelFailed(float? none)
    {
        ShowScreen(ScreenType.EndScreen);
        // The question is answered before InitEndScreen runs, and so before OfferRevive marks the
        // revive as used.
        InitEndScreen(won: false, ShouldShowReviveButton());
    }
}
