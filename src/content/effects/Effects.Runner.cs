/*
 * Builds the particle effects that are worn by the runner or set off where it stands, a new
 * template on each call. Layers turns a list of styles into one system with the rest as its
 * children, and the end of each chain decides how the effect starts. Those ending in Once play
 * when enabled and then remove themselves, while Fire plays whenever its object is switched on.
 * The slides, Landing and Fever set neither, so whoever holds them has to play them, and their
 * endless layers run until stopped. As the runner faces +x, a negative x in a Direction throws
 * particles behind it.
 */
using static Torvelle.Content.Specks;

namespace Torvelle.Content;

// What happens on and around the runner, who faces +x.
public static partial class Effects
{
    /// <summary>At the feet.</summary>
    public static ParticleSystem SlideBasic() => Slide("FXSlideBasic", SnowColors, IceColors);

    /// <summary>
    /// Only the snow takes the boost tint; the chips keep the same ice colours as in the basic
    /// slide.
    /// </summary>
    public static ParticleSystem SlideBoost() =>
        Slide("FXSlideBoost", Gradient.Of(Color.White, Palette.Boost.Lighter(0.6f)), IceColors);

    /// <summary>At the feet: a skirt of dust.</summary>
    public static ParticleSystem Landing() => Layers("FX_Landing",
        Puff with
        {
            Burst = 18,
            Spread = new(70, 88),
            Speed = new(4, 8),
            Size = new(0.5f, 1.1f),
            Lifetime = new(0.4f, 0.7f),
            Colors = SnowColors,
        },
        Star with
        {
            Burst = 6,
            Spread = new(10, 60),
            Speed = new(5, 9),
            Size = new(0.5f, 0.9f),
            Lifetime = 0.6f,
            Colors = GoldColors,
        })
        .Sounding(Sounds.Step());

    /// <summary>At the middle of the body, for as long as the boost lasts.</summary>
    public static ParticleSystem Fever() => Layers("FX_Fever",
        Star with
        {
            Burst = 14,
            Rate = 26,
            Duration = Endless,
            Area = new(1.2f, 1.8f, 1),
            Speed = new(1, 5),
            Inherit = 0.5f,
            Size = new(0.6f, 1.1f),
            Lifetime = new(0.4f, 0.7f),
            Colors = BoostColors,
        },
        Glow with
        {
            Rate = 8,
            Duration = Endless,
            Size = 4,
            Lifetime = 0.45f,
            Colors = Gradient.Of(Palette.Boost.WithAlpha(0.3f)),
            IsAttached = true,
        },
        Ring with { Size = 11, Lifetime = 0.55f, Colors = Gradient.Of(Palette.Boost), IsAttached = true, IsUnscaled = true })
        .Sounding(Sounds.Boost());

    /// <summary>At the feet; it burns while its object is on, even when time almost stands still for the gauge.</summary>
    public static ParticleSystem Fire()
    {
        // The colour comes from Fade, which runs over each particle's life from pale yellow to a
        // fully transparent accent. At 70 a second and 0.25 to 0.45 seconds of life, some 17 to 32
        // flames are alive at once.
        var flame = Puff with
        {
            Rate = 70,
            Duration = Endless,
            Area = new(0.5f, 0.7f, 0.6f),
            Direction = new(-1, 0.25f, 0),
            Spread = new(0, 16),
            Speed = new(8, 15),
            Size = new(0.9f, 1.7f),
            Lifetime = new(0.25f, 0.45f),
            Fade = Gradient.Of(Color.Hex("#FFFBD0"), Palette.Gold, Palette.Accent, Palette.Accent.WithAlpha(0)),
            IsAttached = true,
            IsUnscaled = true,
        };
        // Copied from the flame, so a change to its area, direction, lifetime, fade or unscaled
        // time changes the sparks as well.
        var sparks = flame with
        {
            Material = Streak.Material,
            Stretch = 0.05f,
            Rate = 30,
            Spread = new(10, 35),
            Speed = new(10, 16),
            Size = 0.14f,
        };
        // Emission is set by distance here, not by time: 10 units of travel leave about 12 embers,
        // and a runner standing still adds none.
        var embers = Star with
        {
            PerUnit = 1.2f,
            Duration = Endless,
            Speed = new(1, 5),
            Size = new(0.6f, 1.3f),
            Lifetime = new(0.4f, 0.7f),
            Colors = GoldColors,
        };
        // Reuses the flame's gradient along its length, so the tail ends transparent instead of
        // being cut off.
        var tail = new TrailRenderer { SharedMaterial = Band, Seconds = 0.4f, Width = 1.4f, Colors = flame.Fade };
        // DiesWithLevel stops the particle system on its own object, so it has to sit on this
        // root. Inactive keeps the fire out until the rules switch the object on, which is also
        // what starts it.
        return Layers("FX_Fire", flame, sparks, embers).With(tail, new DiesWithLevel()).WhenShown().Inactive();
    }

