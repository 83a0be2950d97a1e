/// <summary>Takes a random place in its parent's space when it starts.</summary>
public sealed class Cloud : Component
{
    protected override void OnStart() =>
        Transform.LocalPosition = new Vector3(Rng.Game.Range(-196f, -140), Rng.Game.Range(25f, 50), Rng.Game.Range(0f, 300));
}
