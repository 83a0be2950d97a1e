namespace Torvelle.Playtest;

/// <summary>Where a player in a hurry would tap to get on, whichever screen or window is up.</summary>
static class Prompts
{
    /// <summary>The gauge's cursor is at its best here, in degrees.</summary>
    const float SweetSpot = 45.5f, SweetSpotReach = 3;

    public static bool IsVideoShown => TutorialManager.Instance.TutoPopUp.IsActive;

    static Vector2 Middle => Screen.Size / 2;

    /// <summary>None while there is nothing to do but wait or draw.</summary>
    public static Vector2? NextTap()
    {
        var screens = UIController.Instance;
        if (PelloraNexo.Instance.Showing == AdKind.Interstitial) return Middle;
        if (screens.OpenedPopUps is [.., PopUpInfo question]) return Shown(question.DeclineButton) ?? Shown(question.AcceptButton);
        if (IsVideoShown) return Shown(TutorialManager.Instance.TutoPopUp.Button);
        if (EndWidget.Instance.HotZone.ActiveInHierarchy)
            return MathF.Abs(EndWidget.Instance.EndCursor.LocalAngles.Z - SweetSpot) < SweetSpotReach ? Input.PointerPosition : null;
        if (screens.UnlockEndLevelSkinPopUp.IsLive)
            return Shown(screens.UnlockEndLevelSkinPopUp.AllInChildren<Label>().Single(label => label.Text == "No thanks"));
        if (screens.EndScreen.ActiveInHierarchy)
            return Shown(screens.NoThanksObject) ?? Shown(screens.TapToContinue) ?? Shown(screens.TapTapObject);
        return screens.StartScreen.ActiveInHierarchy ? Middle : null;
    }

    static Vector2? Shown(Entity control) =>
        control.Owner.ActiveInHierarchy ? ((RectTransform)control.Transform).ScreenRect.Center : null;
}
