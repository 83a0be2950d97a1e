namespace Torvelle.Engine;

[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1, FreezePositionY = 2, FreezePositionZ = 4,
    FreezeRotationX = 8, FreezeRotationY = 16, FreezeRotationZ = 32,
}

/// <summary>
/// Hands its object to the 3D simulation, from the next fixed step on, unless it is kinematic. Bodies are debris:
/// they bounce off the scenery and hang on their joints, but pass through each other.
/// </summary>
public sealed class RigidBody : Component
{
    internal static readonly LiveSet<RigidBody> Free = new();

    public float Mass = 1;
    public bool UseGravity = true;
    public BodyConstraints Constraints;

    /// <summary>What was added since the last fixed step.</summary>
    internal Vector3 AngularImpulse;

    /// <summary>A kinematic body is moved by its transform alone, and costs nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            if (IsLive) OnDisable();
            field = value;
            if (IsLive) OnEnable();
        }
    }

    public Vector3 Velocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedDelta);

    /// <summary>Twists for one fixed step.</summary>
    public void AddTorque(Vector3 torque) => AngularImpulse += torque * Clock.FixedDelta;

    protected override void OnEnable()
    {
        if (!IsKinematic) Free.Add(this);
    }

    protected override void OnDisable()
    {
        Free.Remove(this);
        Physics3D.Simulation?.Remove(this);
    }
}
