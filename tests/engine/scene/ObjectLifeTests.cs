/*
 * Checks when scene objects get their callbacks and how long they last. Probes write lines such as
 * "A.Start" into the shared list heard, and Heard returns them as one string and empties the list,
 * so the next check sees only what came since. Scenes are handed to TestEngine as functions, and
 * the first is loaded before any step. The tests then activate, destroy, pause or load, step the
 * engine and compare the order.
 */
namespace Torvelle.Tests;

public class ObjectLifeTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// Create and Enable run object by object, a parent before its child, while Start, Update and
    /// Late each pass over all the objects before the next phase begins. Asleep is inactive and
    /// gets nothing.
    /// </summary>
    [Fact]
    public void A_scene_load_creates_everything_before_anything_starts()
    {
        using var engine = new TestEngine(() => [Probe("A").With(Probe("Child")), Probe("Asleep").Inactive(), Probe("B")]);
        Assert.Equal("A.Create A.Enable Child.Create Child.Enable B.Create B.Enable", Heard());

        engine.Step();

        Assert.Equal("A.Start Child.Start B.Start A.Update Child.Update B.Update A.Late Child.Late B.Late", Heard());
    }

    [Fact]
    public void An_inactive_object_waits_and_is_created_and_started_only_once()
    {
        using var engine = new TestEngine();
        var probe = Scene.Add(Probe("A").Inactive());
        engine.Step();
        Assert.Equal("", Heard());

        probe.Owner.SetActive(true);
        engine.Step();
        // Switching off and on again adds only Disable and Enable; Create and Start belong to the
        // first activation.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        engine.Step();

        Assert.Equal("A.Create A.Enable A.Start A.Update A.Late A.Disable A.Enable A.Update A.Late", Heard());
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame_and_takes_all_it_owns()
    {
        using var engine = new TestEngine();
        var child = Probe("Child");
        var parent = Scene.Add(Probe("A").With(child));
        // Keep ties the mesh to the child's object, so destroying the parent reaches it through
        // the child and clears Uploaded.
        var mesh = child.Owner.Keep(new Mesh { Uploaded = new MemoryStream() });
        engine.Step();
        Heard();

        parent.Owner.Destroy();
        Assert.True(child.Exists());
        // The first step is the object's last full frame, and the second must add no line.
        engine.Step(2);

        Assert.Equal("A.Update Child.Update A.Late Child.Late A.Disable Child.Disable A.Destroy Child.Destroy", Heard());
        Assert.Equal((false, false, false), (child.Exists(), child.Owner.Exists(), child.Transform.Exists()));
        Assert.Null(mesh.Uploaded);
        Assert.Equal(0, Scene.ObjectCount);
    }

    /// <summary>
    /// First covers a root, and A a child with a neighbour after it. In the Disable and Destroy
    /// rows the call re-enters a destruction that is already under way, which must still give a
    /// single A.Destroy.
    /// </summary>
    [Theory]
    [InlineData("Create")]
    [InlineData("Enable")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("Disable")]
    [InlineData("Destroy")]
    public void An_object_may_destroy_itself_in_any_callback_without_disturbing_its_neighbours(string callback)
    {
        using var engine = new TestEngine(() => [SelfDestroying("First", callback), Node("Parent", SelfDestroying("A", callback), Probe("B"))]);
        engine.Step();
        SceneObject.Find("Parent")!.DestroyNow();
        // First is already gone in the rows whose callback has run by now, hence the null check.
        SceneObject.Find("First")?.DestroyNow();

        Assert.Single(heard, "A.Destroy");
        Assert.Equal("B.Create B.Enable B.Start B.Update B.Late B.Disable B.Destroy", string.Join(' ', heard.Where(line => line[0] == 'B')));
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // A probe writes its line before it reacts, so A.Update is heard although it throws, and A
        // still gets its Late.
        using var engine = new TestEngine(() => [Probe("A", when: "Update", _ => throw new InvalidOperationException("broken")), Probe("B")]);

        engine.Step();

        Assert.Contains("broken", Assert.Single(engine.TakeErrors()));
        Assert.EndsWith("B.Update A.Late B.Late", Heard());
    }

    [Fact]
    public void A_scene_load_waits_for_the_end_of_the_frame_and_spares_only_lasting_objects()
    {
        using var engine = new TestEngine(() => [Node("Old"), Node("Lasting")], () => [Node("New")]);
        Scene.KeepAcrossLoads(SceneObject.Find("Lasting")!);
        // This tween is tied to no object, yet the scene load ends it.
        var tween = Tween.Interval(10);

        Scene.Load(1);
        Assert.Equal(0, Scene.Index);
        engine.Step();

        Assert.Equal(["Lasting", "New"], Scene.Roots.Select(root => root.Owner.Name));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_pause_is_announced_once_and_stops_time()
    {
        using var engine = new TestEngine(() => [Probe("A")]);
        engine.Step();
        // Heard is called here only to clear the lines of the start-up.
        var (_, time) = (Heard(), Clock.UnscaledTime);

        engine.IsPaused = true;
        engine.Step(5);
        Assert.Equal(time, Clock.UnscaledTime);
        engine.IsPaused = false;
        engine.Step();

        Assert.Equal("A.Pause A.Resume A.Update A.Late", Heard());
    }

    /// <summary>
    /// A fixed step takes 0.02 s of scaled time: 1 / 0.02 = 50 and 0.1 / 0.02 = 5. A frame of 0.5 s
    /// counts as 1/30 s, so sixty of them give 2 s and 100 steps.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1, 1, 50)]
    [InlineData(1f / 60, 0.1f, 0.1f, 5)]
    [InlineData(0.5f, 1, 2, 100)]  // a slow machine slows the game
    public void Sixty_frames_take_their_share_of_time_and_of_fixed_steps(float frameSeconds, float timeScale, float seconds, int fixedSteps)
    {
        using var engine = new TestEngine();
        var counter = Scene.Add(Template(new FixedStepCounter()));
        Clock.TimeScale = timeScale;

        for (var i = 0; i < 60; i++) Runtime.Step(frameSeconds);

        Assert.Equal(seconds, Clock.Time, 0.001f);
        Assert.Equal(fixedSteps, counter.Steps);
    }

    Probe Probe(string name) => Template(name, new Probe(heard));

    Probe Probe(string name, string when, Action<Probe> act)
    {
        var probe = Probe(name);
        // React is set after construction because the action needs the probe itself.
        probe.React = callback =>
        {
            if (callback == when) act(probe);
        };
        return probe;
    }

    Probe SelfDestroying(string name, string when) => Probe(name, when, probe => probe.Owner.DestroyNow());

    string Heard()
    {
        var text = string.Join(' ', heard);
        heard.Clear();
        return text;
    }

    sealed class FixedStepCounter : Component
    {
        public int Steps;

        protected override void OnFixedUpdate() => Steps++;
    }
}
