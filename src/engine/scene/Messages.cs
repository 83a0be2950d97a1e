using System.Diagnostics;
using System.Reflection;

namespace Torvelle.Engine;

/// <summary>The callbacks of a component; each is named after its method, without the "On".</summary>
[Flags]
enum Message
{
    None = 0,
    Start = 1, FixedUpdate = 2, Update = 4, Animate = 8, LateUpdate = 16, Effects = 32, Pause = 64, DrawDebugShapes = 128,
    Create = 256, Enable = 512, Disable = 1024, Destroy = 2048,
}

/// <summary>Who listens to each broadcast callback, in the order in which they came to life.</summary>
static class Messages
{
    static readonly Message[] Broadcasts =
        [.. Enum.GetValues<Message>().Where(message => message is > Message.None and < Message.Create)];

    static readonly List<Component>[] Listeners = [.. Broadcasts.Select(_ => new List<Component>())];
    static readonly Dictionary<Type, Message> OverriddenByType = [];

    /// <summary>A component with an <c>OnStart</c> joins the other lists only once it has started.</summary>
    public static void Enlist(Component component, bool started)
    {
        var wanted = Overridden(component.GetType()) & ~component.Resting;
        if ((wanted & Message.Start) != 0) wanted = started ? wanted & ~Message.Start : Message.Start;
        for (var missing = (uint)(wanted & ~component.Listed); missing != 0; missing &= missing - 1)
            Listeners[BitOperations.TrailingZeroCount(missing)].Add(component);
        component.Listed |= wanted;
    }

    /// <summary>Starts every new component, and those that they bring to life in turn.</summary>
    public static void StartNewcomers()
    {
        var newcomers = ListenersOf(Message.Start);
        for (var i = 0; i < newcomers.Count; i++)
        {
            newcomers[i].Listed &= ~Message.Start;
            if (!newcomers[i].IsLive) continue;
            if (FrameProbe.Current is { } probe) StartTimed(newcomers[i], probe);
            else newcomers[i].Start();
        }
        newcomers.Clear();
    }

    /// <summary>Tells every live listener, dropping the others on the way. Those who join meanwhile wait for the next call.</summary>
    public static void Broadcast(Message message)
    {
        var listeners = ListenersOf(message);
        int count = listeners.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = listeners[i];
            if (!component.IsLive || (component.Resting & message) != 0)
            {
                component.Listed &= ~message;
                continue;
            }
            listeners[kept++] = component;
            if (FrameProbe.Current is { } probe) ReceiveTimed(component, message, probe);
            else component.Receive(message);
        }
        listeners.RemoveRange(kept, count - kept);
    }

    static void StartTimed(Component component, FrameProbe probe)
    {
        var start = Stopwatch.GetTimestamp();
        component.Start();
        probe.Ran(component, Stopwatch.GetTimestamp() - start);
    }

    static void ReceiveTimed(Component component, Message message, FrameProbe probe)
    {
        var start = Stopwatch.GetTimestamp();
        component.Receive(message);
        probe.Ran(component, Stopwatch.GetTimestamp() - start);
    }

    /// <summary>Lets go of destroyed components, which a message that is not sent would hold on to, with all that they refer to.</summary>
    public static void Sweep(Message messages)
    {
        foreach (var message in Broadcasts)
            if ((messages & message) != 0) ListenersOf(message).RemoveAll(component => component.IsDestroyed);
    }

    static List<Component> ListenersOf(Message message) => Listeners[BitOperations.TrailingZeroCount((uint)message)];

    static Message Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var overridden)) return overridden;
        foreach (var message in Broadcasts)
            if (type.GetMember($"On{message}", BindingFlags.Instance | BindingFlags.NonPublic).Any(IsOverride))
                overridden |= message;
        return OverriddenByType[type] = overridden;
    }

    static bool IsOverride(MemberInfo member) => member.DeclaringType != typeof(Component);
}
