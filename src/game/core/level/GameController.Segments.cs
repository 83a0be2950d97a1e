// Making, completing and removing the segments of drawn ramps.
public sealed partial class GameController
{
    const int SegmentsPerHapticTick = 3;
    const int MaxClosingSteps = 10;
    const float NegligibleSquaredLength = 0.0001f;
    const float CullDistance = 100;

    /// <summary>Segments made this level on each of the two ramp lines; they number the segments' names.</summary>
    public static List<int> s_RampCounters = [0, 0];

    public float PlateformWidth = 5;
    public float PlateformHeight = 0.5f;
    public float PlateformLength = 1;
    public required ParticleSystem FX_Plateform;

    /// <summary>The segment under construction.</summary>
    public Ramp? CurrentRamp;

    List<Ramp> _ramps = [];
    int _rampHapticsCpt;

    public IReadOnlyList<Ramp> DrawnRamps => _ramps;

    public Ramp CreateRamp(bool isBoost, int rampLineIndex)
    {
        if (rampLineIndex == 0 && !InTutoZone && !_inBoost) playerReference.IceBucket.ConsumePlatform();
        s_RampCounters[rampLineIndex]++;
        var ramp = Scene.Add(Template(new Ramp { StartPos = _drawStartPos, EndPos = _drawStartPos, InLooping = _isDrawingLooping }));
        ramp.Init(Skin, rampLineIndex, isBoost, overrideWidth: false, grow: true);
        FlashAndSettle(ramp.MeshRenderer, isBoost);
        _ramps.Add(ramp);
        return ramp;
    }

    public void CompleteRamp(bool chain)
    {
        if (_rampHapticsCpt++ % SegmentsPerHapticTick == 0) TriggerHaptics(HapticFeedbackType.SelectionChange);
        if (ClampToOneSegment()) StretchCurrentRamp();

        var completed = CurrentRamp;
        if (chain && completed.Exists())
        {
            _drawStartPos = _drawEndPos;
            CurrentRamp = CreateRamp(IsBoosting || completed.IsBoostRamp, 0);
            CurrentRamp.UVStart = completed.UVEnd;
            completed.LinkTo(CurrentRamp);
        }
        else if (!InTutoZone) CurrentRamp = null;
        if (completed.Exists()) completed.SpawnSprinkles();
    }

    /// <summary>Finishes the stroke where the finger left it.</summary>
    public void ForceCompleteRamp(bool useCapacity)
    {
        var end = _drawEndPos;
        var remaining = end - _drawStartPos;
        for (var step = 0; step < MaxClosingSteps && remaining.LengthSquared() > NegligibleSquaredLength; step++)
        {
            if (useCapacity && !HasIce) break;
            if (remaining.Length() < PlateformLength && CurrentRamp.Exists() && EndReached) AddClosingSegment(CurrentRamp, end);
            else CompleteRamp(chain: false);
            remaining -= remaining.ClampLength(PlateformLength);
            if (useCapacity && !_inBoost) playerReference.IceBucket.ConsumePlatform();
        }
        playerReference.IsDrawingPlatform = false;
    }

    public void ClearRamps()
    {
        foreach (var ramp in _ramps)
        {
            // Hidden at once, or an obstacle that a retry restarts in this frame would be stopped by it again.
            ramp.Owner.SetActive(false);
            ramp.Destroy();
        }
        _ramps.Clear();
        CurrentRamp = null;
        _currentTrail?.Owner.Destroy();
    }

    /// <summary>The burst of an exploding segment.</summary>
    public void SpawnFX_Plateform(Ramp ramp)
    {
        var burst = FX_Plateform.Spawn(ramp.Transform.Position, CleanRoot);
        burst.StartColors = ramp.Skin.ParticlesColor;
        burst.EmitFrom = ramp.MeshFilter.Mesh;
        burst.Play();
    }

    void AddClosingSegment(Ramp last, Vector3 end)
    {
        var closing = CreateRamp(IsBoosting, 0);
        closing.EndPos = end;
        last.LinkTo(closing);
    }

    /// <summary>True when the finger was more than one segment from the segment's start.</summary>
    bool ClampToOneSegment()
    {
        var reach = _drawEndPos - _drawStartPos;
        if (reach.Length() <= PlateformLength) return false;
        _drawEndPos = _drawStartPos + reach.Normalized() * PlateformLength;
        return true;
    }

    void StretchCurrentRamp()
    {
        if (!CurrentRamp.Exists()) return;
        (CurrentRamp.StartPos, CurrentRamp.EndPos) = (_drawStartPos, _drawEndPos);
        CurrentRamp.Refresh();
        if (CurrentRamp.PreviousRamp.Exists()) CurrentRamp.PreviousRamp.Refresh();
    }

    void FlashAndSettle(MeshRenderer slab, bool isBoost)
    {
        const float SettleSeconds = 1, FlashSeconds = 0.7f;
        slab.Properties = new PropertyBlock { Color = Skin.StartColor, AddColor = Color.White, Boost = isBoost ? 1 : null };

        // One tween for both changes, each on its own out-quad curve: a drawing frame makes dozens of segments.
        Tween.Value(0, SettleSeconds, SettleSeconds, seconds =>
        {
            slab.Properties.Color = Color.Lerp(Skin.StartColor, Skin.CompleteColor, Ease.OutQuad.At(seconds / SettleSeconds));
            slab.Properties.AddColor = Color.White * (1 - Ease.OutQuad.At(seconds / FlashSeconds));
        }).Eased(Ease.Linear).Unscaled().TiedTo(slab);
    }

    void CullRampsLeftBehind()
    {
        for (var i = _ramps.Count - 1; i >= 0; i--)
        {
            var (ramp, cameraX) = (_ramps[i], CameraRig.Instance.Transform.Position.X);
            if (ramp == CurrentRamp || ramp.EndPos.X + CullDistance >= cameraX || ramp.StartPos.X >= cameraX) continue;
            ramp.Destroy();
            _ramps.RemoveAt(i);
        }
    }
}
