/// <summary>The endless stair of score panels: a window of pooled panels that follows the camera up and down.</summary>
public sealed class EndingPanelsManager : Component
{
    public const int NB_PANELS = 25;

    /// <summary>The camera height from which the window starts to climb.</summary>
    public const float CAMERA_Y_MINPOS_TO_OFFSET = 150;

    const int ValuePerStage = 10;
    /// <summary>
    /// No real stage can equal this, because _offset is never below 0.
    /// </summary>
    const int NotShownYet = -1;

    public static readonly Vector3 LOCAL_ENDING_FIRST_PANEL_POSITION = new(41.45f, 4.75f, 0);
    public static readonly Vector3 PANEL_OFFSET = new(10.6065f, 10.6065f, 0);

    public required EndingPanel EndingPanelPrefab, EndingPanelGlassVersionPrefab;
    public required Color[] EndingColors;
    public Pool<EndingPanel> PanelsPool = null!;

    CameraRig? _cameraRig;

    /// <summary>The stage of the lowest panel that should be shown, and of the lowest that is.</summary>
    int _offset, _oldOffset = NotShownYet;

    /// <summary>
    /// Kept in order of stage, lowest first, so that UpdateDisplay can move panels from one end to
    /// the other.
    /// </summary>
    List<EndingPanel> panels = [];

    public CameraRig CameraRig => _cameraRig.Exists() ? _cameraRig : _cameraRig = CameraRig.Instance;

    protected override void OnStart()
    {
        var glass = InParents<Ending>()!.WithGlass;
        var template = glass ? EndingPanelGlassVersionPrefab : EndingPanelPrefab;
        PanelsPool = new Pool<EndingPanel>(
            () => template.Spawn(Transform), panel => Switch(panel, true), panel => Switch(panel, false),
            NB_PANELS, "PanelPool", NB_PANELS);
        UpdateDisplay();

        void Switch(EndingPanel panel, bool on)
        {
            panel.Owner.SetActive(on);
            // Runs on grab and on drop, but not when UpdateDisplay slides a panel, since that
            // bypasses the pool.
            if (!glass) panel.ChestHolder?.Chest.Reset();
        }
    }

    protected override void OnUpdate() => UpdateDisplay();

    void UpdateDisplay()
    {
        // Whole steps above the threshold, held at 0 or more: a camera at Y 175 gives 25 / 10.6065
        // = 2.36, so stage 2.
        _offset = Math.Max(0, (int)((CameraRig.Transform.Position.Y - CAMERA_Y_MINPOS_TO_OFFSET) / PANEL_OFFSET.Y));
        // The first display, or a jump of more than 25 stages, rebuilds the window. Otherwise the
        // loops move one panel per stage: climbing from 3 to 4 takes the panel of stage 3 and
        // dresses it as 3 + 25 = 28, which leaves 4 to 28 on show.
        if (_oldOffset == NotShownYet || Math.Abs(_offset - _oldOffset) > NB_PANELS) ShowWholeWindow();
        while (_offset < _oldOffset) panels.Insert(0, Dress(Take(panels.Count - 1), --_oldOffset));
        while (_offset > _oldOffset) panels.Add(Dress(Take(0), _oldOffset++ + NB_PANELS));
    }

    void ShowWholeWindow()
    {
        while (panels.Count > 0) PanelsPool.Drop(Take(panels.Count - 1));
        // The old panels have all gone back by now, so the pool can hand them out again.
        for (var i = 0; i < NB_PANELS; i++)
            if (PanelsPool.Grab() is { } panel) panels.Add(Dress(panel, _offset + i));
        _oldOffset = _offset;
    }

    EndingPanel Take(int index)
    {
        var panel = panels[index];
        panels.RemoveAt(index);
        return panel;
    }

    EndingPanel Dress(EndingPanel panel, int stage)
    {
        var place = LOCAL_ENDING_FIRST_PANEL_POSITION + PANEL_OFFSET * stage;
        // Stage 0 scores 10 and stage 4 scores 50. The colours start again after the last, so
        // EndingColors must not be empty.
        panel.Init(place, (stage + 1) * ValuePerStage, EndingColors[stage % EndingColors.Length]);
        return panel;
    }
}
