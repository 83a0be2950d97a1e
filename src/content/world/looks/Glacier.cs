/*
 * Sets a snowy world's colours and builds its map emblem, floating islets and peaks for WorldLook
 * to assemble. The base keeps the scenery behind a lazy Sky, so Islet and Skyline run after this
 * constructor has set its colours. Each starts from a generator seeded alike, so the order of its
 * random draws fixes the layout.
 */
namespace Torvelle.Content;

/// <summary>Snowy peaks and drifting floes under a clear blue sky.</summary>
sealed class Glacier : WorldLook
{
    static readonly Color Rock = Color.Hex("#6FA2EA"), Snow = Color.Hex("#E6F1FF"), Berg = Color.Hex("#8FD3F4");

    public Glacier()
    {
        Name = "Glacier";
        (Zenith, Horizon) = (Color.Hex("#4FA8F5"), Color.Hex("#DDF3FF"));
        (BlockTop, BlockSide) = (Color.Hex("#C9D8F0"), Color.Hex("#5F7FC0"));
        (Air, Shade, CloudTint) = (Color.Hex("#8CC2F7"), Color.Hex("#ACC2F0"), Color.Hex("#DDEFFF"));
    }

    /// <summary>Bluer than the horizon, so that white ice stands out against it.</summary>
    protected override Color Mist => Color.Lerp(Air, Horizon, 0.3f);

    public override void PaintEmblem(MapBadge badge)
    {
        var (peak, lesser) = (MapBadge.Spire(56, 14, 104, 88), MapBadge.Spire(94, 14, 76, 62));
        var snowLine = Form.Polygon(new(20, 78), new(44, 64), new(53, 73), new(62, 60), new(84, 80), new(56, 120));
        // Intersecting the snow with each peak keeps it inside the outline; the drifts come last,
        // over the feet of both.
        badge.Fill(lesser, Rock).Fill(lesser & Form.Circle(94, 78, 20), Snow)
            .Fill(peak, BlockSide).Fill(peak & snowLine, Color.White)
            .Fill(Form.Circle(36, 8, 26) + Form.Circle(68, 6, 24) + Form.Circle(96, 14, 20), Snow);
    }

    protected override Shape Islet(Rng rng) => Shape.Of(
        Landforms.Raft(rng, radius: 6, keel: rng.Range(5f, 8f), Snow, Berg),
        Landforms.Crystal(rng.Range(3f, 4.5f), 1.3f, Berg, Snow).Turned(z: 8).Moved(x: rng.Range(-2f, 0)),
        Landforms.Crystal(2.2f, 0.9f, Berg, Snow).Turned(z: -16).Moved(x: 1.4f, z: -1));

    /// <summary>
    /// Even peaks take the low height and odd ones the high, varied by 16%: in the far row 13.5
    /// gives 11.3 to 15.7, and 21.5 gives 18.1 to 24.9.
    /// </summary>
    protected override IEnumerable<Entity> Skyline(Rng rng) =>
    [
        Backdrop.Far(Haze(0.55f), 12, i => Landforms.Peak(rng, Staggered(rng, i, 13.5f, 21.5f), Rock, Snow)),
        Backdrop.Middle(Haze(0.32f), 10, i => Landforms.Peak(rng, Staggered(rng, i, 11, 18), Rock, Snow)),
        Backdrop.Near(Haze(0.12f), 12, i => Landforms.Peak(rng, Staggered(rng, i, 8, 14), Rock, Snow)),
    ];
}
