namespace Torvelle.Engine;

/// <summary>Which colliders a query sees: those on some layers whose object's z lies in a range.</summary>
public readonly record struct Filter2D(
    LayerMask Layers, float MinDepth = float.NegativeInfinity, float MaxDepth = float.PositiveInfinity);

/// <param name="Distance">How far the cast shape travelled; 0 when it overlapped from the start.</param>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Exact casts and overlaps against the live solid colliders, as their transforms are now.</summary>
public static class Physics2D
{
    static readonly Outline Probe = new();
    static readonly List<Collider2D> Candidates = new(capacity: 256);

    /// <summary>A list of the live solids and triggers, for tools that study the scene.</summary>
    public static Collider2D[] Colliders =>
        [.. Collider2D.Solids.SelectMany(layer => layer.Colliders.ToArray()), .. Collider2D.Triggers.Colliders];

    /// <summary>
    /// Goes up whenever a solid on these layers comes, goes, moves or changes shape, so that what a query found can be
    /// kept for as long as it stays the same.
    /// </summary>
    public static int ChangesOn(LayerMask layers)
    {
        var changes = 0;
        for (var bits = (uint)layers.Bits; bits != 0; bits &= bits - 1)
            changes += Collider2D.Solids[BitOperations.TrailingZeroCount(bits)].Changes;
        return changes;
    }

    public static Hit2D? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, Filter2D filter) =>
        Cast(Probe.SetCircle(origin, radius), direction.Normalized(), distance, filter);

    public static Hit2D? BoxCast(Vector2 origin, Vector2 size, Vector2 direction, float distance, Filter2D filter) =>
        Cast(Probe.SetBox(origin, size), direction.Normalized(), distance, filter);

    public static void OverlapCircle(Vector2 center, float radius, Filter2D filter, List<Collider2D> results) =>
        Overlap(Probe.SetCircle(center, radius), filter, results);

    /// <summary>A box with no area overlaps nothing.</summary>
    public static void OverlapBox(Vector2 center, Vector2 size, Filter2D filter, List<Collider2D> results)
    {
        if (size.X * size.Y == 0) results.Clear();
        else Overlap(Probe.SetBox(center, size), filter, results);
    }

    /// <summary>The live triggers whose bounding boxes reach into a box, found by their boxes alone.</summary>
    public static void TriggersNear(Vector2 min, Vector2 max, List<Collider2D> results)
    {
        results.Clear();
        Collider2D.Triggers.AddThoseNear(min, max, results);
    }

    /// <summary>Tells movers and triggers of the contacts that began and ended since the last frame.</summary>
    internal static void ReportContacts()
    {
        for (var i = 0; i < Collider2D.Movers.Members.Length; i++) Collider2D.Movers.Members[i].Watch!.Report();
    }

    static Hit2D? Cast(Outline shape, Vector2 direction, float distance, Filter2D filter)
    {
        var travel = direction * distance;
        var (min, max) = (Vector2.Min(shape.Min, shape.Min + travel), Vector2.Max(shape.Max, shape.Max + travel));
        Hit2D? first = null;
        foreach (var collider in FindCandidates(filter, min, max))
        {
            if (shape.Sweep(direction, distance, collider.Outline) is not { } touch) continue;
            first = new Hit2D(collider, touch.Point, touch.Normal, touch.Distance);
            distance = touch.Distance;
        }
        return first;
    }

    static void Overlap(Outline shape, Filter2D filter, List<Collider2D> results)
    {
        results.Clear();
        foreach (var collider in FindCandidates(filter, shape.Min, shape.Max))
            if (shape.Overlaps(collider.Outline)) results.Add(collider);
    }

    /// <summary>The solids that pass the filter and reach into a box. The list is reused by the next call.</summary>
    static List<Collider2D> FindCandidates(in Filter2D filter, Vector2 min, Vector2 max)
    {
        Candidates.Clear();
        for (var layers = (uint)filter.Layers.Bits; layers != 0; layers &= layers - 1)
            Collider2D.Solids[BitOperations.TrailingZeroCount(layers)].AddThoseNear(min, max, Candidates);
        for (var i = Candidates.Count - 1; i >= 0; i--)
            if (!IsAtDepth(Candidates[i].Transform.Position.Z, filter)) Candidates.RemoveAt(i);
        return Candidates;
    }

    static bool IsAtDepth(float z, in Filter2D filter) => z >= filter.MinDepth && z <= filter.MaxDepth;
}
