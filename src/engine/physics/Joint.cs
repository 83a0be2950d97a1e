namespace Torvelle.Engine;

public enum JointMotion { Locked, Limited, Free }

/// <summary>
/// A ball joint from the body on this object to another. Its limits count from the pose in which the body was set free,
/// about the line from the anchor to the body's middle.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>With none, or a kinematic one, the anchor stays where it is in the world.</summary>
    public RigidBody? ConnectedBody;

    /// <summary>In this object's space.</summary>
    public Vector3 Anchor;

    /// <summary>Degrees.</summary>
    public float SwingLimit = 60, TwistLimit = 25;

    /// <summary>The joint lets go only when all three are free.</summary>
    public JointMotion XMotion, YMotion, ZMotion;

    internal bool Holds => IsLive && (XMotion, YMotion, ZMotion) is not (JointMotion.Free, JointMotion.Free, JointMotion.Free);
}
