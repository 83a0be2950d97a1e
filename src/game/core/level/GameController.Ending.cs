// From the finish line to the top of the final ramp, which the remaining ice builds by itself.
public sealed partial class GameController
{
    /// <summary>
    /// Distance before the end line at which the crossing effects start; the final ride itself
    /// waits for the line.
    /// </summary>
    const float FinishLineLead = 4;
    const float LongestGrowthSeconds = 3.5f;
    const int IceForLongestGrowth = 50;
    const float SlowMotionProgress = 0.85f;
    /// <summary>
    /// Serves both as the ratio each level starts with and as the verdict given to a ramp too short
    /// for the gauge.
    /// </summary>
    const float ShortRampRatio = 0.5f;

    /// <summary>
    /// Not a unit vector: 10 steps go 10 right and 10 up, about 14.1 units in all.
    /// </summary>
    static readonly Vector3 Diagonal = new(1, 1, 0);

    public required SceneObject BlurryDonutPrefab;
    public bool UseIntercativeEnding;
    public float SecondPerRamp = 0.04f;
    public float FinishRampOffset = 1;

    /// <summary>A final ramp whose half length is below this has no slow motion and no gauge.</summary>
    public float MinFinalRampLength = 10;

    /// <summary>The runner has passed the end line.</summary>
    public bool EndReached;

    /// <summary>The gauge's verdict, from 0 to 1.</summary>
    public float JumpForceAdderRatio = ShortRampRatio;

    /// <summary>
    /// The runner's current move up the ramp. HurryToRampEnd replaces it and PrepareJump kills it,
    /// so that two moves do not pull on the runner together.
    /// </summary>
    public Tween? EndRunAnimTween;

    bool _playerCrossTheLine, _validateEndScore, _showEndWidget, _failedQTE;
    Vector3 _drawPosFinish;

    /// <summary>The ramp's start, and its length from there, in steps along the diagonal.</summary>
    float _finishRampOffsetMult, _finishRampPosMultiplicator;

    Tween? _rampMultTween;

    /// <summary>
    /// The bound is exclusive: 0.99 is not perfect, 0.995 is.
    /// </summary>
    public static bool IsPerfectJump(float ratio) => ratio > 0.99f;

    public void OnPlayerCrossTheLine()
    {
        SpawnBlurryDonut(playerReference.Transform.Position.Y + 1);
        OnCrossTheLine?.Invoke();
        CancelBoost();
        playerReference.IsInvicible = false;
    }

    /// <summary>The ring that marks the end line.</summary>
    public void SpawnBlurryDonut(float y)
    {
        // The ring stands 2 units before the end line, and is switched off after its half second
        // rather than destroyed.
        var ring = BlurryDonutPrefab.Spawn(new Vector3(EndLine - 2, y, 0), CleanRoot, BlurryDonutPrefab.Transform.Rotation);
        ring.InChildren<SpriteRenderer>()?.FadeFromTo(0.5f, 0, 0.5f).Eased(Ease.InQuad);
        ring.Transform.ScaleFromTo(0, 10, 0.5f).Eased(Ease.InQuad).OnComplete(() => ring.SetActive(false));
    }

    public void StartFinishAnim()
    {
        var player = playerReference;
        if (IsTutoLevel)
            TrackingManager.LogAppEvent("tutoPassed", null, new() { ["TutoIndex"] = TutorialManager.Instance.TutoZones.Length - 1 });
        player.InAnim = true;
        player.FXLaser.Owner.SetActive(true);
        player.Transform.RotateTo(new Vector3(0, 0, 45), 0.2f);
        ShowBoost(false);

        // The ride is planned from the ice in the bucket, so this comes before the animation that
        // empties the bar.
        var ride = PlanFinalRide(player);
        player.CursorPos = _drawPosFinish = ride.startPlayerPos;
        CameraRig.Instance.GoToFinishMode();
        player.IceBucket.EmptyBarAnim(ride.finishAnimDuration);
        player.IsDrawingPlatform = true;
        // Two tweens in a row move the ramp's tip: this one opens the offset in 0.05 s, then
        // GrowFinalRamp adds the length.
        _rampMultTween = Tween.Value(0, FinishRampOffset, 0.05f, offset => _finishRampOffsetMult = offset)
            .Eased(Ease.Linear).TiedTo(player).OnComplete(() => GrowFinalRamp(ride));

        player.SetState(CharacterState.Walking, force: true, isFinal: true);
        // The ride lasts 0.3 s longer than the growth, so the ramp stays ahead of the runner. With
        // 20 ice and the default pace, growth ends at 0.05 + 0.8 = 0.85 s and the ride at 1.1 s.
        EndRunAnimTween = player.Transform.MoveTo(ride.finalPos, ride.finishAnimDuration + 0.3f)
            .Eased(Ease.Linear).OnUpdate(() => SlowDownNearTheTop(ride)).OnComplete(EndRide);
    }

