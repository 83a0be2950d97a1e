/*
 * Draws small scenes and compares single pixels with the colours that blending, culling, depth and
 * fog should give. Each test adds objects to the scene, takes a picture with the snapshot and
 * reads it through AssertPixel, which turns scene units into an index. Engine, camera and snapshot
 * are new for each test, but the virtual screen is opened once and kept.
 */
using SDL;
using Torvelle.Desktop;

namespace Torvelle.Tests;

/// <summary>Small scenes through the real shaders, seen by a camera for which a unit is a pixel and the origin is the middle.</summary>
public sealed class RendererTests : IDisposable
{
    const int Side = 100;

    static readonly Color Blue = new(0, 0, 1);
    static readonly Lazy<VirtualScreen> SharedScreen = new(OpenScreenForGood);

    readonly TestEngine engine = new() { ScreenSize = new Vector2(Side) };
    readonly Snapshot snapshot;
    readonly Camera camera = Scene.Add(Template(new Camera { Orthographic = true, OrthographicSize = Side / 2, Background = Blue }).At(z: -20));

    public RendererTests()
    {
        // Reading Value opens the screen on first use and sets DISPLAY, which has to be done
        // before the snapshot is made.
        _ = SharedScreen.Value;
        snapshot = new Snapshot(engine);
    }

    public void Dispose()
    {
        snapshot.Dispose();
        engine.Dispose();
    }

    [WindowFact]
    public void Instances_keep_their_own_colours_near_hides_far_back_faces_are_culled_and_edges_are_smooth()
    {
        // The camera sits at z -20, so a lower z is nearer. The green square covers x -30 to -10
        // and the red one behind it -25 to -5: at -15 green wins, at -8 only red is there. The
        // last square ends at 10.5 and so half covers pixel 10, which mixes red with blue.
        var unlit = Unlit(Color.Red);
        Square(unlit).At(-20).Properties.Color = Color.Green;
        Square(unlit).At(-15, z: 5);
        Square(unlit).At(20).Turned(y: 180);
        Square(Unlit(Color.Red)).At(0.5f, 30);

        var picture = snapshot.Take();

        AssertPixel(Color.Green, picture, -15, 0);
        AssertPixel(Color.Red, picture, -8, 0);
        AssertPixel(Blue, picture, 20, 0);
        AssertPixel(new Color(0.5f, 0, 0.5f), picture, 10, 30);
    }

    [WindowFact]
    public void A_mirrored_copy_shows_its_front_and_hides_its_back_even_beside_a_plain_copy_of_the_same_mesh()
    {
        var unlit = Unlit(Color.Red);
        Square(unlit).At(-25);
        // Mirroring on one axis reverses the winding of the triangles, so culling by a fixed
        // winding would hide this front and show the back of the next square.
        Square(unlit).At(0).Scaled(-1, 1, 1).Properties.Color = Color.Green;
        Square(unlit).At(25).Scaled(1, -1, 1).Turned(y: 180);

        var picture = snapshot.Take();

        AssertPixel(Color.Red, picture, -25, 0);
        AssertPixel(Color.Green, picture, 0, 0);
        AssertPixel(Blue, picture, 25, 0);
    }

    [WindowFact]
    public void A_render_with_a_clear_background_composites_as_if_it_were_drawn_in_place()
    {
        var model = Template(new MeshRenderer(SquareMesh(), new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Color = new(1, 0, 0, 0.5f) }));
        // This camera sees x and y from -30 to 10, so the model fills the upper right quarter of
        // the photo, which on the sprite is 0 to 20. If the white of the clear background leaked
        // in, the pixel at (10, 10) would gain some green.
        var booth = Template(new Camera { Orthographic = true, OrthographicSize = 20, Background = Color.White.WithAlpha(0), Subject = model.Transform });
        var photo = new RenderTexture(64, 64) { Develop = booth.At(-10, -10, -20).Render };
        Scene.Add(Template(new SpriteRenderer { Sprite = new Sprite(photo), Size = new Vector2(40) }));

        var picture = snapshot.Take();

        AssertPixel(new Color(0.5f, 0, 0.5f), picture, 10, 10);
        AssertPixel(Blue, picture, -10, 10);
        AssertPixel(Blue, picture, 10, -10);
    }

    [WindowFact]
    public void The_depths_melt_into_the_sky_behind_them()
    {
        var before = (Atmosphere.Sky, Atmosphere.MistTop, Atmosphere.MistBottom);
        var sky = Gradient.Of(Color.White, Color.Green, Blue);
        (Atmosphere.Sky, Atmosphere.MistTop, Atmosphere.MistBottom, camera.Background) = (new Material { Sky = sky }, 0, -20, null);
        Square(Unlit(Color.Red)).Scaled(1, 5, 1).SharedMaterial!.Fog = 1;

        // The atmosphere is static, so it is put back before the asserts: a failed one must not
        // leave it changed for later tests.
        var picture = snapshot.Take();
        (Atmosphere.Sky, Atmosphere.MistTop, Atmosphere.MistBottom) = before;

        AssertPixel(Color.Red, picture, 0, 10);
        // Pixel centres lie half a pixel up: (-25 + 50.5) / 100 = 0.255 of the sky. This is below
        // the mist's bottom, so none of the red is left.
        AssertPixel(sky.Evaluate(0.255f), picture, 0, -25);
        AssertPixel(sky.Evaluate(0.755f), picture, 30, 25);
    }

    [WindowFact]
    public void Changed_meshes_and_textures_are_drawn_as_they_are_now()
    {
        var texture = new Texture(1, 1, pixels => pixels[0] = Color.Red.Packed);
        var square = Square(Unlit(Color.White));
        square.SharedMaterial!.Texture = texture;
        AssertPixel(Color.Red, snapshot.Take(), 0, 0);

        square.Mesh!.Set(SquareMesh(half: 40).Vertices, square.Mesh.Indices.ToArray());
        texture.Pixels[0] = Color.Green.Packed;
        texture.Changed();

        // The first square reached only to 10, so green at 30 proves both changes.
        AssertPixel(Color.Green, snapshot.Take(), 30, 30);
    }

    /// <summary>The process's GL context lasts as long as the process, so its screen must too.</summary>
    static VirtualScreen OpenScreenForGood()
    {
        var screen = new VirtualScreen();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Dispose();
        // Environment.SetEnvironmentVariable does not change the native environment on Unix, and
        // that is where native code looks for DISPLAY.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, overwrite: 1);
        return screen;
    }

    static Material Unlit(Color color) => new() { Shading = Shading.Unlit, Color = color, Fog = 0 };

    static Mesh SquareMesh(float half = 10) => new(
        [.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(corner => new Vertex(corner.WithZ() * half, -Vector3.UnitZ))],
        [0, 1, 2, 2, 3, 0]);

    static MeshRenderer Square(Material material) => Scene.Add(Template(new MeshRenderer(SquareMesh(), material)));

    static void AssertPixel(Color expected, Texture picture, int x, int y)
    {
        var bytes = BitConverter.GetBytes(picture.Pixels[(y + Side / 2) * Side + x + Side / 2]);
        var actual = new Color(bytes[0], bytes[1], bytes[2], bytes[3]) * (1f / 255);
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f, $"({x}, {y}) is {actual}, not {expected}");
    }
}
