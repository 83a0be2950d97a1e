namespace Torvelle.Engine;

/// <summary>A tapering band along the path that its object has lately taken. It holds nothing until it is first used.</summary>
public sealed class TrailRenderer : Renderer
{
    public bool Emitting = true;

    /// <summary>How long a point of the path stays.</summary>
    public float Seconds = 0.3f;

    public float Width = 0.3f;

    /// <summary>The least distance between two points of the path.</summary>
    public float Spacing = 0.1f;

    /// <summary>From the head at 0 to the tail at 1.</summary>
    public Gradient? Colors;

    /// <summary>Fades at the same pace in slow motion.</summary>
    public bool IsUnscaled;

    /// <summary>Oldest first.</summary>
    List<(Vector3 Position, float Time)>? path;

    Bounds bounds;

    public override Bounds Bounds => bounds;

    float Now => IsUnscaled ? Clock.UnscaledTime : Clock.Time;

    internal override void Draw(DrawPass pass)
    {
        if (path is not { Count: >= 2 } || SharedMaterials is not [var material, ..]) return;
        pass.BeginBatch(material, bounds.Center);
        var ribbon = new Ribbon(pass);
        for (var i = 0; i < path.Count; i++)
        {
            // The oldest point counts as spent, so that a young trail ends in a tip too.
            var age = i == 0 ? 1 : (Now - path[i].Time) / Seconds;
            var direction = path[Math.Min(i + 1, path.Count - 1)].Position - path[Math.Max(i - 1, 0)].Position;
            ribbon.Add(path[i].Position, direction, Width * (1 - age), Colors?.Evaluate(age) ?? Color.White, age);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        path?.Clear();
    }

    private protected override void OnEffects()
    {
        path ??= new(FloatMath.CeilToInt(Seconds * Application.TargetFrameRate) + 1);
        while (path is [var oldest, ..] && Now - oldest.Time > Seconds) path.RemoveAt(0);

        var head = Transform.Position;
        if (Emitting && (path is [] || Vector3.Distance(path[^1].Position, head) >= Spacing))
        {
            // In slow motion points outlive the room that was made for them.
            if (path.Count == path.Capacity) path.RemoveAt(0);
            path.Add((head, Now));
        }
        bounds = Bounds.Around(head, new Vector3(Width));
        foreach (var point in path) bounds = bounds.Including(point.Position);
    }
}
