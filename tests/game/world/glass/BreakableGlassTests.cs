/*
 * Breaks or cracks a square pane of glass and examines what is left in the scene. Pane builds the
 * object in a fresh engine and steps once; the test then shatters it, steps again, and counts
 * pieces, colliders and remaining objects. The last test needs no hit, because setting up the pane
 * is enough to bring its error.
 */
namespace Torvelle.Tests;

public sealed class BreakableGlassTests
{
    /// <summary>
    /// The hit is given from -1 to 1 across the pane, and halved for the 1 by 1 quad. A hit inside
    /// gives 36 pieces, and each edge that it lies on takes 6 away: 30 on one edge, 24 in a corner.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 36)]
    [InlineData(0, -1, 30)]
    [InlineData(-1, -1, 24)]
    [InlineData(-1, 0.3f, 30)]
    [InlineData(0.1f, -1, 30)]
    public void The_pieces_cover_the_pane_exactly_even_for_a_hit_on_its_edge(float x, float y, int pieces)
    {
        using var engine = new TestEngine();
        var glass = Pane(engine, new BreakableGlass { GlassSides = false });

        glass.Shatter3D(new BreakableGlassInfo(glass.Transform.ToWorld(new Vector3(x, y, 0) / 2), Vector3.UnitZ));
        engine.Step(5);

        var gibs = Scene.All<RigidBody>();
        Assert.Equal(pieces, gibs.Count);
        // The quad is scaled to 2 by 2, hence an area of 4. AreaOf ignores transforms, so the
        // pieces' meshes must already contain that scale.
        Assert.Equal(4, gibs.Sum(gib => AreaOf(gib.Get<MeshRenderer>()!.Mesh!)), 0.01f);
        // One NaN or infinite component makes the whole sum non-finite, so a single check covers
        // position and size.
        Assert.All(gibs, gib => Assert.True(float.IsFinite(gib.Transform.Position.Length() + gib.Get<BoxCollider>()!.Size.Length())));
        Assert.False(glass.Owner.Exists());

        engine.Run(seconds: 5.6f);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_pane_that_only_cracks_stays_untagged_with_pieces_that_neither_move_nor_collide()
    {
        using var engine = new TestEngine();
        var glass = Pane(engine, new BreakableGlass { ShatterButNotBreak = true, GlassSidesMaterial = new Material() }).Tagged("Glass");

        glass.Shatter2D(Vector2.Zero);
        engine.Step();

        // The object outlives the crack, but its glass component does not.
        Assert.Equal(("Untagged", true, false), (glass.Owner.Tag, glass.Owner.Exists(), glass.Exists()));
        Assert.Equal(36, Scene.All<MeshRenderer>().Count(piece => piece.Mesh!.SubMeshCount == 2));
        Assert.Empty(Scene.All<Collider3D>());
    }

    [Fact]
    public void A_pane_with_sides_and_no_material_for_them_is_removed_with_an_error()
    {
        using var engine = new TestEngine();

        var glass = Pane(engine, new BreakableGlass());

        Assert.Equal(["Pane: GlassSide material must be assigned! Glass will be destroyed."], engine.TakeErrors());
        Assert.False(glass.Exists());
    }

    static BreakableGlass Pane(TestEngine engine, BreakableGlass glass)
    {
        var square = new MeshRenderer(Content.Shape.Quad(1, 1).ToMesh(), new Material());
        Scene.Add(Template("Pane", glass).With(square).At(31.7f, 12.3f, 4).Turned(45, 70, 10).Scaled(2, 2, 1));
        engine.Step();
        return glass;
    }

    /// <summary>
    /// Takes the indices three at a time as triangles, each with half the length of its edges'
    /// cross product as area.
    /// </summary>
    static float AreaOf(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
}
