// Turning the pointer into strokes.
public sealed partial class GameController
{
    const float TrailFadeSeconds = 0.6f;

    /// <summary>
    /// Parallel to the drawing plane but 8 units away from it along z, so the trail needs a ray hit
    /// of its own in DragStroke.
    /// </summary>
    static readonly Plane TrailPlane = new(Vector3.UnitZ, 8);

    public required TrailRenderer TrailPrefab;
    public bool ReduceTimeWhenDrawing;
    public float DrawTimeScale = 0.8f;
    public float DrawTimeScaleInBoost = 0.9f;
    public float TutoTimeScale = 0.1f;

    /// <summary>The time scale while the finger is up.</summary>
    public float CurrentTimeScale = 1;

    public float CollectibleValue = 5;
    public float MegaCollectibleMultiplier = 1.5f;

    readonly Plane _drawingPlane = new(Vector3.UnitZ, 0);
    TrailRenderer? _currentTrail;
    bool _spawnedRampDonut;

    /// <summary>
    /// A whole unit is needed: a capacity of 0.9 counts as no ice.
    /// </summary>
    bool HasIce => playerReference.IceBucket.PlateformCapacity >= 1;

    static float EndLine => WorldBuilder.Instance.EndLinePosX;

    /// <summary>
    /// Whether CurrentRamp exists is the state here. Without one, a press may start a stroke; with
    /// one, a held pointer stretches it and anything else ends it, so a stroke also ends when the
    /// release itself was not seen.
    /// </summary>
    public void UpdateRamps()
    {
        if (!CurrentRamp.Exists())
        {
            if (Input.PointerPressed) StartStroke();
            else if (Input.PointerReleased) UIController.Instance.HideNoMoreIceText();
        }
        else if (Input.PointerHeld) DragStroke();
        else EndStroke();
    }

    public void StartTrail(Vector3 pos)
    {
        // The replaced trail is destroyed after a delay, which leaves its tail time to fade while
        // the new one is drawn.
        if (_currentTrail.Exists()) Tween.Delay(TrailFadeSeconds, _currentTrail.Owner.Destroy).TiedTo(_currentTrail);
        _currentTrail = TrailPrefab.Spawn(pos, Transform);
        _currentTrail.Owner.SetActive(true);
        _currentTrail.Emitting = true;
    }

    float WantedTimeScale(bool showingVideo)
    {
        // The slowdown for drawing is tested before the tutorial's own. With the default values,
        // holding the pointer in a tutorial zone gives 0.8 if ReduceTimeWhenDrawing is on, and 0.1
        // if it is off.
        var mayDraw = (!IsTutoLevel || InTutoZone) && !EndReached && !showingVideo;
        if (ReduceTimeWhenDrawing && Input.PointerHeld && mayDraw) return _inBoost ? DrawTimeScaleInBoost : DrawTimeScale;
        return InTutoZone ? TutoTimeScale : CurrentTimeScale;
    }

    void ResetDrawing()
    {
        ResetSegments();
        _spawnedRampDonut = false;
    }

    /// <summary>
    /// Null when the pointer's ray does not meet the plane; callers then skip the step that needs
    /// the point.
    /// </summary>
    Vector3? FingerOn(Plane plane) => cam.ScreenToRay(Input.PointerPosition).Meet(plane);

    void StartStroke()
    {
        if (IsTutoLevel && !InTutoZone && !TutorialManager.Instance.TutoFinished) return;
        if (!HasIce)
        {
            UIController.Instance.ShowNoMoreIceText();
            return;
        }
        if (FingerOn(_drawingPlane) is not { } finger) return;
        _pen.PutDownAt(finger);
        // Beyond the end line no ramp is created, so no stroke begins, although the pen has
        // already moved to the finger.
        if (finger.X > EndLine) return;

        if (GuideStart is { } guide) _pen.StartFrom(SnappedToGuide(finger, guide));
        Ramp.StepZOffset();
        _pen.BeginStroke();
        // From here on UpdateRamps finds a ramp and drags or ends it instead of waiting for a
        // press.
        CurrentRamp = CreateRamp(IsBoosting, 0);
        playerReference.CursorPos = _pen.Tip;
        playerReference.IsDrawingPlatform = true;
        StartTrail(_pen.Start);
    }

    void DragStroke()
    {
        if (FingerOn(_drawingPlane) is { } finger)
        {
            _pen.MoveTo(finger);
            // Without a guide the comparison with null is false and the stroke goes on. With one,
            // a finger to its left moves the pen but stretches nothing.
            if (finger.X < GuideStart?.X) return;
            if (finger.X > EndLine)
            {
                HoldAtEndLine();
                return;
            }
            FollowFinger();
        }
        if (FingerOn(TrailPlane) is { } tip && _currentTrail.Exists()) _currentTrail.Transform.Position = tip;
        playerReference.CursorPos = _pen.Tip;
    }

    void HoldAtEndLine()
    {
        // The tip is pinned to the end line at the height where the segment started, so a finger
        // beyond the line cannot lift or lower it. The ring appears on the first such frame, and
        // not again until ResetDrawing clears the flag.
        _pen.MoveTo(_pen.Tip with { X = EndLine, Y = _pen.Start.Y });
        if (!_spawnedRampDonut) SpawnBlurryDonut(_pen.Start.Y);
        _spawnedRampDonut = true;
    }

    void FollowFinger()
    {
        // The ramp is stretched to the held tip before it is completed, so a full segment gets its
        // whole length. If ice remains the stroke chains into another segment; if not, it ends
        // with the message.
        var full = _pen.HoldToOneSegment(PlateformLength);
        StretchCurrentRamp();
        if (full && HasIce) CompleteRamp(chain: true);
        else if (full) RunOutOfIce();
        playerReference.AnimController.TargetPos.Position = _pen.Tip;
    }

    void RunOutOfIce()
    {
        EndStroke();
        _pen.CatchUp();
        UIController.Instance.ShowNoMoreIceText();
    }

    void EndStroke()
    {
        CompleteRamp(chain: false);
        playerReference.IsDrawingPlatform = false;
        StopTrail();
    }

    void StopTrail()
    {
        if (_currentTrail.Exists()) _currentTrail.Emitting = false;
    }

    void DestroyTrail() => _currentTrail?.Owner.Destroy();

    /// <summary>
    /// In a tutorial zone the released ramp costs no ice and is checked by the tutorial. Elsewhere
    /// it uses ice, and once EndReached is set a release does nothing, so lifting the finger cannot
    /// cut the final ramp short.
    /// </summary>
    void FinishReleasedStroke()
    {
        if (!Input.PointerReleased || !CurrentRamp.Exists()) return;
        if (InTutoZone)
        {
            ForceCompleteRamp(useCapacity: false);
            CheckRamp();
        }
        else if (!EndReached) ForceCompleteRamp(useCapacity: true);
    }
}
