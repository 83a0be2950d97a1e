namespace Torvelle.Engine;

/// <summary>The solids of one layer, or the triggers. Their boxes lie side by side, so a query skims hundreds without touching one.</summary>
sealed class ColliderBoxes
{
    readonly LiveSet<Collider2D> colliders = new();

    /// <summary>Colliders whose box is out of date: they moved or changed shape since the last query.</summary>
    readonly List<Collider2D> moved = new(capacity: 1024);

    (Vector2 Min, Vector2 Max)[] boxes = new (Vector2, Vector2)[1024];

    public ReadOnlySpan<Collider2D> Colliders => colliders.Members;

    /// <summary>Goes up whenever a member comes, goes, moves or changes shape.</summary>
    public int Changes { get; private set; }

    public void Add(Collider2D collider)
    {
        Changes++;
        colliders.Add(collider);
        if (boxes.Length < colliders.Members.Length) Array.Resize(ref boxes, 2 * colliders.Members.Length);
        Moved(collider);
    }

    /// <summary>The last member takes the slot of the one that goes, and so does its box.</summary>
    public void Remove(Collider2D collider)
    {
        var (slot, last) = (collider.Slot, colliders.Members.Length - 1);
        if (!IsMember(collider)) return;
        Changes++;
        colliders.Remove(collider);
        boxes[slot] = boxes[last];
    }

    public void Moved(Collider2D collider)
    {
        Changes++;
        if (collider.StaleIn == this) return;
        collider.StaleIn = this;
        moved.Add(collider);
    }

    public void AddThoseNear(Vector2 min, Vector2 max, List<Collider2D> found)
    {
        if (moved.Count > 0) Remeasure();
        var members = colliders.Members;
        for (var i = 0; i < members.Length; i++)
        {
            ref readonly var box = ref boxes[i];
            if (box.Min.X <= max.X && min.X <= box.Max.X && box.Min.Y <= max.Y && min.Y <= box.Max.Y) found.Add(members[i]);
        }
    }

    void Remeasure()
    {
        foreach (var collider in moved)
        {
            collider.StaleIn = null;
            if (!IsMember(collider)) continue;
            var outline = collider.Outline;
            boxes[collider.Slot] = (outline.Min, outline.Max);
        }
        moved.Clear();
    }

    bool IsMember(Collider2D collider)
    {
        var members = colliders.Members;
        return collider.Slot < members.Length && members[collider.Slot] == collider;
    }
}
