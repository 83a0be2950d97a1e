// Moving forward: running, digging, vaulting walls and breaking ramps that block the way. There is no body, only casts.
public partial class CharacterController
{
    /// <summary>
    /// With SlidingSpeed at 7 the cap is 35, and a slide that starts at 7 needs about 9.3 seconds
    /// to reach it.
    /// </summary>
    const float SlideAcceleration = 3, SlideCapFactor = 5;
    const float VaultSpeed = 10, VaultPause = 1, LowestLedge = 0.8f, SteepestVaultedRamp = 20;
    const float DestructionGrowth = 2;
    const float TerrainProbeOffset = -0.4f;
    const float LongestHoldUp = 1.5f, LeastGain = 0.5f;
    const float SpeedLinesPerSquaredSpeed = 0.08f;

    /// <summary>
    /// One list for all runners, to spare an allocation per frame. BreakBlockingRamps fills it and
    /// reads it at once; don't keep its contents.
    /// </summary>
    static readonly List<Collider2D> Overlaps = [];

    public float RunningSpeed = 5;
    public float DiggingSpeed = 2;
    public float SlidingSpeed = 7;

    /// <summary>Seconds the character keeps digging after it broke a ramp.</summary>
    public float DiggingPlatformDuration;

    /// <summary>
    /// Carries the speed from frame to frame. SetState gives it a starting value for some states, a
    /// slide adds to it, and a fall keeps what it had.
    /// </summary>
    float _previousHorizontalSpeed;
    /// <summary>
    /// Minus infinity stands for "not yet", so the waits measured from these times are already over
    /// at the start.
    /// </summary>
    float _lastPlateformDestroyedTime = float.NegativeInfinity, _lastVaultTime = float.NegativeInfinity;
    float _destructionRadius;
    float _lastGainX = float.NegativeInfinity, _lastGainTime;
    bool _stuckInFront, _stuckToCeilling;
    Vector2 _destructionCoreCenter, _destructionCoreSize, _blocCastCenter, _blocCastSize, _vaultCenter, _vaultSize;

    public float HorizontalSpeed => _previousHorizontalSpeed;

    /// <summary>Where diggable ground is the wall that holds the character up.</summary>
    public Vector2? EarthInTheWay { get; private set; }

    bool IsStuck => _stuckInFront || _stuckToCeilling;

    Vector2 Chest => (Transform.Position + Transform.Up).XY();

    public virtual void UpdateLocomotion()
    {
        // MeetsWall stands last because it does more than answer: it refreshes the stuck flag and
        // may start a vault. Neither happens while the level or a tutorial zone holds the runner.
        if (!Game.IsLevelPlaying || Game.CurrentTutoZone.Exists() || MeetsWall()) return;
        _previousHorizontalSpeed = _currentState switch
        {
            CharacterState.Idle => 0,
            CharacterState.Walking or CharacterState.Recovering => RunningSpeed,
            CharacterState.Digging => DiggingSpeed,
            CharacterState.Sliding => MathF.Min(_previousHorizontalSpeed + SlideAcceleration * Clock.Delta, SlideCapFactor * SlidingSpeed),
            _ => _previousHorizontalSpeed,
        };
        // Walking and digging may move on into earth, since the diggers work then. In other states
        // the runner waits in front of it.
        if (_currentState is not (CharacterState.Walking or CharacterState.Digging) && TerrainLiesAhead()) return;

        // The ground normal turned a quarter clockwise, which points forward along the slope. A
        // rise of 45 degrees has the normal (-0.71, 0.71) and gives (0.71, 0.71).
        var alongGround = new Vector3(_floorNormal.Y, -_floorNormal.X, 0);
        // Blending with the horizontal flattens that rise to about (0.92, 0.38), and the factor
        // below then speeds it up by 0.38 squared, about 15%. Under a ceiling the move is level,
        // so as not to press further into it.
        var direction = _stuckToCeilling ? Vector3.UnitX : Vector3.Lerp(alongGround, Vector3.UnitX, 0.5f).Normalized();
        Transform.Position += direction * _previousHorizontalSpeed * Clock.Delta * (1 + direction.Y * direction.Y);
    }

    public bool TerrainLiesAhead() =>
        MainDigger.CheckIfTerrainRamaining(TerrainProbeOffset) || RandomDigger.CheckIfTerrainRamaining(TerrainProbeOffset);

    protected override void OnUpdate()
    {
        // Comes before the level checks, because the speed lines also have to stop once the level
        // is over.
        UpdateSpeedLines();
        if (InAnim) ShakeFinalRamp();
        if (!Game.IsLevelPlaying || Game.EndReached) return;
        CheckDigging();
        UpdateLocomotion();
        VaultOntoOpenRamp();
        BreakBlockingRamps();
        CutFreeOfEarth();
        // Last, because the steps above change position, speed and state, and the height has to be
        // settled for where the runner ends up.
        StepOnGround();
    }

    protected override void OnDrawDebugShapes()
    {
        DebugShapes.WireBox(_destructionCoreCenter.WithZ(), _destructionCoreSize.WithZ(), Color.Red);
        DebugShapes.Circle(_posSphereCastCenter, _posSphereCastRadius, Color.Yellow);
    }

