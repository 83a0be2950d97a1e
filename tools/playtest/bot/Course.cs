/*
 * Turns the colliders around the runner into features and files each in every strip it may matter
 * to, so that Near reads a single strip. The constructor does this once, and judges velocities by
 * the places that an earlier course recorded. After that only TryOut changes the strips, replacing
 * one sketched ramp by the next.
 */
namespace Torvelle.Playtest;

/// <summary>What lies ahead of the runner at one moment, sorted into strips along x so that forecasts are quick.</summary>
sealed class Course
{
    public const float Length = 34;

    const float StripWidth = 2, Behind = 4;

    /// <summary>How far a query reaches to either side of its strip.</summary>
    const float Overlap = 3;

    /// <summary>
    /// (34 + 2 * 4) / 2 makes 21 strips, from 4 behind the runner to 38 ahead.
    /// </summary>
    readonly List<Feature>[] strips =
        [.. Enumerable.Range(0, (int)((Length + 2 * Behind) / StripWidth)).Select(_ => new List<Feature>())];
    readonly Dictionary<Collider2D, Vector2> places = [];
    readonly float left, time = Clock.Time;

    /// <param name="earlier">The last look, from which movement is judged.</param>
    public Course(Vector2 runner, Course? earlier)
    {
        left = runner.X - Behind;
        var (min, max) = (new Vector2(left, float.MinValue), new Vector2(runner.X + Length + Behind, float.MaxValue));
        foreach (var collider in Physics2D.Colliders)
            if (collider.Outline.IsNear(min, max) && Describe(collider) is { } feature)
                Add(feature with { Velocity = VelocityOf(collider, earlier) });
    }

    public int CubeCount { get; private set; }

    /// <summary>The stroke being tried out.</summary>
    public Feature? Sketch { get; private set; }

    public List<Feature> Near(float x) => strips[StripOf(x)];

    /// <summary>
    /// Takes the previous sketch out before it adds the new one; null only takes it out.
    /// </summary>
    public void TryOut(Stroke? stroke)
    {
        // The sketch is added after everything else, so in any strip that holds it, it is the
        // last. Removing the end restores the strip without a search.
        foreach (var strip in strips)
            if (strip is [.., var last] && ReferenceEquals(last, Sketch)) strip.RemoveAt(strip.Count - 1);
        if (stroke is not var (from, to)) return;
        var along = stroke.Value.Direction;
        // The stroke's direction turned a quarter clockwise: (1, 0) gives (0, -1), so the ramp's
        // thickness hangs below a stroke drawn to the right.
        var under = new Vector2(along.Y, -along.X) * GameController.Instance.PlateformHeight;
        Sketch = new Feature(Matter.Ramp, new Outline().AddLoop(from, to, to + under, from + under))
        {
            Angle = Vectors.SignedAngle(Vector2.UnitX, along),
        };
        Add(Sketch);
    }

    /// <summary>
    /// Positions beyond either end fall into the first or last strip.
    /// </summary>
    int StripOf(float x) => Math.Clamp((int)((x - left) / StripWidth), 0, strips.Length - 1);

    void Add(Feature feature)
    {
        // Widened by how far the feature may move, so that one strip is enough for a query. With
        // left at 0, a still outline from 10 to 12 reaches from 7 to 15 and goes into strips 3 to
        // 7.
        var reach = Overlap + (feature.Swing?.Arm.Length() ?? MathF.Abs(feature.Drift(Feature.TrustedSeconds).X));
        for (var i = StripOf(feature.Outline.Min.X - reach); i <= StripOf(feature.Outline.Max.X + reach); i++)
            strips[i].Add(feature);
    }

    Feature? Describe(Collider2D collider)
    {
        var outline = collider.Outline;
        // Dangers and cubes are looked for before the trigger test, so they are kept even if they
        // are triggers; other triggers are dropped.
        if (collider.Get<LethalObstacle>() is not null) return DescribeDanger(collider, outline);
        if (collider.Get<Collectible>() is { } cube) return DescribeCube(cube, outline);
        if (collider.IsTrigger) return null;
        if (collider.Get<Ramp>() is { } ramp)
            return new(Matter.Ramp, outline) { Angle = ramp.Angle, IsOpenEnd = !ramp.PreviousRamp.Exists() };
        return new(collider.Get<GroundBlock>() is null ? Matter.Floor : Matter.Earth, outline);
    }

    static Feature DescribeDanger(Collider2D collider, Outline outline)
    {
        if (collider.InParents<BalancingBoulder>() is { } pendulum)
        {
            var arm = collider.Transform.Position - pendulum.AxeRoot.Position;
            return new(Matter.Lethal, outline) { Swing = (arm.XY(), pendulum.MoveDuration) };
        }
        if (collider.InParents<InversionSpikeChunk>() is not { } flipper) return new(Matter.Lethal, outline);

        // Spikes that flip are avoided on both sides, as by a player who has not counted the beat.
        var (size, middle) = (outline.Max - outline.Min, flipper.Transform.Position.XY() - Vector2.UnitY / 2);
        return new(Matter.Lethal, new Outline().SetBox(middle, size with { Y = 5 }));
    }

    Feature? DescribeCube(Collectible cube, Outline outline)
    {
        // Each cube owns one bit of a 64-bit mask (1, 2, 4 and so on), hence the limit of 64.
        // Cubes that begin behind the runner are left out.
        if (CubeCount == 64 || outline.Min.X < left + Behind) return null;
        var game = GameController.Instance;
        var ice = (int)(game.CollectibleValue * (cube.IsBonus ? game.MegaCollectibleMultiplier : 1));
        return new(Matter.Cube, outline) { Prize = (ice, 1UL << CubeCount++) };
    }

    Vector2 VelocityOf(Collider2D collider, Course? earlier)
    {
        // Recorded before the early return, so that the next course can judge movement even when
        // this one cannot.
        var place = places[collider] = collider.Transform.Position.XY();
        // Also keeps the division below from a time step of zero. Moving from x = 5 to 5.2 in 0.1
        // s gives a velocity of 2.
        if (earlier is null || earlier.time >= time || !earlier.places.TryGetValue(collider, out var before)) return Vector2.Zero;
        return (place - before) / (time - earlier.time);
    }
}
