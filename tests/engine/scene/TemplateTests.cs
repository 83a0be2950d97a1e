/*
 * Checks what Spawn copies and what it shares. Gadget holds references in several shapes, among
 * them an array, lists and a delegate, and its OnCreate records the number and position it finds
 * at that moment. The tests build a template, spawn it and compare the two. They step no frame,
 * because a copy is created before Spawn returns.
 */
namespace Torvelle.Tests;

public class TemplateTests
{
    /// <summary>
    /// What points at Inner must point at Inner's copy, while the outsider and the mesh lie outside
    /// the tree and stay the same objects. The copy needs lists of its own, even in the readonly
    /// field, or the template's would change with them.
    /// </summary>
    [Fact]
    public void References_inside_the_tree_point_into_the_copy_and_the_rest_are_shared()
    {
        using var engine = new TestEngine();
        var (inner, outsider) = (Template("Inner", new Gadget()), Node("Outsider").Transform);
        var template = Template(new Gadget
        {
            Other = inner,
            Points = [inner.Transform, outsider],
            Others = [inner],
            Mesh = new Mesh(),
            Pressed = inner.Count,
        }).With(inner);
        template.Kept.Add(inner);

        var copy = template.Spawn();
        // The delegate's target is redirected too: the call raises the inner copy's number to 1
        // and leaves inner at 0.
        copy.Pressed!();

        var innerCopy = copy.Transform.Find("Inner")!.Get<Gadget>()!;
        Assert.Same(innerCopy, copy.Other);
        Assert.Equal([innerCopy.Transform, outsider], copy.Points);
        Assert.Equal([innerCopy], copy.Others);
        Assert.Equal([inner], template.Others);
        Assert.Equal([innerCopy], copy.Kept);
        Assert.Equal([inner], template.Kept);
        Assert.Same(template.Mesh, copy.Mesh);
        Assert.Equal((0, 1), (inner.Number, innerCopy.Number));
    }

    [Fact]
    public void A_template_stays_asleep_and_a_change_to_it_reaches_only_later_copies()
    {
        using var engine = new TestEngine();
        var template = Template(new Gadget { Number = 1 });

        var early = template.Spawn();
        template.Number = 2;
        var late = template.Spawn();

        // The null shows that OnCreate has not run on the template.
        Assert.Equal([null, 1, 2], new[] { template.NumberAtCreation, early.NumberAtCreation, late.NumberAtCreation });
    }

    [Fact]
    public void A_copy_of_a_live_object_has_a_life_and_materials_of_its_own()
    {
        using var engine = new TestEngine();
        var original = Scene.Add(Template(new MeshRenderer(new Mesh(), new Material())));
        original.Material.Color = Color.Red;

        var copy = original.Spawn();
        // A copy that shared the material would turn the original green as well.
        copy.Material.Color = Color.Green;
        original.Owner.DestroyNow();

        Assert.Equal(Color.Red, original.Material.Color);
        // The copy has entered the live list by itself, and the destroyed original has left it.
        Assert.Equal([copy], Renderer.Live.Members.ToArray());
    }

    [Fact]
    public void A_copy_is_in_its_place_under_any_parent_by_the_time_it_is_created()
    {
        using var engine = new TestEngine();
        var parent = Scene.Add(Node("Parent").At(5, 1).Turned(20, 70, 10).Scaled(2));

        // The position given to Spawn is in world space, although the parent is moved, turned and
        // doubled in size. Right comes out as world x, so neither the template's 45 degrees nor
        // the parent's turn shows in it.
        var copy = Template(new Gadget()).At(9, 9).Turned(z: 45).Spawn(new Vector3(1, 2, 3), parent.Transform);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 3), copy.PositionAtCreation), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, copy.Transform.Right), 0.001f);
    }

    sealed class Gadget : Component
    {
        public Gadget? Other;
        public Transform[] Points = [];
        public List<Gadget> Others = [];
        public readonly List<Gadget> Kept = [];
        public Mesh? Mesh;
        public Action? Pressed;
        public int Number;
        public int? NumberAtCreation;
        public Vector3 PositionAtCreation;

        public void Count() => Number++;

        /// <summary>
        /// Reading the position here catches a placement that is made only after creation.
        /// </summary>
        protected override void OnCreate() => (NumberAtCreation, PositionAtCreation) = (Number, Transform.Position);
    }
}
