namespace Torvelle.Content;

/// <summary>The kinds of particle that effects are mixed from. Most are white, for an effect to colour.</summary>
static class Specks
{
    /// <summary>The duration of an effect that runs until it is stopped.</summary>
    public const float Endless = float.PositiveInfinity;

    public static readonly Gradient IceColors = Gradient.Of(Color.White, Palette.Ice, Palette.IceDeep);
    public static readonly Gradient SnowColors = Gradient.Of(Color.White, Color.White, Palette.Ice);
    public static readonly Gradient BoostColors = Gradient.Of(Color.White, Palette.Boost.Lighter(0.4f), Palette.Boost);
    public static readonly Gradient GoldColors = Gradient.Of(Palette.Gold.Lighter(0.7f), Palette.Gold);

    static readonly Color Gone = Color.White.WithAlpha(0);
    static readonly Gradient FadesLate = new((0.5f, Color.White), (1, Gone));

    static readonly Form Billow = Form.Circle(22, 28, 15) + Form.Circle(14, 18, 11) + Form.Circle(33, 20, 12) + Form.Circle(23, 14, 10);

    /// <summary>A billow of snow or dust with a shaded underside, which keeps it visible against a pale sky.</summary>
    public static readonly ParticleStyle Puff = new(Painted("Puff", Picture.Texture(48, 48, picture => picture
        .Fill(Billow, Color.Hex("#CFE2F7"), blur: 2).Fill(Billow & Billow.Moved(-2, 5), Color.White, blur: 2))))
    {
        Growth = life => MathF.Min(0.5f + life * 4, 1) * (1 - life * life),
        Fade = new((0.7f, Color.White), (1, Gone)),
        Drag = 3,
    };

    public static readonly ParticleStyle Glow = new(Painted("Glow", Picture.Shaded(32, 32, at =>
        Color.White.WithAlpha(FloatMath.SmoothStep(1, 0, Radius(at))))))
    {
        Growth = life => 0.6f + 0.4f * MathF.Sqrt(life),
        Fade = Gradient.Of(Color.White, Gone),
    };

    public static readonly ParticleStyle Star = new(Painted("Star", Picture.Texture(48, 48, picture => picture
        .Fill(Form.Circle(24, 24, 10), Color.White.WithAlpha(0.4f), blur: 12)
        .Fill(Form.Star(24, 24, 4, 22, 6).Grown(0.5f), Color.White))))
    {
        Growth = life => MathF.Sin(MathF.PI * MathF.Sqrt(life)),
        Spin = new(-120, 120),
        Drag = 3,
    };

    /// <summary>A hoop that leaps out and fades.</summary>
    public static readonly ParticleStyle Ring = new(Overlay("Ring", Picture.Shaded(96, 96, at => Color.White.WithAlpha(
        MathF.Pow(FloatMath.InverseLerp(0.55f, 0.92f, Radius(at)), 3) * FloatMath.SmoothStep(0.98f, 0.92f, Radius(at))))))
    {
        Burst = 1,
        MaxParticles = 4,
        Growth = life => Ease.OutCubic.At(life),
        Fade = Gradient.Of(Color.White, Color.White.WithAlpha(0.6f), Gone),
    };

    public static readonly ParticleStyle Streak = new(Painted("Streak", Picture.Shaded(32, 16, at =>
        Color.White.WithAlpha(FloatMath.SmoothStep(1, 0.5f, Radius(at))))))
    {
        Stretch = 0.05f,
        Fade = FadesLate,
    };

    /// <summary>A tumbling splinter of ice.</summary>
    public static readonly ParticleStyle Shard = Solid(Shape.Sphere(0.5f, sides: 4).Scaled(0.7f, 1.3f, 0.7f).Faceted(), glow: 0.14f);

    public static readonly ParticleStyle Clod = Solid(Shape.Box(1, 0.8f, 0.9f), glow: 0);

    public static readonly ParticleStyle Confetti = Solid(Shape.Box(1, 0.6f, 0.04f), glow: 0.1f) with { Gravity = 7, Drag = 2.2f };

    public static readonly ParticleStyle Coin = Solid(
        Shape.Of(Shape.Cylinder(0.5f, 0.14f, 10).Tinted(Palette.GoldDeep), Shape.Cylinder(0.39f, 0.18f, 10).Tinted(Palette.Gold)),
        glow: 0.18f);

    /// <summary>For trails: solid in the middle, soft at the two sides.</summary>
    public static readonly Material Band = Painted("Band", Picture.Shaded(2, 16, at =>
        Color.White.WithAlpha(FloatMath.SmoothStep(0.5f, 0.2f, MathF.Abs(at.Y - 0.5f)))));

    public static Material Painted(string name, Texture texture) =>
        new(name) { Shading = Shading.Unlit, Blend = Blend.Alpha, CullsBackFaces = false, Fog = 0, Texture = texture };

    /// <summary>For a picture so large that the scenery would cut through it.</summary>
    static Material Overlay(string name, Texture texture)
    {
        var material = Painted(name, texture);
        material.TestsDepth = false;
        return material;
    }

    static ParticleStyle Solid(Shape shape, float glow) => new(new Material("Debris") { AddColor = Color.White * glow, Fog = 0 })
    {
        Mesh = shape.ToMesh(),
        Spin = new(200, 620),
        Gravity = 26,
        Growth = life => FloatMath.SmoothStep(1, 0.6f, life),
    };

    /// <summary>0 in the middle of a texture and 1 at the middle of its sides.</summary>
    static float Radius(Vector2 at) => (at * 2 - Vector2.One).Length();
}
