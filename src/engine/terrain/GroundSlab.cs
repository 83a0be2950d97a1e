using Clipper2Lib;

namespace Torvelle.Engine;

/// <summary>What there is of one block: its loops, counter-clockwise around the ground, as an outline and as a mesh.</summary>
sealed class GroundSlab
{
    const double SquareUnit = (double)GroundPoint.PerUnit * GroundPoint.PerUnit;

    /// <summary>Smaller islands crumble, so that no speck is left hanging in a tunnel.</summary>
    const double SmallestIsland = 0.08 * SquareUnit;

    /// <summary>A cut that takes less is rounding, not digging.</summary>
    const double SmallestBite = 0.0001 * SquareUnit;

    readonly Paths64 loops;
    readonly float depth;

    public GroundSlab(Paths64 loops, float depth)
    {
        (this.loops, this.depth) = (loops, depth);
        Loops = [.. loops.Select(loop => loop.Select(point => new GroundPoint(point.X, point.Y).ToVector()).ToArray())];
        foreach (var loop in Loops) Outline.AddLoop(loop);
        Mesh = new Extrusion(depth).Of(Loops);
    }

    /// <summary>Counter-clockwise around the solid, clockwise around its holes.</summary>
    public Vector2[][] Loops { get; }

    public float Depth => depth;

    public Outline Outline { get; } = new();

    public Mesh Mesh { get; }

    public static Path64 ToPath(IEnumerable<Vector2> points) =>
        [.. points.Select(GroundPoint.From).Select(point => new Point64(point.X, point.Y))];

    /// <summary>What a hole leaves of this slab; none when it takes nothing.</summary>
    public GroundSlab? Without(IEnumerable<Vector2> hole)
    {
        var rest = Clipper.Difference(loops, [ToPath(hole)], FillRule.NonZero);
        if (Clipper.Area(loops) - Clipper.Area(rest) < SmallestBite) return null;
        rest.RemoveAll(loop => Math.Abs(Clipper.Area(loop)) < SmallestIsland);
        return new GroundSlab(rest, depth);
    }
}
