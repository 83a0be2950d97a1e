namespace Torvelle.Content;

/// <summary>
/// Triangles on their way to a mesh. Every operation gives a new shape, so parts can be reused:
/// <c>Shape.Of(trunk, crown.Moved(y: 2).Tinted(green)).ToMesh()</c>.
/// </summary>
public sealed partial class Shape
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public static Shape Of(params IEnumerable<Shape> parts)
    {
        var whole = new Shape();
        foreach (var part in parts)
        {
            foreach (var index in part.indices) whole.indices.Add(index + whole.vertices.Count);
            whole.vertices.AddRange(part.vertices);
        }
        return whole;
    }

    public Shape Moved(float x = 0, float y = 0, float z = 0) => Moved(new Vector3(x, y, z));

    public Shape Moved(Vector3 by) => Mapped(vertex => vertex with { Position = vertex.Position + by });

    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.FromAngles(x, y, z));

    public Shape Turned(Quaternion by) =>
        Mapped(vertex => vertex with { Position = Vector3.Transform(vertex.Position, by), Normal = Vector3.Transform(vertex.Normal, by) });

    public Shape Scaled(float by) => Scaled(by, by, by);

    /// <summary>A negative factor mirrors.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        var by = new Vector3(x, y, z);
        var scaled = Mapped(vertex => vertex with { Position = vertex.Position * by, Normal = (vertex.Normal / by).Normalized() });
        if (x * y * z < 0) scaled.indices.Reverse();
        return scaled;
    }

    public Shape Tinted(Color color) => Tinted(_ => color);

    /// <summary>Colours each corner by where it is and which way it faces.</summary>
    public Shape Tinted(Func<Vertex, Color> color) => Mapped(vertex => vertex with { Color = color(vertex).Packed });

    /// <summary>Moves each corner and keeps its normal; follow it with <see cref="Faceted"/> after a strong change.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Mapped(vertex => vertex with { Position = warp(vertex.Position) });

    public Shape Mapped(Func<Vertex, Vertex> change)
    {
        var mapped = new Shape();
        mapped.vertices.AddRange(vertices.ConvertAll(vertex => change(vertex)));
        mapped.indices.AddRange(indices);
        return mapped;
    }

    /// <summary>
    /// The shape blown up along its normals and turned inside out. Drawn flat and dark, only its far side shows, around the
    /// shape itself: an outline that holds in any light and against any background. Each separate part is blown up on its own,
    /// and a part thinner than <paramref name="thinnest"/> any way is left out.
    /// </summary>
    public Shape Hull(float thickness, float thinnest = 0)
    {
        // Parts are found as sets of corners joined by triangles or by sharing a place, as a box's faces do.
        var parts = Enumerable.Range(0, vertices.Count).ToArray();
        var corners = new Dictionary<(float, float, float), int>();
        for (var i = 0; i < vertices.Count; i++)
        {
            var at = vertices[i].Position;
            var corner = (MathF.Round(at.X, 4), MathF.Round(at.Y, 4), MathF.Round(at.Z, 4));
            if (corners.TryGetValue(corner, out var same)) Join(i, same);
            else corners[corner] = i;
        }
        for (var i = 0; i < indices.Count; i += 3)
        {
            Join(indices[i], indices[i + 1]);
            Join(indices[i], indices[i + 2]);
        }

        var boxes = new Dictionary<int, (Vector3 Low, Vector3 High)>();
        for (var i = 0; i < vertices.Count; i++)
        {
            var (part, at) = (PartOf(i), vertices[i].Position);
            boxes[part] = boxes.TryGetValue(part, out var box) ? (Vector3.Min(box.Low, at), Vector3.Max(box.High, at)) : (at, at);
        }

        var hull = new Shape();
        var renumbered = new Dictionary<int, int>();
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (low, high) = boxes[PartOf(indices[i])];
            var size = high - low;
            if (MathF.Min(size.X, MathF.Min(size.Y, size.Z)) < thinnest) continue;
            foreach (var index in (int[])[indices[i], indices[i + 2], indices[i + 1]])
            {
                if (!renumbered.TryGetValue(index, out var known))
                {
                    var vertex = vertices[index];
                    renumbered[index] = known = hull.Add(vertex with { Position = vertex.Position + vertex.Normal * thickness, Normal = -vertex.Normal });
                }
                hull.indices.Add(known);
            }
        }
        return hull;

        int PartOf(int vertex)
        {
            while (parts[vertex] != vertex) vertex = parts[vertex] = parts[parts[vertex]];
            return vertex;
        }

        void Join(int a, int b) => parts[PartOf(a)] = PartOf(b);
    }

    /// <summary>Every triangle flat, for crystals and rocks.</summary>
    public Shape Faceted()
    {
        var faceted = new Shape();
        for (var i = 0; i < indices.Count; i += 3)
        {
            var normal = FaceNormal(indices[i], indices[i + 1], indices[i + 2]).Normalized();
            for (var corner = i; corner < i + 3; corner++)
                faceted.indices.Add(faceted.Add(vertices[indices[corner]] with { Normal = normal }));
        }
        return faceted;
    }

    /// <summary>Only the triangles whose normal passes the test: a block's top, or all but the faces nobody sees.</summary>
    public Shape Facing(Func<Vector3, bool> keep)
    {
        var kept = new Shape();
        var renumbered = new Dictionary<int, int>();
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (!keep(FaceNormal(indices[i], indices[i + 1], indices[i + 2]).Normalized())) continue;
            foreach (var index in indices.GetRange(i, 3))
                kept.indices.Add(renumbered.TryGetValue(index, out var known) ? known : renumbered[index] = kept.Add(vertices[index]));
        }
        return kept;
    }

    public bool IsEmpty => indices.Count == 0;

    public Mesh ToMesh() => ToMesh(this);

    /// <summary>One sub-mesh, and so one material, for each part.</summary>
    public static Mesh ToMesh(params Shape[] parts)
    {
        var vertices = new List<Vertex>();
        var subMeshes = new List<int[]>();
        foreach (var part in parts)
        {
            subMeshes.Add([.. part.indices.Select(index => index + vertices.Count)]);
            vertices.AddRange(part.vertices);
        }
        return new Mesh([.. vertices], [.. subMeshes]);
    }

    int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Wound to face the way its corners' normals do; one with no area is dropped.</summary>
    void Triangle(int a, int b, int c)
    {
        var face = FaceNormal(a, b, c);
        if (face.LengthSquared() < 1e-14f) return;
        var outward = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(outward ? [a, b, c] : [a, c, b]);
    }

    Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
}
