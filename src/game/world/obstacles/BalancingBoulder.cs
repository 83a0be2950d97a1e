/// <summary>A pendulum. A ramp near its head either stops it or is broken by it.</summary>
public sealed class BalancingBoulder : Component
{
    const float SwingDegrees = 45;

    public required Transform AxeRoot;

    /// <summary>The swinging head.</summary>
    public required Transform SphereOrigin;

    public float MoveDuration = 5;
    public bool CanFreeze;
    public AppearanceProbabilityRanges? AppearanceProbabilityRanges;

    MotionClock _swing;
    Vector3 _anglesAtSetOff;
    float _firstSwing, _arm, _swingsShown = float.NaN;
    RampSensor.Lookout _rampLookout;

    /// <summary>Plays on a swing that a ramp stopped.</summary>
    public void RestartMovement() => _swing.Go();

    protected override void OnStart()
    {
        _firstSwing = Rng.Game.Value() > 0.5f ? -SwingDegrees : SwingDegrees;
        _anglesAtSetOff = AxeRoot.Angles;
        _arm = Vector3.Distance(SphereOrigin.Position, AxeRoot.Position);
        _swing.SetOff();
    }

    protected override void OnUpdate()
    {
        if (!RampSensor.MayBeNear(ref _rampLookout, AxeRoot.Position, _arm)) return;
        foreach (var collider in RampSensor.RampsNear(SphereOrigin))
        {
            if (CanFreeze) _swing.Stop();
            else collider.Get<Ramp>()?.Explode();
        }
    }

    /// <summary>Back on, the arm is at once where it would have been, for what looks for it before the frame's end.</summary>
    protected override void OnEnable()
    {
        if (_swing.HasSetOff) OnLateUpdate();
    }

    /// <summary>Each swing runs the shortest way to the other side, eased in and out; the first starts from the resting angle.</summary>
    protected override void OnLateUpdate()
    {
        var swings = _swing.Elapsed / MoveDuration;
        if (swings == _swingsShown) return;
        _swingsShown = swings;
        var done = (int)swings;
        var to = done % 2 == 0 ? _firstSwing : -_firstSwing;
        var from = done == 0 ? _anglesAtSetOff : new Vector3(0, 0, -to);
        var eased = Ease.InOutQuad.At(swings - done);
        AxeRoot.Angles = from + eased * new Vector3(FloatMath.DeltaAngle(from.X, 0), FloatMath.DeltaAngle(from.Y, 0), FloatMath.DeltaAngle(from.Z, to));
    }
}
