namespace Torvelle.Engine;

/// <summary>
/// Hears where a frame's time goes, phase by phase and by the kind of component that spent it. The engine reports to
/// one only while a profiler has set <see cref="Current"/>, so a frame without one pays a test per callback.
/// </summary>
internal abstract class FrameProbe
{
    public static FrameProbe? Current;

    /// <summary>The phase named here begins now, and the one before it ends.</summary>
    public abstract void Enter(string phase);

    /// <summary>A callback of a component, or a step of a tween, ran for so many stopwatch ticks.</summary>
    public abstract void Ran(object what, long ticks);
}
