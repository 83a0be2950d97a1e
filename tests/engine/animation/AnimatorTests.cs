/*
 * Plays small hand-made clips on a puppet and checks the pose, the event count and the hand
 * position that come out after simulated frames. The Body clips set a bone's x to a constant or to
 * the clip time, so an expected x can be read as a blend or as a time. Puppet builds a template
 * from the shared states, a test spawns it, drives the animator and steps the engine, and PlaceOf
 * reads the bone back. xUnit makes a new instance for each test, so each has its own engine.
 */
namespace Torvelle.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly AnimatorState[] Body =
    [
        new(Holding("Rest", x: 0)) { Transitions = [new("Far", animator => animator.GetBool("Open"), Seconds: 0.5f)] },
        new(Holding("Far", x: 10)),
        new(Travel("Once") with { Events = [new(0.2f, nameof(Bell.Ring)), new(1, nameof(Bell.Ring))] }) { SpeedParameter = "Speed" },
        new(Travel("Loop") with { Loops = true, Events = [new(0.5f, nameof(Bell.Ring))] }),
    ];

    /// <summary>
    /// Lift adds to the offset where the Body clips assign it, so it stacks on whatever the lower
    /// layer has posed.
    /// </summary>
    static readonly AnimatorState[] Overlay =
        [new(new AnimationClip("Rest", 1)), new(new AnimationClip("Lift", 1, (bones, _) => bones[0].Offset += Vector3.UnitY))];

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Layers_stack_on_the_rest_placement_and_a_copy_moves_only_its_own_bones()
    {
        var template = Puppet();
        var (moved, other) = (template.Spawn(), template.Spawn());

        moved.Play("Far");
        moved.Play("Lift", layer: 1);
        engine.Step();

        Assert.Equal(new Vector3(10, 1, 3), PlaceOf(moved));
        Assert.Equal(new Vector3(0, 0, 3), PlaceOf(other));
        Assert.Equal(new Vector3(0, 0, 3), PlaceOf(template));
    }

    /// <summary>
    /// Halfway through the 0.5 s fade from x 0 to x 10 the bone is at 5. The second fade must set
    /// out from that mixed pose, since a cut would show about 0 or 10. If Rewind kept Open, Rest
    /// would move on to Far again within the last second.
    /// </summary>
    [Fact]
    public void A_transition_fades_an_interruption_makes_no_jump_and_rewinding_forgets_the_parameters()
    {
        var animator = Puppet().Spawn();
        animator.SetBool("Open", true);
        engine.Run(0.25f);
        Assert.Equal(5, PlaceOf(animator).X, 0.01f);

        animator.CrossFade("Loop", 0.5f, layer: 0);
        engine.Step();
        Assert.Equal(5, PlaceOf(animator).X, 0.6f);

        animator.Rewind();
        engine.Run(1);
        Assert.Equal(("Rest", 0), (animator.StateOf(0), PlaceOf(animator).X));
    }

    /// <summary>
    /// Start plus speed times seconds gives the clip time: 0.3 + 2 × 0.4 = 1.1 stops at 1 and rings
    /// for the event at 1 alone. Loop has no SpeedParameter, so 2.75 s makes 2.75 laps and passes
    /// its event at 0.5 three times.
    /// </summary>
    [Theory]
    [InlineData("Once", 0, 1, 3, 2, 1)]
    [InlineData("Once", 0.3f, 1, 0.6f, 0, 0.9f)] // entered past the first event, and not yet at the last
    [InlineData("Once", 0.3f, 2, 0.4f, 1, 1)]
    [InlineData("Loop", 0, 2, 2.75f, 3, 0.75f)]  // the speed belongs to the other state
    public void A_clip_keeps_its_pace_and_raises_each_event_it_passes(string state, float from, float speed, float seconds,
        int rings, float x)
    {
        var animator = Puppet().Spawn();
        animator.SetFloat("Speed", speed);

        animator.Play(state, 0, from);
        engine.Run(seconds);

        Assert.Equal(rings, animator.Get<Bell>()!.Rings);
        Assert.Equal(x, PlaceOf(animator).X, 0.001f);
    }

    [Fact]
    public void A_clip_that_is_fading_out_raises_no_event()
    {
        var animator = Puppet().Spawn();
        // From 0.9 the event at 1 is only 0.1 s away, well inside the 0.5 s fade.
        animator.Play("Once", 0, 0.9f);

        animator.CrossFade("Far", 0.5f, layer: 0);
        engine.Run(1);

        Assert.Equal(0, animator.Get<Bell>()!.Rings);
    }

    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(30, 40, 1, 1.2f, 1.6f)] // too far: the straight arm points at it
    [InlineData(30, 40, 0, 0, -2)]
    public void The_hand_reaches_for_its_goal(float x, float y, float weight, float handX, float handY)
    {
        // Two bones of length 1 hang straight down, so the reach is 2. The goal (30, 40) is 50
        // away, which gives (0.6, 0.8) × 2 = (1.2, 1.6), and weight 0 leaves the hand at (0, -2).
        // The turn by 90 degrees would show if the goal were taken in the animator's own space.
        var hand = Node("Hand").At(y: -1);
        var forearm = Node("Forearm", hand).At(y: -1);
        var arm = Node("Arm", forearm);
        var animator = Template(new Animator([arm, forearm], [Overlay[0]]) { Hand = hand.Transform }).With(arm).Turned(y: 90)
            .Spawn();

        animator.SetHandGoal(new Vector3(x, y, 0), weight);
        engine.Step(2);

        Assert.Equal(0, Vector3.Distance(new Vector3(handX, handY, 0), animator.Hand!.Position), 0.01f);
    }

    static AnimationClip Holding(string name, float x) => new(name, 1, (bones, _) => bones[0].Offset = new Vector3(x, 0, 0));

    static AnimationClip Travel(string name) => new(name, 1, (bones, t) => bones[0].Offset = new Vector3(t, 0, 0));

    static Animator Puppet()
    {
        var bone = Node("Bone").At(z: 3);
        // Bell sits on the animator's own object, where the tests look it up; the bone is the
        // first child, which PlaceOf relies on.
        return Template(new Animator([bone], Body, Overlay)).With(new Bell(), bone);
    }

    static Vector3 PlaceOf(Animator animator) => animator.Transform.Children[0].LocalPosition;

    sealed class Bell : Component
    {
        public int Rings;

        public void Ring() => Rings++;
    }
}
