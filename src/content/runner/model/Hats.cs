/*
 * Builds the garments in All by joining, moving and turning simple shapes. Apart from Crest, the
 * builders here model about the middle of the head and pass their shapes to OnHead, where the
 * position of an argument becomes its dye number. Parts in different dyes are separate shapes, so
 * they need the same tilt to stay together. Around circles the vertical axis and therefore comes
 * before Tilted.
 */
using static Torvelle.Content.Garment;
using static Torvelle.Content.Outfit;

namespace Torvelle.Content;

/// <summary>Everything that a skin text can put on the runner. The shapes of each hat are in the order of its colours.</summary>
static class Hats
{
    /// <summary>
    /// Horn and Crest also measure from it, so that the mane and the spikes stay on the hood's
    /// surface when it changes.
    /// </summary>
    const float HoodRadius = 0.44f;

    /// <summary>
    /// Face and Scarf are Outfit's own instances. A garment builds its mesh in its constructor, so
    /// the runners that wear one share that mesh.
    /// </summary>
    public static readonly Garment[] All =
    [
        Face, Scarf, Hood(), BobbleHat(), Goggles(), RoundEars(), LongEars(), FrogEyes(), HornedHelmet(), Beard(), Toque(),
        Moustache(), RangerHat(), Bicorne(), EyePatch(), WizardHat(), Crown(), SpaceHelmet(), Horn(), Crest(),
        TopHat(), Carrot(),
    ];

    /// <summary>
    /// The arc stops 22 degrees past the widest ring and leaves a hole, which the turn of 84
    /// degrees brings to the front. The rim lies at 0.44 sin 22° = 0.165 with a radius of 0.41,
    /// where the fur ring hides it; both need the same turn.
    /// </summary>
    static Garment Hood() => OnHead("Hood",
        Shape.Lathe(20, [.. Shape.Arc(default, HoodRadius, -90, 22, 7)]).Turned(x: 84),
        FurRing(0.385f, 0.17f, 14).Moved(y: 0.15f).Turned(x: 84));

    /// <summary>
    /// The dome's top is at 0.12 + 0.4 * 1.15 = 0.58 and the bobble's underside at 0.53, so the
    /// bobble sinks in a little and leaves no gap.
    /// </summary>
    static Garment BobbleHat() => OnHead("BobbleHat",
        Shape.Dome(0.4f, 20).Scaled(1, 1.15f, 1).Moved(y: 0.12f).Tilted(),
        Shape.Of(Band(0.385f, 0.13f).Moved(y: 0.15f), Shape.Sphere(0.16f).Moved(y: 0.69f)).Tilted());

    /// <summary>
    /// Frame and glass share one place on the face. At 41 degrees up they rest on the brow, clear
    /// of the eyes, and the radius of 0.49 keeps them outside the hood.
    /// </summary>
    static Garment Goggles() => OnHead("Goggles",
        Shape.Torus(0.115f, 0.06f, 12).Turned(x: 90).OnFace(19, 41, 0.49f).Paired(),
        Shape.Sphere(0.115f).Scaled(1, 1, 0.35f).OnFace(19, 41, 0.49f).Paired());

    /// <summary>
    /// The inner ear reaches z = 0.07 and the outer one 0.052, so the second dye shows in front.
    /// </summary>
    static Garment RoundEars() => OnHead("RoundEars",
        Shape.Sphere(0.17f).Scaled(1, 1, 0.6f).Moved(0.33f, 0.42f, -0.05f).Paired(),
        Shape.Sphere(0.1f).Scaled(1, 1, 0.5f).Moved(0.34f, 0.44f, 0.02f).Paired());

