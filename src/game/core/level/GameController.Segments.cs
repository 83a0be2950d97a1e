// Making, completing and removing the segments of drawn ramps.
public sealed partial class GameController
{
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

    public IReadOnlyList<Ramp> DrawnRamps => _ramps;

    public Ramp CreateRamp(bool isBoost, int rampLineIndex)
    {
        if (rampLineIndex == 0 && !InTutoZone && !_inBoost) playerReference.IceBucket.ConsumePlatform();
        s_RampCounters[rampLineIndex]++;
        var ramp = Scene.Add(Template(new Ramp { StartPos = _pen.Start, EndPos = _pen.Start, InLooping = _pen.IsDrawingLooping }));
        ramp.Init(Skin, rampLineIndex, isBoost, overrideWidth: false, grow: true);
        FlashAndSettle(ramp.MeshRenderer, isBoost);
        _ramps.Add(ramp);
        return ramp;
    }

    /// <summary>
    /// Ends the current segment and, with chain, opens the next one joined to it. Without chain
    /// CurrentRamp is cleared, except in a tutorial zone, where CheckRamp still has to judge it.
    /// </summary>
    public void CompleteRamp(bool chain)
    {
        if (_pen.CountCompleted()) TriggerHaptics(HapticFeedbackType.SelectionChange);
        if (_pen.HoldToOneSegment(PlateformLength)) StretchCurrentRamp();

        var completed = CurrentRamp;
        if (chain && completed.Exists())
        {
            _pen.CatchUp();
            CurrentRamp = CreateRamp(IsBoosting || completed.IsBoostRamp, 0);
            // Texture u runs along the stroke, so starting where the last segment ended keeps the
            // pattern unbroken across the joint.
            CurrentRamp.UVStart = completed.UVEnd;
            completed.LinkTo(CurrentRamp);
        }
        else if (!InTutoZone) CurrentRamp = null;
        // Comes after the linking because SpawnSprinkles reads NextRamp to decide whether this
        // segment ends the stroke and gets an edge cluster.
        if (completed.Exists()) completed.SpawnSprinkles();
    }

    /// <summary>Finishes the stroke where the finger left it.</summary>
    public void ForceCompleteRamp(bool useCapacity)
    {
        var end = _pen.Tip;
        var remaining = _pen.Reach;
        // Each pass takes up to one PlateformLength off the reach: with a length of 1, a reach of
        // 2.5 goes to 1.5, 0.5 and 0 in three passes. The threshold is a squared length, so it
        // stands for 0.01 units.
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
        DestroyTrail();
    }

    public void DestroyChainRamp(Ramp endRamp)
    {
        // CreateRampGraph follows the PreviousRamp links and returns a finished array, so
        // destroying segments in the loop can't break the walk.
        foreach (var ramp in CreateRampGraph(endRamp).Prepend(endRamp))
        {
            _ramps.Remove(ramp);
            ramp.Destroy();
        }
        if (CurrentRamp == endRamp) CurrentRamp = null;
        DestroyTrail();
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

    void ResetSegments()
    {
        s_RampCounters = [0, 0];
        _ramps = [];
    }

    void StretchCurrentRamp()
    {
        if (!CurrentRamp.Exists()) return;
        (CurrentRamp.StartPos, CurrentRamp.EndPos) = (_pen.Start, _pen.Tip);
        CurrentRamp.Refresh();
        // The previous segment's end normals are averaged with this one's direction, so they go
        // stale when this end moves.
        if (CurrentRamp.PreviousRamp.Exists()) CurrentRamp.PreviousRamp.Refresh();
    }

    void FlashAndSettle(MeshRenderer slab, bool isBoost)
    {
        const float SettleSeconds = 1, FlashSeconds = 0.7f;
        slab.Properties = new PropertyBlock { Color = Skin.StartColor, AddColor = Color.White, Boost = isBoost ? 1 : null };

        // One tween for both changes, each on its own out-quad curve: a drawing frame makes dozens of segments.
        Tween.Value(0, SettleSeconds, SettleSeconds, seconds =>
        {
            // The tween is linear, so its value is the seconds elapsed. At 0.35 s the flash is
            // halfway through its 0.7 s, where out-quad gives 0.75 and a quarter of the white is
            // left.
            slab.Properties.Color = Color.Lerp(Skin.StartColor, Skin.CompleteColor, Ease.OutQuad.At(seconds / SettleSeconds));
            slab.Properties.AddColor = Color.White * (1 - Ease.OutQuad.At(seconds / FlashSeconds));
        }).Eased(Ease.Linear).Unscaled().TiedTo(slab);
    }

    void CullRampsLeftBehind()
    {
        var cameraX = CameraRig.Instance.Transform.Position.X;
        // Runs backwards so that RemoveAt doesn't shift segments still to be visited.
        for (var i = _ramps.Count - 1; i >= 0; i--)
        {
            var ramp = _ramps[i];
            // With the camera at x 250, a segment ending at 149 goes and one ending at 150 stays.
            // Testing the start too spares a segment drawn backwards that begins ahead of the
            // camera.
            if (ramp == CurrentRamp || ramp.EndPos.X + CullDistance >= cameraX || ramp.StartPos.X >= cameraX) continue;
            ramp.Destroy();
            _ramps.RemoveAt(i);
        }
    }
}
