/// <summary>A spinning cube that flies to the runner's ice stack when it is touched.</summary>
public sealed class Collectible : Component
{
    const float FlightSeconds = 1, PayoutSeconds = 0.3f;

    public bool IsBonus;

    /// <summary>The spinning part.</summary>
    public required Transform Root;

    /// <summary>An effect that is hidden once the ice is given.</summary>
    public SceneObject? FX;

    /// <summary>Carries a trail renderer; shown during the flight.</summary>
    public required SceneObject Trail;

    /// <summary>Degrees per second.</summary>
    public float RotSpeed = 5;

    public MeshRenderer? CubeRenderer;

    CharacterController? _target;
    Color _cubeColor;
    float _spunFrom, _spinningSince;

    /// <summary>It has been touched, and pays no second time.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>It has started, and so has its random angle to turn on from.</summary>
    public bool Spins { get; private set; }

    public void SetColor(Color col)
    {
        _cubeColor = col;
        RefreshCubeColor();
    }

    public void RefreshCubeColor() => CubeRenderer?.Properties.Color = _cubeColor;

    public void AttractToPlayer()
    {
        if (IsTaken || !_target.Exists() || _target.IsDead) return;
        IsTaken = true;
        Trail.SetActive(true);
        var (start, stackTop) = (Transform.Position, _target.IceBucket.MaxIceCubePos);
        Tween.Value(0, 3, FlightSeconds, flown => Fly(start, stackTop.Position, MathF.Min(1, flown)))
            .Eased(Ease.Linear).TiedTo(this).OnComplete(Owner.Destroy);
        Tween.Delay(PayoutSeconds, GiveIce).Unscaled(false).TiedTo(this);
    }

    protected override void OnEnable() => RefreshCubeColor();

    protected override void OnStart()
    {
        (_spunFrom, _spinningSince) = (Rng.Game.Range(0f, 360), Clock.Time - Clock.Delta);
        Root.LocalAngles = new Vector3(0, _spunFrom, 0);
        Spins = true;
        Trail.SetActive(IsTaken);
    }

    /// <summary>
    /// Turns to where a frame-by-frame spin from the start would have brought it. A resting cube is turned only while the
    /// camera is near (<see cref="CubeSpinner"/>); a flying one, on every step of its flight.
    /// </summary>
    public void Spin() => Root.LocalAngles = new Vector3(0, (_spunFrom + RotSpeed * (Clock.Time - _spinningSince)) % 360, 0);

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (IsTaken || other.Get<PlayerController>() is not { } player) return;
        _target = player;
        AttractToPlayer();
    }

    /// <summary>Up first and across later, which makes an arc.</summary>
    void Fly(Vector3 from, Vector3 to, float t)
    {
        Transform.Position = Vector3.Lerp(from, to, new Vector3(t * t, MathF.Sqrt(t), t));
        Spin();
    }

    void GiveIce()
    {
        var game = GameController.Instance;
        if (game.EndReached || !_target.Exists() || _target.IsDead) return;
        _target.IceBucket.IncreaseCapacity(IsBonus);
        game.TriggerHaptics(HapticFeedbackType.ImpactLight);
        FX?.SetActive(false);
        Trail.Get<TrailRenderer>()?.Emitting = false;
        Transform.ScaleTo(0.01f, 0.2f);
    }
}
