namespace Torvelle.Content;

/// <summary>Stops the effect beside it when the level is over, for one that the rules would leave running behind the end screen.</summary>
public sealed class DiesWithLevel : Component
{
    protected override void OnUpdate()
    {
        if (!GameController.Instance.IsLevelPlaying) Get<ParticleSystem>()!.Stop();
    }
}
