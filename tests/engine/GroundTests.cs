/*
 * Exercises digging in destructible ground: which blocks a cut changes, whether the drawn face
 * matches the solid outline, and whether 3D bodies rest on what remains. The constructor adds one
 * ground to a fresh engine and makes a template piece from it; tests spawn copies of pieces, and
 * Dig cuts them through the ground with a ten-sided disc. Results are read back from meshes,
 * collider outlines, a 2D cast or a body's resting height.
 */
namespace Torvelle.Tests;

public sealed class GroundTests : IDisposable
{
    static readonly GroundShape Bank = new([new(0, 0), new(0, 3), new(4, 4), new(8, 3), new(8, 0)], depth: 5);

    readonly TestEngine engine = new();
    readonly DestructibleGround ground;
    readonly SceneObject template;

    public GroundTests()
    {
        // The ground stands away from the origin, so a cut lands where it is aimed only because
        // Dig takes the ground's offset off the world position.
        ground = Scene.Add(Template(new DestructibleGround { Material = new() }).At(7, 7));
        template = ground.Piece(Bank);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_cut_changes_only_the_live_blocks_it_bites_until_the_ground_is_restored()
    {
        var (dug, hidden) = (template.Spawn(new Vector3(100, 0, 0)), template.Spawn(new Vector3(100, 0, 0)).Inactive());
        Assert.Equal(100, FirstWall(), 0.001f);

        Assert.True(Dig(100, 1));
        // The first disc has already emptied this spot and no block stands at x = 90, so neither
        // cut bites and both return false.
        Assert.False(Dig(100, 1));
        Assert.False(Dig(90, 1));
        Assert.InRange(FirstWall(), 100.5f, 100.6f);
        Assert.Single(Meshes(dug).Except(Meshes(template)));
        Assert.Equal(Meshes(template), Meshes(hidden));

        ground.Restore();
        Assert.Equal(100, FirstWall(), 0.001f);
        Assert.Equal(Meshes(template), Meshes(dug));
    }

    [Fact]
    public void The_face_that_is_drawn_is_the_ground_that_is_solid_through_any_digging()
    {
        var (piece, rng) = (template.Spawn(Vector3.Zero), new Rng(5));
        for (var cut = 0; cut < 200; cut++)
        {
            Dig(rng.Range(0f, 8), rng.Range(0f, 4));
            foreach (var block in piece.AllInChildren<GroundBlock>())
            {
                // The shoelace sum counts counter-clockwise loops as positive, so a hole wound
                // clockwise takes its area off.
                var solid = block.Collider.Outline.Edges.ToArray().Sum(edge => Vector2.Cross(edge.From, edge.To) / 2);
                Assert.Equal(solid, FrontArea(block.Renderer.Mesh!), 0.001f);
            }
        }
    }

    [Fact]
    public void Bodies_rest_on_what_is_left_of_the_ground_and_fall_through_a_shaft_dug_under_them()
    {
        ground.Piece(new GroundShape([new(0, 0), new(0, 3), new(8, 3), new(8, 0)], depth: 5)).Spawn(new Vector3(100, 0, 0));
        Scene.Add(Template(new BoxCollider { Size = new(40, 1, 40) }).At(100, -3.5f));
        var crate = Scene.Add(Template(new RigidBody()).With(new BoxCollider { Size = new(0.6f, 0.6f, 0.6f) }).At(102, 8));

        engine.Run(3);
        Assert.Equal(3.3f, crate.Transform.Position.Y, 0.05f);

        // Twelve cuts from y = 3.5 to -0.9 lie 0.4 apart, less than the disc's radius of 0.6, so
        // they join into a shaft wider than the crate. It drops to the box whose top is at -3 and
        // rests at -2.7.
        for (var y = 3.5f; y > -1; y -= 0.4f) Dig(102, y);
        engine.Run(3);
        Assert.Equal(-2.7f, crate.Transform.Position.Y, 0.15f);
    }

    static float FirstWall() => Physics2D.CircleCast(new(95, 1), 0.05f, Vector2.UnitX, 20, new(LayerMask.All))!.Value.Point.X;

    static IEnumerable<Mesh?> Meshes(SceneObject piece) =>
        piece.AllInChildren<MeshRenderer>(includeInactive: true).Select(part => part.Mesh);

    /// <summary>Signed, so that a triangle wound the wrong way counts against it.</summary>
    static float FrontArea(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
        .Where(corners => corners[0].Normal.Z < 0)
        .Sum(corners => Vector3.Cross(corners[2].Position - corners[0].Position, corners[1].Position - corners[0].Position).Z / 2);

    bool Dig(float x, float y) => ground.Clip(new Disc(new Vector2(x, y) - ground.PositionOffset));

    sealed class Disc(Vector2 center) : IClipShape
    {
        const float Radius = 0.6f;

        public Rect GetBounds() => new(center - new Vector2(Radius), new Vector2(2 * Radius));

        public List<GroundPoint> GetVertices() =>
            [.. Enumerable.Range(0, 10).Select(i => GroundPoint.From(center + Vectors.OnCircle(-i * MathF.Tau / 10) * Radius))];

        /// <summary>
        /// Accepts any block, so a cut that returns false was turned down by the bounds or the
        /// clipping and not here.
        /// </summary>
        public bool CheckBlockOverlapping(Vector2 p, float size) => true;
    }
}
