/*
 * Supplies the palette, map emblem, islets, sky and skyline of one world through overrides of
 * WorldLook. The constructor sets the colours that the drawing methods later read beside the
 * static ones. Trees and hills vary by the Rng passed in, while the sun and its rays are the same
 * each time.
 */
namespace Torvelle.Content;

/// <summary>Trees in flower on lilac hills, before a slowly turning sun.</summary>
sealed class Blossom : WorldLook
{
    static readonly Color Petals = Color.Hex("#FFAED6"), Bark = Color.Hex("#8A66A0"), Slope = Color.Hex("#BC98EA");
    static readonly Color Snow = Color.Hex("#FFF0F7"), Sunlight = Color.Hex("#FFE6DA");

    public Blossom()
    {
        Name = "Blossom";
        (Zenith, Horizon) = (Color.Hex("#C79BF2"), Color.Hex("#FFE3EE"));
        (BlockTop, BlockSide) = (Color.Hex("#F6C9DD"), Color.Hex("#8A6BB8"));
        (Air, Shade, CloudTint) = (Color.Hex("#E2BDF0"), Color.Hex("#D6C2F0"), Color.Hex("#FFE9F4"));
        Seed = 4;
    }

    /// <summary>
    /// Painted back to front: the hill's top, at -56 + 88 = 32, hides the trunk's foot at 24, and
    /// the blossom then covers the ends of the branches.
    /// </summary>
    public override void PaintEmblem(MapBadge badge) => badge
        .Fill(Form.Circle(88, 60, 24), Sunlight)
        .Fill(Form.Line(8, new(58, 24), new(58, 60)) + Form.Line(5, new(58, 42), new(74, 60)), BlockSide.Darker(0.25f))
        .Fill(Form.Circle(60, -56, 88), BlockSide)
        .Fill(Form.Circle(58, 80, 22) + Form.Circle(38, 66, 16) + Form.Circle(78, 67, 16), Color.Hex("#FF86C0"))
        .Fill(Form.Circle(52, 86, 5) + Form.Circle(36, 68, 4) + Form.Circle(74, 72, 4), Snow);

    protected override Shape Islet(Rng rng) => Shape.Of(
        Landforms.Raft(rng, radius: 5.5f, keel: rng.Range(5f, 7f), BlockTop, Slope),
        Plants.BlossomTree(rng, rng.Range(8f, 10f), Petals, Bark).Moved(x: rng.Range(-1f, 1f)));

    /// <summary>
    /// Rays and orb are modelled round the origin, and the turning component sits on the glow
    /// itself, so the sun spins in place and does not swing about the offset of -11.
    /// </summary>
    protected override IEnumerable<Entity> SkyObjects(Rng rng) =>
    [
        Backdrop.Heavens("Sun", foot: 69).With(
            Backdrop.Glow("Sun", Shape.Of(Rays(), Backdrop.Orb(6.5f, Sunlight))).At(x: -11)
                .With(new JapaneseSun { RotatingSpeed = 2 })),
        .. base.SkyObjects(rng),
    ];

    protected override IEnumerable<Entity> Skyline(Rng rng) =>
    [
        Backdrop.Far(Haze(0.4f), 8, i => Landforms.Peak(rng, Staggered(rng, i, 9.5f, 17.5f), Slope, Snow, spread: 1.25f)),
        Backdrop.Middle(Haze(0.4f), 8, i => Grove(rng, i % 2 == 0 ? 6 : 11, trees: 3, treeHeight: 5)),
        Backdrop.Near(Haze(0.1f), 8, i => Grove(rng, i % 2 == 0 ? 4 : 7.5f, trees: 2, treeHeight: 10)),
    ];

    /// <summary>
    /// The height is drawn inside the callback, so each call gives a new tree: 5 becomes 3.75 to
    /// 5.75.
    /// </summary>
    static Shape Grove(Rng rng, float height, int trees, float treeHeight) => Landforms.PlantedHill(rng, height, Slope, trees,
        () => Plants.BlossomTree(rng, treeHeight * rng.Range(0.75f, 1.15f), Petals, Bark));

    static Shape Rays()
    {
        const int Count = 14;
        const float Reach = 46;
        // Fades from 0.42 at the centre to 0 at the outer corners. A ray is about 12.6 degrees
        // wide and 14 of them stand 25.7 apart, so more than 28 would overlap.
        var ray = Shape.Flat(new(0, 0), new(Reach, -Reach * 0.11f), new(Reach, Reach * 0.11f))
            .Tinted(corner => Sunlight.WithAlpha(0.42f * (1 - corner.Position.X / Reach)));
        return Shape.Of(Enumerable.Range(0, Count).Select(i => ray.Turned(z: 360f * i / Count)));
    }
}
