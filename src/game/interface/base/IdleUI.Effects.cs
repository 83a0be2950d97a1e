public partial class IdleUI
{
    public required Transform ParentPoppingTexts, FXBack, FXFront;

    /// <summary>A rectangle whose first child holds a label and its shadow.</summary>
    public required SceneObject PoppingTextPrefab;

    /// <summary>
    /// How many texts are made at the start, not a limit: the pool makes more when all are in use.
    /// </summary>
    public int PoppingTextPoolAmountPrewarmed = 50;

    /// <summary>
    /// Null until OnStart has run; PopText shows nothing before then.
    /// </summary>
    Pool<SceneObject>? _poppingTextPool;
    bool _PoppingObjectsShouldPop = true;

    [Command]
    public void TogglePopping(bool on) => _PoppingObjectsShouldPop = on;

    /// <summary>A text that swells, rises and fades within half a second of real time.</summary>
    public void PopText(string text, Vector3 position, Color color, Color bevelColor, bool worldPos)
    {
        // The switch is tested before Grab, since a text taken and then not shown would never be
        // dropped back.
        if (!_PoppingObjectsShouldPop || _poppingTextPool?.Grab() is not { } popping) return;
        popping.Transform.Position = worldPos && Camera.Main is { } camera ? camera.WorldToScreen(position).WithZ() : position;
        popping.Transform.ScaleTo(1.3f, 0.4f).Eased(Ease.InOutBack).Unscaled();

        var label = popping.InChildren<Label>(includeInactive: true)!;
        var shadow = label.Get<Shadow>()!;
        (label.Text, label.Color, shadow.Color) = (text, color, bevelColor);
        Rise((RectTransform)label.Transform, 50, 0.5f).Eased(Ease.OutBack).Unscaled().Targeting(label);
        // The shadow is gone at 0.4 seconds, just as the label begins to fade.
        Tween.Value(1, 0, 0.1f, shadow.SetAlpha).After(0.3f).Unscaled().Targeting(label);
        // This ends at 0.5 seconds, together with the rise, and its completion returns the text to
        // the pool.
        label.FadeTo(0, 0.1f).After(0.4f).Eased(Ease.InQuad).Unscaled().OnComplete(() => _poppingTextPool.Drop(popping));
    }

    /// <summary>
    /// An effect without a RectTransform is still spawned, but keeps the position it was spawned
    /// with.
    /// </summary>
    public void SpawnFX(SceneObject fxPrefab, Vector3 position, bool displayedInBack, float timeToAutodestruct) =>
        SpawnFX(fxPrefab, displayedInBack, timeToAutodestruct).Get<RectTransform>()?.AnchoredPosition = position.XY();

    public void SpawnFX(SceneObject fxPrefab, RectTransform rectTransform, bool displayedInBack, float timeToAutodestruct) =>
        SpawnFX(fxPrefab, displayedInBack, timeToAutodestruct).Transform.Position = rectTransform.Position;

    SceneObject SpawnFX(SceneObject fxPrefab, bool displayedInBack, float timeToAutodestruct)
    {
        var effect = fxPrefab.Spawn(displayedInBack ? FXBack : FXFront);
        // The delay is multiplied by the time scale: 2 at a scale of 0.5 gives 1. With zero or
        // less, no destruction is scheduled here.
        if (timeToAutodestruct > 0) effect.Destroy(Clock.TimeScale * timeToAutodestruct);
        return effect;
    }

    /// <summary>
    /// Prewarming passes each new text through Drop, and so through PutAway, which leaves it hidden
    /// until it is grabbed.
    /// </summary>
    void CreatePoppingTexts() => _poppingTextPool = new Pool<SceneObject>(() => PoppingTextPrefab.Spawn(ParentPoppingTexts),
        popping => popping.SetActive(true), PutAway, PoppingTextPoolAmountPrewarmed, "PoppingTexts");

    static void PutAway(SceneObject popping)
    {
        popping.SetActive(false);
        // The rise and both fades target the label, so this stops them before the resets below.
        // Rise starts from the current position; without the return to zero, a reused text would
        // start up to 50 higher each time.
        Tween.KillAll(popping.InChildren<Label>(includeInactive: true)!);
        popping.InChildren<Shadow>(includeInactive: true)!.Color = Color.Clear;
        ((RectTransform)popping.Transform.Children[0]).AnchoredPosition = Vector2.Zero;
    }

    static Tween Rise(RectTransform rectangle, float height, float seconds)
    {
        var start = rectangle.AnchoredPosition;
        // Each step is measured from the captured start, so the steps don't add up.
        return Tween.Value(0, height, seconds, risen => rectangle.AnchoredPosition = start + new Vector2(0, risen));
    }
}
