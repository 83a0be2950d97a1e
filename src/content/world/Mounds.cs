using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>Heaps of soft earth to dig through.</summary>
static class Mounds
{
    const int Steps = 16;

    public static readonly Material Earth = new("Earth")
    {
        Texture = Grain(), TextureScale = new Vector2(0.25f), Color = new Color(1.03f, 0.94f, 0.82f),
    };

    static readonly GroundShape Round = new(Outline(lumpiness: 0.02f), MoundDepth);
    static readonly GroundShape Lumpy = new(Outline(lumpiness: 0.05f), MoundDepth);

    static readonly Mesh SurroundMesh = Shape.Of(
        Shape.Flat([.. Outline(lumpiness: 0)]).Scaled(0.9f, 0.86f, 1).Moved(z: MoundDepth / 2 - 0.05f).Tinted(Color.Grey),
        Clod(-3.3f, 0.55f), Clod(-2.5f, 0.32f), Clod(0.6f, 0.3f), Clod(2, 0.36f), Clod(2.8f, 0.55f)).ToMesh();

    /// <summary>Only the heap itself is solid. Behind it is the dark far wall of a tunnel, and before it lie a few clods.</summary>
    public static SceneObject Mound(DestructibleGround ground, bool lumpy) =>
        ground.Piece(lumpy ? Lumpy : Round).With(new MeshRenderer(SurroundMesh, Earth));

    static Shape Clod(float x, float radius) => Shape.Dome(radius, sides: 8).Scaled(1.2f, 1, 1).Moved(x, z: -MoundDepth / 2 - 0.35f);

    /// <summary>Widest at the height of the runner's axes, so that the last bite of a tunnel leaves no lip to trip on.</summary>
    static IEnumerable<Vector2> Outline(float lumpiness)
    {
        const float Bulge = 1.1f;
        var foot = Shape.Arc(new Vector2(MoundWidth / 2 - Bulge, Bulge), Bulge, -90, -30, 2).ToList();
        var dome = Shape.Arc(default, 1, 0, 180, Steps).Select(point =>
        {
            var rise = point.Y * (1 + lumpiness * MathF.Sin(point.X * 7 + 1));
            return new Vector2(point.X * MoundWidth / 2, Bulge + rise * (MoundHeight - Bulge));
        });
        return [.. foot, .. dome, .. Enumerable.Reverse(foot).Select(point => point with { X = -point.X })];
    }

    /// <summary>Wavy strata with pebbles. It tiles.</summary>
    static Texture Grain()
    {
        const int Size = 128;
        var texture = Picture.Texture(Size, Size, picture =>
        {
            picture.Fill(Form.Box(Size / 2, Size / 2, Size + 4, Size + 4), Stratum);
            var rng = new Rng(7);
            for (var i = 0; i < 64; i++)
            {
                var (x, y) = ((i % 8 + rng.Range(0.25f, 0.75f)) * Size / 8, (i / 8 + rng.Range(0.25f, 0.75f)) * Size / 8);
                var pebble = i % 3 == 0 ? Palette.Earth.Lighter(0.4f) : Palette.Earth.Darker(0.2f);
                picture.Fill(Form.Circle(x, y, rng.Range(1f, 3.2f)), pebble);
            }
        });
        texture.Repeats = true;
        return texture;

        static Color Stratum(Vector2 pixel)
        {
            var wave = MathF.Sin((pixel.Y * 3 / Size + 0.12f * MathF.Sin(pixel.X * MathF.Tau * 2 / Size)) * MathF.Tau);
            return Palette.Earth.Darker(0.1f * FloatMath.SmoothStep(0.1f, 0.4f, wave));
        }
    }
}
