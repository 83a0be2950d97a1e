using System.Text.RegularExpressions;
using MavoScript;

/// <summary>The framework: the game's settings, and all that does not depend on the type of its save record.</summary>
public abstract partial class GameManagerBase : Component
{
    protected const string EveryPlacement = @"[\w]*";

    // These are read before any script runs. One that could set them could overwrite any file in the data folder.
    [HiddenFromScripts] public string ConfigUrl = BuildSettings.Current.ConfigUrl;
    [HiddenFromScripts] public string ConfigCacheFile = "config.txt";
    [HiddenFromScripts] public string SaveFile = "save.json";

    /// <summary>Apply the configuration also when started with --editor.</summary>
    public bool ApplyConfigInScenex;

    public bool UseBanners;

    /// <summary>An interstitial is shown only at a placement in whose name this finds a match.</summary>
    public string ISRegexPattern = EveryPlacement;

    public float SecondsBetweenInterstitials = 60;
    public float SecondsBeforeFirstInterstitial = 30;
    public Color AndroidNotifsColor = Color.White;
    public Color LoadingBGColor = Color.Green;
    public Sprite? LoadingSplashImage;

    protected bool _isInitialized, _isReadyToPlay;
    Regex? _ISRegex;

    public static GameManagerBase Instance { get; private set; } = null!;

    public static bool IsGameInitialized => Instance.Exists() && Instance._isInitialized;

    /// <summary>The loading screen has gone and the start screen is up, from the frame that shows it.</summary>
    public static bool IsReadyToPlay => Instance.Exists() && Instance._isReadyToPlay;

    /// <summary>Whether <see cref="GetSave"/> has anything to give: not before the configuration has loaded.</summary>
    public static bool IsSaveLoaded => Instance.Exists() && Instance.GetSave() is not null;

    /// <summary>For the way out of the program. Before the save is loaded there is nothing to write but a blank over it.</summary>
    public static void SaveIfLoaded()
    {
        if (IsSaveLoaded) Instance.SaveGame();
    }

    public virtual bool IsPrestigeReady() => false;

    public abstract GenericSaveBase GetSave();

    public abstract GameSpecificSave CreateNewGameSave();

    public abstract void LoadSave();

    public abstract void SaveGame();

    public virtual bool IsPointerOverOtherObjects() => false;

    public bool TryAskPushNotifications() => false;

    public bool ShouldISBeDisplayed(string placement) => _ISRegex?.IsMatch(placement) ?? true;

    /// <summary>Reports the stored A/B panel. That it was joined reaches the file with the next save.</summary>
    public void TrackPanel()
    {
        if (GetSave() is not { ABTestPanel: not GenericSaveBase.DEFAULT_PANEL } save) return;
        TrackingManager.LogAppEvent("RefreshPanel");
        if (save.ABTestPanel == save.joinedABTestPanel) return;
        save.joinedABTestPanel = save.ABTestPanel;
        TrackingManager.LogAppEvent("JoinPanel");
    }

    /// <summary>A task that waits for the start-up to end, asking at once and then at the end of every frame.</summary>
    internal static IEnumerable<Wait> WhenInitialized(Action then)
    {
        while (!IsGameInitialized) yield return Wait.EndOfFrame;
        then();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnPause(bool paused)
    {
        if (paused) return;
        if (AdsManager.IsInitialized && !AdsManager.Instance.IsInAd) _startTime = Clock.UtcNow;
        TrackPanel();
    }

    private protected void CompilePlacementFilter()
    {
        try
        {
            _ISRegex = new Regex(ISRegexPattern);
        }
        catch (ArgumentException failure)
        {
            Log.Error($"ISRegexPattern is not a regular expression, so every placement is allowed: {failure.Message}");
            _ISRegex = new Regex(EveryPlacement);
        }
    }
}