    public void DrawFinishRamps()
    {
        // Does nothing until the final ride or the looping needs ramps. The first pass puts the
        // pen down and creates a ramp; later passes build toward a tip that the tweens move, on
        // the circle while looping and on the diagonal otherwise.
        if (!playerReference.IsDrawingPlatform && !_pen.IsDrawingLooping) return;
        if (CurrentRamp.Exists()) BuildToward(_pen.IsDrawingLooping ? _pen.LoopingTip(loopingRadius, PlateformWidth) : FinalRampTip());
        else if (_pen.IsDrawingLooping) _pen.CatchUp();
        else
        {
            _pen.PutDownAt(_drawPosFinish + Diagonal * _finishRampOffsetMult);
            CurrentRamp = CreateRamp(IsBoosting, 0);
        }
        playerReference.CursorPos = _pen.Tip;
    }

    /// <summary>Only the first ratio of a level counts.</summary>
    public void ValidateEndScore(float ratio)
    {
        // Later calls change nothing. The flag also stops the slow motion from setting the time
        // scale, and lets EndRide go straight to the end of the ride.
        if (_validateEndScore) return;
        JumpForceAdderRatio = ratio;
        _validateEndScore = true;
        OnEndRampComplete(abortable: true);
    }

    public void OnEndRampComplete(bool abortable)
    {
        // A perfect ratio leaves the runner on its ride while the looping is built ahead of it,
        // and the looping stops the building itself. Any other ratio stops it now, and an
        // abortable call also rushes the runner to the tip.
        if (IsPerfectJump(JumpForceAdderRatio))
        {
            _rampMultTween?.Kill();
            CreateRampLooping();
            return;
        }
        // Comes before the building stops, because the runner's target is the pen's tip as it
        // stands now.
        if (abortable) HurryToRampEnd();
        StopEndRampBuilding();
    }

    public void StopEndRampBuilding()
    {
        _pen.StopLooping();
        playerReference.FXLaser.Owner.SetActive(false);
        playerReference.IsDrawingPlatform = false;
        CompleteRamp(chain: false);
    }

    void ResetEndSequence()
    {
        _playerCrossTheLine = _validateEndScore = _showEndWidget = _failedQTE = false;
        _finishRampOffsetMult = _finishRampPosMultiplicator = 0;
        JumpForceAdderRatio = ShortRampRatio;
    }

    /// <summary>
    /// Two thresholds, each acted on once. With the end line at 100, the crossing effects start
    /// past 96 and the ride past 100; a runner that leaps over both in one step gets both, in this
    /// order.
    /// </summary>
    void WatchTheFinish()
    {
        var x = playerReference.Transform.Position.X;
        if (x > EndLine - FinishLineLead && !_playerCrossTheLine)
        {
            OnPlayerCrossTheLine();
            _playerCrossTheLine = true;
        }
        if (x <= EndLine || EndReached) return;
        EndReached = true;
        playerReference.CrossedTheLine();
        StartFinishAnim();
    }

    FinalRide PlanFinalRide(PlayerController player)
    {
        // Lengths are in steps along the diagonal. With 30 ice, a segment length of 2 and the
        // default settings, the half length is 30, the growth takes 1.2 s and the ride ends 31 to
        // the right and 31 up. At 100 ice the time is capped at 3.5 s. With the interactive
        // ending, 60 ice also takes 3.5 s instead of 2.4, which leaves time for the gauge.
        var ice = player.IceBucket.PlateformCapacity;
        var halfLength = PlateformLength * ice * 0.5f;
        var clamped = UseIntercativeEnding && ice > IceForLongestGrowth;
        var seconds = clamped ? LongestGrowthSeconds : MathF.Min(ice * SecondPerRamp, LongestGrowthSeconds);
        Log.Info(clamped ? "End Widget trigger => end anim clamped to 3.5s" : $"No End anim => end anim is: {seconds}");
        var start = player.Transform.Position;
        return new FinalRide(halfLength, seconds, start, start + Diagonal * (halfLength + FinishRampOffset));
    }

    bool IsLong(FinalRide ride) => ride.halfLength >= MinFinalRampLength;

    Vector3 FinalRampTip() => _drawPosFinish + Diagonal * (_finishRampPosMultiplicator + _finishRampOffsetMult);

