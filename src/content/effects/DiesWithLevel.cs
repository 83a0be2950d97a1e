namespace Torvelle.Content;

/// <summary>Stops the effect beside it when the level is over, where the rules would leave it running.</summary>
public sealed class DiesWithLevel : Component
{
    protected override void OnUpdate()
    {
        if (!GameController.Instance.IsLevelPlaying) Get<ParticleSystem>()!.Stop();
    }
}
