namespace Torvelle.Content;

/// <summary>Spawns an effect where its object appears. Sharing one template keeps such objects cheap to copy.</summary>
public sealed class SetsOff : Component
{
    public required ParticleSystem Effect;

    protected override void OnEnable() => Effect.Spawn(Transform.Position, GameController.Instance.CleanRoot);
}
