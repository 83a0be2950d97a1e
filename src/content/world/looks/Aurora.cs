/*
 * Supplies the colours, map emblem, islets, sky and skyline of one world through the members it
 * overrides from WorldLook. The constructor sets the palette, and the drawing methods combine it
 * with the static colours here. Shapes that vary draw from the Rng they are handed, so adding,
 * dropping or reordering a draw changes what the later ones get. The ribbons alone use no chance:
 * their form follows from phase and strength.
 */
namespace Torvelle.Content;

/// <summary>Crystal spires at night, under stars and a green ribbon.</summary>
sealed class Aurora : WorldLook
{
    static readonly Color Rock = Color.Hex("#27407F"), Root = Color.Hex("#4656B4"), Tip = Color.Hex("#B49CFA");
    static readonly Color Green = Color.Hex("#4DF5A8"), Starlight = Color.Hex("#E4ECFF");

    /// <summary>
    /// The base constructor has already run by now, so it cannot see these values; they serve what
    /// is called later, such as PaintEmblem and Skyline.
    /// </summary>
    public Aurora()
    {
        Name = "Aurora";
        (Zenith, Horizon) = (Color.Hex("#141B4D"), Color.Hex("#3C6E91"));
        (BlockTop, BlockSide) = (Color.Hex("#6C7BD1"), Color.Hex("#2B2F6B"));
        (Air, Shade, CloudTint) = (Color.Hex("#2F5A90"), Color.Hex("#939CD2"), Color.Hex("#5C92BC"));
        Seed = 5;
    }

    protected override Color Mist => Color.Hex("#4C8FB2");

    /// <summary>A bright moon: the runner must be as easy to see as by day.</summary>
    protected override Daylight Light => new() { Sun = new Color(0.42f, 0.46f, 0.38f), Sky = new Color(0.78f, 0.8f, 0.82f) };

    /// <summary>
    /// Later fills cover earlier ones. The ground comes last because its top is at -62 + 88 = 26
    /// and the crystals start at 16, so it buries their feet. The box spans x 44 to 64, which
    /// lightens only the left half of the middle crystal.
    /// </summary>
    public override void PaintEmblem(MapBadge badge) => badge
        .Fill(Form.Line(11, [.. Enumerable.Range(0, 17).Select(Wave)]), Green.WithAlpha(0.8f))
        .Fill(Form.Star(48, 106, 4, 7, 2.5f) + Form.Star(98, 70, 4, 8, 2.5f) + Form.Star(26, 58, 4, 6, 2), Color.White)
        .Fill(Crystal(0.7f).Turned(26, 60, 16) + Crystal(0.62f).Turned(-30, 68, 16), BlockTop)
        .Fill(Crystal(1), Tip).Fill(Crystal(1) & Form.Box(54, 64, 20, 128), Tip.Lighter(0.45f))
        .Fill(Form.Circle(64, -62, 88), BlockSide);

    protected override Shape Islet(Rng rng) => Shape.Of(
        Landforms.Raft(rng, radius: 5, keel: rng.Range(5f, 7f), Root, Rock), Landforms.Crystals(rng, rng.Range(7f, 9f), Root, Tip));

    /// <summary>
    /// Unlike Blossom, this does not append the base's sky objects.
    /// </summary>
    protected override IEnumerable<Entity> SkyObjects(Rng rng) =>
    [
        Backdrop.Heavens("Stars", foot: 48).With(Backdrop.Glow("Stars", Shape.Of(Enumerable.Range(0, 150).Select(_ => Star(rng))))),
        Backdrop.Heavens("Ribbon", foot: 68, distance: 1600)
            .With(Ribbon(phase: 0, strength: 0.5f), Ribbon(phase: 2.2f, strength: 0.22f).At(y: -9, z: 8)),
    ];

