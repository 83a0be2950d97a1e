/*
 * Reduces the state of the whole interface to a single value, the topmost thing the player faces.
 * Four groups are asked from the top layer down, and the first that gives a value wins; the last
 * group always gives one. The monkey chooses its gestures and its ways out by this value, and the
 * invariants use it to time a run.
 */
namespace Torvelle.Playtest;

/// <summary>What the player has in front of them. Where several are up at once, the earliest here lies on top.</summary>
enum Place
{
    Console, Welcome, DataNotice, ConsentChoices, AnalyticsWarning, Loading, Interstitial, RewardedVideo, Question, Settings,
    Video, SkinOffer, ShopWheel, Shop, Revived, ReviveOffer, FullGift, Won, Lost, Start,
    Gauge, Ending, TutorialZone, Boost, Run, Landed,
}

static class Places
{
    /// <summary>
    /// The order matters beyond layering: until the game is initialized the first group answers at
    /// least Loading, so the groups that read the UIController are not evaluated.
    /// </summary>
    public static Place Current => OverTheGame ?? Window ?? Menu ?? InTheLevel;

    static UIController Ui => UIController.Instance;

    static GameController Game => GameController.Instance;

    static Place? OverTheGame =>
        SceneObject.Find($"/{nameof(DebugConsole)}") is not null ? Place.Console
        : GDPRManager.Instance.firstWindow.ActiveInHierarchy ? Place.Welcome
        : GDPRManager.Instance.secondWindow.ActiveInHierarchy ? Place.DataNotice
        : GDPRManager.Instance.thirdWindow.ActiveInHierarchy ? Place.ConsentChoices
        : GDPRManager.Instance.fourthWindow.ActiveInHierarchy ? Place.AnalyticsWarning
        : !GameManagerBase.IsGameInitialized ? Place.Loading
        : PelloraNexo.Instance.Showing == AdKind.Interstitial ? Place.Interstitial
        : PelloraNexo.Instance.Showing == AdKind.Rewarded ? Place.RewardedVideo
        : null;

    /// <summary>
    /// Only the last popup in the list decides, so settings with a question opened over them count
    /// as Question.
    /// </summary>
    static Place? Window =>
        Ui.OpenedPopUps is [.., var top] ? top is PopUpSettings ? Place.Settings : Place.Question
        : TutorialManager.Instance.TutoPopUp.IsActive ? Place.Video
        : Ui.UnlockEndLevelSkinPopUp.Owner.ActiveInHierarchy ? Place.SkinOffer
        : null;

    /// <summary>
    /// The shop is asked first and therefore hides any other menu that is active beneath it.
    /// </summary>
    static Place? Menu =>
        ShopManager.Instance.IsOpened ? IsWheelSpinning ? Place.ShopWheel : Place.Shop
        : Ui.ReviveScreen.ActiveInHierarchy ? Place.Revived
        : Ui.ReviveWidget.ActiveInHierarchy ? Place.ReviveOffer
        : Ui.TapToContinue.ActiveInHierarchy ? Place.FullGift
        : Ui.EndScreen.ActiveInHierarchy ? Ui.EndScreenRoot.ActiveSelf ? Place.Won : Place.Lost
        : Ui.StartScreen.ActiveInHierarchy ? Place.Start
        : null;

    /// <summary>
    /// With no menu up and no level playing, what remains is Landed. Gauge precedes Ending, so an
    /// active gauge wins even when the end is reached.
    /// </summary>
    static Place InTheLevel =>
        !Game.IsLevelPlaying ? Place.Landed
        : EndWidget.Instance.HotZone.ActiveInHierarchy ? Place.Gauge
        : Game.EndReached ? Place.Ending
        : Game.CurrentTutoZone.Exists() ? Place.TutorialZone
        : Game.IsBoosting ? Place.Boost
        : Place.Run;

    static bool IsWheelSpinning => ShopManager.Instance.PanelsHolder.AllInChildren<SkinButton>().Exists(button => button.StopRefresh);

    /// <summary>
    /// Gauge and Ending are left out, so a run counts as over once the finish is reached.
    /// </summary>
    public static bool IsOnTheRun(this Place place) => place is Place.Run or Place.Boost or Place.TutorialZone;
}
