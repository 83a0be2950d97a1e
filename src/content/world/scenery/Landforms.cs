namespace Torvelle.Content;

/// <summary>The big shapes of the distance. Each stands on the origin and goes on below it, into the mist.</summary>
static class Landforms
{
    /// <summary>How far below its origin a landform reaches.</summary>
    const float Roots = 16;

    /// <summary>A faceted mountain with a ragged cap.</summary>
    public static Shape Peak(Rng rng, float height, Color rock, Color cap, float spread = 0.85f, float capShare = 0.42f)
    {
        const int Sides = 10;
        var summit = new Vector3(rng.Range(-0.08f, 0.08f) * height, height, 0);
        var foot = Ring(rng, Sides, (height + Roots) * spread, 0.16f).Select(point => point with { Y = -Roots }).ToArray();
        var waist = foot.Select(point => Vector3.Lerp(summit, point, height * rng.Range(0.72f, 0.9f) / (height + Roots))).ToArray();
        var snowLine = waist.Select((point, i) => Vector3.Lerp(summit, point, capShare * (i % 2 == 0 ? 1.35f : 0.9f))).ToArray();
        for (var i = 0; i < Sides; i++) waist[i] *= new Vector3(rng.Range(0.82f, 1.04f), 1, rng.Range(0.82f, 1.04f));
        return Shape.Of(Loft(foot, waist, snowLine).Tinted(rock), Loft(snowLine, [.. foot.Select(_ => summit)]).Tinted(cap));
    }

    /// <summary>A flat-topped tower of banded rock on a skirt of scree.</summary>
    public static Shape Butte(Rng rng, float height, float radius, Color rock, Color band)
    {
        var plan = Ring(rng, 9, radius, 0.18f);
        var cliffFoot = height * rng.Range(0.3f, 0.42f);
        var cliff = height - cliffFoot;
        Vector3[][] rings =
        [
            Level(1 + (cliffFoot + Roots) * 1.35f / radius, -Roots), Level(1.1f, cliffFoot),
            Level(1.02f, cliffFoot + cliff * 0.5f), Level(1, cliffFoot + cliff * 0.66f),
            Level(0.96f, height - 0.7f), Level(0.84f, height), Level(0, height),
        ];
        Color[] strata = [band, rock, band, rock, band, band];
        return Shape.Of(strata.Select((color, i) => Loft(rings[i], rings[i + 1]).Tinted(color))).Turned(x: -6);

        Vector3[] Level(float scale, float y) => [.. plan.Select(point => point * scale + Vector3.UnitY * y)];
    }

