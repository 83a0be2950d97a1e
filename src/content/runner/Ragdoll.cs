/*
 * Gives the skeleton ten rigid bodies: a trunk, a head and two segments for each limb, each
 * jointed to the trunk directly or through its upper segment. They start kinematic, so physics
 * does not move them while the animator poses the bones. Runner hands the array and Kick to the
 * animation controller.
 */
using static Torvelle.Content.Skeleton;

namespace Torvelle.Content;

/// <summary>The bodies and joints that take over from the animator at death.</summary>
static class Ragdoll
{
    /// <summary>Every bone gets the same impulse, so the light head and arms fly ahead of the legs and the body tumbles.</summary>
    public const float Kick = 6.5f;

    public static RigidBody[] On(Skeleton bones)
    {
        // Sums the joints' offsets without rotation, so this is the pail's place in the rest pose.
        // Its collider sits on the hips and does not follow a bend of the chest.
        var pail = JointOf(Bone.Chest).Place + JointOf(Bone.IceMount).Place + Gear.PailFloor;
        var trunk = Body(bones[Bone.Hips], mass: 1.9f, new BoxCollider { Size = new(0.56f, 0.6f, 0.5f), Center = new(0, 0.16f, 0) });
        bones[Bone.Hips].Add(new SphereCollider { Radius = 0.24f, Center = pail });
        var head = Body(bones[Bone.Head], mass: 0.45f, new SphereCollider { Radius = HeadRadius + 0.04f, Center = HeadCenter });
        return
        [
            trunk, head.JoinedTo(trunk, swing: 28),
            .. Limb(Bone.LeftArm, ArmBone, 0.55f, 100), .. Limb(Bone.RightArm, ArmBone, 0.7f, 100),
            .. Limb(Bone.LeftThigh, LegBone, 1.7f, 55), .. Limb(Bone.RightThigh, LegBone, 2.2f, 55),
        ];

        RigidBody[] Limb(Bone top, float length, float mass, float swing)
        {
            var upper = Body(bones[top], mass, Segment(length)).JoinedTo(trunk, swing);
            // Relies on the lower bone coming right after the upper one in Bone.
            return [upper, Body(bones[top + 1], mass, Segment(length + 0.12f)).JoinedTo(upper, swing: 45)];
        }
    }

    /// <summary>
    /// The joint is at the bone's origin and the limb hangs down its y axis, so the box is centred
    /// half a length below.
    /// </summary>
    static BoxCollider Segment(float length) => new() { Size = new(0.2f, length, 0.2f), Center = new(0, -length / 2, 0) };

    static RigidBody Body(SceneObject bone, float mass, Collider3D shape) =>
        bone.With(shape).Add(new RigidBody { Mass = mass, IsKinematic = true });

    static RigidBody JoinedTo(this RigidBody body, RigidBody above, float swing) =>
        body.With(new Joint { ConnectedBody = above, SwingLimit = swing });
}
