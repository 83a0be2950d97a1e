/// <summary>The finish area, which the generator places at the end line.</summary>
public sealed class Ending : Component
{
    public required EndingPanelsManager EndingPanelsManager;
    public SceneObject? Checkerboard, FinishPlane;
    public float CellSize = 10;
    public ChestHolder[] ChestsHolders = [];
    public Transform? RampOrigin;

    public Vector3 BigChestLandingPosition => ChestsHolders[^1].PlayerHopSpot.Position;

    [Command]
    public void OpenChest(int stepIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stepIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(stepIndex, ChestsHolders.Length);
        ChestsHolders[stepIndex].Chest.UnlockChest(0);
    }

    protected override void OnCreate() => DebugConsole.Register(this);

    protected override void OnDestroy() => DebugConsole.Unregister(this);
}
