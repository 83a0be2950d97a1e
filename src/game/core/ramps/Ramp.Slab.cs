// The segment's mesh and collider. In the texture, u runs along the stroke in world units, and v has three bands:
// the underside from 0 to 0.42, the near side up to 0.58, and the top up to 1.
public sealed partial class Ramp
{
    const int VertexCount = 34;
    const float SideBottom = 0.42f, SideTop = 0.58f;

    // Scratch buffers that all segments share, so that a rebuild allocates nothing.
    static readonly Vector3[] _vertices = new Vector3[VertexCount], _normals = new Vector3[VertexCount];
    static readonly Vector2[] _uvs = new Vector2[VertexCount];

    static readonly int[] _triangles =
    [
        .. Quad(0, 1, 3, 2),     // top
        .. Quad(6, 7, 5, 4),     // underside
        .. Quad(13, 14, 15, 12), // near side
        .. Quad(9, 10, 11, 8),   // start cap
        .. Quad(26, 29, 28, 27), // far side
        12, 16, 13,              // joint wedge, near side
        27, 17, 26,              // joint wedge, far side
        .. Quad(19, 18, 21, 20), // joint underside
        .. Quad(22, 23, 24, 25), // joint cap
        .. Quad(30, 33, 32, 31), // end cap
    ];

    static int[] Quad(int a, int b, int c, int d) => [a, b, c, c, d, a];

    static Vector3 Upward(Vector3 along) => new(-along.Y, along.X, along.Z);

    /// <summary>The normal halfway round a bend, unless it is too sharp or a side is too short to have a direction.</summary>
    static Vector3? Smoothed(Vector3 before, Vector3 after, float shortestSquared)
    {
        if (before.LengthSquared() <= shortestSquared || after.LengthSquared() <= shortestSquared) return null;
        return Vector3.Dot(before, after) > 0 ? (Upward(before.Normalized()) + Upward(after.Normalized())).Normalized() : null;
    }

    void BuildSlab()
    {
        PlaceCorners();
        AimNormals();
        MapTexture();

        Span<Vertex> mesh = stackalloc Vertex[VertexCount];
        for (var i = 0; i < VertexCount; i++) mesh[i] = new Vertex(_vertices[i], _normals[i], _uvs[i]);
        MeshFilter.Mesh!.Set(mesh, _triangles);
        Collider.SetPoints([_vertices[15].XY(), _vertices[12].XY(), _vertices[16].XY(), _vertices[13].XY(), _vertices[14].XY()]);
    }

    /// <summary>a and b are the top's near and far corners at the start, c and d at the end; j and k meet the previous underside.</summary>
    void PlaceCorners()
    {
        var thickness = Game.PlateformHeight * ThicknessScale;
        var down = -Upward((EndPos - StartPos).Normalized()) * thickness;
        var jointDown = PreviousRamp.Exists() ? -Upward((StartPos - PreviousRamp.StartPos).Normalized()) * thickness : down;
        var endHalf = Width * _growth / 2;
        var startHalf = PreviousRamp.Exists() ? Width * PreviousRamp._growth / 2 : endHalf;

        var (a, b) = (StartPos - Vector3.UnitZ * (startHalf + ZOffset), StartPos + Vector3.UnitZ * startHalf);
        var (c, d) = (EndPos - Vector3.UnitZ * (endHalf + ZOffset), EndPos + Vector3.UnitZ * endHalf);
        var (lowA, lowB, lowC, lowD, j, k) = (a + down, b + down, c + down, d + down, a + jointDown, b + jointDown);
        ReadOnlySpan<Vector3> corners =
        [
            a, b, c, d, lowA, lowB, lowC, lowD,
            lowB, b, a, lowA, lowA, a, c, lowC, j, k,
            lowA, j, k, lowB, j, k, b, a,
            lowB, b, d, lowD, lowC, lowD, d, c,
        ];
        corners.CopyTo(_vertices);
    }

    void AimNormals()
    {
        var run = EndPos - StartPos;
        var (along, near, far) = (run.Normalized(), -Vector3.UnitZ, Vector3.UnitZ);
        var start = (PreviousRamp.Exists() ? Smoothed(StartPos - PreviousRamp.StartPos, run, 0.0001f) : null) ?? Upward(along);
        var end = (NextRamp.Exists() ? Smoothed(run, NextRamp.EndPos - EndPos, 0.001f) : null) ?? Upward(along);
        var cap = Vector3.Cross(_vertices[16] - _vertices[0], _vertices[1] - _vertices[0]).Normalized();
        ReadOnlySpan<Vector3> normals =
        [
            start, start, end, end, -start, -start, -end, -end,
            -along, -along, -along, -along, near, near, near, near, near, far,
            -start, -start, -start, -start, cap, cap, cap, cap,
            far, far, far, far, along, along, along, along,
        ];
        normals.CopyTo(_normals);
    }

    void MapTexture()
    {
        var (u0, u1) = (UVStart, UVEnd);
        ReadOnlySpan<Vector2> uvs =
        [
            new(u0, SideTop), new(u0, 1), new(u1, SideTop), new(u1, 1), new(u0, SideBottom), new(u0, 0), new(u1, SideBottom), new(u1, 0),
            new(u0, 0), new(u0, 1), new(u0, SideTop), new(u0, SideBottom),
            new(u0, SideBottom), new(u0, SideTop), new(u1, SideTop), new(u1, SideBottom), new(u0, SideBottom), new(u0, 0),
            new(u0, SideBottom), new(u0, SideBottom), new(u0, 0), new(u0, 0),
            default, default, default, default,
            new(u0, 0), new(u0, 1), new(u1, 1), new(u1, 0),
        ];
        uvs.CopyTo(_uvs);
        MapCap(22, u0);
        MapCap(30, u1);
    }

    void MapCap(int first, float u)
    {
        var tile = Skin.BorderTile;
        ReadOnlySpan<Vector2> uvs = tile != 0
            ? [new(0, SideBottom), new(tile, SideBottom), new(tile, SideTop), new(0, SideTop)]
            : [new(u, SideTop), new(u, 1), new(u, 1), new(u, SideTop)];
        uvs.CopyTo(_uvs.AsSpan(first));
    }
}
