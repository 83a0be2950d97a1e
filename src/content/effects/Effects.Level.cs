using static Torvelle.Content.Specks;

namespace Torvelle.Content;

// What happens to ramps, at the end line and among the finish panels.
public static partial class Effects
{
    static readonly Gradient PartyColors =
        Gradient.Of(Palette.Gold, Color.Hex("#FF7AC8"), Palette.Boost, Palette.IceDeep, Palette.Video);

    static readonly Sprite Hoop = Picture.Sprite(128, picture => picture
        .Fill(Form.Circle(64, 64, 46).Outline(26), Palette.IceDeep, blur: 6)
        .Fill(Form.Circle(64, 64, 47).Outline(16), Color.White, blur: 5));

    /// <summary>The rules give it the segment's mesh and the skin's colours.</summary>
    public static ParticleSystem RampBreak() => Layers("FX_Plateform",
        Shard with
        {
            Burst = 22,
            Direction = new(0.2f, 1, 0),
            Spread = new(0, 110),
            Speed = new(2, 9),
            Size = new(0.3f, 0.85f),
            Lifetime = new(0.6f, 1.1f),
            Colors = IceColors,
        })
        .Sounding(Sounds.RampBreak()).Once();

    /// <summary>The rules turn it by 45° about z, and shrink it for a low landing.</summary>
    public static ParticleSystem EndingBurst()
    {
        var up = new Vector3(1, 1, 0);
        return Layers("EndingBurst",
            Confetti with
            {
                Burst = 110,
                Direction = up,
                Spread = new(0, 65),
                Speed = new(18, 60),
                Size = new(0.6f, 1.1f),
                Lifetime = new(1.6f, 2.8f),
                Colors = PartyColors,
            },
            Puff with
            {
                Burst = 26,
                Direction = up,
                Spread = new(60, 90),
                Speed = new(14, 34),
                Size = new(2.5f, 5),
                Lifetime = new(0.6f, 1.1f),
                Colors = SnowColors,
            },
            Star with
            {
                Burst = 16,
                Direction = up,
                Spread = new(0, 80),
                Speed = new(20, 50),
                Size = new(2, 4),
                Lifetime = new(0.7f, 1.2f),
                Colors = GoldColors,
            },
            Ring with { Size = 40, Lifetime = 0.7f })
            .With(new LeastScale { Scale = 0.55f }).Sounding(Sounds.Landing());
    }

    /// <summary>
    /// The runner bursting into the landing where it touched down: a flash the size of the body, pieces in the colours of
    /// its clothes (which the model gives it), snow, and a twinkle that stays a moment where it stood.
    /// </summary>
    public static ParticleSystem RunnerPop()
    {
        var pop = Layers("RunnerPop",
            Clod with
            {
                Burst = 44,
                Spread = new(0, 180),
                Speed = new(8, 19),
                Size = new(0.35f, 0.75f),
                Lifetime = new(0.7f, 1.3f),
                Gravity = 18,
                Drag = 1.2f,
            },
            Glow with
            {
                Burst = 1,
                MaxParticles = 2,
                Size = 7,
                Lifetime = 0.3f,
                Growth = life => 0.5f + Ease.OutCubic.At(life),
            },
            Ring with { Size = 5, Lifetime = 0.35f },
            Puff with
            {
                Burst = 12,
                Spread = new(0, 180),
                Speed = new(5, 11),
                Size = new(1.2f, 2.2f),
                Lifetime = new(0.45f, 0.8f),
                Colors = SnowColors,
            },
            Star with
            {
                Rate = 9,
                Duration = 1.6f,
                Area = new(1.2f, 1.6f, 0.5f),
                Spread = new(0, 40),
                Speed = new(0.5f, 2),
                Size = new(0.5f, 0.9f),
                Lifetime = new(0.5f, 0.9f),
                Colors = GoldColors,
            })
            .Sounding(Sounds.Pop());
        // Not played when shown: whoever spawns it colours the pieces first.
        pop.RemovesItself = true;
        return pop;
    }

