/*
 * Builds low-polygon plants from lathed profiles, with Tier, Ball and the cactus's Limb supplying
 * the pieces. Pieces are placed at a size where the plant stands about 1 high, and the whole is
 * then scaled by the height asked for. Trunks start at -0.15, so a plant of height 10 reaches 1.5
 * below its origin.
 */
namespace Torvelle.Content;

/// <summary>What grows on hills and islets. Each stands on the origin, with a little to spare below.</summary>
static class Plants
{
    public static Shape Fir(float height, Color needles, Color bark) => Shape.Of(
        Tier(0.05f, -0.15f, 0.9f).Tinted(bark),
        Tier(0.3f, 0.12f, 0.62f).Tinted(needles),
        Tier(0.235f, 0.36f, 0.82f).Tinted(needles.Lighter(0.06f)),
        Tier(0.165f, 0.6f, 1).Tinted(needles.Lighter(0.12f))).Scaled(height);

    public static Shape BlossomTree(Rng rng, float height, Color blossom, Color bark)
    {
        // The second tier is a branch: turned by -38 degrees, its tip lands near (0.31, 0.59),
        // behind the right-hand puff.
        var trunk = Shape.Of(Tier(0.06f, -0.15f, 0.9f), Tier(0.035f, 0, 0.5f).Turned(z: -38).Moved(y: 0.2f)).Tinted(bark);
        var crown = Shape.Of(
            Puff(0.31f, 0, 0.7f, 0.05f).Tinted(blossom.Lighter(0.15f)),
            Puff(0.22f, -0.27f, rng.Range(0.5f, 0.6f), -0.1f).Tinted(blossom),
            Puff(0.21f, 0.28f, rng.Range(0.52f, 0.64f), -0.12f).Tinted(blossom));
        return Shape.Of(trunk, crown).Scaled(height);

        Shape Puff(float radius, float x, float y, float z) =>
            Ball(radius, sides: height < 7 ? 8 : 12).Scaled(1.12f, 0.92f, 1).Moved(x, y, z);
    }

    public static Shape Cactus(Rng rng, float height, Color skin)
    {
        var trunk = Limb(0.1f, 1.15f).Moved(y: -0.15f);
        // The two ranges do not overlap, so the left arm, mirrored from a right one, always sits
        // higher.
        var (right, left) = (Arm(rng.Range(0.3f, 0.38f)), Arm(rng.Range(0.45f, 0.55f)).Scaled(-1, 1, 1));
        return Shape.Of(trunk, right, left).Scaled(height).Tinted(skin);

        static Shape Arm(float y) =>
            Shape.Of(Limb(0.065f, 0.32f).Turned(z: -90), Limb(0.068f, 0.34f).Moved(0.25f, -0.01f)).Moved(y: y);

        static Shape Limb(float radius, float length) =>
            Shape.Lathe(6, new(radius, 0), new(radius, length - radius), new(radius * 0.7f, length - radius * 0.3f), new(0, length));
    }

    /// <summary>
    /// Six-sided cone from its base at one height to its point at another.
    /// </summary>
    static Shape Tier(float radius, float from, float to) => Shape.Lathe(6, new(radius, from), new(0, to)).Turned(y: 30).Faceted();

    /// <summary>The near half of a sphere, with its corners spent on the outline.</summary>
    static Shape Ball(float radius, int sides) => Shape.Lathe(sides, [.. Shape.Arc(default, radius, 0, 90, 2)]).Turned(x: -90);
}
