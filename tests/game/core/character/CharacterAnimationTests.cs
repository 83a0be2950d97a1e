/*
 * Checks how the runner's body moves: states that end by animation events, the arm that follows
 * the pointer, the ice axes, the ragdoll after death and the smoothness of the clips. Most tests
 * play a real level and read the bones through the runner's AnimController. The ragdoll switch is
 * tried on a single bone in a bare TestEngine, and the dance and clip tests advance a RunnerModel
 * by hand, without a game around it.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public class CharacterAnimationTests
{
    [Fact]
    public void The_roll_ends_in_a_run_by_its_own_event()
    {
        using var game = TestGame.Playing(level: 0);

        game.Runner.SetState(CharacterState.Recovering);
        game.Run(0.45f);
        Assert.Equal(CharacterState.Recovering, game.Runner.GetState());

        // The roll still runs at 0.45 seconds and must be over at 0.6, so its event has to fire in
        // between.
        game.Run(0.15f);
        Assert.Equal((CharacterState.Walking, "Running"),
            (game.Runner.GetState(), game.Runner.Animator.StateOf(CharacterController.BodyLayer)));
    }

    [Fact]
    public void The_left_arm_points_at_the_stroke_and_lets_go_afterwards()
    {
        using var game = TestGame.Playing(level: 1);
        game.Run(1);
        var model = game.Runner.AnimController;

        game.Draw(game.Ahead(8, up: 3), game.Ahead(13, up: 7), release: false);
        game.Step(2);
        // The joint two parents above the hand serves as the shoulder. Seen from there, hand and
        // cursor may lie at most 3 degrees apart.
        var shoulder = model.Anim.Hand!.Parent!.Parent!.Position;
        Assert.InRange(Vectors.Angle(model.Anim.Hand.Position - shoulder, game.Runner.CursorPos - shoulder), 0, 3);

        game.ReleasePointer(Input.PointerPosition);
        game.Run(0.15f);
        // The pull on the arm has to fade: partly gone after 0.15 seconds and exactly zero after
        // 0.4, so the arm neither snaps back nor keeps a remnant.
        Assert.InRange(model.IkOverrideStrength, 0.1f, 0.9f);
        game.Run(0.25f);
        Assert.Equal(0, model.IkOverrideStrength);
    }

    [Fact]
    public void The_axes_are_in_the_hands_only_while_digging()
    {
        using var game = TestGame.AtStart(level: 1);
        var model = game.Runner.AnimController;

        game.Runner.SetState(CharacterState.Digging);
        Assert.Equal((model.IceAxeLeftPos, model.IceAxeRightPos), (model.IceAxeLeft.Parent, model.IceAxeRight.Parent));

        game.Runner.SetState(CharacterState.Idle);
        Assert.Equal((model.IceAxeLeftRecoverPos, model.IceAxeRightRecoverPos), (model.IceAxeLeft.Parent, model.IceAxeRight.Parent));
        // A zero local position shows that the axe sits right on its new parent and kept no offset
        // from the hand.
        Assert.Equal(Vector3.Zero, model.IceAxeLeft.LocalPosition);
    }

    [Fact]
    public void At_death_the_body_is_thrown_forward_holds_together_and_comes_down_on_the_floor()
    {
        using var game = TestGame.Playing(level: 0);
        game.Run(0.5f);
        var (bones, start) = (game.Runner.AnimController.Rigids, game.Runner.Root.Position);
        // Each bone's distance from its parent at the moment of death. In all 240 frames, four
        // seconds, it may change by no more than 0.12, or the body would be seen to come apart.
        var lengths = bones.Skip(1).Select(Length).ToArray();

        game.Controller.LevelFailed();
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            Assert.All(bones.Skip(1).Zip(lengths), joint => Assert.Equal(joint.Second, Length(joint.First), 0.12f));
        }

        Assert.InRange(game.Runner.Root.Position.X - start.X, 3, 14);
        // All bones must end within one band 1.2 units high, which a body still upright or sunk
        // into the floor would not fit.
        Assert.All(bones, bone => Assert.InRange(bone.Transform.Position.Y, 10.9f, 12.1f));

        static float Length(RigidBody bone) => bone.Transform.LocalPosition.Length();
    }

    /// <summary>Far above the level, with plain floor after, so that nothing else is near. The body is thrown into the mound or along the ice.</summary>
    [Theory]
    [InlineData("Mound")]
    [InlineData("IceRamp")]
    public void At_death_the_body_comes_down_on_earth_and_ice_in_view_and_not_inside_them(string chunk)
    {
        using var game = TestGame.Playing(level: 1);
        var world = WorldBuilder.Instance;
        var spot = new Vector3(20, 300, 0);
        world.Chunks.Append(world.IceRampChunkPrefab).First(template => template.Owner.Name == chunk).Spawn(spot, game.Controller.CleanRoot);
        foreach (var after in (int[])[1, 2]) world.Chunks[0].Spawn(spot + new Vector3(after * Chunk.Width, 0, 0), game.Controller.CleanRoot);
        game.Step();

        var x = spot.X - 4.5f;
        // The runner starts 4.5 units left of the chunk's middle, on the surface measured there,
        // so that the forward throw carries it across the shape under test.
        game.Runner.Transform.Position = new Vector3(x, TopAt(x), 0);
        game.Controller.LevelFailed();
        game.Run(4);

        // Measures each bone against the ground at its own x, because the surface of these chunks
        // is not level. The 0.2 allows for a bone that sinks in a little.
        Assert.All(game.Runner.AnimController.Rigids, bone => Assert.True(bone.Transform.Position.Y > TopAt(bone.Transform.Position.X) - 0.2f,
            $"{bone.Owner.Name} at {bone.Transform.Position} is under the top at {TopAt(bone.Transform.Position.X)}"));
        Assert.True(new Rect(default, game.ScreenSize).Contains(game.OnScreen(game.Runner.Root.Position)));

        // Drops a tiny circle from 400 down to 200 at most, so it meets the chunks at 300 and not
        // the level far below. Where there is no ground at that x the result is null and the test
        // fails with an exception.
        static float TopAt(float x) => Physics2D.CircleCast(new(x, 400), 0.01f, -Vector2.UnitY, 200, new Filter2D(Layers.Ground))!.Value.Point.Y;
    }

    [Fact]
    public void A_ragdoll_switch_trades_the_root_collider_for_the_bones()
    {
        using var engine = new TestEngine();
        // The bone starts with its X position frozen. That it later gets past x = 1 shows that
        // EnableRagdoll lifts the constraint as well as swapping the colliders.
        var bone = Template("Bone", new RigidBody { Constraints = BodyConstraints.FreezePositionX }).With(new SphereCollider());
        var ragdoll = Scene.Add(Template(new RagdollController { Rigidbodies = [bone] }).With(new BoxCollider(), bone));
        engine.Run(0.5f);
        // After half a second the bone is still at the origin, so neither gravity nor anything
        // else moves it before the switch.
        Assert.Equal((true, false, Vector3.Zero),
            (ragdoll.Get<Collider3D>()!.Enabled, bone.Get<Collider3D>()!.Enabled, bone.Transform.Position));

        ragdoll.EnableRagdoll(new Vector3(4, 0, 0));
        engine.Run(0.5f);
        Assert.Equal((false, true), (ragdoll.Get<Collider3D>()!.Enabled, bone.Get<Collider3D>()!.Enabled));
        Assert.True(bone.Transform.Position is { X: > 1, Y: < -0.5f });
    }

    [Fact]
    public void Each_dance_number_starts_its_dance()
    {
        foreach (var number in Enumerable.Range(1, 6))
        {
            // A new model for each number, so that no dance has to be reached from the one before.
            var animator = new RunnerModel().Animator;
            animator.SetInteger("Dance", number);
            // Advancing by zero lets the animator act on the new number without moving the clip
            // on.
            animator.Advance(0);
            Assert.Equal($"Dance{number}", animator.StateOf(CharacterController.BodyLayer));
        }
    }

    [Fact]
    public void No_clip_jerks_even_where_it_loops_and_none_allocates_frame_by_frame()
    {
        const float Step = 0.001f, FastestBone = 25;
        var model = new RunnerModel();
        var bones = model.Bones.All.Select(bone => bone.Transform).ToArray();
        var places = new Vector3[bones.Length];
        foreach (var clip in model.Animator.Clips)
        {
            // Once through first, since the first event of a kind looks its receivers up.
            model.Animator.Play(clip.Name);
            model.Animator.Advance(clip.Length);
            model.Animator.Rewind();
            model.Animator.CrossFade(clip.Name, seconds: 0);
            // Only stores the places of the bones in the clip's first pose; the result is dropped.
            // Without this the first measured step would count the jump from the previous clip's
            // pose.
            LongestMove(0);

            var (longest, allocated) = (0f, GC.GetAllocatedBytesForCurrentThread());
            // Runs a tenth past the clip's end so that the seam of the loop is measured too, but
            // for 5 seconds at most. A clip of 2 seconds takes about 2200 steps, so even one small
            // object per step would go far beyond the 100 bytes allowed below.
            for (var time = 0f; time < MathF.Min(5, 1.1f * clip.Length); time += Step)
                longest = MathF.Max(longest, LongestMove(Step));
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            Assert.True(allocated < 100, $"{clip.Name} allocates {allocated} bytes");
            Assert.True(longest / Step < FastestBone, $"{clip.Name} moves a bone at {longest / Step} units a second");
        }

        // Advances the model and returns the farthest that any bone moved since the last call. The
        // right side of the tuple is evaluated before anything is assigned, so the distance is
        // taken from the old place and only then is the new one stored. It runs inside the
        // allocation measurement, which is why it reuses the two arrays made beforehand.
        float LongestMove(float seconds)
        {
            model.Animator.Advance(seconds);
            var longest = 0f;
            for (var i = 0; i < bones.Length; i++)
                (longest, places[i]) = (MathF.Max(longest, Vector3.Distance(places[i], bones[i].Position)), bones[i].Position);
            return longest;
        }
    }
}
