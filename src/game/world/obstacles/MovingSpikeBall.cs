/// <summary>A spike ball that shuttles through its starting point, or stands still. A ramp nearby can stop it, once.</summary>
public sealed class MovingSpikeBall : Component
{
    const float ThawSeconds = 0.1f;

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

    /// <summary>Tell the two legs of one direction apart: set on the second leg right or up, and the first leg back.</summary>
    bool _goingLeft, _goingDown;

    bool _frozen;
    Tween? _movingTween, _rotateTween;

    ref bool TurnsBackNext => ref MovingHorizontaly ? ref _goingLeft : ref _goingDown;

    public void Freeze()
    {
        _frozen = true;
        _movingTween?.Pause();
        _rotateTween?.Pause();
        Recolor(SpikeFreezeColor, CylinderFreezeColor, ArrowFreezeColor, FreezeDuration);
    }

    public void UnFreeze()
    {
        if (!_frozen) return;
        _frozen = false;
        _movingTween?.Play();
        _rotateTween?.Play();
        Recolor(SpikeBaseColor, CylinderBaseColor, ArrowBaseColor, ThawSeconds);
    }

    protected override void OnStart()
    {
        if (MovingHorizontaly || MovingVerticaly) Turn(forward: TurnsBackNext = Rng.Game.Value() > 0.5f);
        else Direction.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!CanFreeze || RampSensor.RampsNear(Transform).Count == 0) return;
        CanFreeze = false;
        Freeze();
    }

    /// <summary>Forward is right, or up.</summary>
    void Turn(bool forward)
    {
        Go(forward);
        var angle = MovingHorizontaly ? (forward ? 180 : 0) : (forward ? -90 : 90);
        _rotateTween = Direction.Transform.RotateTo(new Vector3(0, 0, angle), 0.5f).Eased(Ease.OutBack);
    }

    void Go(bool forward)
    {
        var leg = (MovingHorizontaly ? Vector3.UnitX : Vector3.UnitY) * (forward ? MoveAmount : -MoveAmount);
        _movingTween = Transform.MoveTo(Transform.Position + leg, MoveDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            if (TurnsBackNext == forward) Turn(!forward);
            else Go(TurnsBackNext = forward);
        });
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
