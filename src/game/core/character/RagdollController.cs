/// <summary>A plain ragdoll switch: one collider on the root while it is animated, the bones' colliders once it is limp.</summary>
public sealed class RagdollController : Component
{
    public RigidBody[] Rigidbodies = [];

    public void DisableRagdoll()
    {
        foreach (var bone in Rigidbodies) (bone.IsKinematic, bone.UseGravity) = (true, false);
        SwitchColliders(limp: false);
    }

    public void EnableRagdoll(Vector3 velocity)
    {
        Get<Animator>()?.Enabled = false;
        foreach (var bone in Rigidbodies)
            (bone.Constraints, bone.IsKinematic, bone.UseGravity, bone.Velocity) = (default, false, true, velocity);
        SwitchColliders(limp: true);
    }

    protected override void OnCreate() => DisableRagdoll();

    void SwitchColliders(bool limp)
    {
        foreach (var collider in AllInChildren<Collider3D>()) collider.Enabled = (collider.Owner == Owner) != limp;
    }
}
