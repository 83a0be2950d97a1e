namespace Torvelle.Engine;

/// <summary>A component beside an animator that has a say in where the hand goes, after the clips have posed the bones.</summary>
public interface IInverseKinematics
{
    void OnAnimatorIK(int layer);
}

public sealed partial class Animator
{
    /// <summary>The end of the reaching arm. Its parent is the forearm, and the forearm's parent the upper arm.</summary>
    public Transform? Hand;

    /// <summary>The way the elbow sticks out, in the animator's own space.</summary>
    public Vector3 ElbowDirection = new(0, -1, -1);

    /// <summary>
    /// The share of the way to the goal by which the upper arm's parent twists about its own y, to bring the shoulder
    /// round.
    /// </summary>
    public float ShoulderLead;

    Vector3 handGoal;
    float handWeight;

    /// <summary>
    /// Has the hand reach for a point in the world, or point at it when it is too far. Weight 0 leaves it to the clips.
    /// </summary>
    public void SetHandGoal(Vector3 position, float weight) => (handGoal, handWeight) = (position, FloatMath.Clamp01(weight));

    void ReachForGoal()
    {
        foreach (var component in Owner.Parts) (component as IInverseKinematics)?.OnAnimatorIK(layers.Length - 1);
        if (handWeight <= 0 || Hand is not { Parent: { Parent: { } upperArm } forearm }) return;

        LeadWithShoulder(upperArm);
        var (upperPose, forePose) = (upperArm.LocalRotation, forearm.LocalRotation);
        Aim(upperArm, forearm, ElbowPlace(upperArm.Position, forearm.Position, Hand.Position));
        Aim(forearm, Hand, handGoal);
        upperArm.LocalRotation = Quaternion.Slerp(upperPose, upperArm.LocalRotation, handWeight);
        forearm.LocalRotation = Quaternion.Slerp(forePose, forearm.LocalRotation, handWeight);
    }

    void LeadWithShoulder(Transform upperArm)
    {
        if (upperArm.Parent is not { } torso) return;
        var (shoulder, goal) = (upperArm.LocalPosition, torso.ToLocal(handGoal).Normalized());
        // The sine of the angle between them, which passes smoothly through zero when the goal is on the far side.
        var lag = Vector3.Cross((shoulder with { Y = 0 }).Normalized(), goal).Y;
        torso.LocalRotation *= Rotations.FromAngles(y: 90 * lag * ShoulderLead * handWeight);
    }

    /// <summary>The third corner of the triangle that the two bones make with the line from the shoulder to the goal.</summary>
    Vector3 ElbowPlace(Vector3 shoulder, Vector3 elbow, Vector3 hand)
    {
        var (upper, lower) = (Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, hand));
        var reach = FloatMath.Clamp(Vector3.Distance(shoulder, handGoal), MathF.Abs(upper - lower) + 0.001f, upper + lower);
        var along = (reach * reach + upper * upper - lower * lower) / (2 * reach);
        var toGoal = (handGoal - shoulder).Normalized();
        var outward = Vector3.Transform(ElbowDirection, Transform.Rotation);
        outward = (outward - toGoal * Vector3.Dot(outward, toGoal)).Normalized();
        if (outward == Vector3.Zero) outward = Vector3.Transform(Vector3.UnitX, Rotations.FromTo(Vector3.UnitZ, toGoal));
        return shoulder + toGoal * along + outward * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
    }

    static void Aim(Transform bone, Transform tip, Vector3 point) =>
        bone.Rotation = Rotations.FromTo(tip.Position - bone.Position, point - bone.Position) * bone.Rotation;
}
