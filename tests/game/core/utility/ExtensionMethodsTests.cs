/*
 * Tests the helpers for lists, matrices, movement, materials and rectangles. The two tests of
 * randomness seed the shared Rng.Game and compare it with a second generator of the same seed,
 * which reveals how many draws a helper has taken from it. The others build small scene nodes and
 * compare their state before and after the call.
 */
using static ExtensionMethods;

namespace Torvelle.Tests;

public class ExtensionMethodsTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 1)]
    public void A_random_item_costs_the_level_one_draw_unless_there_is_no_choice(int count, int draws)
    {
        var (items, twin) = (Enumerable.Range(1, count).ToList(), new Rng(5));
        Rng.Game.Seed(5);

        var item = items.RandomItem();

        // An empty list gives 0 and a list of one gives 1, both equal to count. Otherwise the twin
        // makes the draw that is expected, and only then does it advance.
        Assert.Equal(draws == 0 ? count : 1 + twin.Range(0, count), item);
        // The next values agree only if both generators have made the same number of draws.
        Assert.Equal(twin.Value(), Rng.Game.Value());
    }

    [Fact]
    public void A_shuffle_reaches_every_order_and_leaves_the_levels_generator_alone()
    {
        HashSet<string> orders = [];
        Rng.Game.Seed(5);

        // With six equally likely orders, the chance that 500 shuffles miss one is negligible.
        for (var i = 0; i < 500; i++)
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
        Assert.Equal(new Rng(5).Value(), Rng.Game.Value());
    }

    [Fact]
    public void A_matrix_comes_apart_into_the_placement_that_made_it()
    {
        var placed = Node("Placed").At(1, 2, 3).Turned(10, 20, 30).Scaled(2, 3, 4).Transform;
        var matrix = placed.LocalToWorld;

        Assert.Equal(new Vector3(1, 2, 3), matrix.ExtractPosition());
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 3, 4), matrix.ExtractScale()), 4);
        // A quaternion and its negative are the same rotation, so a dot product of -1 is as good
        // as 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(placed.Rotation, matrix.ExtractRotation())), 4);
        Assert.Equal(1, Vector3.Transform(Vector3.UnitX, CreateRotMatrixXZPlane(MathF.PI / 2)).Z, 4);
        Assert.Equal(new RotationAngleData(0, 2), GetRotationAngle(Vector3.UnitX, Vector3.UnitX, Vector3.UnitX * 2));
    }

    [Theory]
    [InlineData(5, 0.1f)]
    [InlineData(-5, -0.1f)]
    [InlineData(0.05f, 0.05f)]
    public void Jitter_is_held_to_a_speed(float after, float expected)
    {
        using var engine = new TestEngine();
        engine.Step();

        // A change of 5 is cut to 0.1, which is 6 per second over a sixtieth of a second; 0.05 is
        // below that and passes whole.
        Assert.Equal(expected, RemoveJitters(0, after, threshold: 6), 4);
        Assert.Equal(expected, RemoveJitters(Vector2.Zero, new Vector2(0, after), threshold: 6).Y, 4);
    }

    [Fact]
    public void A_tree_gets_one_copy_of_each_material_shared_by_its_active_users()
    {
        var (stone, ice) = (new Material("stone"), new Material("ice"));
        MeshRenderer[] parts = [.. new[] { stone, stone, ice, ice }.Select(material => Template(new MeshRenderer(null, material)))];
        parts[3].Inactive();

        var copies = Node("Tree", parts).InstantiateSharedMaterials();

        // The two stone parts share the first copy and the active ice part has the second; the
        // inactive part keeps the original ice.
        Assert.Equal([copies[0], copies[0], copies[1], ice], parts.Select(part => part.SharedMaterial));
        Assert.Empty(copies.Intersect([stone, ice]));
    }

    [Fact]
    public void A_new_pivot_leaves_a_rectangle_where_it_is()
    {
        using var engine = new TestEngine();
        var rectangle = UiNode("Box").Sized(200, 100).Pinned(Anchor.Center, 30, 40).RectTransform;
        Scene.Add(UiNode("Canvas", new Canvas(), rectangle));
        // Taken in world space before the change, since moving the pivot alters the rectangle's
        // local figures.
        var corner = rectangle.ToWorld(rectangle.Rect.Min.WithZ());

        rectangle.SetPivot(Anchor.TopLeft);

        Assert.Equal((Anchor.TopLeft, corner), (rectangle.Pivot, rectangle.ToWorld(rectangle.Rect.Min.WithZ())));
    }
}
