// The shop's two pages, each a strip of rarity panels with arrows and dots.
public sealed partial class ShopManager
{
    const float StripHeight = 60, SlideSeconds = 0.2f;
    const float ActiveDotSize = 45, DotSize = 30;

    public required RectTransform PanelsHolder, TabsHolder;
    public required Transform DotsHolder;
    public required Panel Panel;
    public required Tab TabPrefab;

    /// <summary>One dot; it carries an image.</summary>
    public required SceneObject DotPrefab;

    public required Sprite ActiveDotSprite, UnactiveDotSprite;
    public required SceneObject Leftarrow, RightArrow;
    /// <summary>
    /// The distance between neighbouring panels. They stand at 0, 900, 1800 and so on, and the
    /// holder moves left by the same amount for each panel passed.
    /// </summary>
    public float PanelSpacing = 900;

    /// <summary>The title of each rarity group, for both pages.</summary>
    public required List<SkinRarity> SkinRarity;

    public Color LockedColor, UnlockedColor, SelectedColor, AnimSelectionColor;
    public Color OutlineLockedColor, OutlineUnlockedColor, OutlineSelectedColor;

    /// <summary>
    /// The shown panel and page, both counted from zero, and the last panel of the page, which is
    /// -1 for a page without groups.
    /// </summary>
    int _currentPanelIndex, _currentPageIndex, _maxPanelIndex;
    List<Tab> _tabs = [];
    List<Panel> _currentPanels = [];
    List<SceneObject> _dots = [];
    Tween? _movepanelsTween;

    public void OnLeftButtonClicked() => Slide(-1, Leftarrow, Ease.OutQuad);

    public void OnRightButtonClicked() => Slide(+1, RightArrow, Ease.InQuad);

    void CreateTabs()
    {
        _tabs.ForEach(tab => tab.Owner.DestroyNow());
        // ShowPage lights the tab whose place in this list equals the page number, so the order
        // here must match the page constants.
        _tabs = [CreateTab("Character", CharacterPage), CreateTab("Platform", RampPage)];
    }

    Tab CreateTab(string name, int page)
    {
        var tab = TabPrefab.Spawn(TabsHolder).Scaled(1);
        tab.TabName.Text = name;
        tab.Button.OnButtonClicked += () => Open(page, 0);
        return tab;
    }

    void ShowPage(int page, int panelIndex)
    {
        // A slide still running would go on moving the holder after its position is set below.
        _movepanelsTween?.Kill();
        PanelsHolder.DestroyChildren();
        _currentPanels = [.. (page == CharacterPage ? CharacterSkins : RampSkins).Select(CreatePanel)];
        _maxPanelIndex = _currentPanels.Count - 1;
        // Brings any request onto an existing panel: with two panels, 5 becomes 1. Without panels
        // the inner minimum is -1 and the outer maximum makes it 0.
        panelIndex = Math.Max(0, Math.Min(panelIndex, _maxPanelIndex));
        PanelsHolder.AnchoredPosition = new Vector2(-PanelSpacing * panelIndex, StripHeight);
        VisualRoot.SetActive(true);

        _dots.ForEach(dot => dot.DestroyNow());
        _dots = _currentPanels.ConvertAll(_ => DotPrefab.Spawn(DotsHolder).Scaled(1));
        (_currentPageIndex, _currentPanelIndex) = (page, panelIndex);
        foreach (var (index, tab) in _tabs.Index()) tab.SetActive(index == page);
        RefreshNavigation();
    }

    Panel CreatePanel(List<SkinObject> skins, int group)
    {
        var panel = Panel.Spawn(PanelsHolder).Scaled(1).At(x: PanelSpacing * group);
        // Groups beyond the last title share that title. The list needs at least one entry.
        panel.Init(skins, SkinRarity[Math.Min(group, SkinRarity.Count - 1)]);
        return panel;
    }

    void Slide(int direction, SceneObject arrow, Ease ease)
    {
        // A slide begun during another would start from a point between two panels and leave the
        // strip off its grid. During the wheel the page must stay, since the wheel colours its
        // buttons.
        if (_inUnlockAnimation || _movepanelsTween is { IsActive: true }) return;
        var start = PanelsHolder.AnchoredPosition;
        // Moving right shifts the holder left: from panel 0 to 1, x goes from 0 to -900. The
        // position is reckoned from the start rather than added up, so no error builds up over the
        // frames.
        _movepanelsTween =
            Tween.Value(0, -direction * PanelSpacing, SlideSeconds, x => PanelsHolder.AnchoredPosition = start + new Vector2(x, 0))
            .Eased(ease).OnComplete(RefreshNavigation);
        arrow.SetActive(false);
        // Changes at once, while arrows, dots and buttons follow when the slide ends. No range
        // check is made here: RefreshNavigation hides the arrow that would lead past either end.
        _currentPanelIndex += direction;
        Game.TriggerHaptics(HapticFeedbackType.SelectionChange);
    }

    void RefreshNavigation()
    {
        RightArrow.SetActive(_currentPanelIndex < _maxPanelIndex);
        Leftarrow.SetActive(_currentPanelIndex > 0);
        foreach (var (index, dot) in _dots.Index())
        {
            var shown = index == _currentPanelIndex;
            dot.Get<Image>()!.Sprite = shown ? ActiveDotSprite : UnactiveDotSprite;
            ((RectTransform)dot.Transform).SizeDelta = new Vector2(shown ? ActiveDotSize : DotSize);
        }
        // The purchase buttons depend on the panel, so they are refreshed with each change of it.
        RefreshButtons();
    }

    void RefreshPanels()
    {
        // Skipped while the wheel colours the buttons and while the shop is hidden. ShowPage
        // builds the panels anew on opening.
        if (!_inUnlockAnimation && VisualRoot.ActiveSelf) _currentPanels.ForEach(panel => panel.Refresh());
    }
}