    protected override IEnumerable<Entity> Skyline(Rng rng) =>
    [
        Backdrop.Far(Haze(0.4f), 14, i => Landforms.Peak(rng, Staggered(rng, i, 11, 19), Rock, BlockTop, spread: 0.6f)),
        Backdrop.Middle(Haze(0.35f), 10, i => Outcrop(rng, i % 2 == 0 ? 3 : 6, crystalHeight: i % 2 == 0 ? 9 : 15)),
        Backdrop.Near(Haze(0.12f), 8, i => Outcrop(rng, i % 2 == 0 ? 2.5f : 5, crystalHeight: i % 2 == 0 ? 10 : 16)),
    ];

    /// <summary>
    /// Planted 1 below the surface, so that the crystals' roots do not show on a sloping hill.
    /// </summary>
    static Shape Outcrop(Rng rng, float height, float crystalHeight) => Landforms.PlantedHill(rng, height, Rock, plants: 1,
        () => Landforms.Crystals(rng, crystalHeight * rng.Range(0.85f, 1.15f), Root, Tip).Moved(y: -1));

    static Shape Star(Rng rng)
    {
        // The cube makes bright stars rare: a draw of 0.5 gives 0.125, a plain gleam scaled by
        // 0.185, and only a draw above about 0.84 earns a sparkle.
        var (x, y, brightness) = (rng.Range(-65f, 65f), rng.Range(0, 58f), MathF.Pow(rng.Value(), 3));
        var gleam = Shape.Flat(new(-1, 0), new(0, -1), new(1, 0), new(0, 1));
        var sparkle = Shape.Of(gleam.Scaled(0.7f, 0.17f, 1), gleam.Scaled(0.17f, 0.7f, 1));
        var star = brightness < 0.6f ? gleam.Scaled(0.16f + 0.2f * brightness) : sparkle;
        return star.Moved(x, y).Tinted(Starlight.WithAlpha(FloatMath.Lerp(0.25f, 0.9f, y / 40)));
    }

    /// <summary>A curtain with a bright lower hem that fades upward in streaks.</summary>
    static SceneObject Ribbon(float phase, float strength)
    {
        const int Steps = 70;
        (float Rise, Color Color)[] rows =
            [(-0.1f, Green.WithAlpha(0)), (0, Green), (0.35f, Green.WithAlpha(0.4f)), (1, Tip.WithAlpha(0))];
        var ribbon = Backdrop.Glow("Ribbon", Shape.Surface(Steps, rows.Length - 1, (step, row) =>
        {
            // Columns stand 2 apart, and the finest streak below repeats about every 7, so with
            // half the steps the streaks would break up.
            var x = 140f * step / Steps - 70;
            var hem = 4.5f * MathF.Sin(x * 0.11f + phase) + 1.5f * MathF.Sin(x * 0.27f + 1) + x * 0.1f;
            // Stays between 0.7 and 1, and scales both height and opacity, so the taller streaks
            // are also the brighter ones.
            var streak = 0.85f + 0.15f * MathF.Sin(x * 0.9f + phase) * MathF.Sin(x * 0.31f);
            var (rise, color) = rows[row];
            var place = new Vector3(x + rise * 3, hem + rise * 19 * streak, 0);
            return new Vertex(place, -Vector3.UnitZ, default, color.WithAlpha(color.A * strength * streak).Packed);
        }));
        // Needs the renderer that Glow put on the object. The phase differs between the two
        // ribbons, so they do not shimmer in step.
        return ribbon.With(new Shimmer { Curtain = ribbon.Get<MeshRenderer>()!, Phase = phase * 2 });
    }

    static Vector2 Wave(int step) => new(step * 8, 80 + step + 5 * MathF.Sin(step * 0.8f - 1.5f));

    static Form Crystal(float scale) =>
        Form.Polygon(new(-8, 0), new(8, 0), new(13 * scale, 52 * scale), new(0, 70 * scale), new(-13 * scale, 52 * scale))
            .Moved(64, 16);
}
