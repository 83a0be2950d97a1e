// The gauge that sliding fills, and the seconds of free ice and safety that it buys.
public sealed partial class GameController
{
    /// <summary>
    /// Must stay below 1: the gauge is clamped to 1 and compared with &gt;, so at 1 it would never
    /// trigger.
    /// </summary>
    const float FullGauge = 0.99f;

    public bool UseBoost;

    /// <summary>Of the whole gauge, per second.</summary>
    public float BoostIncreaseSpeed, BoostDecreaseSpeed;

    /// <summary>Seconds after the last gain before the gauge drains.</summary>
    public float BoostStopDelay;

    public float BoostTime = 5;
    /// <summary>
    /// From 0 to 1. UpdateBoost moves it between boosts, and the tween of TriggerBoost runs it down
    /// during one.
    /// </summary>
    public float BoostRatio;

    bool _inBoost;
    Tween? _boostRatioTween, _boostDelayCallTween;
    float _lastIncreaseTime;

    public bool IsBoosting => UseBoost && _inBoost;

    /// <summary>
    /// With BoostIncreaseSpeed at 0.25, an empty gauge triggers after about 4 seconds of sliding
    /// (0.99 / 0.25). Sliding on a boost ramp counts as no gain, so the gauge drains there once
    /// BoostStopDelay has passed.
    /// </summary>
    public void UpdateBoost()
    {
        if (!UseBoost) return;
        playerReference.IceBucket.RefreshVisual(_inBoost, force: false);
        // Comes after the visual refresh, which must go on during a boost; from here on the tween
        // alone writes the gauge.
        if (_inBoost || EndReached || IsTutoLevel) return;

        if (playerReference.GetState() == CharacterState.Sliding && !playerReference.IsOnBoostRamp)
        {
            BoostRatio += BoostIncreaseSpeed * Clock.Delta;
            _lastIncreaseTime = Clock.Time;
        }
        else if (Clock.Time > _lastIncreaseTime + BoostStopDelay) BoostRatio -= BoostDecreaseSpeed * Clock.Delta;

        BoostRatio = FloatMath.Clamp01(BoostRatio);
        if (BoostRatio > FullGauge) TriggerBoost();
    }

    public void TriggerBoost()
    {
        ReportBoost();
        SetBoost(true);
        // Both timers last BoostTime, so the gauge reaches 0 as the boost ends.
        _boostRatioTween = Tween.Value(1, 0, BoostTime, ratio => BoostRatio = ratio);
        _boostDelayCallTween = Tween.Delay(BoostTime, () => SetBoost(false)).TiedTo(playerReference);
    }

    void ReportBoost()
    {
        // Level 250 is reported as 100 here, while the event's own level argument stays uncapped.
        Dictionary<string, object> dimensions = new() { ["lvl"] = Math.Min(100, LevelIdx) };
        if (!GameSave.UsedBoost)
        {
            GameSave.UsedBoost = true;
            SaveGame();
            TrackingManager.LogAppEvent("FirstBoost", LevelIdx, dimensions);
        }
        TrackingManager.LogAppEvent("UseBoostBoost", LevelIdx, dimensions);
    }

    void SetBoost(bool on)
    {
        _inBoost = playerReference.IsInvicible = on;
        ShowBoost(on);
    }

    void ShowBoost(bool on)
    {
        UIController.Instance.ToggleBoostVisual(on, instant: false);
        playerReference.ToggleBoostVisuals(on);
    }

    /// <summary>Stops the boost's rules and leaves its looks as they are.</summary>
    void CancelBoost()
    {
        // The timers die before the reset, or the tween would write its ratio over the 0 below.
        _boostRatioTween?.Kill();
        _boostDelayCallTween?.Kill();
        _inBoost = false;
        BoostRatio = 0;
    }
}
