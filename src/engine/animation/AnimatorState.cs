namespace Torvelle.Engine;

/// <summary>A clip as one layer plays it. The state goes by the clip's name.</summary>
public sealed record AnimatorState(AnimationClip Clip)
{
    /// <summary>The float parameter that multiplies the clip's speed, once it has been set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Seconds over which <see cref="Animator.Play"/> eases into the pose. The state itself begins at once.</summary>
    public float BlendIn { get; init; }

    public Transition[] Transitions { get; init; } = [];
}

/// <summary>A cross-fade to another state of the same layer, taken as soon as its condition holds.</summary>
public sealed record Transition(string To, Func<Animator, bool> When, float Seconds = 0);
