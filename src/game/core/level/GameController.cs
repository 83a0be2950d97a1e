/// <summary>The hub of a level, and the game's framework object. Each of its duties has a file of its own.</summary>
public sealed partial class GameController : GameManager<TorvelleSave>
{
    const int TweenCapacity = 200;

    public string PrivacyURL = BuildSettings.Current.PrivacyPolicyUrl;
    public string TermsOfUseURL = BuildSettings.Current.TermsOfUseUrl;

    /// <summary>Parent of everything spawned for one level; every build empties it.</summary>
    public required Transform CleanRoot;

    public required Camera cam;
    public required MiniMap MiniMap;
    public bool UseStartCamera;

    /// <summary>Lays the ramps that the finger draws in play, and the final ramp and looping at the finish.</summary>
    readonly RampPen _pen = new();

    public static new GameController Instance { get; private set; } = null!;

    public bool IsTutoLevel => LevelIdx == 0;

    static int LevelIdx => GameSave.LevelIdx;

    /// <summary>Applies the saved sound switch.</summary>
    public void CheckSettingsValue()
    {
        if (GameSave.SoundActive) SoundManager.Instance.UnmuteSound();
        else SoundManager.Instance.MuteSound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        WidenViewOnTallScreens();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Input.MultiTouch = false;
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        Tween.Reserve(TweenCapacity, TweenCapacity);
        CheckSettingsValue();
        ApplySavedSkins();
        GenerateNextLevel(LevelIdx);
        playerReference.IceBucket.Init(PlateformStartCapacity);
        UIController.Instance.Init();
        NotificationManager.Instance.OnRefreshPushNotification += Instance_OnRefreshPushNotification;
    }

    protected override void OnUpdate()
    {
        if (!IsGameInitialized || !IsLevelPlaying) return;
        var showingVideo = TutorialManager.Instance.TutoPopUp.IsActive;
        Clock.TimeScale = WantedTimeScale(showingVideo);
        if (showingVideo) return;

        FinishReleasedStroke();
        UpdateBoost();
        UpdateMinimap();
        UpdateCharacters();
        if (EndReached) DrawFinishRamps();
        else UpdateRamps();
        WatchTheFinish();
    }

    protected override void OnFixedUpdate() => CullRampsLeftBehind();

    void WidenViewOnTallScreens()
    {
        const float PlainView = 25, PlainShape = 1.7777778f, TallExcess = 0.38888896f, TallWidening = 5.46875f;
        cam.FieldOfView = PlainView + MathF.Max(0, (Screen.Height / Screen.Width - PlainShape) / TallExcess) * TallWidening;
    }
}
