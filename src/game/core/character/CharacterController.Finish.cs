// The character's part of the ending: the final ramp, the jump or flip, and the panel it meets.
public partial class CharacterController
{
    /// <summary>The share of the backflip that is played in the air.</summary>
    const float AirborneShareOfFlip = 0.7f;

    /// <summary>The end sequence is moving the character.</summary>
    public bool InAnim;

    float _startAnimYpos;

    /// <summary>The height at which the end line was crossed.</summary>
    public float StartAnimYPos => _startAnimYpos;

    /// <summary>
    /// Stores the height at the moment of the call, so it has to run before Jump or FrontFlip moves
    /// the runner.
    /// </summary>
    public void CrossedTheLine() => _startAnimYpos = Transform.Position.Y;

    public void Jump(float duration, Vector3 endPos, float jumpForce)
    {
        Animator.CrossFade("FinalJump", 0.2f, BodyLayer);
        FXSlide.Stop();
        // The spin and the leap share one duration and so end together, with the model turned 200
        // degrees clockwise.
        Transform.RotateBy(new Vector3(0, 0, -200), duration).Eased(Ease.OutCubic);
        Transform.JumpTo(endPos, jumpForce, duration);
    }

    public void FrontFlip(float duration, Vector3 endPos, float jumpForce)
    {
        FXSlide.Stop();
        // The tilt left over from the ramp is gone after the first third of the flight, so the
        // flip starts from a level body.
        Transform.RotateLocalTo(Vector3.Zero, duration * 0.33f);
        Transform.JumpTo(endPos, jumpForce, duration).Eased(Ease.Linear).OnComplete(EndFlip);

        // The playback speed that fits 70% of the clip into the flight. A clip of 1 second and a
        // flight of 2 give 0.7 * 1 / 2 = 0.35. A missing clip counts as 1 second long, and
        // duration must be above zero.
        var airborneSpeed = AirborneShareOfFlip * (GetAnimationClipByName("Backflip")?.Length ?? 1) / duration;
        Animator.Play("Backflip");
        Animator.SetFloat("BackflipMult", airborneSpeed);
        // Waits out the flight, then brings the speed back to 1 within 0.2 seconds, so the last
        // 30% of the flip plays on the ground at about its normal pace.
        Tween.Value(airborneSpeed, 1, 0.2f, speed => Animator.SetFloat("BackflipMult", speed)).After(duration).TiedTo(this);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        // The tag sits on the collider's own object, while the panel is looked for among its
        // parents. A tagged collider without a panel is ignored, as is a touch while the level
        // isn't playing.
        if (other.Owner.Tag != Layers.ScorePanelTag || !Game.IsLevelPlaying || other.InParents<EndingPanel>() is not { } panel) return;
        // Ends the sprinkles that OnUpdate asks for through ShakeFinalRamp.
        InAnim = false;
        Game.TriggerHaptics(HapticFeedbackType.ImpactHeavy);
        CameraRig.Instance.Target = null;
        if (panel.Glass.Exists()) SmashInto(panel);
        else LandOn(panel);
        TrackingManager.LogAppEvent("PlayerHitTheEnd", null, new() { ["Panel"] = panel.Value });
    }

    void SmashInto(EndingPanel panel)
    {
        Game.OnPlayerEnteredScorePanelGlassVersion(panel);
        FXSlide.Stop();
        panel.BreakGlass(Transform.Position);
    }

    void LandOn(EndingPanel panel)
    {
        // Hides the model only. This component keeps running, and its position still serves as the
        // centre of the wave below.
        VisualRoot.SetActive(false);
        Game.OnPlayerEnteredScorePanel(panel);
        Game.StartWave(Transform.Position);
    }

    void EndFlip()
    {
        CameraRig.Instance.StopFallingLines();
        Game.TriggerHaptics(HapticFeedbackType.ImpactHeavy);
        FXSlide.Stop();
    }

    void ShakeFinalRamp()
    {
        // StepOnGround no longer runs once the end is reached, so the ramp needs a cast of its own
        // here. The radius is 3, against 1 in normal running.
        if (RampOf(CastDown(Transform.Position + Transform.Up * ProbeHeight)) is { } ramp) DropSprinkles(ramp, radius: 3);
    }
}
