/*
 * Checks the decoration on drawn ramps: how many pieces a segment gets, where they sit, how they
 * grow and fall behind the runner, and the solid box under the segment. Completed builds a segment
 * with the shared skin and spawns its decoration, the game then runs until the delayed pieces have
 * appeared, and Pieces collects them. Tests change the skin before they call Completed, because
 * the decoration is spawned there.
 */
namespace Torvelle.Tests;

public sealed class RampSprinkleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every case, so changes to the skin do not reach the next
    /// one, and Dispose closes the game each time.
    /// </summary>
    readonly TestGame game = TestGame.AtStart(level: 1);
    readonly RampSkin skin = new() { SprinklePrefabs = [Template(new RampSprinkle())], SprinkleFront = true };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Numbers of pieces vary by chance, so 200 equal segments are built and the set of numbers
    /// seen must match exactly. A flat segment with free ends gets 3 or 4, one inside a stroke 0 to
    /// 4, and a vertical one inside a stroke none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 1, new[] { 3, 4 })]
    [InlineData(1, 0, false, 0.5f, new[] { 2 })]
    [InlineData(1, 0, true, 1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(-1, 1, true, 1, new[] { 0, 1, 2 })]
    [InlineData(0, 1, true, 1, new[] { 0 })]
    [InlineData(0, 1, false, 1, new[] { 0, 1, 2 })]
    public void Flat_segments_and_the_ends_of_a_stroke_get_the_most(float x, float y, bool inMiddle, float amount, int[] counts)
    {
        skin.SprinklesAmount = amount;

        var ramps = Enumerable.Range(0, 200).Select(_ => Completed(default, new Vector3(x, y, 0), inMiddle)).ToList();
        game.Run(AllShown);

        Assert.Equal(counts, ramps.Select(ramp => Pieces(ramp).Count).Distinct().Order());
    }

    [Theory]
    [InlineData(1, 49.7f)]
    [InlineData(-1, 50)]
    public void Rows_line_the_two_edges_and_clusters_span_the_two_ends(float run, float height)
    {
        (skin.SprinkleBack, skin.SprinkleEdges) = (true, true);

        var ramp = Completed(new Vector3(0, 50, 0), new Vector3(run, 50, 0));
        game.Run(AllShown);
        var places = Pieces(ramp).ConvertAll(piece => piece.Transform.Position);

        // There are eight groups of equal size: three at each end and one along each edge. With 3
        // in a group that makes 24 pieces, 9 of them at X = 0.
        var perRow = places.Count / 8;
        // End clusters sit exactly at the X of an end, so any other piece belongs to an edge row.
        var rows = places.FindAll(place => place.X != 0 && place.X != run);
        Assert.InRange(perRow, 3, 4);
        Assert.All(places, place => Assert.Equal(height, place.Y, tolerance: 0.001f));
        Assert.Equal(3 * perRow, places.Count(place => place.X == 0));
        Assert.Equal(3 * perRow, places.Count(place => place.X == run));
        Assert.Equal(perRow, rows.Count(place => place.Z is >= -2.5f and <= -2.3f));
        Assert.Equal(perRow, rows.Count(place => place.Z is >= 2.3f and <= 2.5f));
    }

    /// <summary>
    /// A segment of 0.005 loses its box only when it is linked to others; one that stands alone
    /// keeps it.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, true)]
    [InlineData(false, 1, true, false)]
    [InlineData(true, 0.005f, true, false)]
    [InlineData(true, 0.005f, false, true)]
    public void The_solid_box_hangs_under_a_decorated_segment_unless_it_is_a_stub(bool decorated, float length, bool linked, bool boxed)
    {
        if (!decorated) skin.SprinklePrefabs = [];

        var ramp = Completed(new Vector3(0, 50, 0), new Vector3(length, 50, 0), inMiddle: linked);

        Assert.Equal(boxed, ramp.BoxColl.Exists());
        if (!boxed) return;
        var bounds = ramp.BoxColl!.Get<BoxCollider>()!.Bounds;
        // The box is 0.5 thick with its top at the segment's height of 50, which puts its centre
        // at 49.75. It is a full unit long even under the lone segment of 0.005.
        Assert.True(Vector3.Distance(new Vector3(length / 2, 49.75f, 0), bounds.Center) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(1, 0.5f, 5), bounds.Size) < 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pieces_grow_and_those_just_behind_the_runner_fall_but_grass_stays(bool grass)
    {
        skin.SprinklePrefabs = [Template(grass ? new RampGrass() : new RampSprinkle())];
        // The comparison at the end needs at least six pieces, more than the 3 or 4 that an amount
        // of 1 gives.
        skin.SprinklesAmount = 2;
        var ramp = Completed(default, Vector3.UnitX);
        Assert.Empty(Pieces(ramp));

        game.Run(2);
        var pieces = Pieces(ramp);
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.True(piece.Owner.ActiveSelf));
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.LocalScale.Y, grass ? 1 : 0.1f, grass ? 1 : 0.4f));
        // Distances ahead of the runner. With a radius of 3 only -2.5 and -0.1 fall: -3 is just on
        // the limit, -8 is beyond it, and 0 and 2 are not behind.
        float[] offsets = [-3, -2.5f, -0.1f, 0, 2, -8];
        for (var i = 0; i < pieces.Count; i++) pieces[i].Transform.Position = game.Ahead(offsets[i % offsets.Length]);
        ramp.RefreshSprinkles(radius: 3);
        game.Run(1.3f);
        // Piece 1, placed at -2.5, has dropped 30 units by now but still exists; 0.8 seconds later
        // it is gone. Grass keeps its height and remains.
        Assert.Equal(game.Ahead(0).Y - (grass ? 0 : 30), pieces[1].Transform.Position.Y, tolerance: 0.01f);
        game.Run(0.8f);

        Assert.Equal([true, grass, grass, true, true, true], pieces.Take(offsets.Length).Select(piece => piece.Exists()));
    }

    [Fact]
    public void A_piece_passed_before_it_has_shown_is_never_seen()
    {
        // The whole segment lies behind the runner and within the radius, and the refresh comes
        // before any piece has had time to appear.
        var ramp = Completed(game.Ahead(-2), game.Ahead(-1));

        ramp.RefreshSprinkles(radius: 3);
        game.Run(AllShown);

        Assert.Empty(Pieces(ramp));
    }

    /// <summary>The longest wait of a piece before it shows, and a little more.</summary>
    const float AllShown = 0.4f;

    /// <summary>
    /// Inactive pieces are included, so an empty list means that none exists, not merely that none
    /// is visible.
    /// </summary>
    static List<RampSprinkle> Pieces(Ramp ramp) => ramp.AllInChildren<RampSprinkle>(includeInactive: true);

    /// <summary>
    /// For a segment inside a stroke, one blank ramp serves as both neighbours. Skin and neighbours
    /// must be set before SpawnSprinkles, since the decoration depends on them.
    /// </summary>
    Ramp Completed(Vector3 from, Vector3 to, bool inMiddle = false)
    {
        var ramp = Ramp.ReadyMade(new Ramp { StartPos = from, EndPos = to });
        ramp.Skin = skin;
        if (inMiddle) ramp.PreviousRamp = ramp.NextRamp = Ramp.ReadyMade(new Ramp());
        ramp.SpawnSprinkles();
        return ramp;
    }
}
