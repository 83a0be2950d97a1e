using System.Diagnostics;

namespace Torvelle.Engine;

/// <summary>Every playing tween, in the order of its making.</summary>
static class Tweens
{
    static readonly List<Tween> All = [];

    public static int Count => All.Count(tween => tween.IsActive);

    public static void Add(Tween tween) => All.Add(tween);

    /// <summary>For the parts of a sequence, which were made a moment ago and so are near the end.</summary>
    public static void Remove(Tween tween) => All.RemoveAt(All.LastIndexOf(tween));

    public static void Reserve(int capacity) => All.EnsureCapacity(capacity);

    /// <summary>
    /// Acts on each tween of the target, without making a list: it is called in play. Tweens that the act makes are
    /// not among them.
    /// </summary>
    public static void ForEachOf(object target, Action<Tween> act)
    {
        for (int i = 0, count = All.Count; i < count && i < All.Count; i++)
            if (All[i].Target == target) act(All[i]);
    }

    public static void KillAll()
    {
        All.ForEach(tween => tween.Kill());
        All.Clear();
    }

    /// <summary>Tweens made during this step first run in the next frame.</summary>
    public static void Advance()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            try
            {
                if (FrameProbe.Current is { } probe) AdvanceTimed(All[i], probe);
                else All[i].Advance();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                All[i].Kill();
            }
        }
        All.RemoveAll(tween => !tween.IsActive);
    }

    static void AdvanceTimed(Tween tween, FrameProbe probe)
    {
        var start = Stopwatch.GetTimestamp();
        tween.Advance();
        probe.Ran(tween, Stopwatch.GetTimestamp() - start);
    }
}
