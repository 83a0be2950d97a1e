// Moving up and down: gravity, the ceiling, the ground, and the throw from the top of a slope.
public partial class CharacterController
{
    /// <summary>
    /// The probe starts 0.7 above the feet and not at them, so a runner that has sunk a little into
    /// the ground still finds its surface below.
    /// </summary>
    const float ProbeHeight = 0.7f, ProbeRadius = 0.25f;
    const float GroundReach = 100, CeilingReach = 10;
    const float FastestFall = 10;
    /// <summary>
    /// Two limits keep the stuck flag from flickering. With a ceiling at 3, the runner is stuck
    /// above 1.5 and free again below 0.75; in between, the flag stays as it was.
    /// </summary>
    const float Headroom = 1.5f, ClearHeadroom = 2.25f;
    const float FallingHeight = 0.5f;
    const float SteepnessInterval = 0.05f, SteepnessBlend = 0.3f, ThrowPerSteepness = 25;
    const float TiltDegreesPerSecond = 100;

    /// <summary>Multiplies gravity.</summary>
    public float Mass;

    /// <summary>
    /// Works together with FallingHeight, and both must be passed. At 0.1 the 0.5 of FallingHeight
    /// decides; a value above 0.5 takes over.
    /// </summary>
    public float _DistanceToBeginFalling = 0.1f;

    /// <summary>The smoothed x of the ground's normal: below zero on a rising slope.</summary>
    public float GroundSteepiness;

    /// <summary>
    /// Taken from the last ramp found under the probe, even from the air. Bare ground leaves it
    /// unchanged.
    /// </summary>
    public bool IsOnBoostRamp;

    protected bool _grounded = true;
    protected float _minDepth, _maxDepth;

    /// <summary>Only y is used.</summary>
    Vector2 _velocity;

    /// <summary>
    /// Written at the end of one update and read by UpdateLocomotion in the next, so movement
    /// follows the slope found a frame earlier. It points straight up when nothing lies below.
    /// </summary>
    Vector3 _floorNormal = Vector3.UnitY;
    Vector3 _posSphereCastCenter;
    float _posSphereCastRadius;
    float _lastSteepinessUpdate;

    public bool IsGrounded => _grounded;

    public float VerticalSpeed => _velocity.Y;

    void StepOnGround()
    {
        // The probe's centre is fixed before Fall moves the runner. The cast then starts from the
        // height before the drop and can't begin beneath a floor that the drop passed through.
        var up = Transform.Up;
        (_posSphereCastCenter, _posSphereCastRadius) = (Transform.Position + up * ProbeHeight, ProbeRadius);
        Fall();
        DuckUnderCeiling(up);

        var hit = CastDown(_posSphereCastCenter);
        var ramp = RampOf(hit);
        _floorNormal = hit?.Normal.WithZ() ?? Vector3.UnitY;
        if (ramp is not null)
        {
            DropSprinkles(ramp, radius: 1);
            IsOnBoostRamp = ramp.IsBoostRamp;
        }

        // The cast distance is that of the circle's centre, so the surface lies one radius
        // further: -0.25 + 0.5 adds 0.25. On flat ground the centre is 0.7 up and the circle stops
        // after 0.45, and 0.45 + 0.25 = 0.7 puts the point at the feet. With no hit the point lies
        // 100.25 below, far out of reach.
        var groundPoint = _posSphereCastCenter - up * ((hit?.Distance ?? GroundReach) - ProbeRadius + 0.5f);
        var wasGrounded = _grounded;
        // Grounded means below the ground point along the runner's own up. Gravity has just pulled
        // a standing runner slightly under it, and StandOn puts it back.
        _grounded = Vector3.Dot(Transform.Position - groundPoint, up) < 0;
        if (_grounded) StandOn(groundPoint, onRamp: ramp is not null);
        if (_currentState != CharacterState.Sliding) FXSlide.Stop();
        // Measured after StandOn, so a runner just set on the ground has height 0.
        FallOrLand(Transform.Position.Y - groundPoint.Y);
        FeelSlope(wasGrounded);
        TiltToward(ramp?.Angle ?? 0);
    }

    Hit2D? CastDown(Vector3 from) =>
        Physics2D.CircleCast(from.XY(), ProbeRadius, -Transform.Up.XY(), GroundReach, new Filter2D(Layers.Ground, _minDepth, _maxDepth));

    static Ramp? RampOf(Hit2D? hit) => hit?.Collider is { } collider && collider.Owner.Layer == Layers.Ramp ? collider.Get<Ramp>() : null;

