namespace Torvelle.Content;

// Each pattern is a line that one stroke can follow, and fits into one cell of the level.
public static partial class Cubes
{
    /// <summary>These start two units above a floor, a quarter of the way into its cell, and ask for a low ramp at most.</summary>
    public static List<CollectiblePattern> FloorPatterns() =>
    [
        Pattern("FloorArc", Placing.Floor, 5, t => new(t * 7 - 1, 1.7f * MathF.Sin(t * MathF.PI) - 0.4f)),
        Pattern("FloorRise", Placing.Floor, 4, t => new(t * 5.4f - 0.5f, 2.4f * t * t - 0.4f)),
        Pattern("FloorWave", Placing.Floor, 5, t => new(t * 7 - 1, -0.55f * MathF.Cos(t * 2 * MathF.Tau))),
    ];

    /// <summary>These and the big ones are centred seven units above a gap.</summary>
    public static List<CollectiblePattern> MediumAerialPatterns() =>
    [
        Pattern("MediumArc", Placing.MediumInAir, 5, t => new(t * 7 - 3.5f, 1.8f * MathF.Sin(t * MathF.PI) - 1.5f)),
        Pattern("MediumRing", Placing.MediumInAir, 6, t => Ring(t, count: 6, radius: 1.5f)),
        Pattern("MediumSlope", Placing.MediumInAir, 5, t => new(t * 6.4f - 3.2f, t * 3.6f - 2.2f)),
    ];

    public static List<CollectiblePattern> BigAerialPatterns() =>
    [
        Pattern("BigWave", Placing.BigInAir, 8, t => new(t * 9 - 4.5f, -1.4f * MathF.Sin(t * MathF.Tau))),
        Pattern("BigRing", Placing.BigInAir, 8, t => Ring(t, count: 8, radius: 2.3f), bonusAt: Vector2.Zero),
        Pattern("BigSweep", Placing.BigInAir, 6, t => new(t * 7 - 4.5f, 3.6f * t * t - 2.5f), bonusAt: new(4, 2.8f)),
    ];

    /// <param name="curve">From the first cube at 0 to the last at 1.</param>
    static CollectiblePattern Pattern(string name, Placing placing, int count, Func<float, Vector2> curve, Vector2? bonusAt = null)
    {
        var cubes = Enumerable.Range(0, count).Select(i => Plain().At(curve(i / (count - 1f)).WithZ())).ToList();
        if (bonusAt is { } place) cubes.Add(Bonus().At(place.WithZ()));
        return Template(name, new CollectiblePattern { Placing = placing, Collectibles = cubes }).With(cubes);
    }

    static Vector2 Ring(float t, int count, float radius) => Vectors.OnCircle(t * (count - 1) / count * MathF.Tau) * radius;
}
