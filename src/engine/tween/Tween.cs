namespace Torvelle.Engine;

public enum LoopKind { Restart, Yoyo }

/// <summary>
/// A change over time. It plays from the moment it is made, out-quad on scaled time unless told otherwise, reads its
/// start value when it first runs, and ends with its target and with whatever it is tied to.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    readonly float duration;

    /// <summary>Takes the eased and the plain progress.</summary>
    Action<float, float>? step;

    /// <summary>Reads the start value, before the first step.</summary>
    Action? begin;

    Action? onUpdate, onComplete;
    Entity? life;
    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    int loops = 1, loopsPlayed;
    float delay;
    double elapsed;
    bool unscaled, ended;

    Tween(float duration, Action<float, float>? step, object? target = null)
    {
        this.duration = duration > 0 ? duration : 0;
        this.step = step;
        Target = target;
        Tweens.Add(this);
        Runtime.ThingsMade++;
    }

    /// <summary>What <see cref="KillAll"/> and <see cref="CompleteAll"/> find this tween by.</summary>
    public object? Target { get; private set; }

    /// <summary>What the tween ends with, for a profiler to name it by.</summary>
    internal Entity? Life => life;

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !ended && life is not { IsDestroyed: true } && Target is not Entity { IsDestroyed: true };

    public Tween Eased(Ease curve) { ease = curve; return this; }

    public Tween Unscaled(bool ignoreTimeScale = true) { unscaled = ignoreTimeScale; return this; }

    /// <summary>Waits so many seconds, on the tween's own clock, before it starts.</summary>
    public Tween After(float seconds) { delay = MathF.Max(0, seconds); return this; }

    public Tween Looped(int times, LoopKind kind = LoopKind.Restart) { (loops, loopKind) = (times, kind); return this; }

    /// <summary>Ends the tween when <paramref name="entity"/> is destroyed. It goes on while the entity is merely inactive.</summary>
    public Tween TiedTo(Entity entity) { life = entity; return this; }

    public Tween Targeting(object target) { Target = target; return this; }

    public Tween OnUpdate(Action action) { onUpdate += action; return this; }

    public Tween OnComplete(Action action) { onComplete += action; return this; }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs the completion. An endless loop has no end and plays on.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever) Seek(delay + (double)duration * loops);
    }

    internal void Advance()
    {
        if (IsActive) Seek(elapsed + (unscaled ? Clock.UnscaledDelta : Clock.Delta));
    }

    void Seek(double time)
    {
        // Frame times are floats, so a sum that should land on the end can fall a hair short of it.
        const double Slack = 1e-6;
        elapsed = time;
        if (time < delay) return;
        var cycles = duration > 0 ? (time - delay + Slack) / duration : int.MaxValue;
        var finished = loops != Forever && cycles >= loops;
        var loop = finished ? loops - 1 : (int)cycles;
        var progress = finished || duration == 0 ? 1 : FloatMath.Clamp01((float)((time - delay) / duration - loop));

        if (loop != loopsPlayed) RewindParts();
        loopsPlayed = loop;
        if (ended) return;
        Show(loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (!finished || ended) return;
        ended = true;
        onComplete?.Invoke();
    }

    void Show(float progress)
    {
        begin?.Invoke();
        begin = null;
        step?.Invoke(ease.At(progress), progress);
        onUpdate?.Invoke();
    }
}
