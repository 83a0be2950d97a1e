// Making the runner, and finding where a revive puts it.
public sealed partial class GameController
{
    const float ReviveRunUp = 4;

    static readonly Vector3 ShopPose = new(0, 0, 12);

    /// <summary>The template of the selected skin, which the start-up applies.</summary>
    public PlayerController playerBase = null!;

    /// <summary>The live runner, from the first level build on.</summary>
    public PlayerController playerReference = null!;

    /// <summary>The units of ice that every new runner carries.</summary>
    public int PlateformStartCapacity;

    public Vector3 StartPosition => new(0, WorldBuilder.Instance.FloorHeight * PlayerStartingFloor, 0);

    public void ClearPlayer()
    {
        Retire(playerReference);
        playerReference = null!;
    }

    /// <summary>
    /// Overwrites playerReference without retiring the runner it held, so a caller must clear that
    /// one first or keep it to retire later.
    /// </summary>
    public void GeneratePlayer(Vector3 position)
    {
        playerReference = playerBase.Spawn(position);
        playerReference.Init();
        playerReference.IceBucket.Init(PlateformStartCapacity);
        CameraRig.Instance.Target = playerReference.Transform;
    }

    public void RespawnPlayer(Vector3 position, bool revive = true, bool inMenu = false)
    {
        // Kept aside because GeneratePlayer overwrites the reference; the old runner is retired
        // below, once the new one stands.
        var replaced = playerReference;
        GeneratePlayer(position);
        playerReference.ChunkIndex = WorldBuilder.GetColumnNb(position.X);

        // The shop hides the columns, and must go on hiding them while skins are tried on.
        var inShop = ShopManager.Instance.IsOpened;
        if (StreamsColumns && !inShop) UpdateColumns(playerReference.ChunkIndex);
        Retire(replaced);

        // A character change during play has both flags false, so the new runner walks on at once;
        // a revive or the menu leaves it idle.
        playerReference.SetState(revive || inMenu ? CharacterState.Idle : CharacterState.Walking);
        if (revive) playerReference.OnRevive();
        if (inShop) playerReference.Transform.Angles = ShopPose;
    }

    public Vector3 ComputeRespawnSafeSpot() => GetClosestSafeChunk().Transform.Position - Vector3.UnitX * ReviveRunUp;

    /// <summary>
    /// Searches the entered chunks from the newest back. With no safe one it settles for the newest
    /// entered, safe or not, and for the start chunk when none has been entered.
    /// </summary>
    public Chunk GetClosestSafeChunk()
    {
        var entered = playerReference.LastChunks;
        for (var i = entered.Count - 1; i >= 0; i--)
            if (SafeChunkNear(entered[i]) is { } safe) return safe;
        return entered.LastOrDefault() ?? WorldBuilder.Instance.StartChunk;
    }

    public void OnShopOpened()
    {
        playerReference.Transform.Angles = ShopPose;
        EnableColumns(false);
    }

    public void OnShopClosed()
    {
        playerReference.Transform.Rotation = Quaternion.Identity;
        EnableColumns(true);
    }

    static void Retire(PlayerController? player)
    {
        if (!player.Exists()) return;
        player.Owner.SetActive(false);
        player.Owner.Destroy();
    }

    /// <summary>
    /// Tests the entered column and the one before it, but not column 0: from column 7 it tries 7
    /// and 6, from column 1 just 1, and from column 0 nothing, which gives null.
    /// </summary>
    Chunk? SafeChunkNear(Chunk entered)
    {
        for (var column = entered.ColumnNumber; column > Math.Max(0, entered.ColumnNumber - 2); column--)
        {
            var chunk = _curChunks[entered.FloorNumber][column];
            if (chunk.SafeSpot) return chunk;
            // A gap may have a safe floor under it. On floor 0 the clamp gives the same chunk
            // again, which has just failed the test, so nothing matches.
            if (chunk.IsEmpty && _curChunks[Math.Max(0, entered.FloorNumber - 1)][column] is { SafeSpot: true } below) return below;
        }
        return null;
    }

    void SpawnPlayerAtStart()
    {
        ClearPlayer();
        GeneratePlayer(StartPosition);
        playerReference.IceBucket.RefreshVisual(isBoost: false, force: true);
        playerReference.EndInvincibility();
    }
}
