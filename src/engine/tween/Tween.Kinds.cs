namespace Torvelle.Engine;

public sealed partial class Tween
{
    Tween[] parts = [];

    /// <summary>How many tweens are playing or paused.</summary>
    public static int LiveCount => Tweens.Count;

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(seconds, (t, _) => set(FloatMath.LerpUnclamped(from, to, t)));

    /// <summary>From whatever <paramref name="get"/> gives when the tween first runs.</summary>
    public static Tween To(Func<float> get, float to, float seconds, Action<float> set) =>
        Of(null, seconds, get, (from, t, _) => set(FloatMath.LerpUnclamped(from, to, t)));

    /// <summary>A delayed call. Unlike other tweens it runs on unscaled time unless told otherwise.</summary>
    public static Tween Delay(float seconds, Action action) => Interval(seconds).Unscaled().OnComplete(action);

    /// <summary>Does nothing for a while: a pause in a sequence.</summary>
    public static Tween Interval(float seconds) => new(seconds, null);

    /// <summary>An instant step in a sequence.</summary>
    public static Tween Call(Action action) => Interval(0).OnComplete(action);

    /// <summary>Plays the given tweens one after another, on the sequence's clock.</summary>
    public static Tween Sequence(params Tween[] parts)
    {
        foreach (var part in parts) Tweens.Remove(part);
        var sequence = new Tween(parts.Sum(part => part.Length), null) { parts = parts };
        sequence.step = (_, progress) => sequence.SeekParts(progress < 1 ? progress * sequence.duration : double.MaxValue);
        return sequence;
    }

    public static void KillAll(object target) => Tweens.ForEachOf(target, static tween => tween.Kill());

    public static void CompleteAll(object target) => Tweens.ForEachOf(target, static tween => tween.Complete());

    /// <summary>Makes room for so many tweens at once, so that the list does not grow during play.</summary>
    public static void Reserve(int tweens, int sequences) => Tweens.Reserve(tweens + sequences);

    /// <summary>Everything is made now, so that the frame in which the tween first runs allocates nothing.</summary>
    internal static Tween Of<T>(object? target, float seconds, Func<T> readStart, Action<T, float, float> step) where T : struct
    {
        T from = default;
        return new(seconds, (eased, plain) => step(from, eased, plain), target) { begin = () => from = readStart() };
    }

    float Length => delay + duration * loops;

    void SeekParts(double time)
    {
        foreach (var part in parts)
        {
            if (part.IsActive) part.Seek(Math.Min(time, part.Length + 1));
            time -= part.Length;
            if (time < 0 || !IsActive) return;
        }
    }

    /// <summary>Finishes the lap of a looping sequence and readies its parts for the next.</summary>
    void RewindParts()
    {
        SeekParts(double.MaxValue);
        foreach (var part in parts) part.ended = false;
    }
}
