/*
 * Builds the clothes, face and hands from shapes placed relative to the bones they ride on. A
 * piece with a dye number takes that dye, while an Undyed one shows the tints given to it here.
 * Limbs hang down from their joint along -y, and the face is modelled about the middle of the
 * head, with OnFace placing its details by angle. Hats borrows OnFace, FurRing, Face and Scarf.
 */
using static Torvelle.Content.Garment;
using static Torvelle.Content.Skeleton;

namespace Torvelle.Content;

/// <summary>What every character has on: the parka with trousers and boots, a face, and a scarf with mittens to match.</summary>
static class Outfit
{
    /// <summary>
    /// The colours stay above the garments: static fields are set in textual order, and the
    /// builders called for Parka and Scarf read them.
    /// </summary>
    public static readonly Color Fur = Color.Hex("#FFFAF0");
    public static readonly Color Leather = Color.Hex("#7A4A32");

    static readonly Color Trousers = Color.Hex("#2B3470");
    static readonly Color Pupil = Color.Hex("#191A33");
    static readonly Color Blush = new(1, 0.8f, 0.8f);

    /// <summary>
    /// Torso and sleeves take dye 0. The Undyed pieces get the material after the last dye, here
    /// number 1.
    /// </summary>
    public static readonly Garment Parka = new("Parka",
    [
        (Bone.Chest, 0, Torso()),
        (Bone.Chest, Undyed, Fastenings()),
        (Bone.Hips, Undyed, Shape.Sphere(0.25f).Scaled(1, 0.7f, 0.85f).Moved(y: -0.02f).Tinted(Trousers)),
        (Bone.Eyes, Undyed, Eyes()),
        .. Arm(Bone.LeftArm), .. Arm(Bone.RightArm), .. Leg(Bone.LeftThigh), .. Leg(Bone.RightThigh),
    ]);

    /// <summary>Dyes: skin, hair.</summary>
    public static readonly Garment Face = OnHead("Face", Features(), Hair());

    /// <summary>
    /// The mittens share dye 0 with the scarf, which is what makes them match.
    /// </summary>
    public static readonly Garment Scarf = new("Scarf",
        (Bone.Chest, 0, Shape.Torus(0.19f, 0.17f, 16, 8).Scaled(1.08f, 0.9f, 1).Turned(x: 6).Moved(y: 0.41f)),
        (Bone.Scarf, 0, ScarfLink(0.13f)),
        (Bone.ScarfMiddle, 0, ScarfLink(0.16f)),
        (Bone.ScarfEnd, 0, ScarfLink(0.19f)),
        (Bone.ScarfEnd, Undyed, Shape.Box(0.068f, 0.05f, 0.2f, 0.015f).Moved(y: -0.17f).Tinted(Fur)),
        (Bone.LeftHand, 0, Mitten(0.1f)),
        (Bone.RightHand, 0, Mitten(0.1f)));

    /// <summary>
    /// With no dyed piece the dye count is 0, so both gloves use material 0, the garment's sole
    /// one.
    /// </summary>
    public static readonly Garment Gloves = new("Gloves", (Bone.LeftHand, Undyed, Gauntlet()), (Bone.RightHand, Undyed, Gauntlet()));

    /// <summary>Lays a shape that faces +z on the head, so many degrees to the right of the nose and above it.</summary>
    public static Shape OnFace(this Shape shape, float right, float up, float radius = HeadRadius) =>
        shape.Moved(z: radius).Turned(x: -up, y: right);

    /// <summary>A ring of tufts that lies in the x-z plane.</summary>
    public static Shape FurRing(float radius, float thickness, int tufts) =>
        Shape.Sphere(thickness / 2, 8).Scaled(MathF.Max(1, 1.7f * MathF.Tau * radius / tufts / thickness), 1, 1).Moved(z: radius)
            .Around(tufts);

    static Shape Torso() => Shape
        .Lathe(16, new(0, -0.1f), new(0.3f, -0.1f), new(0.325f, 0), new(0.315f, 0.13f), new(0.28f, 0.27f), new(0.2f, 0.39f),
            new(0, 0.44f))
        .Scaled(1, 1, 0.88f);

    /// <summary>
    /// These positions follow Torso by hand. At height 0.2 its radius is about 0.2975, times 0.88
    /// gives a front at 0.262, and the button sits at 0.265. Reshape Torso and they must move too.
    /// </summary>
    static Shape Fastenings() => Shape.Of(
        Shape.Torus(0.3f, 0.12f, 16).Scaled(1, 1, 0.88f).Moved(y: -0.09f).Tinted(Fur),
        Shape.Sphere(0.035f, 8).Moved(0, 0.07f, 0.285f).Tinted(Fur),
        Shape.Sphere(0.035f, 8).Moved(0, 0.2f, 0.265f).Tinted(Fur),
        Shape.Tube(new(0.17f, -0.02f, 0.235f), new(0.18f, 0.3f, 0.27f), new(0.19f, 0.37f, 0.02f), 0.028f, 0.028f, 6).Paired()
            .Tinted(Leather),
        Shape.Box(0.38f, 0.36f, 0.22f, 0.07f).Moved(0, 0.15f, -0.31f).Tinted(Leather));

