/*
 * Models the bunting and the signpost as one mesh, built once and shared by each node that
 * Dressing returns. The node has a renderer and no collider, so it is scenery only. OnCord gives
 * the curve that both the cord and the pennants follow, so a change to the sag moves them
 * together.
 */
namespace Torvelle.Content;

/// <summary>What dresses the start chunk: bunting on two poles and a sign that points the way. It stands behind the runner.</summary>
static class StartLine
{
    /// <summary>Low and wider than a narrow window, so that the bunting frames the runner below the level's map.</summary>
    const float Span = 7.6f, PoleHeight = 2.5f, Sag = 0.5f;

    static readonly Color Wood = Color.Hex("#C98F5A");
    static readonly Color[] PennantColors = [Palette.Accent, Color.White, Palette.IceDeep];

    /// <summary>
    /// Must stay below Wood and PennantColors: building it reads both, and the array would still be
    /// null.
    /// </summary>
    static readonly Mesh Mesh = Shape.Of(Bunting().Moved(-0.2f, 0, 2.05f), Signpost().Moved(2.7f, 0, 1.7f)).ToMesh();

    public static SceneObject Dressing() => Node("StartLine", new MeshRenderer(Mesh, Blocks.Painted));

    static Shape Bunting()
    {
        const int Count = 11;
        var pole = Shape.Of(
            Shape.Cone(0.11f, PoleHeight, sides: 6, topRadius: 0.08f).Tinted(Color.White),
            Shape.Sphere(0.2f, sides: 8).Moved(y: PoleHeight + 0.1f).Tinted(Palette.Accent));
        var cord = Shape.Surface(Count + 1, 1, (i, edge) =>
            new Vertex(OnCord(i / (Count + 1f)) + Vector3.UnitY * edge * 0.06f, -Vector3.UnitZ));
        var pennants = Enumerable.Range(1, Count).Select(i => Pennant(i / (Count + 1f)).Tinted(PennantColors[(i - 1) % 3]));
        return Shape.Of([pole.Moved(x: -Span / 2), pole.Moved(x: Span / 2), cord, .. pennants]);
    }

    static Shape Pennant(float along)
    {
        // Each pennant spans 0.104 of the cord but they hang 1/12 = 0.083 apart, so the upper
        // corners of neighbours overlap.
        var (left, right) = (OnCord(along - 0.052f).XY(), OnCord(along + 0.052f).XY());
        return Shape.Flat(left, (left + right) / 2 - Vector2.UnitY * 0.65f, right);
    }

    /// <summary>
    /// A parabola: 4 * along * (1 - along) is 0 at the poles and 1 halfway, so the cord falls from
    /// 2.3 to 1.8.
    /// </summary>
    static Vector3 OnCord(float along) => new((along - 0.5f) * Span, PoleHeight - 0.2f - Sag * 4 * along * (1 - along), 0);

    static Shape Signpost()
    {
        var board = Shape.Prism(0.16f, new(-0.75f, -0.36f), new(0.5f, -0.36f), new(0.95f, 0), new(0.5f, 0.36f), new(-0.75f, 0.36f));
        var chevron = Shape.Flat(
            new(0.26f, 0), new(0.02f, 0.22f), new(-0.16f, 0.22f), new(0.08f, 0), new(-0.16f, -0.22f), new(0.02f, -0.22f));
        var face = Shape.Of(board.Tinted(Palette.Accent), chevron.Moved(-0.25f, 0, -0.1f), chevron.Moved(0.2f, 0, -0.1f));
        // Tilted before it is moved, so that the board turns about its own middle and not about
        // the foot of the post.
        return Shape.Of(Shape.Box(0.2f, 1.9f, 0.2f).Moved(y: 0.95f).Tinted(Wood), face.Turned(z: 5).Moved(0, 1.35f, -0.18f));
    }
}