    static Garment LongEars()
    {
        // The inner ear is moved forward before Ears places it, so it follows the same turns as
        // the outer one.
        return OnHead("LongEars", Ears(Shape.Sphere(0.12f).Scaled(1, 3, 0.65f)),
            Ears(Shape.Sphere(0.07f).Scaled(1, 3.6f, 0.6f).Moved(z: 0.05f)));

        // Two separate turns instead of Paired, because the ears lean differently. Lifting comes
        // first, so that they fan out from the middle of the head.
        static Shape Ears(Shape ear) => Shape.Of(ear.Moved(y: 0.7f).Turned(y: 20, z: -20), ear.Moved(y: 0.7f).Turned(x: -8, z: 13));
    }

    static Garment FrogEyes() => OnHead("FrogEyes",
        Shape.Sphere(0.17f).Moved(0.22f, 0.47f, 0).Paired(),
        Shape.Of(Shape.Sphere(0.125f).Moved(0.23f, 0.5f, 0.07f),
            Shape.Sphere(0.06f, 8).Moved(0.24f, 0.52f, 0.16f).Tinted(Palette.Ink)).Paired());

    static Garment HornedHelmet() => OnHead("HornedHelmet",
        Shape.Of(Shape.Dome(0.4f, 20).Moved(y: 0.13f), Shape.Cone(0.06f, 0.13f).Moved(y: 0.51f)).Tilted(),
        Shape.Of(Band(0.39f, 0.09f).Moved(y: 0.16f), Shape.Sphere(0.025f, 6).Moved(0, 0.16f, 0.435f).Around(10)).Tilted(),
        Shape.Tube(new(0.32f, 0.3f, 0), new(0.72f, 0.32f, 0), new(0.6f, 0.76f, 0.08f), 0.11f, 0.015f).Paired().Tilted());

    /// <summary>
    /// One Shape.Of makes chin and whiskers a single dye.
    /// </summary>
    static Garment Beard() => OnHead("Beard", Shape.Of(
        Shape.Tube(new(0, -0.33f, 0.2f), new(0, -0.48f, 0.36f), new(0, -0.66f, 0.35f), 0.17f, 0.03f, 10).Scaled(1.35f, 1, 1),
        Shape.Tube(new(0.35f, -0.06f, 0.08f), new(0.33f, -0.3f, 0.17f), new(0.1f, -0.35f, 0.23f), 0.05f, 0.12f).Paired()));

    /// <summary>
    /// The six outer puffs have their centres 0.23 apart, less than twice their radius of 0.2, so
    /// they merge into one cloud.
    /// </summary>
    static Garment Toque() => OnHead("Toque", Shape.Of(
        Shape.Cone(0.34f, 0.36f, 20, 0.31f).Moved(y: 0.2f),
        Shape.Sphere(0.2f, 10).Moved(0, 0.64f, 0.23f).Around(6),
        Shape.Sphere(0.26f).Moved(y: 0.68f)).Tilted(8));

    static Garment Moustache() => OnHead("Moustache",
        Shape.Tube(new(0.045f, -0.125f, 0.365f), new(0.2f, -0.2f, 0.36f), new(0.25f, -0.07f, 0.34f), 0.045f, 0.012f).Paired());

    /// <summary>
    /// The cube of the distance from the middle curls up the sides and leaves front and back flat:
    /// 0.02 at x = 0.3, but 0.21 at the edge, 0.62. Without Abs the left side would bend down.
    /// </summary>
    static Garment RangerHat() => OnHead("RangerHat",
        Shape.Of(
            Brim(0.62f).Warped(point => point with { Y = point.Y + 0.9f * MathF.Pow(MathF.Abs(point.X), 3), Z = point.Z * 0.88f }),
            Shape.Lathe(16, new(0.35f, 0), new(0.31f, 0.26f), new(0.24f, 0.36f), new(0.12f, 0.34f), new(0, 0.29f)))
                .Moved(y: 0.21f).Tilted(),
        Band(0.32f, 0.07f).Moved(y: 0.28f).Tilted());

