using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Torvelle.Engine;

/// <summary>What the 3D bodies meet of a ground block: what is left of it, as a convex prism for each piece of its face.</summary>
sealed class GroundSolid : Collider3D
{
    /// <summary>Slivers of no width or height have no volume, and a body could not slip between their neighbours anyway.</summary>
    const float Thinnest = 0.005f;

    internal GroundBlock Block = null!;

    internal override Bounds LocalBounds => Block.Renderer.Mesh?.Bounds ?? default;

    internal override int ShapeVersion => Block.ShapeVersion;

    internal override IEnumerable<RigidBodyShape> SceneryShapes(Vector3 center, Quaternion rotation)
    {
        var (slab, inward) = (Block.Current, Quaternion.Conjugate(rotation));
        foreach (var (a, b, c, d) in Extrusion.Trapezoids(slab.Loops))
        {
            if (d.X - a.X < Thinnest || MathF.Max(b.Y - a.Y, c.Y - d.Y) < Thinnest) continue;
            var corners = new JVector[8];
            for (var i = 0; i < corners.Length; i++)
            {
                var face = (ReadOnlySpan<Vector2>)[a, b, c, d];
                var corner = Transform.ToWorld(face[i / 2].WithZ((i % 2 - 0.5f) * slab.Depth));
                corners[i] = Vector3.Transform(corner - center, inward);
            }
            yield return new PointCloudShape(corners);
        }
    }
}
