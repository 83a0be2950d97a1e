/*
 * Checks the 3D simulation: falling and resting, pushes, joint chains and the rotated box query.
 * Floor adds a slab to the scene at once, while Crate returns only a template, so a test can set
 * it up or nest it before Scene.Add. Results are read from transforms, velocities and
 * Physics3D.BodyCount after the engine has run.
 */
namespace Torvelle.Tests;

public sealed class Physics3DTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    static BoxCollider Floor(float x = 0) => Scene.Add(Template(new BoxCollider { Size = new(40, 1, 40) }).At(x, -0.5f));

    /// <summary>
    /// The collider is raised by half a unit, which puts the body's origin at the crate's foot, so
    /// at rest on the floor it reads y = 0.
    /// </summary>
    static RigidBody Crate(float y) => Template(new RigidBody()).With(new BoxCollider { Center = new(0, 0.5f, 0) }).At(y: y);

    [Fact]
    public void A_freed_body_moves_on_every_frame_comes_to_rest_and_leaves_nothing_behind()
    {
        var (floor, crate) = (Floor(), Crate(y: 15));
        Floor(x: 200);
        crate.IsKinematic = true;
        Scene.Add(crate);
        engine.Run(0.5f);
        Assert.Equal(0, Physics3D.BodyCount);

        crate.IsKinematic = false;
        engine.Step(3);
        for (var frame = 0; frame < 30; frame++)
        {
            var height = crate.Transform.Position.Y;
            engine.Step();
            Assert.True(crate.Transform.Position.Y < height);
        }
        engine.Run(5);
        Assert.Equal(0, crate.Transform.Position.Y, 0.05f);
        // The crate and the floor under it make two; the floor at x = 200 is left out of the
        // simulation.
        Assert.Equal(2, Physics3D.BodyCount);

        floor.Enabled = false;
        engine.Run(1);
        Assert.True(crate.Transform.Position.Y < -2);

        crate.Owner.DestroyNow();
        Assert.Equal(0, Physics3D.BodyCount);
    }

    [Fact]
    public void Pushes_are_divided_by_the_mass_and_respect_frozen_axes()
    {
        var crate = Scene.Add(Crate(y: 0));
        (crate.Mass, crate.UseGravity, crate.Constraints) = (2, false, BodyConstraints.FreezePositionZ);
        crate.AddImpulse(new(4, 0, 4));
        crate.AddForce(new(0, 100, 0));
        crate.AddTorque(new(0, 50, 0));

        engine.Run(0.2f);

        // Mass 2 turns the impulse of 4 into a speed of 2 along x, and the frozen axis drops z.
        // The force gives 100 / 2 = 50, so a speed of 1 means it acted for 0.02 s.
        Assert.True(Vector3.Distance(new(2, 1, 0), crate.Velocity) < 0.1f, $"{crate.Velocity}");
        Assert.InRange(crate.Transform.Angles.Y, 25, 35);
    }

    [Fact]
    public void Joints_hold_a_nested_chain_together_as_it_tumbles()
    {
        Floor();
        List<RigidBody> links = [Crate(y: 3)];
        for (var i = 0; i < 4; i++)
        {
            links.Add(Crate(y: 1).With(new Joint { ConnectedBody = links[^1], SwingLimit = 40 }));
            links[^2].With(links[^1]);
        }
        Scene.Add(links[0]).AddImpulse(new(20, 10, 5));

        for (var frame = 0; frame < 300; frame++)
        {
            engine.Step();
            Assert.All(links[1..], link => Assert.True(Vector3.Distance(Vector3.UnitY, link.Transform.LocalPosition) < 0.2f));
            Assert.All(links[1..], link => Assert.True(Vectors.Angle(link.Transform.Up, link.Transform.Parent!.Up) < 60));
        }
        Assert.InRange(links[^1].Transform.Position.Y, -0.1f, 2);

        links[0].Owner.DestroyNow();
        Assert.Equal(0, Physics3D.BodyCount);
    }

    [Theory]
    [InlineData(0, 1.9f, 0, true)]
    [InlineData(0, 2.1f, 0, false)]
    [InlineData(21, 1, -45, true)]
    [InlineData(21, 1, 45, false)] // only the upright boxes around the two overlap
    public void The_box_query_honours_rotation(float x, float y, float lean, bool overlaps)
    {
        var floor = Floor();

        // The size is a half extent: from y = 1.9 the box reaches down to -0.1. Leaning by -45
        // puts its lower end near (19.6, -0.4), inside the slab that ends at x = 20; leaning by 45
        // puts it near (22.4, -0.4), outside.
        var found = Physics3D.OverlapBox(new(x, y, 0), new(0.1f, 2, 0.1f), Rotations.FromAngles(new(0, 0, lean)), LayerMask.All);

        Assert.Equal(overlaps ? floor : null, found);
    }
}