    static Garment Bicorne()
    {
        // Lowers the crescent toward its tips: full height at x = 0, 0.63 of it at x = 0.64.
        var crescent = Shape.Dome(0.64f, 20).Scaled(1, 0.72f, 0.5f)
            .Warped(point => point with { Y = point.Y * (1 - 0.9f * point.X * point.X) });
        var bone = Shape.Capsule(0.022f, 0.22f, 6);
        return OnHead("Bicorne",
            Shape.Of(crescent, Brim(0.64f).Scaled(1, 1, 0.55f)).Moved(y: 0.24f).Tilted(),
            Shape.Of(
                Shape.Torus(0.63f, 0.06f, 24).Scaled(1, 1, 0.55f).Moved(y: 0.24f),
                bone.Turned(z: 55).Paired().Turned(x: -22).Moved(0, 0.44f, 0.29f)).Tilted());
    }

    /// <summary>
    /// The patch covers the eye that Outfit sets at -23 degrees. Turning the strap about z leaves
    /// its front point in place, and the turn of -23 about y then carries that point to the patch.
    /// </summary>
    static Garment EyePatch() => OnHead("EyePatch", Shape.Of(
        Shape.Sphere(0.1f).Scaled(1, 1, 0.45f).OnFace(-23, 0),
        Shape.Torus(0.378f, 0.03f, 24, 4).Turned(z: 28).Turned(y: -23)));

    /// <summary>
    /// The ball's position includes the 0.21 by which the hat is lifted, since it is outside that
    /// group: the tip ends at 0.74 + 0.21 = 0.95.
    /// </summary>
    static Garment WizardHat() => OnHead("WizardHat",
        Shape.Of(
            Brim(0.56f),
            Shape.Cone(0.35f, 0.42f, 16, 0.17f),
            Shape.Tube(new(0, 0.4f, 0), new(0, 0.8f, 0), new(0.3f, 0.74f, 0.05f), 0.175f, 0.025f, 12)).Moved(y: 0.21f).Tilted(8),
        Shape.Of(Band(0.31f, 0.08f).Moved(y: 0.29f), Shape.Sphere(0.07f, 8).Moved(0.34f, 0.93f, 0.05f)).Tilted(8));

    static Garment Crown()
    {
        // Modelled upright at the origin, then leaned outward and repeated. The jewels use the
        // same count of seven, which keeps one below each point.
        var point = Shape.Of(Shape.Cone(0.125f, 0.24f, 6).Scaled(1, 1, 0.4f), Shape.Sphere(0.045f, 8).Moved(y: 0.25f));
        return OnHead("Crown",
            Shape.Of(Shape.Cone(0.28f, 0.2f, 18, 0.32f).Moved(y: 0.25f), point.Turned(x: 14).Moved(0, 0.43f, 0.28f).Around(7))
                .Tilted(8),
            Shape.Of(Shape.Dome(0.24f).Moved(y: 0.42f), Shape.Sphere(0.045f, 6).Moved(0, 0.38f, 0.3f).Around(7)).Tilted(8),
            FurRing(0.3f, 0.11f, 12).Moved(y: 0.26f).Tilted(8));
    }

    /// <summary>
    /// Made like the hood, with the opening turned to the front and a ring over its rim. The aerial
    /// is not paired, so it stands on one side.
    /// </summary>
    static Garment SpaceHelmet() => OnHead("SpaceHelmet",
        Shape.Lathe(20, [.. Shape.Arc(default, 0.48f, -90, 32, 8)]).Turned(x: 88),
        Shape.Of(
            Shape.Torus(0.39f, 0.09f, 24).Moved(y: 0.25f).Turned(x: 88),
            Shape.Capsule(0.13f, 0.04f).Turned(z: 90).Moved(x: 0.44f).Paired(),
            Shape.Tube(new(0.5f, 0.05f, 0), new(0.52f, 0.35f, 0), new(0.56f, 0.62f, -0.03f), 0.02f, 0.014f, 6, 2),
            Shape.Sphere(0.07f, 8).Moved(0.56f, 0.65f, -0.03f)));

