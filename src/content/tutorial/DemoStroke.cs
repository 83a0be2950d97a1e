/*
 * Models an ice ramp for the tutorial videos as a quadratic curve cut into 16 boxes. The
 * constructor fixes the curve and the drawing times. Arrange then works out each box from the
 * given time alone, so it can be called for moments in any order, as a looping video needs.
 */
namespace Torvelle.Content;

/// <summary>A ramp in a video, which grows along its path between two moments.</summary>
sealed class DemoStroke
{
    const int Pieces = 16;
    const float Thickness = 0.55f, Depth = 4.6f;

    /// <summary>
    /// The box starts at x = 0 with its top at y = 0, so scaling x stretches a piece forward from
    /// its start while its top stays on the curve.
    /// </summary>
    static readonly Mesh Slab = Shape.Box(1, Thickness, Depth).Moved(0.5f, -Thickness / 2)
        .Tinted(corner => corner.Normal.Y > 0.5f ? Palette.Ice.Lighter(0.35f) : Palette.IceDeep).ToMesh();

    static readonly Material Ice = new("DemoIce") { Shading = Shading.Ice };

    /// <summary>
    /// The curve's middle takes only half its weight from toward, hence the doubled bulge: ends (0,
    /// 0) and (4, 0) with bulge 1 give toward (2, 2), and At(0.5) is (2, 1).
    /// </summary>
    readonly Vector2 from, toward, to;
    readonly MeshRenderer[] pieces = [.. Enumerable.Range(0, Pieces).Select(_ => Template("Piece", new MeshRenderer(Slab, Ice)))];

    /// <param name="bulge">How far the middle of the stroke lies above the straight way.</param>
    public DemoStroke(Vector2 from, Vector2 to, float bulge, float begins, float ends)
    {
        (this.from, toward, this.to) = (from, (from + to) / 2 + new Vector2(0, 2 * bulge), to);
        (Begins, Ends) = (begins, ends);
        Root = Node("Stroke", pieces);
    }

    public SceneObject Root { get; }

    public float Begins { get; }

    public float Ends { get; }

    /// <summary>When the ice at a place is smashed, if ever.</summary>
    public Func<Vector2, float>? SmashedAt { get; set; }

    public Vector2 At(float share) => Vector2.Lerp(Vector2.Lerp(from, toward, share), Vector2.Lerp(toward, to, share), share);

    public float SlopeAt(float share) => Vectors.SignedAngle(Vector2.UnitX, Vector2.Lerp(toward - from, to - toward, share));

    public float DrawnBy(float time) => FloatMath.SmoothStep(Begins, Ends, time);

    public void Arrange(float time)
    {
        for (var i = 0; i < Pieces; i++)
        {
            var start = At((float)i / Pieces);
            var run = At((i + 1f) / Pieces) - start;
            // With 0.53 of the stroke drawn, 0.53 * 16 = 8.48: pieces 0 to 7 are whole, piece 8
            // has 0.48 of its length, and the rest are hidden.
            var grown = FloatMath.Clamp01(DrawnBy(time) * Pieces - i);
            // Without SmashedAt the moment is float.MaxValue, so flying stays 0 and the piece
            // stays on the curve.
            var flying = MathF.Max(0, time - (SmashedAt?.Invoke(start) ?? float.MaxValue));
            var size = FloatMath.Clamp01(1 - flying / 0.7f);
            var flight = new Vector2(5 + 3 * MathF.Sin(i * 2.4f), 7 + 4 * MathF.Cos(i * 1.7f) - 18 * flying) * flying;
            pieces[i].Enabled = grown * size > 0;
            // The extra 4% of length overlaps neighbours, which hides the cracks where the curve
            // bends.
            pieces[i].At((start + flight).WithZ())
                .Turned(0, 260 * flying * MathF.Sin(i), Vectors.SignedAngle(Vector2.UnitX, run) + 420 * flying * MathF.Cos(i))
                .Scaled(1.04f * run.Length() * grown * size, size, size);
        }
    }
}
