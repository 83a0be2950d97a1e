/*
 * Describes a desert world to WorldLook through its palette, emblem, islets, sun and three rows of
 * landforms. The colours and seed set in the constructor are read later, when the lazy Sky is
 * built. Small helpers vary each butte, arch or dune with the generator they are handed, so a
 * fixed seed repeats the same view.
 */
namespace Torvelle.Content;

/// <summary>Buttes, arches and cacti in a late sun.</summary>
sealed class Mesa : WorldLook
{
    static readonly Color Rock = Color.Hex("#DE9478"), Band = Color.Hex("#EFB08C"), Sand = Color.Hex("#E8A986");
    static readonly Color Cactus = Color.Hex("#62AE7C"), Sunlight = Color.Hex("#FFF1C9");

    public Mesa()
    {
        Name = "Mesa";
        (Zenith, Horizon) = (Color.Hex("#F7A55B"), Color.Hex("#FFE9C2"));
        (BlockTop, BlockSide) = (Color.Hex("#F2C078"), Color.Hex("#A8744F"));
        (Air, Shade, CloudTint) = (Color.Hex("#F3BFA8"), Color.Hex("#C9B4DC"), Color.Hex("#FFEBD0"));
        Seed = 3;
    }

    /// <summary>
    /// The base's mix of horizon and zenith would come to about (250, 191, 130), too near
    /// BlockTop's (242, 192, 120); this pinker tone keeps the blocks distinct.
    /// </summary>
    public override Color MidSky => Color.Hex("#FAB891");

    public override void PaintEmblem(MapBadge badge) => badge
        .Fill(Form.Circle(88, 88, 14), Sunlight)
        .Fill((Form.Box(44, 58, 36, 52, rounding: 5) + MapBadge.Spire(44, 20, 96, 52)), BlockSide).Fill(Form.Box(44, 68, 36, 6), Rock)
        .Fill(Form.Circle(70, -78, 112), BlockTop)
        .Fill(Form.Line(10, new(88, 28), new(88, 68)) + Form.Line(7, new(76, 58), new(76, 46), new(88, 44)) +
            Form.Line(7, new(100, 62), new(100, 52), new(88, 50)), Cactus.Darker(0.2f));

    protected override Shape Islet(Rng rng) => Shape.Of(
        Landforms.Raft(rng, radius: 5.5f, keel: rng.Range(6f, 8f), Sand, Rock),
        Plants.Cactus(rng, rng.Range(6f, 7.5f), Cactus).Moved(x: rng.Range(-2f, 0)),
        Shape.Dome(1.3f, sides: 6).Faceted().Tinted(Rock).Moved(x: 2.6f, z: -1));

    /// <summary>
    /// The sun's layer lies at 1700, behind the clouds at 1550, and does not scroll. Leaving out
    /// the base's objects would lose the clouds.
    /// </summary>
    protected override IEnumerable<Entity> SkyObjects(Rng rng) =>
    [
        Backdrop.Heavens("Sun", foot: 69).With(Backdrop.Glow("Sun", Backdrop.Orb(5.5f, Sunlight.WithAlpha(0.7f))).At(x: -13)),
        .. base.SkyObjects(rng),
    ];

    protected override IEnumerable<Entity> Skyline(Rng rng) =>
    [
        Backdrop.Far(Haze(0.62f), 10, i => i % 2 == 0 ? Butte(rng, 10, radius: 9) : Butte(rng, 19, radius: 4)),
        Backdrop.Middle(Haze(0.3f), 10, i => (i % 3) switch { 0 => Arch(rng), 1 => Butte(rng, 19, 4.5f), _ => Butte(rng, 12, 7) }),
        Backdrop.Near(Haze(0.12f), 8, i => Dune(rng, i % 2 == 0 ? 4 : 7)),
    ];

    static Shape Butte(Rng rng, float height, float radius) =>
        Landforms.Butte(rng, height * rng.Range(0.85f, 1.15f), radius * rng.Range(0.85f, 1.2f), Rock, Band);

    /// <summary>
    /// The low hill stands nearer the viewer and hides the feet of the legs: at x = ±8, half the
    /// span, its crest is still about 1.9 high.
    /// </summary>
    static Shape Arch(Rng rng) =>
        Shape.Of(Landforms.Arch(rng, height: 15, span: 16, Rock), Landforms.Hill(34, 2.5f, Band).Moved(z: -5));

    static Shape Dune(Rng rng, float height) =>
        Landforms.PlantedHill(rng, height, Sand, plants: 2, () => Plants.Cactus(rng, rng.Range(5f, 9f), Cactus));
}
