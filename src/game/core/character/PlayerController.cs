/// <summary>The runner that the player keeps alive. Every character skin is a template of one.</summary>
public sealed class PlayerController : CharacterController
{
    const float DepthReach = 2.5f;

    /// <summary>Where the runner last stood on the ground.</summary>
    public Vector3 LastSafeSpot { get; private set; }

    public override void Init()
    {
        base.Init();
        (_minDepth, _maxDepth) = (-DepthReach, DepthReach);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (_grounded) LastSafeSpot = Transform.Position;
    }
}
