// Turning the pointer into strokes.
public sealed partial class GameController
{
    const float TrailFadeSeconds = 0.6f;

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

    TrailRenderer? _currentTrail;
    Plane _drawingPlane;
    Vector3 _drawStartPos, _drawEndPos;
    bool _spawnedRampDonut;

    bool HasIce => playerReference.IceBucket.PlateformCapacity >= 1;

    static float EndLine => WorldBuilder.Instance.EndLinePosX;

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
        if (_currentTrail.Exists()) Tween.Delay(TrailFadeSeconds, _currentTrail.Owner.Destroy).TiedTo(_currentTrail);
        _currentTrail = TrailPrefab.Spawn(pos, Transform);
        _currentTrail.Owner.SetActive(true);
        _currentTrail.Emitting = true;
    }

    float WantedTimeScale(bool showingVideo)
    {
        var mayDraw = (!IsTutoLevel || InTutoZone) && !EndReached && !showingVideo;
        if (ReduceTimeWhenDrawing && Input.PointerHeld && mayDraw) return _inBoost ? DrawTimeScaleInBoost : DrawTimeScale;
        return InTutoZone ? TutoTimeScale : CurrentTimeScale;
    }

    void ResetDrawing()
    {
        s_RampCounters = [0, 0];
        _ramps = [];
        _playerCrossTheLine = _spawnedRampDonut = false;
    }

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
        _drawStartPos = _drawEndPos = finger;
        if (finger.X > EndLine) return;

        if (GuideStart is { } guide) _drawStartPos = SnappedToGuide(finger, guide);
        Ramp.StepZOffset();
        _rampHapticsCpt = 0;
        CurrentRamp = CreateRamp(IsBoosting, 0);
        playerReference.CursorPos = _drawEndPos;
        playerReference.IsDrawingPlatform = true;
        StartTrail(_drawStartPos);
    }

    void DragStroke()
    {
        if (FingerOn(_drawingPlane) is { } finger)
        {
            _drawEndPos = finger;
            if (finger.X < GuideStart?.X) return;
            if (finger.X > EndLine)
            {
                HoldAtEndLine();
                return;
            }
            FollowFinger();
        }
        if (FingerOn(TrailPlane) is { } tip && _currentTrail.Exists()) _currentTrail.Transform.Position = tip;
        playerReference.CursorPos = _drawEndPos;
    }

    void HoldAtEndLine()
    {
        _drawEndPos = _drawEndPos with { X = EndLine, Y = _drawStartPos.Y };
        if (!_spawnedRampDonut) SpawnBlurryDonut(_drawStartPos.Y);
        _spawnedRampDonut = true;
    }

    void FollowFinger()
    {
        var full = ClampToOneSegment();
        StretchCurrentRamp();
        if (full && HasIce) CompleteRamp(chain: true);
        else if (full) RunOutOfIce();
        playerReference.AnimController.TargetPos.Position = _drawEndPos;
    }

    void RunOutOfIce()
    {
        EndStroke();
        _drawStartPos = _drawEndPos;
        UIController.Instance.ShowNoMoreIceText();
    }

    void EndStroke()
    {
        CompleteRamp(chain: false);
        playerReference.IsDrawingPlatform = false;
        if (_currentTrail.Exists()) _currentTrail.Emitting = false;
    }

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
