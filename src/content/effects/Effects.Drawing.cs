using static Torvelle.Content.Specks;

namespace Torvelle.Content;

// The beam from the runner's hand and what follows the pointer. They keep their pace while drawing slows the game.
public static partial class Effects
{
    public static readonly Material BasicBeam = BeamMaterial(Color.Hex("#12A5FF")), BoostBeam = BeamMaterial(Palette.Boost);

    /// <summary>The line from the hand to the drawing point.</summary>
    public static LineRenderer Beam() =>
        Template("Beam", new LineRenderer { SharedMaterial = BasicBeam, StartWidth = 0.3f, EndWidth = 0.65f, Flow = 14 });

    /// <summary>At the hand; it runs while its object is on.</summary>
    public static ParticleSystem LaserBasic() => Laser("FXLaserBasic", IceColors);

    public static ParticleSystem LaserBoost() => Laser("FXLaserBoost", BoostColors);

    /// <summary>Follows the pointer, puffing frost and ticking as it goes.</summary>
    public static TrailRenderer FingerTrail()
    {
        var trail = Template("FingerTrail", new TrailRenderer
        {
            SharedMaterial = Band,
            Seconds = 0.22f,
            Width = 0.55f,
            IsUnscaled = true,
            Colors = Gradient.Of(Color.White.WithAlpha(0.9f), Palette.IceDeep.WithAlpha(0.2f)),
        });
        var frost = Layers("Frost",
            Puff with
            {
                Burst = 4,
                PerUnit = 2.5f,
                Duration = Endless,
                Speed = new(2, 6),
                Size = new(0.5f, 1.1f),
                Lifetime = new(0.25f, 0.45f),
                Colors = SnowColors,
                IsUnscaled = true,
            },
            Star with
            {
                PerUnit = 1.2f,
                Duration = Endless,
                Speed = new(2, 6),
                Size = new(0.5f, 0.9f),
                Lifetime = new(0.3f, 0.5f),
                Colors = IceColors,
                IsUnscaled = true,
            });
        var tick = Sounds.DrawTick();
        return trail.With(tick, new TravelTicks { Sound = tick }, frost.WhenShown());
    }

    /// <summary>A flare at each end of the beam.</summary>
    static ParticleSystem Laser(string name, Gradient colors) =>
        Flare(name, colors).With(Flare("Tip", colors).Scaled(1.8f).With(new AtDrawingPoint())).WhenShown().Inactive();

    static ParticleSystem Flare(string name, Gradient colors) => Layers(name,
        Glow with
        {
            Burst = 1,
            Rate = 18,
            Duration = Endless,
            Size = new(0.9f, 1.3f),
            Lifetime = 0.18f,
            Colors = colors,
            IsAttached = true,
            IsUnscaled = true,
        },
        Star with
        {
            Rate = 16,
            Duration = Endless,
            Speed = new(1, 3),
            Size = new(0.4f, 0.7f),
            Lifetime = 0.25f,
            Colors = colors,
            IsAttached = true,
            IsUnscaled = true,
        });

    /// <summary>A white core in a coloured sheath, swelling and narrowing along its length.</summary>
    static Material BeamMaterial(Color sheath)
    {
        var texture = Picture.Shaded(32, 32, at =>
        {
            var fromCore = MathF.Abs(at.Y * 2 - 1) / (0.85f + 0.15f * MathF.Sin(at.X * MathF.Tau));
            return sheath.Lighter(FloatMath.SmoothStep(0.6f, 0.25f, fromCore))
                .WithAlpha(0.9f * FloatMath.SmoothStep(1, 0.75f, fromCore));
        });
        texture.Repeats = true;
        var material = Painted("Beam", texture);
        material.TextureScale = new Vector2(0.5f, 1);
        return material;
    }
}