    /// <summary>
    /// Relies on the order of Bone: the forearm must come right after the upper arm, or the pieces
    /// land on other bones without a compile error.
    /// </summary>
    static (Bone, int, Shape)[] Arm(Bone upper) =>
    [
        (upper, 0, Limb(0.1f, ArmBone)),
        (upper + 1, 0, Limb(0.095f, ArmBone - 0.06f)),
        (upper + 1, Undyed, Shape.Torus(0.08f, 0.075f, 10).Moved(y: 0.03f - ArmBone).Tinted(Fur)),
    ];

    /// <summary>
    /// Shin and foot must follow the thigh in Bone. The sole is 0.045 thick with its middle at
    /// 0.0225 - AnkleHeight, so its underside is exactly AnkleHeight below the foot bone.
    /// </summary>
    static (Bone, int, Shape)[] Leg(Bone thigh) =>
    [
        (thigh, Undyed, Limb(0.115f, LegBone).Tinted(Trousers)),
        (thigh + 1, Undyed, Shape.Of(
            Limb(0.1f, LegBone - 0.1f).Tinted(Trousers),
            Shape.Cylinder(0.108f, 0.14f, 10).Moved(y: 0.06f - LegBone).Tinted(Leather),
            Shape.Torus(0.1f, 0.075f, 10).Moved(y: 0.13f - LegBone).Tinted(Fur))),
        (thigh + 2, Undyed, Shape.Of(
            Shape.Dome(0.125f).Scaled(1, 1.15f, 1.6f).Moved(0, 0.04f - AnkleHeight, 0.06f).Tinted(Leather),
            Shape.Cylinder(0.132f, 0.045f).Scaled(1, 1, 1.58f).Moved(0, 0.0225f - AnkleHeight, 0.06f).Tinted(Leather.Darker(0.5f)))),
    ];

    /// <summary>
    /// Shifted by half its length, so that the limb swings from its end and not about its middle.
    /// </summary>
    static Shape Limb(float radius, float length) => Shape.Capsule(radius, length).Moved(y: -length / 2);

    /// <summary>
    /// Every offset scales with the radius, so the gauntlet's mitten of 0.14 encloses the scarf's
    /// of 0.1.
    /// </summary>
    static Shape Mitten(float radius) => Shape.Of(
        Shape.Sphere(radius, 10).Scaled(0.9f, 1.1f, 1).Moved(y: -0.7f * radius),
        Shape.Sphere(0.48f * radius, 8).Moved(0, -0.4f * radius, 0.95f * radius));

    static Shape Gauntlet() => Shape.Of(Mitten(0.14f), Shape.Cone(0.1f, 0.13f, 10, 0.145f).Moved(y: -0.03f)).Tinted(Color.White);

    /// <summary>
    /// Reaches 0.03 past both ends of its bone, so that neighbouring links overlap when the scarf
    /// bends.
    /// </summary>
    static Shape ScarfLink(float width) => Shape.Box(0.06f, ScarfBone + 0.06f, width, 0.025f).Moved(y: -ScarfBone / 2);

    static Shape Eyes()
    {
        var pupil = Shape.Sphere(0.058f, 12).Scaled(1, 1.45f, 0.45f).Tinted(Pupil);
        // The untinted sphere is the glint. It is on the same side in both eyes, so they are
        // placed one by one; Paired would mirror it.
        var eye = Shape.Of(pupil, Shape.Sphere(0.021f, 8).Scaled(1, 1.1f, 0.6f).Moved(0.016f, 0.034f, 0.018f));
        // At height 0, so that Blink's vertical scaling closes the eyes on their own middle line.
        return Shape.Of(eye.OnFace(23, 0, HeadRadius - 0.005f), eye.OnFace(-23, 0, HeadRadius - 0.005f));
    }

    static Shape Features() => Shape.Of(
        Shape.Sphere(HeadRadius, 24),
        Shape.Sphere(0.042f, 8).Scaled(1.15f, 0.85f, 0.9f).OnFace(0, -11).Tinted(new Color(1, 0.86f, 0.82f)),
        Shape.Sphere(0.062f, 10).Scaled(1.15f, 0.8f, 0.15f).OnFace(38, -17, HeadRadius - 0.004f).Paired().Tinted(Blush),
        Shape.Sphere(0.07f, 8).Scaled(0.8f, 1, 0.6f).OnFace(90, -8).Paired(),
        Shape.Tube(new(-0.07f, -0.135f, 0.348f), new(0, -0.215f, 0.33f), new(0.07f, -0.135f, 0.348f), 0.013f, 0.013f, 6)
            .Tinted(new Color(0.42f, 0.18f, 0.2f)));

    static Shape Hair()
    {
        var lockOfHair = Shape.Sphere(0.1f, 8).Scaled(1.45f, 1.05f, 0.5f);
        // The tilt of 48 degrees lifts the front edge off the face, and the three locks at 36 to
        // 38 degrees hang over it.
        return Shape.Of(
            Shape.Dome(HeadRadius + 0.018f, 20).Turned(x: -48),
            lockOfHair.Turned(z: 20).OnFace(-25, 38), lockOfHair.Turned(z: -15).OnFace(3, 38),
            lockOfHair.Turned(z: -35).OnFace(31, 36));
    }
}