    void GrowFinalRamp(FinalRide ride)
    {
        var growth = Tween.Value(0, ride.halfLength, ride.finishAnimDuration, grown =>
        {
            // Slow motion freezes the tip where it is, though the tween runs on. When fewer than 3
            // steps are left, FinishFinalRamp moves the tip to the full length at once.
            if (!ride.inSlowMotion && !ride.lastRampCreated) _finishRampPosMultiplicator = grown;
            if (IsLong(ride) && ride.halfLength - grown < 3 && !ride.lastRampCreated) FinishFinalRamp(ride);
        }).TiedTo(playerReference);
        // A short ramp has no gauge to give a verdict, so it gives its own when fully grown. At
        // 0.5 it is not perfect, and the runner is rushed to the tip.
        if (!IsLong(ride)) growth.OnComplete(() => ValidateEndScore(ShortRampRatio));
    }

    void FinishFinalRamp(FinalRide ride)
    {
        // Set first, as the growth tween goes on updating and would otherwise finish the ramp
        // again on each step.
        ride.lastRampCreated = true;
        playerReference.LaserFXEnabled = false;
        playerReference.HideLaser();
        _finishRampPosMultiplicator = ride.halfLength;
        Tween.Delay(0.2f, () => ForceCompleteRamp(useCapacity: false)).Unscaled(false).TiedTo(playerReference);
    }

    void BuildToward(Vector3 tip)
    {
        _pen.MoveTo(tip);
        // The tip may have moved more than one segment since the last pass. With a length of 2 and
        // a tip 5 away, two full segments are completed and 1 remains. The loop relies on a
        // chained completion moving the pen's start forward; without that it would not end.
        while (Vector3.Distance(tip, _pen.Start) > PlateformLength)
        {
            _pen.MoveTo(_pen.Start + (tip - _pen.Start).Normalized() * PlateformLength);
            StretchCurrentRamp();
            CompleteRamp(chain: true);
        }
        playerReference.AnimController.TargetPos.Position = _pen.Tip;
    }

    void SlowDownNearTheTop(FinalRide ride)
    {
        // Measured on the runner, not on the ramp: on a ride of 31 steps it triggers after about
        // 26.4. The flag set next lets it happen once per ride.
        if (!IsLong(ride) || ride.inSlowMotion || ride.Progress(playerReference.Transform.Position) <= SlowMotionProgress) return;
        ride.inSlowMotion = true;
        // Once the score is validated the tween writes back the current scale, so it no longer
        // fights whoever sets it.
        Tween.Value(1, 0.02f, 0.5f, scale => CurrentTimeScale = _validateEndScore ? CurrentTimeScale : scale).TiedTo(playerReference);
        if (!UseIntercativeEnding) return;
        // Also makes EndingJumpForce depend on the gauge: a ratio of 0.5 then gives 75% of the
        // force.
        _showEndWidget = true;
        EndWidget.Instance.StartEndCursor(ride.finishAnimDuration);
        playerReference.FX_Fire.SetActive(true);
    }

    void EndRide()
    {
        // Arriving without a verdict means the gauge was missed. The failure is noted before the
        // widget is told, so that PrepareJump makes the runner teeter first.
        if (_validateEndScore)
        {
            OnPlayerAtTheEnd();
            return;
        }
        _failedQTE = true;
        EndWidget.Instance.CheckEndValue(failed: true);
    }

    void HurryToRampEnd()
    {
        // The old move is killed so that its EndRide cannot run as well. The new one takes
        // SecondPerRamp for each segment left: 10 units at a segment length of 2 is 5 segments, or
        // 0.2 s.
        EndRunAnimTween?.Kill();
        var runner = playerReference.Transform;
        var seconds = Vector3.Distance(runner.Position, _pen.Tip) / PlateformLength * SecondPerRamp;
        EndRunAnimTween = runner.MoveTo(_pen.Tip, seconds).Eased(Ease.Linear).OnComplete(OnPlayerAtTheEnd);
    }

    /// <summary>What the steps of one end sequence share.</summary>
    sealed record FinalRide(float halfLength, float finishAnimDuration, Vector3 startPlayerPos, Vector3 finalPos)
    {
        public bool inSlowMotion, lastRampCreated;

        /// <summary>
        /// Share of the straight way covered, from 0 to 1. The default FinishRampOffset keeps the
        /// two ends apart even when no ice is left, so the divisor is not zero.
        /// </summary>
        public float Progress(Vector3 position) => Vector3.Distance(position, startPlayerPos) / Vector3.Distance(finalPos, startPlayerPos);
    }
}
