/*
 * Lays out the runner's animator states in three layers and wraps pose methods as clips. Once and
 * Loop turn a pose, a method of a Figure and a time, into a clip over bones; the time runs from 0
 * to 1 whatever the length in seconds. On the body layer Idle alone has transitions, one for each
 * dance.
 */
namespace Torvelle.Content;

/// <summary>The runner's animator: the face on layer 0, the body on layer 1, and on layer 2 the arms when they dig.</summary>
static partial class RunnerClips
{
    /// <summary>
    /// Must match the rows Dance1 to Dance6 below: a higher count would give Idle a transition to a
    /// state without a row.
    /// </summary>
    const int DanceCount = 6;

    /// <summary>Plays the sound source beside the animator, just after the point at which the game enters the roll.</summary>
    static readonly AnimationEvent Thud = new(0.38f, nameof(AudioSource.Play));

    /// <summary>
    /// Static fields are set in textual order, so Thud has to stay above this table, which reads
    /// it.
    /// </summary>
    public static readonly AnimatorState[][] Layers =
    [
        [new(Loop("Blink", 3.7f, Blink))],
        [
            new(Loop("Idle", 4.8f, Idle)) { BlendIn = 0.15f, Transitions = [.. Enumerable.Range(1, DanceCount).Select(ToDance)] },
            new(Loop("Running", 0.48f, Run)),
            new(Loop("Walking", 0.6f, Walk)) { BlendIn = 0.12f },
            new(Loop("FinalRun", 0.68f, Sprint)) { SpeedParameter = "FinalRunSpeed" },
            new(Loop("Sliding", 1.4f, Slide)) { BlendIn = 0.14f },
            new(Loop("Falling", 0.7f, Fall)),
            new(Once("Roll", 0.74f, Roll) with { Events = [Thud, new(1, nameof(CharacterAnimController.Run))] }) { BlendIn = 0.07f },
            new(Loop("Teeter", 1.1f, Teeter)) { BlendIn = 0.15f },
            new(Once("FinalJump", DiveSeconds, Dive)),
            new(Once("Backflip", 1.6f, Backflip)) { BlendIn = 0.1f, SpeedParameter = "BackflipMult" },
            new(Loop("Dance1", 0.9f, Cheer)),
            new(Loop("Dance2", 1.1f, Disco)),
            new(Loop("Dance3", 2.4f, Twist)),
            new(Loop("Dance4", 1.7f, Pirouette)),
            new(Loop("Dance5", 0.9f, SquatKicks)),
            new(Loop("Dance6", 1.3f, SideSteps)),
        ],
        [new(new AnimationClip("Idle", 1)) { BlendIn = 0.12f }, new(Loop("Dig", 0.4f, Dig)) { BlendIn = 0.08f }],
    ];

    static AnimationClip Once(string name, float seconds, Action<Figure, float> pose) =>
        new(name, seconds, (bones, t) => pose(new Figure(bones), t));

    static AnimationClip Loop(string name, float seconds, Action<Figure, float> pose) =>
        Once(name, seconds, pose) with { Loops = true };

    /// <summary>
    /// The state's name is built from the number: 3 leads to Dance3, while 0 matches no dance.
    /// </summary>
    static Transition ToDance(int number) => new($"Dance{number}", animator => animator.GetInteger("Dance") == number, 0.25f);

    /// <summary>
    /// The eyes flatten to a tenth of their height and reopen between 0.6 and 0.65 of the clip,
    /// about 0.19 of its 3.7 seconds.
    /// </summary>
    static void Blink(Figure body, float t) =>
        body[Bone.Eyes].Scale = new Vector3(1, Curve.At(t, (0.6f, 1), (0.62f, 0.1f), (0.65f, 1)), 1);
}
