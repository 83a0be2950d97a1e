/*
 * Checks particle systems, trails and debug shapes through what the engine counts and draws. The
 * constructor adds a camera and a painter that clears corners and refills it from each pass that
 * is not flat, so after a step it holds the latest such pass. Tests place an effect, play or move
 * it, step the engine and read corners or the system's own state. A Size or Width of zero
 * collapses the corners onto the particle or path, so positions can be compared directly.
 */
namespace Torvelle.Tests;

public sealed class ParticleTests : IDisposable
{
    static readonly Material Paint = new() { Blend = Blend.Alpha };
    /// <summary>
    /// A lifetime of 10 outlasts the two seconds of the birth test, so nothing dies there and the
    /// count equals the births.
    /// </summary>
    static readonly ParticleStyle Stream = new(Paint) { Rate = 25, Duration = float.PositiveInfinity, Lifetime = 10 };

    readonly TestEngine engine = new();
    readonly List<Vector3> corners = [];

    public ParticleTests()
    {
        Scene.Add(Template(new Camera()).At(z: -100));
        engine.Draws = true;
        engine.Painter = pass =>
        {
            if (pass.IsFlat) return;
            corners.Clear();
            foreach (var vertex in pass.Vertices) corners.Add(vertex.Position);
        };
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1f, false, 54)]
    [InlineData(0.5f, false, 29)]
    [InlineData(0.5f, true, 54)]
    public void Births_follow_the_burst_and_the_rate_however_often_it_is_played(float timeScale, bool unscaled, int expected)
    {
        var system = Scene.Add(Template(new ParticleSystem(Stream with { Burst = 4, IsUnscaled = unscaled })));
        Clock.TimeScale = timeScale;

        // The expected counts fit sixty steps a second: 4 + 25 × 2 = 54, at half speed 4 + 25 =
        // 29, and unscaled time ignores the slowdown. Playing again each frame must neither repeat
        // the burst nor restart the rate.
        for (var frame = 0; frame < 121; frame++)
        {
            system.Play();
            engine.Step();
        }

        Assert.Equal(expected, system.ParticleCount);
    }

    /// <summary>Most of a level's effects wait to be played; they leave the frame meanwhile, and come back when they are.</summary>
    [Fact]
    public void An_idle_effect_costs_the_frame_nothing_until_it_is_played_again()
    {
        var system = Scene.Add(Template(new ParticleSystem(Stream with { Duration = 0.1f, Lifetime = 0.2f })));
        system.Play();
        engine.Run(0.1f);
        Assert.True(system.ParticleCount > 0);
        Assert.Equal(Message.Effects, system.Listed & Message.Effects);

        // Emission ends after 0.1 s and the last particle dies 0.2 s later, so by 0.6 s the system
        // is empty and must have left the effects list.
        engine.Run(0.5f);
        Assert.Equal((0, Message.None), (system.ParticleCount, system.Listed & Message.Effects));

        system.Owner.SetActive(false);
        system.Owner.SetActive(true);
        engine.Step();
        Assert.Equal(Message.None, system.Listed & Message.Effects);

        system.Play();
        engine.Run(0.1f);
        Assert.True(system.ParticleCount > 0);
    }

    [Fact]
    public void A_stopped_effect_removes_itself_only_when_its_last_layer_has_died_out()
    {
        var template = Template(new ParticleSystem(Stream with { Lifetime = 0.2f }) { RemovesItself = true })
            .With(Template(new ParticleSystem(Stream with { Lifetime = 1 })));
        var (played, waiting) = (template.Spawn(), template.Spawn());

        played.Play();
        engine.Run(0.5f);
        played.Stop();
        // The outer layer is empty 0.2 s after the stop, but the nested one keeps particles for a
        // full second: at 0.8 s the object must still exist, at 1.1 s it must be gone.
        engine.Run(0.8f);
        Assert.True(played.Exists());
        engine.Run(0.3f);

        Assert.False(played.Exists());
        Assert.True(waiting.Exists());
    }

    [Fact]
    public void Particles_are_born_evenly_over_a_mesh_and_in_its_place()
    {
        Vector3[] points = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(10, 0, 0), new(10, 3, 0), new(11, 0, 0)];
        var mesh = new Mesh([.. points.Select(point => new Vertex(point, default))], [0, 1, 2, 3, 4, 5]);
        var style = new ParticleStyle(Paint) { Burst = 2000, MaxParticles = 2000, Size = 0 };

        Scene.Add(Template(new ParticleSystem(style) { EmitFrom = mesh }).At(y: 20)).Play();
        engine.Step();

        // The triangles have areas 0.5 and 1.5, so three quarters of the births belong to the one
        // at x = 10. Each expression stays within 1 inside its triangle once the emitter's height
        // of 20 is taken off.
        Assert.All(corners, at => Assert.InRange(at.X < 5 ? at.X + at.Y - 20 : at.X - 10 + (at.Y - 20) / 3, 0, 1.001f));
        Assert.InRange(corners.Count(at => at.X > 5) / (float)corners.Count, 0.7f, 0.8f);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Only_attached_particles_follow_their_emitter(bool attached, float x)
    {
        var system = Scene.Add(Template(new ParticleSystem(new(Paint) { Burst = 1, Size = 0, IsAttached = attached })));
        system.Play();
        engine.Step();

        system.At(x: 5);
        engine.Step();

        Assert.Equal(x, corners[0].X);
    }

    [Fact]
    public void A_trail_covers_the_recent_path_and_dies_away_when_it_stops_emitting()
    {
        var trail = Scene.Add(Template(new TrailRenderer { SharedMaterial = Paint, Seconds = 0.5f, Width = 0 }));
        for (var x = 1; x <= 60; x++)
        {
            trail.At(x: x / 2f);
            engine.Step();
        }
        // The emitter moves 0.5 a step, so half a second holds about 30 steps or 15 units, and the
        // trail runs from x = 15 to its head at 30.
        Assert.InRange(corners.Min(at => at.X), 15, 15.5f);
        Assert.Equal(30, corners.Max(at => at.X));

        trail.Emitting = false;
        trail.At(x: 0);
        engine.Run(0.6f);

        Assert.Empty(corners);
    }

    [Fact]
    public void Running_effects_allocate_nothing_and_leave_the_rules_generator_alone()
    {
        var emitter = Scene.Add(Template(new ParticleSystem(Stream with
        {
            Lifetime = 0.5f,
            Speed = 3,
            PerUnit = 2
        })
        {
            PlaysOnEnable = true,
        })
            .With(new TrailRenderer { SharedMaterial = Paint }));
        engine.Painter = null;
        Rng.Game.Seed(5);
        // A first round lets buffers and compiled code settle, so the second measures only the
        // running cost.
        Travel();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Travel();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Rng(5).Value(), Rng.Game.Value());

        void Travel()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                emitter.At(Vectors.OnCircle(Clock.Time).WithZ() * 20);
                engine.Step();
            }
        }
    }

    [Theory]
    [InlineData(true, 12 * 4)]
    [InlineData(false, 0)]
    public void Debug_shapes_are_drawn_only_in_the_editor(bool editor, int cornerCount)
    {
        Application.IsEditor = editor;
        Scene.Add(Template(new Outlined()));

        engine.Step();

        // A wire box has twelve edges, each drawn with four corners.
        Assert.Equal(cornerCount, corners.Count);
    }

    sealed class Outlined : Component
    {
        protected override void OnDrawDebugShapes() => DebugShapes.WireBox(default, Vector3.One, Color.Red);
    }
}
