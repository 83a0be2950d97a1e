/// <summary>The finish area, which the generator places at the end line.</summary>
public sealed class Ending : Component
{
    public required EndingPanelsManager EndingPanelsManager;
    public SceneObject? Checkerboard, FinishPlane;
    public float CellSize = 10;
    public ChestHolder[] ChestsHolders = [];
    public Transform? RampOrigin;

    /// <summary>
    /// Glass panels to smash through, rather than plain ones to land on. It is taken from the controller when the ending is
    /// built, so that a configuration that changes its mind mid-level shapes the next ending and never half of this one.
    /// </summary>
    public bool WithGlass { get; private set; }

    public Vector3 BigChestLandingPosition => ChestsHolders[^1].PlayerHopSpot.Position;

    [Command]
    public void OpenChest(int stepIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stepIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(stepIndex, ChestsHolders.Length);
        ChestsHolders[stepIndex].Chest.UnlockChest(0);
    }

    protected override void OnCreate()
    {
        WithGlass = GameController.Instance.UseEndingWithGlass;
        DebugConsole.Register(this);
    }

    protected override void OnDestroy() => DebugConsole.Unregister(this);
}
