/*
 * Keeps a short stack of motions, oldest first, and blends them into one pose. Enter puts a motion
 * on top, Advance moves them on and drops those that a fully faded-in one covers, and Pose lays
 * them over one another in order. The stack is never empty once constructed, which State and Time
 * rely on.
 */
namespace Torvelle.Engine;

/// <summary>What one layer is playing: its current state, on top of those that are still fading out.</summary>
sealed class AnimatorLayer
{
    const int MostMotions = 4;

    readonly Motion[] motions = new Motion[MostMotions];
    int count;

    public AnimatorLayer(AnimatorState first) => Enter(first, 0, 0);

    public AnimatorState State => motions[count - 1].State;

    /// <summary>In lengths of the clip; it goes on past 1.</summary>
    public float Time => motions[count - 1].Time;

    public void Enter(AnimatorState state, float normalizedTime, float fadeSeconds)
    {
        // Without a fade nothing older can show through, so the new motion becomes the base of the
        // stack.
        if (fadeSeconds <= 0) count = 0;
        // The next oldest becomes the base, which Pose applies in full whatever its own fade.
        if (count == MostMotions) DropOldest(1);
        motions[count++] = new Motion { State = state, Time = normalizedTime, FadeSeconds = fadeSeconds };
    }

    /// <summary>
    /// Time counts clip lengths: 0.5 seconds at speed 2 in a 4-second clip add 0.25.
    /// </summary>
    public void Advance(Animator animator, float seconds)
    {
        for (var i = 0; i < count; i++)
        {
            ref var motion = ref motions[i];
            motion.Age += seconds;
            // A one-off holds still while it fades out: blending out of a somersault in progress would flip halfway.
            if (i == count - 1 || motion.State.Clip.Loops)
                motion.Time += seconds * animator.SpeedOf(motion.State) / motion.State.Clip.Length;
        }

        // Looks down from the top for a motion at full weight, which hides all below it.
        var hidden = count - 1;
        while (hidden > 0 && motions[hidden].Weight < 1) hidden--;
        DropOldest(hidden);
    }

    public void Pose(Span<BonePose> bones)
    {
        // Each motion poses a fresh copy of what the layers below left, or bones its clip doesn't
        // touch would keep the previous motion's pose.
        Span<BonePose> below = stackalloc BonePose[bones.Length], incoming = stackalloc BonePose[bones.Length];
        bones.CopyTo(below);
        motions[0].Pose(bones);
        foreach (ref readonly var motion in motions.AsSpan(1, count - 1))
        {
            below.CopyTo(incoming);
            motion.Pose(incoming);
            var weight = motion.Weight;
            for (var i = 0; i < bones.Length; i++) bones[i] = BonePose.Lerp(bones[i], incoming[i], weight);
        }
    }

    void DropOldest(int dropped)
    {
        count -= dropped;
        if (dropped > 0) Array.Copy(motions, dropped, motions, 0, count);
    }

    struct Motion
    {
        public AnimatorState State;
        public float Time, Age, FadeSeconds;

        /// <summary>
        /// Testing the age first also gives a motion without a fade its full weight at once.
        /// </summary>
        public readonly float Weight => Age >= FadeSeconds ? 1 : FloatMath.SmoothStep(0, FadeSeconds, Age);

        /// <summary>
        /// At time 1.25 a loop is posed at 0.25, a one-off at 1.
        /// </summary>
        public readonly void Pose(Span<BonePose> bones) =>
            State.Clip.Pose?.Invoke(bones, State.Clip.Loops ? FloatMath.Repeat(Time, 1) : FloatMath.Clamp01(Time));
    }
}