    /// <summary>Glints and splinters thrown on through a pane, for glass that is too clear to be seen flying on its own.</summary>
    public static ParticleSystem GlassBurst()
    {
        var onward = new Vector3(1, 0.6f, 0);
        return Layers("GlassBurst",
            Shard with
            {
                Burst = 36,
                Direction = onward,
                Spread = new(0, 70),
                Speed = new(12, 34),
                Gravity = 18,
                Size = new(0.5f, 1.2f),
                Lifetime = new(0.8f, 1.4f),
                Colors = IceColors,
            },
            Star with
            {
                Burst = 14,
                Direction = onward,
                Spread = new(0, 80),
                Speed = new(8, 26),
                Size = new(2.5f, 5),
                Lifetime = new(0.5f, 0.9f),
                Colors = SnowColors,
            },
            Ring with { Size = 22, Lifetime = 0.45f }).Once();
    }

    /// <summary>A hoop across the track, which the rules grow to ten times its size and fade.</summary>
    public static SceneObject EndLineRing() => Node("BlurryDonut",
        Sounds.Whoosh().WhenShown(),
        Template("Ring", new SpriteRenderer { Sprite = Hoop, Size = new(2.6f) }).Turned(y: 75));

    /// <summary>Spouts upward until it is stopped.</summary>
    public static ParticleSystem CoinBurst() => Layers("CoinBurst",
        Coin with
        {
            Burst = 10,
            Rate = 34,
            Duration = Endless,
            Area = new(0.8f, 0.1f, 0.5f),
            Spread = new(0, 22),
            Speed = new(10, 16),
            Gravity = 22,
            Size = new(0.55f, 0.75f),
            Lifetime = new(1.2f, 1.6f),
        },
        Star with
        {
            Burst = 8,
            Rate = 18,
            Duration = Endless,
            Spread = new(0, 40),
            Speed = new(6, 18),
            Size = new(0.6f, 1.2f),
            Lifetime = new(0.5f, 0.9f),
            Colors = GoldColors,
        })
        .Sounding(Sounds.Chest());

    /// <summary>Behind a cube on its way to the stack.</summary>
    public static TrailRenderer CubeTrail() => Template("Trail", new TrailRenderer
    {
        SharedMaterial = Band,
        Seconds = 0.2f,
        Width = 0.5f,
        Colors = Gradient.Of(Color.White, Palette.Ice.WithAlpha(0.2f)),
    });

    /// <summary>Answers the touch of a cube at once; its ice arrives a moment later.</summary>
    public static ParticleSystem CubeTouch()
    {
        var chime = Sounds.PickUp();
        return Layers("CubeTouch", Ring with { Size = 2.6f, Lifetime = 0.3f }).With(chime, new RisingChime { Sound = chime }).Once();
    }

    /// <summary>Marks a cube that is worth more.</summary>
    public static ParticleSystem BonusHalo() => Layers("FX",
        Star with
        {
            Rate = 5,
            Duration = Endless,
            MaxParticles = 8,
            Area = new(2),
            Size = new(0.6f, 1),
            Lifetime = 0.7f,
            IsAttached = true,
        },
        Ring with { Rate = 1.2f, Duration = Endless, Size = 3.2f, Lifetime = 1.1f, IsAttached = true })
        .WhenShown();

    /// <summary>Twinkles while its object is on.</summary>
    public static ParticleSystem GemShine() => Layers("GemShine",
        Star with
        {
            Rate = 7,
            Duration = Endless,
            Area = new(1.6f),
            Size = new(0.6f, 1.2f),
            Lifetime = 0.7f,
            Colors = GoldColors,
            IsAttached = true,
        },
        Glow with
        {
            Rate = 2,
            Duration = Endless,
            Size = 3.5f,
            Lifetime = 1.2f,
            Colors = Gradient.Of(Palette.Gold.WithAlpha(0.45f)),
            IsAttached = true,
        })
        .WhenShown();
}
