/// <summary>The shape of the screen: ordinary, tall (with a notch to keep clear of), or broad.</summary>
public enum DeviceType { iPhone, iPhoneX, iPad }

/// <summary>The base of the interface: the device class, open pop-ups, message boxes, the back key and the loading screen.</summary>
public partial class IdleUI : Component
{
    const float TallestBroadScreen = 1.3433334f, TallestOrdinaryScreen = 2.0444443f;

    /// <summary>Every child carries a <see cref="PopUp"/>; the last is on top.</summary>
    public required Transform PopUpRoot;

    public required PopUpInfo PopUpInfoPrefab;
    public List<PopUp> OpenedPopUps = [];
    public required Image LoadingBGImage, LoadingSplashImage;
    public required Label LoadingText;
    public float IphoneXHeaderOffset = -90;

    protected bool _initialized;

    public static IdleUI Instance { get; private set; } = null!;

    public DeviceType DeviceType { get; private set; }

    public bool IsPopupOpened => OpenedPopUps.Count > 0;

    public static bool IsPointerOverUIObject() => !Instance.Exists() || Instance.IsPopupOpened || EventSystem.IsPointerOver();

    public void Initialize() => _initialized = true;

    public void RegisterPopup(PopUp popup)
    {
        if (!OpenedPopUps.Contains(popup)) OpenedPopUps.Add(popup);
    }

    public void UnRegisterPopup(PopUp popup) => OpenedPopUps.Remove(popup);

    /// <summary>Opens a new message box on top of any others. One closed with the back key calls no callback.</summary>
    public void ShowMessage(string title, string description, string acceptButton, string? declineButton = null,
        Sprite? image = null, PopUpInfo.PopupCompleteCallback? callback = null) =>
        PopUpInfoPrefab.Spawn(PopUpRoot).Show(title, description, acceptButton, declineButton, image, callback);

    public virtual void HandleBackButton()
    {
        if (IsPopupOpened) TopPopUp()?.CloseWithBackButton();
        else ShowMessage("", ExitQuestion, "Yes", "No", null, QuitIfAccepted);
    }

    /// <summary>What the back key asks when nothing is open to close.</summary>
    public static string ExitQuestion => $"Do you really want to exit {Application.ProductName}?";

    /// <summary>For trying out the message box from a button.</summary>
    public void OnPopUpInfoButtonClicked(string titleText, string descriptionText, string acceptButton, string? declineButton,
        Sprite? image, bool displayDeclineButton) =>
        ShowMessage(titleText, descriptionText, acceptButton, declineButton, image,
            accepted => ShowMessage("Response", "Popup was " + (accepted ? "accepted." : "rejected."), "Ok"));

    public void OpenConsole() { }

    [Command]
    public void ToggleUI(bool on, bool force)
    {
        if (force) Get<Canvas>()?.Enabled = on;
    }

    /// <summary>Also registers the console commands, a derived class's included.</summary>
    protected override void OnCreate()
    {
        Instance = this;
        DeviceType = (Screen.Height / Screen.Width) switch
        {
            <= TallestBroadScreen => DeviceType.iPad,
            > TallestOrdinaryScreen => DeviceType.iPhoneX,
            _ => DeviceType.iPhone,
        };
        if (DeviceType == DeviceType.iPad) Get<CanvasScaler>()?.MatchHeight = 1;
        DebugConsole.Register(this);
    }

    protected override void OnStart() => CreatePoppingTexts();

    protected override void OnUpdate()
    {
        if (!GameManagerBase.IsGameInitialized) return;
        if (Input.KeyPressed(Key.Escape)) GoBack();
        ShaderGlobals.Set("UnscaledTime", Clock.UnscaledTime);
    }

    protected override void OnDestroy() => DebugConsole.Unregister(this);

    /// <summary>An ad and the consent settings lie over the whole interface, so the key is theirs first.</summary>
    void GoBack()
    {
        if (PelloraNexo.Instance.Showing is not null) PelloraNexo.Instance.CloseAd();
        else if (GDPRManager.Instance.Exists() && GDPRManager.Instance.IsGDPROpen) GDPRManager.Instance.StepBack();
        else HandleBackButton();
    }

    PopUp? TopPopUp() => PopUpRoot.Children.ToArray().LastOrDefault(child => child.Owner.ActiveInHierarchy)?.Get<PopUp>();

    static void QuitIfAccepted(bool accepted)
    {
        if (!accepted) return;
        GameManagerBase.Instance.SaveGame();
        Application.Quit();
    }
}
