// The life of a level: built, playing, then completed or failed, and on to the next build or back through a revive.
public sealed partial class GameController
{
    const int LastLevelReportedAlone = 400;
    const int FirstLevelWithInterstitials = 2;
    const float StartGraceSeconds = 1;

    public int MinLevelToAskNotifsAndRating = 5;
    public float ReviveInvincibleTime = 5;
    public bool IsLevelPlaying;

    /// <summary>The value of the panel on which the last completed level ended.</summary>
    public float LastScore;

    /// <summary>The video of an element that this level is the first to hold.</summary>
    public VideoClip? NewGpeTuto;

    /// <summary>
    /// Raised by a completed level and lowered by the next click on the end screen, so one
    /// completion leads to at most one round of requests.
    /// </summary>
    bool _shouldTryToShowPopup;
    /// <summary>
    /// Starts at 1, grows with each failure and returns to 1 on completion: three failures and then
    /// a success are reported as 4 attempts.
    /// </summary>
    int _currentLevelAttempts = 1;

    public delegate void LevelEvent(float? value = null);

    public event LevelEvent? OnLevelStarted;

    /// <summary>Its value is the wait in seconds before the end screen.</summary>
    public event LevelEvent? OnLevelEnded;

    public event LevelEvent? OnLevelFailed;

    public event LevelEvent? OnCrossTheLine;

    /// <summary>
    /// Level 400 is reported as its number, 401 and above under one shared label.
    /// </summary>
    static object ReportedLevel => LevelIdx <= LastLevelReportedAlone ? LevelIdx : "400+";

    public void StartLevel(bool revived = false)
    {
        TrackingManager.LogAppEvent("levelStarted", LevelIdx, new() { ["Level"] = LevelIdx });
        TrackingManager.TrackStartLevelGAProgression(LevelIdx);

        if (UseStartCamera) CameraRig.Instance.GoToGameMode(1);
        CameraRig.Instance.ResetSpeedFXs();
        SetCollectiblesActive(true);
        // A revive skips this because the runner may be far from the start, where the window would
        // switch its columns off.
        if (StreamsColumns && !revived) ScheduleStartWindow(StartGraceSeconds);
        ResetWave();
        MiniMap.Reset();
        ResetEndSequence();

        IsLevelPlaying = true;
        playerReference.LaserFXEnabled = true;
        playerReference.Run();
        ResetDrawing();

        if (IsTutoLevel) TutorialManager.Instance.PrepareVideo(0);
        // A revive eases time back from 0.3 to 1 and does not show the video of a new element; a
        // fresh start may show it after a second.
        if (revived) Tween.Value(0.3f, 1, 0.3f, scale => CurrentTimeScale = scale);
        else if (NewGpeTuto is not null) Tween.Delay(StartGraceSeconds, IntroduceNewElement).TiedTo(playerReference);
        // Raised last, so listeners find the level playing and the runner already running.
        OnLevelStarted?.Invoke();
    }

    public void LevelComplete(float score = -1)
    {
        // Reported before the index and the attempts change below, so the event describes the
        // level just finished.
        TrackingManager.LogAppEvent("levelSuccess", LevelIdx, new() { ["Level"] = ReportedLevel, ["Attempts"] = _currentLevelAttempts });
        TrackingManager.TrackCompleteLevelGAProgression(LevelIdx);

        LastScore = score;
        _currentLevelAttempts = 1;
        // Advanced before SaveGame, so that the save already holds the next level.
        GameSave.LevelIdx++;
        IsLevelPlaying = false;
        _shouldTryToShowPopup = true;
        SaveGame();
        // A score above 3 waits 4 seconds, any other 1, including the default of -1.
        OnLevelEnded?.Invoke(score > 3 ? 4 : 1);
    }

    public void LevelFailed()
    {
        _currentLevelAttempts++;
        // A failure can come during a slowdown, which would otherwise carry over into what
        // follows.
        Clock.TimeScale = 1;

        Dictionary<string, object> dimensions = new() { ["Level"] = ReportedLevel };
        if (LevelIdx > LastLevelReportedAlone) dimensions["Attempts"] = _currentLevelAttempts;
        TrackingManager.LogAppEvent("levelFailed", LevelIdx, dimensions);
        TrackingManager.TrackFailLevelGAProgression(LevelIdx);

        // Asks for the same level again at the next build; Revive and BuildSavedLevelAfresh take
        // the request back.
        WorldBuilder.Instance.CreateSameLevel = true;
        IsLevelPlaying = false;
        OnLevelFailed?.Invoke();
    }

    public void Revive()
    {
        WorldBuilder.Instance.CreateSameLevel = false;
        // A runner below zero has fallen, and the camera gets a high speed limit to keep up with
        // the move to the respawn spot.
        if (playerReference.Transform.Position.Y < 0) CameraRig.Instance.SpeedLimit = 1000;
        RespawnPlayer(ComputeRespawnSafeSpot());
        ClearRamps();
        UIController.Instance.StartReviveSequence();
    }

    /// <summary>A negative time means <see cref="ReviveInvincibleTime"/>.</summary>
    public void StartInvincibilityCounter(float time)
    {
        var player = playerReference;
        // Zero is not negative, so it is kept and does not turn into the default.
        if (time < 0) time = ReviveInvincibleTime;
        player.IsInvicible = true;
        player.StartBeltBlink(time);
        Tween.Delay(time, player.EndInvincibility).TiedTo(player);
    }

    public void OnEndScreenWasClicked()
    {
        var mayAsk = _shouldTryToShowPopup && LevelIdx > MinLevelToAskNotifsAndRating;
        // At most one of the three is asked for: the push request is tried if the rating declined,
        // and the interstitial if both did or if it is not the time to ask.
        if (!(mayAsk && (TryShowingRating() || TryAskPushNotifications()))) TryShowInterstitial();
        _shouldTryToShowPopup = false;
        GenerateNextLevel(LevelIdx);
        playerReference.IceBucket.Init(PlateformStartCapacity);
    }

    /// <summary>True when an interstitial was asked for, whether or not one shows.</summary>
    public bool TryShowInterstitial()
    {
        if (LevelIdx < FirstLevelWithInterstitials) return false;
        AdsManager.Instance.ShowInterstitial("betweenLevels", shown => Log.Info(shown ? "Intertitial Shown" : "Intertitial Not Shown"));
        return true;
    }

    void IntroduceNewElement()
    {
        // The level may have ended in the second since this was scheduled, and the slowdown must
        // not start then.
        if (!IsLevelPlaying) return;
        // Nearly stops the game behind the video; the callback puts the scale back to 1 when the
        // video is done.
        CurrentTimeScale = 0.01f;
        TutorialManager.Instance.ShowVideo(NewGpeTuto, afterFail: false, () => CurrentTimeScale = 1);
    }
}
