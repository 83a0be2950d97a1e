/*
 * Judges the running game after a frame and words the first rule it finds broken, or returns null.
 * The checks run in a fixed order, screens, world, run and progress, and a fault in one keeps the
 * later ones from running. The first two look only at the present state, while the last two
 * compare it with fields kept from earlier calls, so one instance has to follow the game through
 * all its launches.
 */
namespace Torvelle.Playtest;

/// <summary>What must hold after every frame, whatever the player does. Most faults of the screens' flow log nothing.</summary>
sealed class Invariants
{
    /// <summary>The runner digs or breaks its way through anything in less time.</summary>
    const float LongestStandstill = 15;

    /// <summary>
    /// Null until the first call of OfProgress. A comparison with null is false, so that call sets
    /// the baseline and finds no jump.
    /// </summary>
    int? level, skins;
    float lastX, lastGain, finishSince;

    static UIController Ui => UIController.Instance;

    static GameController Game => GameController.Instance;

    /// <summary>The first one that does not hold. Progress is followed across launches, so losing any counts too.</summary>
    public string? Broken(Place place) =>
        GameManagerBase.IsGameInitialized ? OfScreens() ?? OfWorld() ?? OfRun(place) ?? OfProgress(GameController.GameSave) : null;

    static string? OfScreens()
    {
        // At most one of these may be up; none at all is allowed here.
        ReadOnlySpan<bool> shown =
        [
            Ui.StartScreen.ActiveSelf, Ui.GameScreen.ActiveSelf, Ui.EndScreen.ActiveSelf, Ui.ReviveScreen.ActiveSelf,
            ShopManager.Instance.IsOpened,
        ];
        if (shown.Count(true) > 1) return "two screens are up at once";
        // Catches both mismatches: a level running without its screen, and the screen left up
        // after the level.
        if (Game.IsLevelPlaying != Ui.GameScreen.ActiveSelf) return "the play screen and the level disagree on whether it is running";
        if (Game.IsLevelPlaying && (Ui.IsPopupOpened || PelloraNexo.Instance.Showing is not null)) return "the level runs behind a window";
        if (!Game.IsLevelPlaying && TutorialManager.Instance.TutoPopUp.IsActive) return "a video is shown outside a run";
        if (!Game.IsLevelPlaying && EndWidget.Instance.HotZone.ActiveInHierarchy) return "the gauge is shown outside a run";
        return Ui.UnlockEndLevelSkinPopUp.Owner.ActiveSelf && !Ui.EndScreen.ActiveSelf ? "a skin is offered outside the end screen" : null;
    }

    static string? OfWorld()
    {
        var runner = Game.playerReference;
        // Comes first because the lines below read the runner's members.
        if (!runner.Exists()) return "there is no runner";
        // One NaN or infinite coordinate is enough to make the length not finite.
        if (!float.IsFinite(runner.Transform.Position.Length())) return "the runner is nowhere";
        if (!float.IsFinite(Game.cam.Transform.Position.Length())) return "the camera is nowhere";
        if (runner.IceBucket.PlateformCapacity < 0) return "the runner owes ice";
        if (Ui.StartScreen.ActiveSelf && Clock.TimeScale != 1) return "time does not run at its own pace on the start screen";
        return Ui.StartScreen.ActiveSelf && (runner.IsDead || Vector3.Distance(runner.Transform.Position, Game.StartPosition) > 1)
            ? "the runner is not waiting at the start"
            : null;
    }

    /// <summary>
    /// Runs before OfProgress, so the level in its messages is the one stored on the previous call.
    /// </summary>
    string? OfRun(Place place)
    {
        var position = Game.playerReference.Transform.Position;
        // The mark moves only when the runner is over 1 away from it, so slow progress adds up: at
        // 0.4 a frame it moves on the third, at 1.2. Places other than Run and Boost keep
        // restarting the wait.
        if (place is not (Place.Run or Place.Boost) || MathF.Abs(position.X - lastX) > 1) (lastX, lastGain) = (position.X, Clock.Time);
        if (place is not (Place.Ending or Place.Gauge)) finishSince = Clock.UnscaledTime;
        if (Clock.UnscaledTime - finishSince > GameSession.LongestEndingSeconds) return $"the finish of level {level} met no panel; the runner is at {position}";
        return Clock.Time - lastGain > LongestStandstill ? $"the runner of level {level} is stuck at {position}" : null;
    }

    string? OfProgress(TorvelleSave save)
    {
        // The old values are kept aside first, as the next line overwrites the fields.
        var (levelBefore, skinsBefore) = (level, skins);
        (level, skins) = (save.LevelIdx, save.UnlockedCharacterSkins.Count + save.UnlockedRampSkins.Count);
        // From level 4, staying at 4 or reaching 5 passes; 3 and 6 are faults.
        if (level - levelBefore is < 0 or > 1) return $"the level went from {levelBefore} to {level}";
        if (skins - skinsBefore is < 0 or > 1) return $"the skins owned went from {skinsBefore} to {skins}";
        return save.CurrencyAmount < 0 ? "the player owes coins" : null;
    }
}
