namespace Torvelle.Content;

/// <summary>Keeps an effect that the rules shrink large enough to be noticed.</summary>
public sealed class LeastScale : Component
{
    public float Scale = 1;

    // Not at the start: an effect spawned in mid-frame bursts before its start comes round.
    protected override void OnLateUpdate()
    {
        Transform.LocalScale = Vector3.Max(Transform.LocalScale, new Vector3(Scale));
        Enabled = false;
    }
}
