namespace Torvelle.Engine;

/// <summary>One mover's contacts with triggers. It is swept from where it was last frame, so no speed can skip one.</summary>
sealed class TriggerWatch(Collider2D mover)
{
    /// <summary>A longer move in one frame is a teleport, which touches nothing on the way.</summary>
    const float LongestSweep = 10;

    /// <summary>Shared by every watch, one after another, and big enough from the start not to grow during play.</summary>
    static readonly List<Collider2D> Near = new(capacity: 256);

    readonly List<Collider2D> inside = [];
    readonly List<(float Distance, Collider2D Trigger)> entered = [];
    readonly Outline before = new();
    Vector2? lastPosition;

    public void Report()
    {
        FindEntered();
        foreach (var (_, trigger) in entered)
        {
            inside.Add(trigger);
            Tell(trigger, entering: true);
        }

        for (var i = 0; i < inside.Count; i++)
        {
            var trigger = inside[i];
            if (trigger.IsLive && mover.Outline.Overlaps(trigger.Outline)) continue;
            inside.RemoveAt(i--);
            Tell(trigger, entering: false);
        }
    }

    /// <summary>Lists the newly touched triggers in the order in which the mover met them.</summary>
    void FindEntered()
    {
        var position = mover.Transform.Position.XY();
        var move = position - (lastPosition ?? position);
        if (move.Length() > LongestSweep) move = Vector2.Zero;
        lastPosition = position;

        var now = mover.Outline;
        before.SetPlaced(now, Matrix4x4.CreateTranslation(-move.WithZ()));
        var (min, max) = (Vector2.Min(before.Min, now.Min), Vector2.Max(before.Max, now.Max));
        entered.Clear();
        Near.Clear();
        Collider2D.Triggers.AddThoseNear(min, max, Near);
        foreach (var trigger in Near)
        {
            if (inside.Contains(trigger)) continue;
            var touch = before.Sweep(move.Normalized(), move.Length(), trigger.Outline);
            if (touch is { Distance: > 0 } || now.Overlaps(trigger.Outline)) entered.Add((touch?.Distance ?? 0, trigger));
        }
        entered.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    void Tell(Collider2D trigger, bool entering)
    {
        if (!trigger.IsLive || !mover.IsLive) return;
        foreach (var component in trigger.Owner.Parts) component.ReceiveContact(mover, entering);
        foreach (var component in mover.Owner.Parts) component.ReceiveContact(trigger, entering);
    }
}
