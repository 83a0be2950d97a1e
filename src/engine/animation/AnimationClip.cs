namespace Torvelle.Engine;

/// <summary>
/// Poses the bones for a moment <paramref name="t"/> from 0 to 1. They come in the order of the animator's bones, as the
/// layers below left them, so a clip touches only what it moves.
/// </summary>
public delegate void Poser(Span<BonePose> bones, float t);

/// <summary>Calls the public method of this name on the components beside the animator, at a moment from 0 to 1.</summary>
public readonly record struct AnimationEvent(float At, string Method);

/// <summary>A movement of so many seconds. One that does not loop holds its last pose.</summary>
public sealed record AnimationClip(string Name, float Length, Poser? Pose = null)
{
    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];
}