    /// <summary>
    /// The five cones are 0.17 high but 0.1 apart, so they overlap in ridges. The top radius falls
    /// to 0.002 at the last; a sixth would make it negative.
    /// </summary>
    static Garment Horn() => OnHead("Horn",
        Shape.Of(Enumerable.Range(0, 5)
            .Select(i => Shape.Cone(0.115f - 0.021f * i, 0.17f, 10, 0.05f - 0.012f * i).Moved(y: 0.42f + 0.1f * i)))
            .Turned(x: 14),
        Shape.Of(Enumerable.Range(0, 5)
            .Select(i => Shape.Sphere(0.13f, 10).Moved(0.04f * (i % 2) - 0.02f, HoodRadius).Turned(x: -14 - 21 * i))),
        Shape.Cone(0.11f, 0.26f).Scaled(1, 1, 0.6f).Moved(y: 0.4f).Turned(x: -6, z: -42).Paired());

    static Garment Crest()
    {
        // Set 0.03 below the hood's surface, so that the base is buried. The three copies lean
        // back in steps of 30 degrees.
        var spike = Shape.Cone(0.13f, 0.26f, 6).Scaled(0.5f, 1, 1).Moved(y: HoodRadius - 0.03f);
        var wing = Shape.Prism(0.04f, new(0, 0), new(0.2f, 0.02f), new(0.3f, -0.1f), new(0.4f, 0.08f), new(0.6f, 0.04f),
            new(0.42f, 0.42f), new(0, 0.16f));
        var horns = Shape.Tube(new(0.26f, 0.3f, 0), new(0.44f, 0.48f, 0), new(0.4f, 0.7f, -0.14f), 0.085f, 0.015f).Paired();
        // OnHead would put the wings on the head and give them their own dye. Built directly, they
        // ride on the chest and share dye 0 with the spikes, but the head pieces must be moved to
        // HeadCenter here.
        return new Garment("Crest",
            (Bone.Head, 0, Shape.Of(spike.Turned(x: 2), spike.Turned(x: -28), spike.Turned(x: -58)).Moved(Skeleton.HeadCenter)),
            (Bone.Chest, 0, wing.Turned(y: 28).Moved(0.2f, 0.16f, -0.22f).Paired()),
            (Bone.Head, 1, horns.Moved(Skeleton.HeadCenter)));
    }

    /// <summary>
    /// Tilted leans a hat back but not sideways, so hat and ribbon are given the same two turns by
    /// hand.
    /// </summary>
    static Garment TopHat() => OnHead("TopHat",
        Shape.Of(Brim(0.46f), Shape.Cone(0.27f, 0.5f, 20, 0.31f)).Moved(y: 0.26f).Turned(x: -8, z: -9),
        Shape.Cone(0.285f, 0.12f, 20, 0.293f).Moved(y: 0.28f).Turned(x: -8, z: -9));

    static Garment Carrot() =>
        OnHead("Carrot", Shape.Tube(new(0, -0.07f, 0.37f), new(0, -0.06f, 0.55f), new(0, -0.09f, 0.7f), 0.06f, 0.012f));

    static Shape Band(float radius, float thickness) => Shape.Torus(radius, thickness, 20).Scaled(1, 1.25f, 1);

    /// <summary>
    /// The profile runs out along the underside and back along the top. The points at 0.7 of the
    /// radius give RangerHat's warp a ring to bend; they stay inside the rim while the radius is
    /// above 0.07.
    /// </summary>
    static Shape Brim(float radius) =>
        Shape.Lathe(24, new(0, -0.02f), new(radius * 0.7f, -0.02f), new(radius - 0.02f, -0.02f), new(radius, 0),
            new(radius - 0.02f, 0.02f), new(radius * 0.7f, 0.02f), new(0, 0.02f));

    /// <summary>Pushed back on the head, clear of the eyes.</summary>
    static Shape Tilted(this Shape hat, float degrees = 14) => hat.Turned(x: -degrees);
}
