namespace Torvelle.Engine;

/// <summary>Its object and everything below it are drawn with their alpha times <see cref="Alpha"/>. The pointer still hits them.</summary>
public sealed class Faded : Component
{
    /// <summary>From 0, unseen, to 1, as drawn without it.</summary>
    public float Alpha = 1;
}
