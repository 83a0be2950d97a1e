/// <summary>
/// The four consent windows: welcome, information, choices, and the warning that analytics is off. The first manager of
/// a launch lives on into the game scene, where its third window is the consent settings.
/// </summary>
public sealed class GDPRManager : Component
{
    public int GameSceneIndex = 1;
    public string PrivacyPolicyUrl = BuildSettings.Current.PrivacyPolicyUrl;
    public required Image LoadingBGImage;
    public Image? LoadingSplashImage;
    public required Label LoadingText;
    public Color LoadingBGColor = Color.White;
    public Sprite? LoadingSplashSprite;
    public required SceneObject firstWindow, secondWindow, thirdWindow, fourthWindow;
    public required ToggleController toggleAge;
    public required ToggleControllerPersonalisedAds togglePersonalisedAds;
    public required ToggleControllerAnalytics toggleAnalytics;
    public required SceneObject Blocker;
    public required PersistentData PersistentData;

    /// <summary>The third window's way out: play in the consent scene, save when it is opened from the game's settings.</summary>
    public SceneObject? thirdWindowPlay, thirdWindowSave;

    /// <summary>The first manager of the launch; a later one does not replace it.</summary>
    public static GDPRManager Instance { get; private set; } = null!;

    public static bool IsGDPRRegion => true;

    public bool IsGDPROpen => firstWindow.ActiveInHierarchy || secondWindow.ActiveInHierarchy
        || thirdWindow.ActiveInHierarchy || fourthWindow.ActiveInHierarchy;

    public void ClickedPlayFirstWindow()
    {
        if (TryAccept()) LoadingSplashImage?.Owner.SetActive(true);
    }

    public void ClickedPlayThirdWindow()
    {
        if (!PersistentData.analyticsOn) Turn(thirdWindow, fourthWindow);
        else if (!TryAccept()) Turn(thirdWindow, firstWindow);
    }

    public void ClickIUnderstand()
    {
        if (!TryAccept()) Turn(fourthWindow, firstWindow);
    }

    public void ClickedMoreInfoFirstWindow() => Turn(firstWindow, secondWindow);

    public void ClickedMoreInfoSecondWindow() => Turn(secondWindow, thirdWindow);

    public void ClickedBackSecondWindow() => Turn(secondWindow, firstWindow);

    public void FixSettings() => Turn(fourthWindow, thirdWindow);

    public void ClickedPrivacyPolicy() => Application.OpenPage(PrivacyPolicyUrl);

    public void ClickOnSettings()
    {
        OfferSave(true);
        thirdWindow.SetActive(true);
        togglePersonalisedAds.CheckPersonalisedAds();
        toggleAnalytics.CheckAnalyticsChoice();
    }

    public void ClickOnSave()
    {
        thirdWindow.SetActive(false);
        PersistentData.Save();
    }

    /// <summary>
    /// The back key, for the window on top: each steps back the way its own buttons lead back, the choices to the
    /// information that led to them, or out when opened from the settings. The welcome has nothing behind it.
    /// </summary>
    public void StepBack()
    {
        if (fourthWindow.ActiveInHierarchy) FixSettings();
        else if (thirdWindow.ActiveInHierarchy && thirdWindowSave is { ActiveSelf: true }) ClickOnSave();
        else if (thirdWindow.ActiveInHierarchy) Turn(thirdWindow, secondWindow);
        else if (secondWindow.ActiveInHierarchy) ClickedBackSecondWindow();
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists()) Instance = this;
    }

    protected override void OnStart()
    {
        if (Instance == this) Scene.KeepAcrossLoads(this);
        Screen.NeverSleeps = true;
        Application.TargetFrameRate = 60;
        ShowBackground();
        OfferSave(false);
        firstWindow.SetActive(!PersistentData.hasAccepted);
        if (PersistentData.hasAccepted) Scene.Load(GameSceneIndex);
        else LoadingSplashImage?.Owner.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        Blocker.SetActive(IsGDPROpen);
        // The game has a loading screen of its own; ours would cover it for good.
        if (Scene.Index == GameSceneIndex) LoadingBGImage.Owner.SetActive(false);
    }

    void ShowBackground()
    {
        LoadingText.Owner.SetActive(false);
        LoadingBGImage.Color = LoadingBGColor;
        LoadingSplashImage?.Sprite = LoadingSplashSprite;
        LoadingBGImage.Owner.SetActive(true);
    }

    /// <summary>Writes the answers as they stand, and goes on to the game if the consent switch is on.</summary>
    bool TryAccept()
    {
        PersistentData.Save();
        if (!PersistentData.consentOn) return false;
        PersistentData.SaveHasAccepted();
        Scene.Load(GameSceneIndex);
        foreach (var window in new[] { firstWindow, thirdWindow, fourthWindow }) window.SetActive(false);
        return true;
    }

    void OfferSave(bool save)
    {
        thirdWindowPlay?.SetActive(!save);
        thirdWindowSave?.SetActive(save);
    }

    static void Turn(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }
}