    void UpdateSpeedLines()
    {
        var lines = CameraRig.Instance.SpeedFX;
        var running = Game.IsLevelPlaying && _previousHorizontalSpeed > 0 && !Game.EndReached;
        if (running && !lines.IsPlaying) lines.Play();
        else if (!running && lines.IsPlaying) lines.Stop();
        // Grows with the square of the speed: 5 gives a rate of 2, and 10 gives 8.
        lines.EmissionRate = _previousHorizontalSpeed * _previousHorizontalSpeed * SpeedLinesPerSquaredSpeed;
    }

    void CheckDigging()
    {
        // Both diggers must be idle and the time after a broken ramp must be over before digging
        // ends. This keeps the state from switching back right after BreakBlockingRamps set it.
        if (!MainDigger.Digging && !RandomDigger.Digging && Clock.Time >= _lastPlateformDestroyedTime + DiggingPlatformDuration)
        {
            if (_currentState == CharacterState.Digging) SetState(CharacterState.Walking);
            return;
        }
        // A slide goes on while the diggers cut, and keeps its speed and animation.
        if (_currentState != CharacterState.Sliding) SetState(CharacterState.Digging);
        if (MainDigger.SpawnFX || RandomDigger.SpawnFX) AnimController.SpawnFX_Dig();
        // The diggers raise these flags and this method lowers them, so one request gives one
        // puff, even when both ask at once.
        MainDigger.SpawnFX = RandomDigger.SpawnFX = false;
    }

    bool MeetsWall()
    {
        (_blocCastCenter, _blocCastSize) = (Chest, new Vector2(1, 0.5f));
        // The box is 1 wide and travels 0.5, so it sees walls up to 1 unit ahead of the chest.
        var wall = Physics2D.BoxCast(_blocCastCenter, _blocCastSize, Vector2.UnitX, 0.5f, new Filter2D(Layers.Floors));
        _stuckInFront = wall is not null;
        // Null both when the way is free and when the wall is something other than a ground block.
        EarthInTheWay = wall?.Collider.Get<GroundBlock>() is null ? null : wall.Value.Point;

        // A vault switches the diggers off, so one at a bank too high to clear would repeat for ever. The next cut comes first.
        var mayVault = _stuckInFront && EarthInTheWay is null;
        // A ledge assumed 1 above the feet passes the LowestLedge test of 0.8, so here only the
        // pause can refuse the vault.
        if (mayVault && _currentState is CharacterState.Walking or CharacterState.Sliding) Vault(Transform.Position.Y + 1);
        return _stuckInFront;
    }

    void VaultOntoOpenRamp()
    {
        (_vaultCenter, _vaultSize) = (Chest, new Vector2(1, IsStuck ? 2.5f : 1.5f));
        if (Physics2D.BoxCast(_vaultCenter, _vaultSize, Vector2.UnitX, 1, new Filter2D(Layers.Ramps)) is not { } hit) return;
        if (hit.Collider.Get<Ramp>() is not { } ramp || MathF.Abs(ramp.Angle) >= SteepestVaultedRamp) return;
        // The neighbour at the end that faces the runner. If there is one, this end is joined to
        // another ramp and isn't an open edge to climb.
        var neighbourOnOurSide = ramp.IsGoingBackward ? ramp.NextRamp : ramp.PreviousRamp;

        // In front of earth a vault gains no ground, and the next would come before the diggers did.
        if (!neighbourOnOurSide.Exists() && !TerrainLiesAhead() && EarthInTheWay is null) Vault(hit.Point.Y);
    }

    /// <summary>The diggers rest during a fall and a roll, so a runner that keeps hopping against earth would never get through.</summary>
    void CutFreeOfEarth()
    {
        // A gain of more than half a unit restarts the wait. The first call does so too, as it
        // compares with minus infinity.
        if (Transform.Position.X > _lastGainX + LeastGain) (_lastGainX, _lastGainTime) = (Transform.Position.X, Clock.Time);
        // The time isn't reset after a cut, so cutting goes on each frame until the runner has
        // gained ground or no earth is left.
        if (Clock.Time - _lastGainTime < LongestHoldUp || (EarthInTheWay is null && !TerrainLiesAhead())) return;
        MainDigger.CutAt(EarthInTheWay ?? MainDigger.Transform.Position.XY());
        RandomDigger.CutAt(RandomDigger.Transform.Position.XY());
    }

    void Vault(float ledgeY)
    {
        // Refuses a second vault within a second, and ledges no more than 0.8 above the feet.
        if (Clock.Time - _lastVaultTime <= VaultPause || ledgeY - Transform.Position.Y <= LowestLedge) return;
        _velocity.Y += VaultSpeed;
        _lastVaultTime = Clock.Time;
        SetState(CharacterState.Recovering);
    }

    /// <summary>A box around the chest grows for as long as the character is stuck, and breaks every stroke that it touches.</summary>
    void BreakBlockingRamps()
    {
        // This is the full side of the box, not half of it. After half a second stuck it is 1,
        // which reaches 0.5 to each side of the chest. Getting free sets it back to 0.
        _destructionRadius = IsStuck ? _destructionRadius + DestructionGrowth * Clock.Delta : 0;
        (_destructionCoreCenter, _destructionCoreSize) = (Chest, new Vector2(_destructionRadius));
        Physics2D.OverlapBox(_destructionCoreCenter, _destructionCoreSize, new Filter2D(Layers.Ramps), Overlaps);
        foreach (var collider in Overlaps)
        {
            collider.Get<Ramp>()?.ChainExplode();
            // Restarts the wait in CheckDigging, which would otherwise return the runner to
            // Walking on the next frame.
            _lastPlateformDestroyedTime = Clock.Time;
            SetState(CharacterState.Digging);
        }
    }
}
