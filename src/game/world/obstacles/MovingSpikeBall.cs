/// <summary>A spike ball that shuttles through its starting point, or stands still. A ramp nearby can stop it, once.</summary>
public sealed class MovingSpikeBall : Component
{
    const float ThawSeconds = 0.1f, ArrowTurnSeconds = 0.5f;

    public float MoveAmount = 5;
    public float MoveDuration = 5;
    public bool MovingHorizontaly, MovingVerticaly;
    public bool CanFreeze;
    public float FreezeDuration = 0.8f;
    public AppearanceProbabilityRanges? AppearanceProbabilityRanges;

    /// <summary>Holds the arrow, which points left when it is not turned.</summary>
    public required SceneObject Direction;

    public required List<Renderer> Spikes;
    public required Renderer Cylinder;
    public required SpriteRenderer Arrow;
    public Color ArrowFreezeColor, SpikeFreezeColor, CylinderFreezeColor;
    public Color ArrowBaseColor, SpikeBaseColor, CylinderBaseColor;

    bool _frozen, _shuttles;
    MotionClock _motion;
    Shuttle _shuttle;
    Vector3 _start;
    float _arrowAtSetOff, _arrowShown = float.NaN;
    RampSensor.Lookout _rampLookout;

    public void Freeze()
    {
        _frozen = true;
        _motion.Stop();
        Recolor(SpikeFreezeColor, CylinderFreezeColor, ArrowFreezeColor, FreezeDuration);
    }

    public void UnFreeze()
    {
        if (!_frozen) return;
        _frozen = false;
        _motion.Go();
        Recolor(SpikeBaseColor, CylinderBaseColor, ArrowBaseColor, ThawSeconds);
    }

    /// <summary>Forward is right, or up.</summary>
    protected override void OnStart()
    {
        _shuttles = MovingHorizontaly || MovingVerticaly;
        if (!_shuttles)
        {
            Direction.SetActive(false);
            return;
        }
        _shuttle = new Shuttle(MoveAmount, MoveDuration, FirstWayIsForward: Rng.Game.Value() > 0.5f);
        (_start, _arrowAtSetOff) = (Transform.Position, Direction.Transform.Angles.Z);
        _motion.SetOff();
    }

    protected override void OnUpdate()
    {
        if (!CanFreeze || !MayMeetRamp() || RampSensor.RampsNear(Transform).Count == 0) return;
        CanFreeze = false;
        Freeze();
    }

    /// <summary>A shuttling ball stays within one leg of where it started.</summary>
    bool MayMeetRamp() => _shuttles
        ? RampSensor.MayBeNear(ref _rampLookout, _start, MathF.Abs(_shuttle.Reach))
        : RampSensor.MayBeNear(ref _rampLookout, Transform.Position, 0);

    /// <summary>Back on, the ball is at once where it would have been, for what looks for it before the frame's end.</summary>
    protected override void OnEnable() => OnLateUpdate();

    /// <summary>The arrow, which points left unturned, turns at each end to lead the way.</summary>
    protected override void OnLateUpdate()
    {
        if (!_shuttles) return;
        var moved = _motion.Elapsed;
        Transform.Position = _start + (MovingHorizontaly ? Vector3.UnitX : Vector3.UnitY) * _shuttle.OffsetAt(moved);
        var (forward, back) = MovingHorizontaly ? (180f, 0f) : (-90f, 90f);
        var arrow = _shuttle.AngleAt(moved, forward, back, ArrowTurnSeconds, _arrowAtSetOff);
        if (arrow == _arrowShown) return;
        _arrowShown = arrow;
        Direction.Transform.Angles = new Vector3(0, 0, arrow);
    }

    void Recolor(Color spikes, Color body, Color arrow, float seconds)
    {
        foreach (var spike in Spikes) Fade(spike.Material, spikes);
        Fade(Cylinder.Material, body);
        Fade(Arrow, arrow);

        void Fade(IColored part, Color color)
        {
            Tween.KillAll(part);
            part.ColorTo(color, seconds).TiedTo(this);
        }
    }
}
