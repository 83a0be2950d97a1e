namespace Torvelle.Content;

/// <summary>The layers of a world's distance, down to the sea of clouds. Sizes are in hundredths of the view's height.</summary>
static class Backdrop
{
    /// <summary>Nearer layers are drawn first, so that what they hide is never shaded.</summary>
    const int SeaOrder = 10;

    static readonly Material[] Paints = [Paint(SeaOrder + 1), Paint(SeaOrder + 2), Paint(SeaOrder + 3)];

    static readonly Material Veil = CloudPaint(Color.White);

    public static BackdropLayer Far(Haze haze, int count, Func<int, Shape> landform) => Row(
        "Far", new BackdropLayer { Distance = 1400, Foot = 37, Parallax = 0.1f }, Paints[2], count, i => haze.Over(landform(i)));

    public static BackdropLayer Middle(Haze haze, int count, Func<int, Shape> landform) => Row(
        "Middle", new BackdropLayer { Distance = 1250, Foot = 25, Parallax = 0.18f }, Paints[1], count, i => haze.Over(landform(i)));

    public static BackdropLayer Near(Haze haze, int count, Func<int, Shape> landform) => Row(
        "Near", new BackdropLayer { Distance = 1100, Foot = 13, Parallax = 0.3f }, Paints[0], count, i => haze.Over(landform(i)));

    /// <summary>Stays along the bottom of the view however high the eye goes.</summary>
    public static BackdropLayer CloudSea(Material material)
    {
        var rng = new Rng(4);
        var layer = new BackdropLayer { Distance = 950, Foot = 3.5f, Parallax = 0.44f, Wind = 0.25f, Sinks = false };
        return Row("CloudSea", layer, material, 16, i =>
            CloudShapes.Heap(rng, rng.Range(26f, 32f)).Moved(y: i % 2 == 0 ? -3.5f : 0));
    }

    /// <summary>Black corners take the shadow's colour and white ones the light's.</summary>
    public static Material SeaPaint(Color light, Color shadow)
    {
        var material = Paint(SeaOrder);
        (material.Color, material.AddColor) = (Color.FromVector(light.ToVector() - shadow.ToVector()).WithAlpha(1), shadow);
        return material;
    }

    /// <summary>Blended before anything in the level is.</summary>
    public static Material CloudPaint(Color tint) =>
        new("Cloud") { Color = tint, Shading = Shading.Unlit, Blend = Blend.Alpha, Fog = 0, CullsBackFaces = false, Order = -10 };

    /// <summary>Small islands afloat in the sky, just above the skyline and higher.</summary>
    public static BackdropLayer Islets(Haze haze, Func<Shape> islet)
    {
        (float Height, float Scale)[] places = [(20, 1), (6, 0.6f), (16, 0.85f), (25, 0.6f), (9, 0.9f), (19, 0.7f)];
        var layer = new BackdropLayer { Distance = 1480, Foot = 64, Parallax = 0.12f };
        return Row("Islets", layer, Paints[2], places.Length, i =>
            haze.Over(islet().Turned(x: -14)).Scaled(places[i].Scale).Moved(y: places[i].Height));
    }

    public static BackdropLayer Clouds(Rng rng, Color tint)
    {
        float[] heights = [2, 27, 13, 33, 6, 21, 35, 10, 25];
        var layer = new BackdropLayer { Distance = 1550, Foot = 56, Parallax = 0.06f, Wind = 0.12f };
        return Row("Clouds", layer, Veil, heights.Length, i =>
            CloudShapes.Drifting(rng, rng.Range(14f, 24f), tint).Moved(y: heights[i]));
    }

    /// <summary>A layer behind all others that keeps its place in the view.</summary>
    public static BackdropLayer Heavens(string name, float foot, float distance = 1700) =>
        Template(name, new BackdropLayer { Distance = distance, Foot = foot, Parallax = 0.03f, Scrolls = false });

    public static SceneObject Glow(string name, Shape shape) => Node(name, new MeshRenderer(shape.ToMesh(), Veil));

    /// <summary>A disc in a halo that fades to nothing.</summary>
    public static Shape Orb(float radius, Color color) => Shape.Of(
        Band(radius, radius * 2.4f, color.WithAlpha(color.A * 0.35f), color.WithAlpha(0)), Band(0, radius, color, color));

    static Shape Band(float inner, float outer, Color inside, Color outside) => Shape.Surface(40, 1, (i, edge) =>
    {
        var (radius, color) = edge == 0 ? (inner, inside) : (outer, outside);
        return new Vertex(Vectors.OnCircle(MathF.Tau * i / 40).WithZ() * radius, -Vector3.UnitZ, default, color.Packed);
    });

    /// <summary>Evenly spaced parts, each its own object so that only those in view are drawn. Even ones stand in front.</summary>
    static BackdropLayer Row(string name, BackdropLayer layer, Material material, int count, Func<int, Shape> part) =>
        Template(name, layer).With(Enumerable.Range(0, count).Select(i => Node(name, new MeshRenderer(part(i).ToMesh(), material))
            .At(x: BackdropLayer.Period * i / count, z: i % 2 * 14 + i % 3 * 3)));

    static Material Paint(int order) => new("Backdrop") { Shading = Shading.Unlit, Fog = 0, Order = order };
}
