using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Torvelle.Engine;

/// <summary>A free body's counterpart in the solver, which keeps it by its middle and not by its object's origin.</summary>
sealed class SimulatedBody
{
    /// <summary>Radians a second. Without a limit, a small shard under an ordinary torque spins into a blur.</summary>
    const float FastestSpin = 12;

    /// <summary>Units a second. A slower body can't cross a floor in one step, and is spared the costly sweep.</summary>
    const float FastEnoughToTunnel = 25;

    /// <summary>From the object's origin to the middle, in the object's axes.</summary>
    readonly Vector3 middle;

    (Vector3 Position, Quaternion Rotation) before, after;

    public SimulatedBody(RigidBody source, List<Collider3D> colliders, World world)
    {
        var (origin, rotation) = (source.Transform.Position, Quaternion.Normalize(source.Transform.Rotation));
        var center = origin;
        foreach (var part in colliders) center += (part.Bounds.Center - origin) / colliders.Count;
        var inward = Quaternion.Conjugate(rotation);
        middle = Vector3.Transform(center - origin, inward);
        before = after = (center, rotation);

        (Source, Solver) = (source, world.CreateRigidBody());
        (Solver.Position, Solver.Orientation) = after;
        (Solver.Friction, Solver.Restitution) = (0.6f, 0.2f);
        foreach (var part in colliders)
            Solver.AddShape(new TransformedShape(
                part.MakeShape(), Vector3.Transform(part.Bounds.Center - center, inward),
                JMatrix.CreateFromQuaternion(inward * part.Transform.Rotation)));
        Solver.SetMassInertia(source.Mass);
    }

    public RigidBody Source { get; }

    public SolverBody Solver { get; }

    /// <summary>A body with no collider falls through everything.</summary>
    public bool Collides => Solver.Shapes.Count > 0;

    public bool IsJoined { get; private set; }

    public void Join(Joint joint, SolverBody other)
    {
        IsJoined = true;
        var anchor = joint.Transform.ToWorld(joint.Anchor);
        var limb = (after.Position - anchor).Normalized();
        if (limb == Vector3.Zero) limb = joint.Transform.Up;
        var (swing, twist) = (joint.SwingLimit, joint.TwistLimit);
        Solver.World.CreateConstraint<BallSocket>(other, Solver).Initialize(anchor);
        Solver.World.CreateConstraint<ConeLimit>(other, Solver).Initialize(limb, AngularLimit.FromDegree(0, swing));
        Solver.World.CreateConstraint<TwistAngle>(other, Solver).Initialize(limb, limb, AngularLimit.FromDegree(-twist, twist));
    }

    public void BeforeStep()
    {
        Solver.EnableCcd = Source.Velocity.Length() > FastEnoughToTunnel;
        Solver.AffectedByGravity = Source.UseGravity;
        var allowed = MotionAxes.All & ~(MotionAxes)Source.Constraints;
        if (Solver.AllowedMotion != allowed) Solver.AllowedMotion = allowed;
        if (Source.Velocity != (Vector3)Solver.Velocity) Solver.Velocity = Source.Velocity;
        if (Source.AngularImpulse == Vector3.Zero) return;
        Vector3 spin = Solver.AngularVelocity + JVector.Transform(Source.AngularImpulse, Solver.Data.InverseInertiaWorld);
        Solver.AngularVelocity = spin.ClampLength(FastestSpin);
        Source.AngularImpulse = Vector3.Zero;
    }

    public void AfterStep()
    {
        (before, after) = (after, (Solver.Position, Solver.Orientation));
        Source.Velocity = Solver.Velocity;
    }

    public void Place(float share)
    {
        var rotation = Quaternion.Slerp(before.Rotation, after.Rotation, share);
        Source.Transform.Rotation = rotation;
        Source.Transform.Position = Vector3.Lerp(before.Position, after.Position, share) - Vector3.Transform(middle, rotation);
    }
}
