using System.Text.RegularExpressions;

/// <summary>The framework over a game's save record: the road from a new game scene to an initialised game.</summary>
public abstract partial class GameManager<T> : GameManagerBase where T : GameSpecificSave, new()
{
    /// <summary>The first use of JSON and of patterns is slow. This pays for it on any thread, while the window opens.</summary>
    public static void WarmUp()
    {
        JSONUtils.FromJson<PlayerData>(JSONUtils.ToJson(new PlayerData()));
        JSONUtils.FromJson<GenericGameSave<T>>(JSONUtils.ToJson(new GenericGameSave<T>()));
        JSONUtils.ToJson(new Dictionary<string, object> { [""] = 0 });
        _ = new Regex(EveryPlacement);
    }

    /// <summary>For scripts: requests the address, with a chance of <paramref name="ratio"/>, and ignores the answer.</summary>
    public void HitURL(string url, float ratio = 1)
    {
        if (ratio > Rng.Game.Value()) StartTask(Hit(url));
    }

    /// <summary>Also registers the console commands, a derived class's included.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        DebugConsole.Register(this);
    }

    protected override void OnStart()
    {
        Screen.NeverSleeps = true;
        Application.TargetFrameRate = 60;
        ShowLoadingScreen(IdleUI.Instance);
        StartTask(WaitForConfigAndInit());
    }

    /// <summary>Runs once, when the save is loaded and the configuration applied.</summary>
    protected virtual void OnInitialized()
    {
        CompilePlacementFilter();
        StartTask(IHideLoadingScreen());
    }

    protected override void OnDestroy() => DebugConsole.Unregister(this);

    void ShowLoadingScreen(IdleUI ui)
    {
        ui.LoadingBGImage.Color = LoadingBGColor;
        if (LoadingSplashImage is not null) ui.LoadingSplashImage.Sprite = LoadingSplashImage;
        ui.LoadingBGImage.Owner.SetActive(true);
        ui.LoadingText.Owner.SetActive(true);
    }

    IEnumerable<Wait> WaitForConfigAndInit()
    {
        while (!ConfigManager.Instance.IsLoaded) yield return Wait.EndOfFrame;
        LoadSave();
        HandOverConsent();
        InitConfig();
        IdleUI.Instance.Initialize();
        _isInitialized = true;
        OnInitialized();
    }

    /// <summary>Answers that can't be read count as no to everything.</summary>
    static void HandOverConsent()
    {
        var consent = JSONUtils.LoadJson<PlayerData>(PlayerData.FilePath) ?? new() { personalisedAds = false, analyticsOn = false };
        PelloraNexo.Instance.SetTermsAndConditionsAcceptance(consent.hasAccepted);
        PelloraNexo.Instance.SetTailoredAdsConsentGranted(consent.personalisedAds);
        PelloraNexo.Instance.SetAnalyticsTrackingConsentGranted(consent.analyticsOn);
        TrackingManager.UseAnalytics = consent.analyticsOn;
    }

    void InitConfig()
    {
        var previous = Save.ABTestPanel;
        Save.ABTestPanel = ConfigManager.Instance.DecidePanel(previous);
        if (Save.ABTestPanel != previous) SaveGame();
        if (!Application.IsEditor || ApplyConfigInScenex) ConfigManager.Instance.ApplyPanel(Save.ABTestPanel);
        TrackPanel();
    }

    IEnumerable<Wait> IHideLoadingScreen()
    {
        yield return Wait.EndOfFrame;
        IdleUI.Instance.LoadingBGImage.Owner.SetActive(false);
        _isReadyToPlay = true;
        TrackingManager.LogAppEvent("GameInitialized");
    }

    static IEnumerable<Wait> Hit(string url)
    {
        using var request = WebRequest.Get(url);
        yield return Wait.Until(() => request.IsDone);
    }
}
