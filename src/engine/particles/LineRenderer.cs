namespace Torvelle.Engine;

/// <summary>A band through points in the world, turned to face the eye. Its texture's u is the distance along it.</summary>
public sealed class LineRenderer : Renderer
{
    public float StartWidth = 0.1f, EndWidth = 0.1f;

    /// <summary>Units a second of unscaled time at which the texture flows from the first point to the last.</summary>
    public float Flow;

    Vector3[] points = [];

    public ReadOnlySpan<Vector3> Points => points;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(points.Length == 0 ? default : points[0], default);
            foreach (var point in points) bounds = bounds.Including(point);
            return bounds;
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        Array.Resize(ref points, newPoints.Length);
        newPoints.CopyTo(points);
    }

    internal override void Draw(DrawPass pass)
    {
        if (points.Length < 2 || SharedMaterials is not [var material, ..]) return;
        pass.BeginBatch(material, Bounds.Center);
        var ribbon = new Ribbon(pass);
        var u = -Flow * Clock.UnscaledTime;
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            u += Vector3.Distance(before, points[i]);
            ribbon.Add(points[i], after - before, FloatMath.Lerp(StartWidth, EndWidth, i / (points.Length - 1f)), Color.White, u);
        }
    }
}
