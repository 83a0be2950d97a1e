using System.Runtime.InteropServices;

namespace Torvelle.Engine;

/// <summary>A corner of a mesh. Its colour (see <see cref="Color.Packed"/>) multiplies the material's.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default, uint Color = uint.MaxValue);

/// <summary>Triangles, clockwise seen from their front, in one or more sub-meshes that each take a material.</summary>
public sealed class Mesh : GpuResource
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<int> subMeshEnds = [];

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, params ReadOnlySpan<int[]> subMeshes) => Set(vertices, subMeshes);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The indices of all sub-meshes, one after another.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int SubMeshCount => subMeshEnds.Count;

    public Bounds Bounds { get; private set; }

    public (int First, int Count) SubMesh(int index)
    {
        var first = index == 0 ? 0 : subMeshEnds[index - 1];
        return (first, subMeshEnds[index] - first);
    }

    /// <summary>Copies the data in. Setting data of the same size again allocates nothing.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, params ReadOnlySpan<int[]> subMeshes)
    {
        vertices.Clear();
        indices.Clear();
        subMeshEnds.Clear();
        vertices.AddRange(newVertices);
        foreach (var subMesh in subMeshes)
        {
            indices.AddRange(subMesh.AsSpan());
            subMeshEnds.Add(indices.Count);
        }

        var bounds = Bounds.Around(newVertices.IsEmpty ? default : newVertices[0].Position, default);
        foreach (ref readonly var vertex in newVertices) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
        Runtime.ThingsMade++;
    }
}