    static void DropSprinkles(Ramp ramp, float radius)
    {
        ramp.RefreshSprinkles(radius);
        if (ramp.PreviousRamp.Exists()) ramp.PreviousRamp.RefreshSprinkles(radius);
    }

    void Fall()
    {
        // The limit holds in both directions, so it also caps a vault or a slope throw at 10
        // upward.
        _velocity.Y = Math.Clamp(_velocity.Y + Physics3D.Gravity.Y * Mass * Clock.Delta, -FastestFall, FastestFall);
        Transform.Position += Vector3.UnitY * _velocity.Y * Clock.Delta;
    }

    void DuckUnderCeiling(Vector3 up)
    {
        // Halfway between the runner's tilt and straight up: a tilt of 20 degrees gives a cast at
        // 10.
        var direction = (up + Vector3.UnitY).XY().Normalized();
        var floors = new Filter2D(Layers.Floors, _minDepth, _maxDepth);
        var hit = Physics2D.CircleCast(_posSphereCastCenter.XY(), ProbeRadius, direction, CeilingReach, floors);
        // A distance of 0 means that the circle already touched something at its start, which may
        // be what the runner stands on.
        if (hit is { Distance: 0 } touched && IsUnderfoot(touched.Collider)) hit = null;
        // With no hit the ceiling is infinitely high, which fails the first test below, passes the
        // second and so clears the flag.
        var ceilingY = _posSphereCastCenter.Y + ProbeRadius + (hit?.Distance ?? float.PositiveInfinity);
        var position = Transform.Position;
        if (position.Y + Headroom > ceilingY)
        {
            Transform.Position = position with { Y = ceilingY - Headroom };
            _stuckToCeilling = true;
        }
        else if (position.Y < ceilingY - ClearHeadroom) _stuckToCeilling = false;
    }

    /// <summary>Ducking under a low block or a lump of earth that the probe has run into would push the runner through the floor.</summary>
    bool IsUnderfoot(Collider2D touched) =>
        touched.Outline.Max.Y < Transform.Position.Y + Headroom || touched.Get<GroundBlock>() is not null;

    void StandOn(Vector3 groundPoint, bool onRamp)
    {
        // A ceiling presses the character into a ramp, which then breaks, but never into a floor.
        if (!_stuckToCeilling || !onRamp) Transform.Position = groundPoint;
        // Otherwise gravity would add up while standing, and the runner would leave the next edge
        // at full falling speed.
        _velocity.Y = 0;
        if (_currentState == CharacterState.Walking && onRamp)
        {
            SetState(CharacterState.Sliding);
            FXSlide.Play();
        }
        else if (_currentState == CharacterState.Sliding && !onRamp) SetState(CharacterState.Walking);
    }

    void FallOrLand(float height)
    {
        // Gaps lower than 0.5 don't change the state, so small bumps cause no fall animation. A
        // real fall ends in Recovering, which lasts until the roll's animation event calls Run,
        // unless digging cuts it short.
        if (!_grounded && height >= FallingHeight && height > _DistanceToBeginFalling) SetState(CharacterState.Falling);
        else if (_grounded && _currentState == CharacterState.Falling) SetState(CharacterState.Recovering);
    }

    void FeelSlope(bool wasGrounded)
    {
        if (!_grounded)
        {
            // Runs in the one frame that leaves the ground. A steepness of -0.3 gives 7.5 upward,
            // and a falling slope gives 0. Later frames in the air clear the steepness, so an old
            // slope can't throw the runner again.
            if (wasGrounded) _velocity.Y += MathF.Max(0, -ThrowPerSteepness * GroundSteepiness);
            else GroundSteepiness = 0;
        }
        else if (Clock.Time - _lastSteepinessUpdate >= SteepnessInterval)
        {
            // Each sample closes 30% of the gap. From 0 toward a normal of -0.5 it reads -0.15,
            // then -0.255, so a short bump hardly counts.
            GroundSteepiness = FloatMath.Lerp(GroundSteepiness, _floorNormal.X, SteepnessBlend);
            _lastSteepinessUpdate = Clock.Time;
        }
    }

    void TiltToward(float degrees)
    {
        var tilt = Transform.LocalAngles.Z;
        // Turns the shorter way round and stops exactly at the target. A step of 0.02 seconds
        // allows 2 degrees.
        var turn = FloatMath.MoveTowards(0, FloatMath.DeltaAngle(tilt, degrees), TiltDegreesPerSecond * Clock.Delta);
        Transform.LocalAngles = new Vector3(0, 0, tilt + turn);
    }
}
