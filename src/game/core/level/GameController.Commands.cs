// The level controller's debug-console commands.
public sealed partial class GameController
{
    const int ConsentSceneIndex = 0;

    public required UAHandScript UAHandRoot;

    [Command]
    public void TeleportPlayerToEnd(float height = 50, int capacity = 100, float distanceToEnd = 2)
    {
        // The runner is set down distanceToEnd short of the end line. With the default 2 that is
        // already inside the 4 units of FinishLineLead, so WatchTheFinish takes it as crossing,
        // and the capacity added below counts toward the length of the final ramp.
        playerReference.Transform.Position = new Vector3(EndLine - distanceToEnd, height, 0);
        CameraRig.Instance.GoToGameMode(0);
        playerReference.IceBucket.IncreaseCapacity(capacity);
    }

    [Command]
    public void SetSaveLevel(int levelIndex)
    {
        // Throws before the save is touched, so a negative index leaves the saved level and the
        // standing one as they were.
        ArgumentOutOfRangeException.ThrowIfNegative(levelIndex);
        GameSave.LevelIdx = levelIndex;
        BuildSavedLevelAfresh();
    }

    [Command]
    public void ShowDebugMessage() =>
        IdleUI.Instance.ShowMessage("", string.Format(STRING_LIKEMSG, Application.ProductName), STRING_YES, STRING_NO, null, null);

    [Command]
    public void SetEnvironementTest(int idx)
    {
        // The level is built first, so that idx is applied to the new level and not to the one
        // being replaced.
        BuildSavedLevelAfresh();
        EnvironmentsManager.Instance.SetEnvironment(idx);
    }

    [Command]
    public void SetDefaultMaterialSet() => SetEnvironementTest(-1);

    [Command]
    public void TestAndroidHaptics(long time, int amplitude) => AndroidTriggerHaptics.CreateOneShot(time, amplitude);

    [Command]
    public void ResetGDPRSettings()
    {
        // Cleared before the save call and the scene load, so that both run with the consent
        // already withdrawn.
        GDPRManager.Instance.PersistentData.hasAccepted = false;
        GDPRManager.Instance.ClickOnSave();
        Scene.Load(ConsentSceneIndex);
    }

    [Command]
    public void ShowUAHand(bool show)
    {
        UAHandRoot.Owner.SetActive(show);
        UAHandRoot.ForceShow = show;
    }

    /// <summary>
    /// Felt while the pointer is held outside a boost, and then only if ReduceTimeWhenDrawing is
    /// on: see WantedTimeScale.
    /// </summary>
    [Command]
    public void SetDrawTimeScale(float value) => DrawTimeScale = value;

    [Command]
    public void SetGiftRatio(int ratio) => GameSave.GiftRatio = ratio;

    /// <summary>A failure just before would otherwise bring its own grid back under the new index.</summary>
    void BuildSavedLevelAfresh()
    {
        WorldBuilder.Instance.CreateSameLevel = false;
        GenerateNextLevel(LevelIdx);
        UIController.Instance.ReturnToStartScreen();
    }
}
