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

    Tween? _movingTween;

    public void RestartMovement() => _movingTween?.Play();

    protected override void OnStart() => SwingTo(Rng.Game.Value() > 0.5f ? -SwingDegrees : SwingDegrees);

    protected override void OnUpdate()
    {
        foreach (var collider in RampSensor.RampsNear(SphereOrigin))
        {
            if (CanFreeze) _movingTween?.Pause();
            else collider.Get<Ramp>()?.Explode();
        }
    }

    void SwingTo(float degrees) =>
        _movingTween = AxeRoot.RotateTo(new Vector3(0, 0, degrees), MoveDuration)
            .Eased(Ease.InOutQuad).OnComplete(() => SwingTo(-degrees));
}
