/// <summary>The character's model: its ice axes, its pointing arm and its ragdoll.</summary>
public sealed class CharacterAnimController : Component, IInverseKinematics
{
    /// <summary>
    /// ActiveRagdoll switches this off before it frees the bones, because a running animator would
    /// keep writing its own pose over them.
    /// </summary>
    public required Animator Anim;

    /// <summary>The drawing point, which the left hand reaches for.</summary>
    public required Transform TargetPos;

    public required Transform FXPos;
    public required Transform IceAxeLeft, IceAxeRight;
    public required Transform IceAxeLeftPos, IceAxeRightPos;
    public required Transform IceAxeLeftRecoverPos, IceAxeRightRecoverPos;
    public required ParticleSystem FX_Dig;
    public required RigidBody[] Rigids;
    /// <summary>
    /// The weight of the left hand's pull toward TargetPos, from 0 (animation alone) to 1 (hand on
    /// the target). OnAnimatorIK reads it, and the tween in TogglePointing moves it.
    /// </summary>
    public float IkOverrideStrength;
    public Vector3 ExplosionDirection = new(1, 1, 0);
    public float ExplosionForce;

    bool _isPointing;
    Tween? pointingTween;

    /// <summary>Puts the axes in the hands, or back in their resting sockets.</summary>
    public void ToggleIceAxes(bool state)
    {
        Socket(IceAxeLeft, state ? IceAxeLeftPos : IceAxeLeftRecoverPos);
        Socket(IceAxeRight, state ? IceAxeRightPos : IceAxeRightRecoverPos);
    }

    public void SpawnFX_Dig() => FX_Dig.Spawn(FXPos.Position, GameController.Instance.CleanRoot).Play();

    /// <summary>The animation event at the end of the roll.</summary>
    public void Run() => InParents<CharacterController>()?.Run();

    public void TogglePointing(bool state)
    {
        // The runner calls this on each late update while the level plays. Without this return the
        // tween would start anew each time and the arm would hardly move.
        if (state == _isPointing) return;
        _isPointing = state;
        pointingTween?.Kill();
        // Starting from the current weight avoids a jump when the arm turns back halfway: stopped
        // at 0.4, it goes from 0.4 to 0, still in 0.3 seconds.
        pointingTween = Tween.Value(IkOverrideStrength, state ? 1 : 0, 0.3f, weight => IkOverrideStrength = weight).TiedTo(this);
    }

    public void ActiveRagdoll(bool withforce)
    {
        Anim.Enabled = false;
        foreach (var bone in Rigids)
        {
            // Old velocity is cleared first, so that the impulse alone decides how the bones fly.
            // The impulse comes last because a kinematic body does not react to one.
            bone.Velocity = Vector3.Zero;
            bone.IsKinematic = false;
            if (withforce) bone.AddImpulse(ExplosionDirection * ExplosionForce);
        }
    }

    public void OnAnimatorIK(int layer) => Anim.SetHandGoal(TargetPos.Position, IkOverrideStrength);

    protected override void OnStart()
    {
        DebugConsole.Register(this);
        ToggleIceAxes(false);
    }

    protected override void OnDestroy() => DebugConsole.Unregister(this);

    static void Socket(Transform axe, Transform socket)
    {
        axe.Owner.SetActive(true);
        // The axe gives up its world placement and takes the socket's position and rotation
        // exactly, so the socket transforms alone decide how it sits.
        axe.SetParent(socket, keepWorldPlacement: false);
        (axe.LocalPosition, axe.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
