/*
 * Checks rotation order, angle conversion and reparenting on bare node trees, with no engine
 * running; CsCheck supplies random angles for the round trip.
 */
using CsCheck;

namespace Torvelle.Tests;

public class TransformTests
{
    /// <summary>
    /// x runs from -4 × 22.5 = -90 to 90 degrees in nine steps, so straight up and straight down
    /// come up often.
    /// </summary>
    static readonly Gen<Vector3> Angles = Gen.Select(Gen.Int[-4, 4], Gen.Int[-180, 180], Gen.Int[-180, 180])
        .Select((eighths, y, z) => new Vector3(eighths * 22.5f, y, z));

    [Fact]
    public void Angles_apply_z_then_x_then_y_in_a_left_handed_space()
    {
        var transform = Node("A").Turned(x: 90, y: 90, z: 90).Transform;

        // Right goes from x to y by the z turn, to z by the x turn and back to x by the y turn.
        // Forward is first moved by the x turn, to -y, and stays there.
        AssertNear(Vector3.UnitX, transform.Right);
        AssertNear(-Vector3.UnitY, transform.Forward);
    }

    [Fact]
    public void Angles_read_back_as_the_same_rotation_even_straight_up_or_down() => Angles.Sample(angles =>
    {
        var rotation = Rotations.FromAngles(angles);
        // A quaternion and its negative are the same rotation, hence the absolute value. The
        // angles themselves can't be compared, since at ±90 degrees many sets give one rotation.
        return MathF.Abs(Quaternion.Dot(rotation, Rotations.FromAngles(Rotations.ToAngles(rotation)))) > 0.9999f;
    });

    [Fact]
    public void Moving_to_another_parent_keeps_the_world_placement_and_then_follows_that_parent()
    {
        var child = Node("Child").At(1, 2, 3).Turned(y: 30).Transform;
        Node("Old", Node("Middle", child).Turned(z: 40)).At(4).Scaled(3);
        var parent = Node("New").At(-2, 5).Turned(10, 20, 30).Scaled(0.5f).Transform;
        var (position, forward) = (child.Position, child.Forward);

        child.SetParent(parent);
        AssertNear(position, child.Position);
        parent.Position += Vector3.UnitY;

        AssertNear(position + Vector3.UnitY, child.Position);
        AssertNear(forward, child.Forward);
        // Scale is measured in the world: the 3 that came from Old is kept under a parent of 0.5.
        AssertNear(new Vector3(3), child.Scale);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