    /// <summary>A natural bridge: thick legs and a slender span.</summary>
    public static Shape Arch(Rng rng, float height, float span, Color rock)
    {
        const int Steps = 10, Sides = 5;
        var rings = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var around = Vectors.OnCircle(MathF.PI * step / Steps);
            var spine = new Vector3(around.X * span / 2, MathF.Pow(MathF.Abs(around.Y), 0.75f) * (height + 4) - 4, 0);
            var girth = span * (0.2f - 0.11f * around.Y) * rng.Range(0.9f, 1.12f);
            var section = Ring(rng, Sides, girth, 0.08f);
            return Array.ConvertAll(section, point => spine + around.WithZ() * point.X + Vector3.UnitZ * point.Z);
        });
        return Loft([.. rings]).Tinted(rock);
    }

    /// <summary>A smooth cut-out, lightest along its crest.</summary>
    public static Shape Hill(float width, float height, Color color)
    {
        const int Steps = 22;
        return Shape.Surface(Steps, 2, (step, row) =>
        {
            var x = (2f * step / Steps - 1) * width * 0.85f;
            var crest = HillHeight(width, height, x);
            var y = row == 2 ? crest : row == 1 ? crest - 5 : MathF.Min(crest - 6, -Roots);
            var normal = Vector3.Normalize(new Vector3(1.3f * x / width, row == 2 ? 0.9f : 0.25f, -0.6f));
            return new Vertex(new Vector3(x, y, 0), normal);
        }).Tinted(color);
    }

    /// <summary>A hill with plants spread along its crest.</summary>
    public static Shape PlantedHill(Rng rng, float height, Color color, int plants, Func<Shape> plant)
    {
        var width = rng.Range(40f, 48f);
        var planted = Enumerable.Range(0, plants).Select(i =>
        {
            var x = width * 0.5f * ((i + rng.Range(0.15f, 0.85f)) / plants - 0.5f);
            return plant().Moved(x, HillHeight(width, height, x) - 0.3f, 4 + i % 2);
        });
        return Shape.Of([Hill(width, height, color), .. planted]);
    }

    /// <summary>A six-sided shaft with a pointed tip.</summary>
    public static Shape Crystal(float height, float radius, Color root, Color tip) =>
        Shape.Lathe(6, new(radius * 0.65f, -height * 0.25f), new(radius, height - radius * 1.7f), new(0, height))
            .Turned(y: 15).Faceted().Tinted(corner => Color.Lerp(root, tip, corner.Position.Y / height));

    /// <summary>A tall crystal with smaller ones leaning out from its foot.</summary>
    public static Shape Crystals(Rng rng, float height, Color root, Color tip)
    {
        var middle = Leaning(1, rng.Range(-7f, 7f));
        var (left, right) = (Leaning(0.6f, rng.Range(17f, 28f)), Leaning(0.5f, rng.Range(-34f, -20f)));
        return Shape.Of(middle, left.Moved(-height * 0.08f, 0, -1), right.Moved(height * 0.08f, 0, -1.5f));

        Shape Leaning(float share, float lean) =>
            Crystal(height * share * rng.Range(0.9f, 1.1f), height * (0.07f + 0.06f * share), root, tip).Turned(z: lean);
    }

    /// <summary>A slab with a flat top at the origin, tapering to a keel.</summary>
    public static Shape Raft(Rng rng, float radius, float keel, Color top, Color side)
    {
        var plan = Ring(rng, 9, radius, 0.14f);
        var lip = radius * 0.17f;
        var belly = Array.ConvertAll(plan, point =>
            (point * rng.Range(0.55f, 0.8f)) with { Y = -lip - keel * rng.Range(0.3f, 0.5f) });
        var spur = Loft(Level(0, -lip - keel * 1.5f), belly, Level(0.94f, -lip)).Tinted(side);
        return Shape.Of(
            spur.Scaled(0.8f, 0.8f, 0.9f),
            spur.Scaled(0.5f).Moved(-radius * 0.42f, -lip / 2),
            spur.Scaled(0.46f, 0.38f, 0.5f).Moved(radius * 0.46f, -lip / 2),
            Loft(Level(0, -lip), Level(0.94f, -lip), Level(1, -lip / 2), Level(0.92f, 0), Level(0, 0)).Tinted(top));

        Vector3[] Level(float scale, float y) => [.. plan.Select(point => point * scale + Vector3.UnitY * y)];
    }

    /// <summary>A hill's crest at x from its middle. It comes down to zero at half its width.</summary>
    static float HillHeight(float width, float height, float x) => height * (1 - 4 * x * x / (width * width));

    /// <summary>An uneven circle in the x-z plane.</summary>
    static Vector3[] Ring(Rng rng, int sides, float radius, float roughness) => [.. Enumerable.Range(0, sides).Select(i =>
    {
        var point = Vectors.OnCircle(MathF.Tau * (i + rng.Range(-1.5f, 1.5f) * roughness) / sides);
        return new Vector3(point.X, 0, point.Y) * radius * (1 + rng.Range(-roughness, roughness));
    })];

    /// <summary>Flat facets over rings of equally many corners, listed from the bottom up.</summary>
    static Shape Loft(params Vector3[][] rings)
    {
        var sides = rings[0].Length;
        var facets = from row in Enumerable.Range(1, rings.Length - 1)
                     from side in Enumerable.Range(0, sides)
                     let next = (side + 1) % sides
                     select Shape.Facet(rings[row - 1][side], rings[row][side], rings[row][next], rings[row - 1][next]);
        return Shape.Of(facets);
    }
}
