/*
 * Places triangles before a camera at z -20, draws a frame and compares the passes as text, such
 * as "screen: Rock×2". DrawFrame hooks the engine's Painter, steps once and returns a line for
 * each pass that isn't flat, so order, instancing, culling and target can be read from strings.
 * The engine field must stand before the camera field: initializers run in that order, and the
 * camera goes into the running engine's scene.
 */
namespace Torvelle.Tests;

public sealed class DrawListTests : IDisposable
{
    static readonly Mesh Triangle = new([new(Vector3.Zero, default), new(Vector3.UnitY, default), new(Vector3.UnitX, default)], [0, 1, 2]);

    readonly TestEngine engine = new() { Draws = true };
    readonly Camera camera = Scene.Add(Template(new Camera()).At(z: -20));

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The blended things are placed at z 0, 5 and 10 and drawn as 10, 5, 0. The two Glass pieces
    /// stay apart because Smoke lies between them. A colour set through Properties doesn't split a
    /// batch, so the red rock joins the first one. The rocks at x 100 and z -40 are beside and
    /// behind the view.
    /// </summary>
    [Fact]
    public void Equal_things_are_instanced_what_is_out_of_view_is_culled_and_blended_things_follow_from_far_to_near()
    {
        Material rock = new("Rock"), glass = new("Glass") { Blend = Blend.Alpha }, smoke = new("Smoke") { Blend = Blend.Alpha };
        Place(glass, z: 0);
        Place(rock);
        Place(smoke, z: 5);
        Place(glass, z: 10);
        Place(rock, x: 1).Properties.Color = Color.Red;
        Place(rock, x: 100);
        Place(rock, z: -40);
        Place(rock).Inactive();

        Assert.Equal(["screen: Rock×2 Glass×1 Smoke×1 Glass×1"], DrawFrame());
    }

    [Fact]
    public void A_thing_is_culled_by_where_it_is_now()
    {
        var rock = Place(new Material("Rock"), x: 100);
        var carrier = Scene.Add(Node("Carrier")).With(rock);
        // A frame drawn at x 100 gives an outdated place the chance to be remembered. Moving only
        // the parent then brings the rock to 100 - 100 = 0.
        DrawFrame();

        carrier.At(x: -100);

        Assert.Equal(["screen: Rock×1"], DrawFrame());
    }

    [Fact]
    public void A_picture_is_developed_once_just_before_it_is_first_shown()
    {
        // Model and booth are never added to the scene, so Model appears only in the texture pass.
        var model = Template(new MeshRenderer(Triangle, new Material("Model")));
        var booth = Template(new Camera { Subject = model.Transform });
        var card = Place(new Material("Card") { Texture = new RenderTexture(8, 8) { Develop = booth.Render } }, x: 100);
        Assert.Equal(["screen: "], DrawFrame());

        card.At(x: 0);

        Assert.Equal(["texture: Model×1", "screen: Card×1"], DrawFrame());
        Assert.Equal(["screen: Card×1"], DrawFrame());
    }

    [Fact]
    public void A_renderer_makes_its_own_material_once_and_that_counts_as_a_thing_made()
    {
        var shared = new Material("Paint");
        var renderer = Place(shared);
        var made = Runtime.ThingsMade;

        // The first read of Material makes the renderer's own copy, so even reading it has a cost;
        // later reads return that copy.
        var own = renderer.Material;
        own.Color = Color.Red;

        Assert.Equal(made + 1, Runtime.ThingsMade);
        Assert.Same(own, renderer.Material);
        Assert.Equal(made + 1, Runtime.ThingsMade);
        Assert.Equal(Color.White, shared.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_points_place_on_the_screen_meets_that_point(bool orthographic)
    {
        (camera.Orthographic, camera.Viewport) = (orthographic, new Rect(0.1f, 0.2f, 0.7f, 0.8f));
        camera.Turned(12, 30);
        // The point lies in the plane z = 0, so the ray must meet that plane at the point itself.
        // The partial viewport and the turned camera bring out offsets that a full, straight view
        // would hide.
        var point = new Vector3(9, -3, 0);

        var met = camera.ScreenToRay(camera.WorldToScreen(point)).Meet(new Plane(Vector3.UnitZ, 0));

        Assert.Equal(0, Vector3.Distance(point, met!.Value), 0.001f);
    }

    static MeshRenderer Place(Material material, float x = 0, float z = 0) =>
        Scene.Add(Template(new MeshRenderer(Triangle, material)).At(x, 0, z));

    List<string> DrawFrame()
    {
        var passes = new List<string>();
        engine.Painter = pass =>
        {
            var calls = pass.Calls.ToArray().Select(call => $"{call.Material.Name}×{call.Count}");
            if (!pass.IsFlat) passes.Add($"{(pass.Target is null ? "screen" : "texture")}: {string.Join(' ', calls)}");
        };
        engine.Step();
        return passes;
    }
}
