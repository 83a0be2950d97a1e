/*
 * Checks the 2D queries, outline sweeps and trigger contacts, partly against results worked out by
 * hand and partly against random cases from CsCheck. Place adds a collider to the scene; overlap
 * queries fill a list the test passes in, and casts return a hit that may be null. Contacts are
 * awaited by stepping the engine, and Listener records them in the order they come. The allocation
 * tests run similar work as a warm-up before they count bytes.
 */
using CsCheck;

namespace Torvelle.Tests;

public sealed class Physics2DTests : IDisposable
{
    static readonly Filter2D Anything = new(LayerMask.All);

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    static T Place<T>(T collider, float x, float y, float z = 0) where T : Collider2D => Scene.Add(Template(collider).At(x, y, z));

    /// <summary>Every step moves, reshapes, refiles or switches something, and the layers' boxes must follow it.</summary>
    [Fact]
    public void Queries_follow_every_move_switch_and_change_of_layer()
    {
        var parents = new[] { Scene.Add(Node("left")), Scene.Add(Node("right")) };
        var circles = Enumerable.Range(0, 8).Select(i => Place(new CircleCollider2D(), i, 0)).ToArray();
        for (var i = 0; i < circles.Length; i++) circles[i].Transform.SetParent(parents[i % 2].Transform);
        var point = Gen.Select(Gen.Int[-8, 8], Gen.Int[-8, 8], (x, y) => new Vector2(x, y) / 2.3f);
        var step = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 7], point);
        var found = new List<Collider2D>();

        // One unseeded random run of 300 steps. The circles sit alternately under two parents, so
        // moves and switches reach them directly or from above, and the plain distance test below
        // is the reference for both layers after each step.
        foreach (var (kind, which, at) in step.Array[300].Single())
        {
            var circle = circles[which];
            switch (kind)
            {
                case 0: circle.Transform.Position = at.WithZ(); break;
                case 1: parents[which % 2].Transform.Position = (at / 4).WithZ(); break;
                case 2: circle.Owner.SetActive(!circle.Owner.ActiveSelf); break;
                case 3: parents[which % 2].SetActive(!parents[which % 2].ActiveSelf); break;
                case 4: circle.Owner.Layer = circle.Owner.Layer == 0 ? 1 : 0; break;
                case 5: circle.Radius = 0.2f + which / 8f; break;
            }
            foreach (var layer in (int[])[0, 1])
            {
                Physics2D.OverlapCircle(at, 1, new Filter2D(LayerMask.Of(layer)), found);
                var expected = circles.Where(c => c.IsLive && c.Owner.Layer == layer
                    && Vector2.Distance(c.Transform.Position.XY(), at) < 1 + c.Radius);
                Assert.Equal(expected.Cast<Collider2D>().ToHashSet(), found.ToHashSet());
            }
        }
    }

    /// <summary>
    /// The tops lie at y = 0 and the left block begins at x = 295. From 294.85 the circle is 0.15
    /// beside the corner, so it touches at height √(0.25² − 0.15²) = 0.2, after 0.7 − 0.2 = 0.5,
    /// with normal (−0.15, 0.2) / 0.25. A start in overlap gives distance 0 and an upward normal.
    /// </summary>
    [Theory]
    [InlineData(300, 0.7f, 0.45f, 0, 1)]
    [InlineData(305, 0.7f, 0.45f, 0, 1)]           // on the seam of two blocks
    [InlineData(294.85f, 0.7f, 0.5f, -0.6f, 0.8f)] // round the corner
    [InlineData(300, 0.1f, 0, 0, 1)]               // overlapping already
    [InlineData(300, -1, 0, 0, 1)]                 // wholly inside
    public void A_circle_meets_the_ground_exactly(float x, float y, float distance, float normalX, float normalY)
    {
        Place(new BoxCollider2D { Size = new(10, 2) }, 300, -1);
        Place(new BoxCollider2D { Size = new(10, 2) }, 310, -1);

        var hit = Physics2D.CircleCast(new(x, y), 0.25f, -Vector2.UnitY, 100, Anything)!.Value;

        Assert.Equal(distance, hit.Distance, 0.0001f);
        Assert.True(Vector2.Distance(new(normalX, normalY), hit.Normal) < 0.001f, $"normal {hit.Normal}");
    }

    [Fact]
    public void A_sweep_stops_where_overlapping_begins_whatever_the_outline()
    {
        var point = Gen.Select(Gen.Int[-40, 40], Gen.Int[-40, 40], (x, y) => new Vector2(x, y) / 13.7f);
        Gen.Select(point.Array[3, 6], Gen.Float[0.1f, 6.2f], Gen.Bool).Sample((corners, angle, round) =>
        {
            // The first corner is given twice, so the target has an edge of no length, and random
            // corners may make its sides cross.
            var target = new Outline().AddLoop([corners[0], .. corners]);
            var direction = Vectors.OnCircle(angle + 0.0123f);
            // The probe's centre runs from 8 before the origin to 8 past it, while the target
            // stays within about 4.2, so the sweep starts clear and passes right over.
            Outline ProbeAt(float travelled) => round
                ? new Outline().SetCircle(direction * (travelled - 8), 0.4f)
                : new Outline().SetBox(direction * (travelled - 8), new(1, 0.5f));

            var touch = ProbeAt(0).Sweep(direction, 16, target);

            // No sampled position may overlap until 0.01 short of the touch, and a miss is checked
            // along all 16 units. The tiny circles below then show that the contact point lies
            // within 0.01 of both shapes.
            for (var travelled = 0f; travelled < (touch?.Distance ?? 16) - 0.01f; travelled += 0.05f)
                Assert.False(ProbeAt(travelled).Overlaps(target));
            if (touch is { } met) Assert.True(new Outline().SetCircle(met.Point, 0.01f).Overlaps(target));
            if (touch is { } same) Assert.True(new Outline().SetCircle(same.Point, 0.01f).Overlaps(ProbeAt(same.Distance)));
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void Queries_see_only_live_solids_of_their_layers_and_depths_as_they_stand_now()
    {
        // Starts out of reach at x = 50. The colliders after it each fail for one reason: layer,
        // depth, inactive, trigger, mover, or a polygon given no points.
        var wanted = Place(new CircleCollider2D(), 50, 0).OnLayer(3);
        Place(new CircleCollider2D(), 0, 0);
        Place(new CircleCollider2D(), 0, 0, z: 3).OnLayer(3);
        Place(new CircleCollider2D(), 0, 0).OnLayer(3).Inactive();
        Place(new CircleCollider2D { IsTrigger = true }, 0, 0).OnLayer(3);
        Place(new CircleCollider2D { IsMover = true }, 0, 0).OnLayer(3);
        Place(new PolygonCollider2D(), 0, 0).OnLayer(3);
        var (filter, found) = (new Filter2D(LayerMask.Of(3), -2.5f, 2.5f), new List<Collider2D>());

        Physics2D.OverlapBox(default, Vector2.One, filter, found);
        Assert.Empty(found);

        wanted.At(0.2f);
        Physics2D.OverlapCircle(default, 1, filter, found);
        Assert.Equal([wanted], found);

        Physics2D.OverlapBox(default, Vector2.Zero, filter, found);
        Assert.Empty(found);

        wanted.Center = new Vector2(20, 0);
        Physics2D.OverlapCircle(new Vector2(20, 0), 1, filter, found);
        Assert.Equal([wanted], found);
    }

    [Theory]
    [InlineData(3, "+near")]
    [InlineData(9, "+near +far -near -far")] // both are crossed within one frame
    [InlineData(20, "")]                     // a teleport
    public void A_mover_sets_off_the_triggers_on_its_way_in_order_and_once(float jump, string contacts)
    {
        // The far trigger is added first, so the order heard has to come from the path and not
        // from creation.
        Place(new BoxCollider2D { IsTrigger = true, Size = new(0.1f, 4) }, 6, 0).Named("far");
        Place(new BoxCollider2D { IsTrigger = true, Size = new(0.1f, 4) }, 3, 0).Named("near");
        var listener = Place(new BoxCollider2D { IsMover = true }, 0, 0).Owner.Add(new Listener());
        // Settles the mover at its start, so that the jump is the move under test. The extra steps
        // after the jump would reveal a contact reported twice.
        engine.Step();

        listener.At(jump);
        engine.Step(3);

        Assert.Equal(contacts, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void Casts_contacts_and_reshaping_allocate_nothing()
    {
        var ramp = Place(new PolygonCollider2D(), 0, 0);
        var mover = Place(new BoxCollider2D { IsMover = true }, 0, 0);
        Place(new CircleCollider2D { IsTrigger = true }, 1, 0);
        void Frame(int i)
        {
            ramp.SetPoints(new(0, 0), new(1, i), new(1, -1));
            mover.At(i % 4);
            Physics2D.BoxCast(new(-3, 0), Vector2.One, Vector2.UnitX, 5, Anything);
            engine.Step();
        }
        // Eight frames take the mover twice through its four positions, in and out of the trigger,
        // so buffers can grow before counting starts.
        for (var i = 0; i < 8; i++) Frame(i);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Frame(i);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>A level's copies are made as it is built, and come on with their columns later, in frames that make nothing.</summary>
    [Fact]
    public void A_copy_that_comes_on_later_is_first_measured_without_allocating()
    {
        var template = Template(new BoxCollider2D { Size = new(2, 1) });
        var (early, late) = (template.Spawn(new Vector3(0, 0, 0)), template.Spawn(new Vector3(10, 0, 0)).Inactive());
        // Warms up the cast while the late copy is still off, which leaves its first measurement
        // to the counted stretch.
        Physics2D.BoxCast(new(-3, 0), Vector2.One, Vector2.UnitX, 5, Anything);

        var before = GC.GetAllocatedBytesForCurrentThread();
        late.Owner.SetActive(true);
        var hit = Physics2D.BoxCast(new(7, 0), Vector2.One, Vector2.UnitX, 5, Anything);
        // Read before the assertions, which may allocate themselves. The swept box ends at 7.5 and
        // the copy begins at 9, hence the distance of 1.5.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((late, 0L), (hit?.Collider, allocated));
        Assert.Equal(1.5f, hit!.Value.Distance, 0.001f);
        Assert.True(early.IsLive);
    }

    sealed class Listener : Component
    {
        public readonly List<string> Heard = [];

        protected override void OnTriggerEnter(Collider2D other) => Heard.Add($"+{other.Owner.Name}");

        protected override void OnTriggerExit(Collider2D other) => Heard.Add($"-{other.Owner.Name}");
    }
}