    /// <summary>
    /// A single shot for each spawned copy. Both layers are thrown back and up, and toward negative
    /// z, the side the camera looks from, so the earth flies clear of the floor in view.
    /// </summary>
    public static ParticleSystem Dig()
    {
        var earth = Gradient.Of(Palette.Earth.Darker(0.25f), Palette.Earth.Lighter(0.2f));
        return Layers("FX_Dig",
            Clod with
            {
                Burst = 9,
                Area = new(0.4f, 1.2f, 2),
                Direction = new(-0.6f, 1, -0.7f),
                Spread = new(0, 40),
                Speed = new(7, 14),
                Size = new(0.22f, 0.5f),
                Lifetime = new(0.5f, 0.8f),
                Colors = earth,
            },
            Puff with
            {
                Burst = 5,
                Area = new(0.6f, 1.4f, 2),
                Direction = new(-1, 0.5f, -1),
                Spread = new(0, 60),
                Speed = new(2, 6),
                Size = new(0.6f, 1.1f),
                Lifetime = new(0.3f, 0.5f),
                Colors = Gradient.Of(Color.Hex("#FFD9A0")),
            })
            .Sounding(Sounds.Dig()).Once();
    }

    /// <summary>At the top of the stack, which it travels with.</summary>
    public static ParticleSystem AddIce() => Layers("AddIceFX", Star with
    {
        Burst = 6,
        Spread = new(0, 90),
        Speed = new(4, 7),
        Size = new(0.6f, 1.1f),
        Lifetime = new(0.3f, 0.45f),
        Colors = SnowColors,
        IsAttached = true,
    }).Once();

    /// <summary>Spawned at the feet; the flash is lifted to the chest, and forward out of the spikes.</summary>
    public static ParticleSystem SpikeHit()
    {
        // A separate effect under the snow, so that its three layers can be shifted together while
        // the snow stays at the feet.
        var flash = Layers("Flash",
            Streak with
            {
                Burst = 20,
                Speed = new(14, 28),
                Drag = 5,
                Stretch = 0.08f,
                Size = 0.26f,
                Lifetime = new(0.25f, 0.4f),
                Colors = Gradient.Of(Palette.Danger, Color.White, Color.White),
            },
            Ring with { Size = 6.5f, Lifetime = 0.35f, Colors = Gradient.Of(Palette.Danger) },
            Star with { Burst = 1, Size = 5, Lifetime = 0.2f });
        var snow = Puff with { Burst = 12, Spread = new(0, 90), Speed = new(4, 10), Size = new(0.8f, 1.5f), Lifetime = 0.55f };
        // The flash has to be attached before Once, which marks only the layers present at that
        // moment to play on enable; added later, it would miss that mark.
        return Layers("FX_Spike", snow).With(flash.At(-0.8f, 0.7f, -1.5f)).Sounding(Sounds.Death()).Once();
    }

    /// <summary>
    /// Shared by both slides, which differ only in name and colours, so a change to the numbers
    /// here alters both.
    /// </summary>
    static ParticleSystem Slide(string name, Gradient snow, Gradient chips)
    {
        // Time and distance both feed the spray: at 10 units a second it emits 14 + 3.5 × 10 = 49
        // particles a second, so it thickens with speed yet does not dry up when slow.
        var spray = Puff with
        {
            Rate = 14,
            PerUnit = 3.5f,
            Duration = Endless,
            Area = new(0.4f, 0.1f, 0.7f),
            Direction = new(-0.7f, 1, 0),
            Spread = new(0, 30),
            Speed = new(4, 12),
            Inherit = 0.55f,
            Gravity = 6,
            Size = new(0.4f, 1),
            Lifetime = new(0.3f, 0.55f),
            Colors = snow,
        };
        // Keeps the spray's area, direction, spread, size and lifetime, but is sparser, faster and
        // pulled down harder.
        var splinters = spray with
        {
            Material = Star.Material,
            Rate = 6,
            PerUnit = 1.5f,
            Speed = new(7, 15),
            Gravity = 14,
            Colors = chips,
        };
        // The spray comes first because the rules steer the first layer.
        return Layers(name, spray, splinters).Rushing(Sounds.Slide());
    }
}
