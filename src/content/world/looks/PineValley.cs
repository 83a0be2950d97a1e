/*
 * Gives WorldLook a green world of hills and firs. Wood plants the nearer two rows of the skyline,
 * while the far row is bare hills in the needles' colour, which stand for forest without modelling
 * trees. Fir draws the flat tree of the emblem and is separate from Plants.Fir, which shapes the
 * trees in the scenery.
 */
namespace Torvelle.Content;

/// <summary>Firs on round green hills.</summary>
sealed class PineValley : WorldLook
{
    static readonly Color Meadow = Color.Hex("#7FD08E"), Needles = Color.Hex("#2FA383"), Bark = Color.Hex("#7C6A5E");

    public PineValley()
    {
        Name = "Pine valley";
        (Zenith, Horizon) = (Color.Hex("#58C4DD"), Color.Hex("#EAFBE4"));
        (BlockTop, BlockSide) = (Color.Hex("#8EDB6A"), Color.Hex("#7A5A48"));
        (Air, Shade, CloudTint) = (Color.Hex("#9EDCD8"), Color.Hex("#A4CFDC"), Color.Hex("#EBFAF0"));
        Seed = 2;
    }

    /// <summary>
    /// Order matters: the ground covers the trunk's lower end, and the large fir then goes over its
    /// top.
    /// </summary>
    public override void PaintEmblem(MapBadge badge) => badge
        .Fill(Form.Circle(100, -6, 56), Meadow).Fill(Fir(90, 44, 0.62f), Needles)
        .Fill(Form.Box(54, 36, 9, 20), BlockSide).Fill(Form.Circle(46, -38, 72), BlockTop).Fill(Fir(54, 42, 1), Needles.Darker(0.2f));

    protected override Shape Islet(Rng rng) => Shape.Of(
        Landforms.Raft(rng, radius: 6, keel: rng.Range(5f, 7f), Meadow, Color.Hex("#7FA8A0")),
        Plants.Fir(rng.Range(8f, 10f), Needles, Bark).Moved(x: rng.Range(-2.5f, -1f), z: 1),
        Plants.Fir(rng.Range(5f, 6.5f), Needles, Bark).Moved(x: rng.Range(1.5f, 3f), z: -1));

    protected override IEnumerable<Entity> Skyline(Rng rng) =>
    [
        Backdrop.Far(Haze(0.7f), 8, i => Landforms.Hill(rng.Range(34f, 44f), Staggered(rng, i, 10.5f, 17.5f), Needles)),
        Backdrop.Middle(Haze(0.45f), 8, i => Wood(rng, i % 2 == 0 ? 7 : 12, firs: 5, firHeight: 5.5f)),
        Backdrop.Near(Haze(0.18f), 8, i => Wood(rng, i % 2 == 0 ? 4.5f : 8, firs: 3, firHeight: 11)),
    ];

    /// <summary>
    /// The delegate runs once per fir, so each draws its own height: 11 gives 7.7 to 12.65.
    /// </summary>
    static Shape Wood(Rng rng, float height, int firs, float firHeight) =>
        Landforms.PlantedHill(rng, height, Meadow, firs, () => Plants.Fir(firHeight * rng.Range(0.7f, 1.15f), Needles, Bark));

    static Form Fir(float x, float y, float scale)
    {
        // Tiers rise by 18 and 17 but are 32 and 28 high, so they overlap at any scale. The final
        // growth is not scaled, so small and large firs gain the same margin.
        return (Tier(0, 46, 32) + Tier(18, 36, 28) + Tier(35, 25, 26)).Grown(1.5f);

        Form Tier(float rise, float width, float height) => MapBadge.Spire(x, y + rise * scale, width * scale, height * scale);
    }
}
