namespace Torvelle.Engine;

/// <summary>The solid colliders of one layer. Their boxes lie side by side, so a query skims hundreds without touching one.</summary>
sealed class SolidLayer
{
    (Vector2 Min, Vector2 Max)[] boxes = new (Vector2, Vector2)[1024];
    bool stale;

    public LiveSet<Collider2D> Colliders { get; } = new();

    /// <summary>A collider came, went, moved or changed its shape.</summary>
    public void Invalidate() => stale = true;

    public void AddThoseNear(Vector2 min, Vector2 max, List<Collider2D> found)
    {
        if (stale) Measure();
        var members = Colliders.Members;
        for (var i = 0; i < members.Length; i++)
        {
            ref readonly var box = ref boxes[i];
            if (box.Min.X <= max.X && min.X <= box.Max.X && box.Min.Y <= max.Y && min.Y <= box.Max.Y) found.Add(members[i]);
        }
    }

    void Measure()
    {
        var members = Colliders.Members;
        if (boxes.Length < members.Length) boxes = new (Vector2, Vector2)[2 * members.Length];
        for (var i = 0; i < members.Length; i++)
        {
            var outline = members[i].Outline;
            boxes[i] = (outline.Min, outline.Max);
        }
        stale = false;
    }
}
