using System.Runtime.InteropServices;

namespace Torvelle.Engine;

/// <summary>
/// The draw list of one view: opaque things grouped by material and mesh, then blended ones from far to near.
/// Equal neighbours become one call. It is refilled every frame without allocating.
/// </summary>
public sealed class DrawPass
{
    /// <summary>Room for a busy frame from the start, so that the lists do not grow during play.</summary>
    const int Things = 1024, Corners = 8192;

    readonly List<DrawCall> added = new(Things), calls = new(Things);
    readonly List<Instance> addedInstances = new(Things), instances = new(Things);
    readonly List<int> addedIndices = new(2 * Corners), indices = new(2 * Corners);
    readonly List<Vertex> vertices = new(Corners);
    readonly List<(long Key, int Index)> order = new(Things);

    /// <summary>None means the screen.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>In pixels of the target.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>The colour to which the viewport is cleared first, along with its depth.</summary>
    public Color? Clear { get; internal set; }

    /// <summary>Drawn behind everything, from the bottom of the viewport to its top.</summary>
    public Gradient? Sky { get; internal set; }

    public bool HasFog { get; internal set; }

    /// <summary>An interface pass: drawn in the order of adding, with no depth.</summary>
    public bool IsFlat { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    /// <summary>The view's own axes, for things that face the eye.</summary>
    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Batched geometry, in world space; in a flat pass, in pixels.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal void Begin(Camera camera, RenderTexture? target, Rect viewport)
    {
        Begin(target, viewport, camera.View * camera.Projection(viewport.Size), flat: false);
        (Eye, Right, Up) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);
    }

    internal void BeginFlat(RenderTexture? target, Vector2 size) => Begin(
        target, new Rect(default, size), Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, size.X, 0, size.Y, -1, 1), flat: true);

    internal void AddMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 world, in PropertyBlock overrides, Vector3 center)
    {
        Add(new DrawCall(material, mesh, subMesh, addedInstances.Count, 1, Mirrored: IsMirror(world)), center);
        var glow = (overrides.AddColor ?? material.AddColor).ToVector().AsVector3();
        addedInstances.Add(new Instance(world, overrides.Color ?? material.Color, glow, overrides.Boost ?? material.Boost));
    }

    /// <summary>The triangles added from here on use this material, and are sorted as one thing at <paramref name="center"/>.</summary>
    internal void BeginBatch(Material material, Vector3 center = default, Rect? clip = null) =>
        Add(new DrawCall(material, null, 0, addedIndices.Count, 0, clip), center);

    internal int AddVertex(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        CollectionExtensions.AddRange(addedIndices, a, b, c);
        CollectionsMarshal.AsSpan(added)[^1].Count += 3;
    }

    /// <summary>Corners in clockwise order.</summary>
    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        CollectionExtensions.AddRange(vertices, a, b, c, d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>A whole picture, reaching <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var packed = color.Packed;
        AddQuad(
            new Vertex(center - right - up, default, new Vector2(0, 0), packed),
            new Vertex(center - right + up, default, new Vector2(0, 1), packed),
            new Vertex(center + right + up, default, new Vector2(1, 1), packed),
            new Vertex(center + right - up, default, new Vector2(1, 0), packed));
    }

    /// <summary>Sorts and merges what was added, and hands the pass to the platform.</summary>
    internal void Submit()
    {
        if (!IsFlat) order.Sort();
        foreach (var (_, index) in order) Append(added[index]);
        foreach (var call in calls) (call.Material.Texture as RenderTexture)?.DevelopIfNeeded();
        Runtime.Platform.Draw(this);
    }

    void Begin(RenderTexture? target, Rect viewport, in Matrix4x4 viewProjection, bool flat)
    {
        (Target, Viewport, ViewProjection, IsFlat) = (target, viewport, viewProjection, flat);
        (Clear, Sky, HasFog) = (null, null, false);
        added.Clear();
        calls.Clear();
        addedInstances.Clear();
        instances.Clear();
        addedIndices.Clear();
        indices.Clear();
        vertices.Clear();
        order.Clear();
    }

    void Add(in DrawCall call, Vector3 center)
    {
        order.Add((IsFlat ? 0 : SortKey(call, center), added.Count));
        added.Add(call);
    }

    /// <summary>Whether the matrix turns space inside out: its determinant, which an affine matrix takes from its 3 × 3 part, is negative.</summary>
    static bool IsMirror(in Matrix4x4 m) =>
        m.M11 * (m.M22 * m.M33 - m.M23 * m.M32) - m.M12 * (m.M21 * m.M33 - m.M23 * m.M31) + m.M13 * (m.M21 * m.M32 - m.M22 * m.M31) < 0;

    /// <summary>
    /// From the top bit down: blended or not, the material's order, then nearness if blended, else mirrored or not, material
    /// and mesh.
    /// </summary>
    long SortKey(in DrawCall call, Vector3 center)
    {
        const int IdMask = (1 << 24) - 1;
        var material = call.Material;
        var rank = (long)(Math.Clamp(material.Order, -128, 127) + 128) << 54;
        if (material.Blend != Blend.Opaque)
            return 1L << 62 | rank | (uint)(int.MaxValue - BitConverter.SingleToInt32Bits(Vector3.DistanceSquared(Eye, center)));
        var mirrored = call.Mirrored ? 1L << 52 : 0;
        return rank | mirrored | (long)(material.Id & IdMask) << 28 | (long)((call.Mesh?.Id ?? 0) & IdMask) << 4 | (uint)(call.SubMesh & 15);
    }

    void Append(DrawCall call)
    {
        if (call.Count == 0) return;
        var first = call.Mesh is null ? indices.Count : instances.Count;
        if (call.Mesh is null) indices.AddRange(CollectionsMarshal.AsSpan(addedIndices).Slice(call.First, call.Count));
        else instances.Add(addedInstances[call.First]);

        if (calls is [.., var last] && last with { First = call.First, Count = call.Count } == call)
            calls[^1] = last with { Count = last.Count + call.Count };
        else calls.Add(call with { First = first });
    }
}
