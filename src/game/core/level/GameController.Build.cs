// Building a level around the generator.
public sealed partial class GameController
{
    const int SeedStride = 13456, SeedOffset = 456;

    public int PlayerStartingFloor = 1;

    /// <summary>Levels in one world; below 1, every level is in the first.</summary>
    public int ChangeLevelEvery = -1;

    /// <summary>Special chunks and obstacles appear only when this is set.</summary>
    public bool HardcoreMode;

    /// <summary>While set, the difficulty does not follow the level index.</summary>
    public bool ValueTesting = true;

    public float DifficultyRatio;
    public int MaxDifficultyLevel;
    public int MinFloorNB, MaxFloorNB;
    public int MinChunkNB, MaxChunkNB;
    public int NBChunks = 30;
    public float XBuildLimit;
    public List<Collectible> Collectibles = [];

    List<List<Chunk>> _curChunks = [];

    /// <summary>The level's cells, by floor and then by place along it.</summary>
    public IReadOnlyList<IReadOnlyList<Chunk>> Grid => _curChunks;

    public void GenerateNextLevel(int level)
    {
        var world = WorldBuilder.Instance;
        ResetLevelState();
        if (!ValueTesting) SetDifficultyForLevel(level);
        if (!world.CreateSameLevel) world.CleanWorld();
        ClearSpawnedObjects();
        PlaceCameraForNewLevel();

        // Nothing may draw between the seeding and the generator.
        Rng.Game.Seed(unchecked(level * SeedStride + SeedOffset));
        if (world.CreateSameLevel)
        {
            RestartObstacles();
            FillInWhatWasDug();
        }
        else CreateColumns();
        EnableColumns(true);
        _curChunks = IsTutoLevel ? world.GenerateTutoLevel(null) : world.GenerateLevel(NBChunks);

        DecorBuilder.Instance.CreateDecor();
        SpawnPlayerAtStart();
        EnvironmentsManager.Instance.SetEnvironment(ChangeLevelEvery < 1 ? 0 : level / ChangeLevelEvery);
        PrepareTutorial();
        SetCollectiblesActive(false);
        AdsManager.Instance.RefreshBannerDisplay();
    }

    public void SetDifficultyForLevel(int level)
    {
        DifficultyRatio = (float)level / MaxDifficultyLevel;
        var growth = MathF.Sqrt(DifficultyRatio);
        WorldBuilder.Instance.NBFloors = FloatMath.CeilToInt(FloatMath.Lerp(MinFloorNB, MaxFloorNB, growth));
        NBChunks = FloatMath.FloorToInt(FloatMath.Lerp(MinChunkNB, MaxChunkNB, growth));
        Log.Info($"Difficulty : {DifficultyRatio}");
    }

    public void SetCollectiblesActive(bool active)
    {
        foreach (var collectible in Collectibles)
            if (collectible.Exists()) collectible.Owner.SetActive(active);
    }

    protected override void OnDrawDebugShapes()
    {
        var pathOffset = new Vector3(-6, 1, 0);
        foreach (var chunk in _curChunks.SelectMany(floor => floor).Where(chunk => chunk.Exists()))
        {
            var position = chunk.Transform.Position;
            DebugShapes.WireBox(position + new Vector3(0, 5.5f, 0), new Vector3(10, 15, 5), Color.Magenta);
            foreach (var next in chunk.NextCoinPaths)
                DebugShapes.Line(position + pathOffset, next.Transform.Position + pathOffset, Color.Green);
        }
    }

    void ResetLevelState()
    {
        EndReached = IsLevelPlaying = false;
        _pen.StopLooping();
        CurrentTutoZone = null;
        Clock.TimeScale = CurrentTimeScale = 1;
        CancelBoost();
        CancelStartWindow();
        Skin = RampSkinObject?.Skin ?? Skin;
        NewGpeTuto = null;
        UIController.Instance.ToggleBoostVisual(boost: false, instant: true);
    }

    void ClearSpawnedObjects()
    {
        CleanRoot.DestroyChildren();
        ClearRamps();
        SetCollectiblesActive(false);
        Collectibles.ForEach(collectible => collectible.Owner.Destroy());
        Collectibles = [];
    }

    void PlaceCameraForNewLevel()
    {
        var tutorialUnderWay = IsTutoLevel && TutorialManager.Instance._lastTutoEncountered >= 0;
        if (!UseStartCamera || tutorialUnderWay) CameraRig.Instance.GoToGameMode(0);
        else CameraRig.Instance.GoToStartMode(0);
    }

    /// <summary>
    /// Every obstacle of the kept grid goes again, also in the columns switched off far behind the death. The ice chunks
    /// switched on are laid afresh here; those switched off lay theirs when the build switches them on.
    /// </summary>
    void RestartObstacles()
    {
        var world = WorldBuilder.Instance;
        world.AllInChildren<BalancingBoulder>(includeInactive: true).ForEach(boulder => boulder.RestartMovement());
        world.AllInChildren<MovingSpikeBall>(includeInactive: true).ForEach(ball => ball.UnFreeze());
        world.AllInChildren<IceChunk>().ForEach(chunk => chunk.LayRamps());
    }

    /// <summary>
    /// A retry digs its way as the first try did: every mound of the kept grid is whole again, also in the columns
    /// switched off. The grounds are those that the failed runner's circles cut.
    /// </summary>
    void FillInWhatWasDug()
    {
        if (!playerReference.Exists()) return;
        foreach (var ground in playerReference.MainDigger.terrains) ground.Restore();
        foreach (var ground in playerReference.RandomDigger.terrains) ground.Restore();
    }

    void PrepareTutorial()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.Reset(IsTutoLevel);
        if (NewGpeTuto is null) return;
        tutorial.TutoPopUp.Owner.SetActive(true);
        tutorial.TutoPopUp.PrepareVideo(NewGpeTuto);
    }
}
