/// <summary>A billboard that looks at the rig's camera.</summary>
public sealed class CameraFacing : Component
{
    protected override void OnUpdate() => Transform.LookAt(CameraRig.Instance.Camera.Transform.Position);
}
