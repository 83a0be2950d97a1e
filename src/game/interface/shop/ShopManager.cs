/// <summary>The skin shop: a screen over the start screen, with the runner and a sample ramp shown above it.</summary>
public sealed partial class ShopManager : Component
{
    /// <summary>
    /// Page numbers for Open's pageIndex, which hands them on to ShowPage.
    /// </summary>
    public const int CharacterPage = 0, RampPage = 1;

    static ShopManager s_Instance = null!;

    /// <summary>The shop's screen. The camera shows the world in what it leaves free.</summary>
    public required SceneObject VisualRoot;

    public SceneObject? PreviewRamp;

    /// <summary>
    /// _isOpened follows Open and OnCloseButtonClicked. _initialized turns true at the end of the
    /// first Init and is not cleared here, so the button handlers are added once.
    /// </summary>
    bool _isOpened, _initialized;

    public static ShopManager Instance => s_Instance;

    public bool IsOpened => _isOpened;

    static GameController Game => GameController.Instance;

    static TorvelleSave Save => GameController.GameSave;

    /// <summary>
    /// Can run again: the starting skins, the rarity groups and the tabs are made anew on each
    /// call, and only the button subscriptions below are limited to the first.
    /// </summary>
    public void Init()
    {
        UnlockFirstSkins();
        RampSkins = GroupByRarity(Game.ShopItems.RampSkins);
        CharacterSkins = GroupByRarity(Game.ShopItems.CharacterSkins);
        CreateTabs();
        // A second subscription would make one click run its handler twice.
        if (_initialized) return;
        UnlockRandomSkinButton.OnButtonClicked += OnUnlockRandomSkinClicked;
        GetFreeCurencyButton.OnButtonClicked += OnGetFreeCurencyButtonClicked;
        _initialized = true;
    }

    [Command]
    public void Open(int pageIndex, int panelIndex)
    {
        // Opening is ignored while an unlock animation runs, and closing likewise, so the page
        // can't change under it.
        if (_inUnlockAnimation) return;
        _isOpened = true;
        // The first opening builds the groups and tabs, which must be there before ShowPage runs
        // below.
        if (!_initialized) Init();
        // Open may be called while the shop is already open, by the console command for instance;
        // the check keeps a second ramp from being spawned.
        if (!PreviewRamp.Exists()) CreatePreviewRamp();
        ShowMenu(false);
        Game.OnShopOpened();
        CameraRig.Instance.GoToShopMode(0);
        ShowPage(pageIndex, panelIndex);
    }

    /// <summary>
    /// Undoes Open: camera, screen, menu and ramp go back, and _isOpened falls last, so code called
    /// on the way still sees the shop as open.
    /// </summary>
    public void OnCloseButtonClicked()
    {
        if (_inUnlockAnimation) return;
        CameraRig.Instance.GoToStartMode(0);
        VisualRoot.SetActive(false);
        ShowMenu(true);
        Game.OnShopClosed();
        Game.TriggerHaptics(HapticFeedbackType.SelectionChange);
        RemovePreviewRamp();
        _isOpened = false;
    }

    /// <summary>
    /// Sets the instance before Open has run, and hides the screen so that the shop starts closed.
    /// </summary>
    protected override void OnCreate()
    {
        s_Instance = this;
        DebugConsole.Register(this);
        VisualRoot.SetActive(false);
    }

    protected override void OnDestroy() => DebugConsole.Unregister(this);

    /// <summary>
    /// Switches the start chunk, start screen, settings button and world map together; Open passes
    /// false and closing passes true.
    /// </summary>
    static void ShowMenu(bool show)
    {
        WorldBuilder.Instance.StartChunk.Owner.SetActive(show);
        UIController.Instance.StartScreen.SetActive(show);
        UIController.Instance.SettingsButton.Owner.SetActive(show);
        if (show) UIController.Instance.WorldMap.Show(fromEnd: false);
        else UIController.Instance.WorldMap.Close();
    }

    void CreatePreviewRamp()
    {
        var ramp = Ramp.ReadyMade(new Ramp { EndPos = new Vector3(10, 1, 0), OverridedWidth = 3.5f, ThicknessScale = 0.6f });
        ramp.SpawnSprinkles();
        // The height is taken from the runner when the ramp is made: a runner at y = 2 gets a ramp
        // at y = 1.2.
        PreviewRamp = ramp.Owner.At(-8, Game.playerReference.Transform.Position.Y - 0.8f);
    }

    void RemovePreviewRamp()
    {
        PreviewRamp?.DestroyNow();
        // With the field empty, the next Open builds a new ramp.
        PreviewRamp = null;
    }
}
