using Clipper2Lib;

namespace Torvelle.Engine;

/// <summary>An asset: an outline in the x-y plane, given a depth about z = 0 and divided into blocks.</summary>
public sealed class GroundShape
{
    public GroundShape(IEnumerable<Vector2> outline, float depth, float blockSize = 4)
    {
        Paths64 whole = [GroundSlab.ToPath(outline)];
        var (bounds, step) = (Clipper.GetBounds(whole), (long)(blockSize * GroundPoint.PerUnit));
        for (var x = bounds.left; x < bounds.right; x += step)
            for (var y = bounds.top; y < bounds.bottom; y += step)
                if (Clipper.Intersect(whole, [new Rect64(x, y, x + step, y + step).AsPath()], FillRule.NonZero) is [_, ..] loops)
                    Slabs.Add(new GroundSlab(loops, depth));
    }

    internal List<GroundSlab> Slabs { get; } = [];
}
