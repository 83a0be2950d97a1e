// The laser from the hand to the drawing point, and the looks of the boost and of a revive.
public partial class CharacterController
{
    const float ShrunkBelt = 0.1f;
    const float BeltWarningSeconds = 1.5f;
    /// <summary>
    /// One blink is 0.15 seconds hidden and 0.15 shown. For 5 seconds of invincibility the blinking
    /// starts at 3.5 and has time for five blinks.
    /// </summary>
    const float BeltBlinkSeconds = 0.15f;

    public required LineRenderer Line;
    public required Transform Hand;
    public required ParticleSystem FXLaserBasic, FXLaserBoost, FXSlideBasic, FXSlideBoost, FX_Landing, FX_Fever;
    public required Material BasicLineMat, BoostLineMat;
    public required SceneObject FX_Fire;

    /// <summary>Shown while the character can't be hurt; its first child is what blinks.</summary>
    public required SceneObject IceCubeBelt;

    /// <summary>The drawing point, where the laser ends.</summary>
    public Vector3 CursorPos;

    public bool IsDrawingPlatform;
    public bool LaserFXEnabled = true;

    /// <summary>
    /// Empty until ToggleBoostVisuals first runs, which Init sees to. Code that uses FXLaser or
    /// FXSlide, such as StepOnGround and Death, relies on that.
    /// </summary>
    ParticleSystem _currentFX_Laser = null!, _currentFX_Slide = null!;
    Tween? _blinkTween;

    public ParticleSystem FXLaser => _currentFX_Laser;

    public ParticleSystem FXSlide => _currentFX_Slide;

    SceneObject BlinkingPart => IceCubeBelt.Transform.Children[0].Owner;

    /// <summary>
    /// Swaps the current effects first, then silences the pair that is no longer current, so that
    /// the old laser and slide don't linger beside the new ones.
    /// </summary>
    public void ToggleBoostVisuals(bool boost)
    {
        (_currentFX_Laser, _currentFX_Slide) = boost ? (FXLaserBoost, FXSlideBoost) : (FXLaserBasic, FXSlideBasic);
        (boost ? FXLaserBasic : FXLaserBoost).Owner.SetActive(false);
        (boost ? FXSlideBasic : FXSlideBoost).Stop();
        Line.SharedMaterial = boost ? BoostLineMat : BasicLineMat;
        if (boost)
        {
            FX_Fever.Play();
            IceCubeBelt.SetActive(true);
            IceCubeBelt.Transform.ScaleTo(1, 0.2f);
            return;
        }
        FX_Fever.Stop();
        // The belt is hidden once it has shrunk; hiding it at once would cut the animation off.
        IceCubeBelt.Transform.ScaleTo(ShrunkBelt, 0.2f).OnComplete(() => IceCubeBelt.SetActive(false));
    }

    public void OnRevive()
    {
        // A shrink still under way from ToggleBoostVisuals would fight the growth below and hide
        // the belt at its end.
        Tween.KillAll(IceCubeBelt.Transform);
        IceCubeBelt.SetActive(true);
        BlinkingPart.SetActive(true);
        IceCubeBelt.Transform.ScaleFromTo(ShrunkBelt, 1, 0.2f).OnComplete(() => _blinkTween?.Kill());
    }

    /// <summary>Blinks the belt for the last moments of <paramref name="time"/> seconds of invincibility.</summary>
    public void StartBeltBlink(float time) => Tween.Delay(time - BeltWarningSeconds, BlinkBelt).TiedTo(this);

    public void EndInvincibility()
    {
        IsInvicible = false;
        ToggleBoostVisuals(false);
    }

    public void HideLaser() => ShowLaser(false);

    protected override void OnLateUpdate()
    {
        if (!Game.IsLevelPlaying) return;
        // Idle, digging and rolling leave the arm to the animation, even while the player draws.
        var pointing = IsDrawingPlatform && _currentState is CharacterState.Walking or CharacterState.Falling or CharacterState.Sliding;
        AnimController.TogglePointing(pointing);
        // Turning LaserFXEnabled off prevents showing the laser but not hiding it, so one already
        // lit still goes out when the pointing ends.
        if (!pointing || LaserFXEnabled) ShowLaser(pointing);
        // Done in the late update, after OnUpdate has moved the runner, so the line doesn't trail
        // behind the hand.
        if (pointing) Line.SetPoints(Hand.Position, CursorPos);
    }

    void ShowLaser(bool show)
    {
        FXLaser.Owner.SetActive(show);
        Line.Owner.SetActive(show);
    }

    void BlinkBelt() => _blinkTween = Tween.Sequence(
        Tween.Call(() => BlinkingPart.SetActive(false)), Tween.Interval(BeltBlinkSeconds),
        Tween.Call(() => BlinkingPart.SetActive(true)), Tween.Interval(BeltBlinkSeconds)).Looped(Tween.Forever).TiedTo(this);
}
