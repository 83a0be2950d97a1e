// The offer of a revive for a video, once in a run.
public sealed partial class UIController
{
    const float ReviveOfferSeconds = 7;

    public required SceneObject ReviveWidget, ReviveButton;
    public required Image ReviveFillCircle;
    public required Label ReviveText;

    /// <summary>The label that declines the offer.</summary>
    public required Label NoThanksObject;

    /// <summary>
    /// Set when the offer is made and cleared when the end screen is left for the start screen. A
    /// revive goes back to play without passing there, so a second failure in the same run gets no
    /// offer.
    /// </summary>
    bool _reviveShown;
    Tween? _reviveTween;

    public bool ShouldShowReviveButton()
    {
        if (_reviveShown) Log.Info("Don't show revive, cause : Already used this run");
        else if (!AdsManager.Instance.IsRewardedAdAvailable()) Log.Info("Don't show revive, cause : No RV available");
        else return true;
        return false;
    }

    public void OnReviveButtonClicked()
    {
        _reviveTween?.Kill();

        // A video closed early calls nothing back and the count-down has stopped, so the way out must be there already.
        ShowNoThanks();
        AdsManager.Instance.ShowRewarded("revive", paid =>
        {
            if (paid) Game.Revive();
            else OnNoThanksButtonClicked();
        });
    }

    public void OnNoThanksButtonClicked()
    {
        // Completing comes before leaving: the end of the count-down queues AllowLeaving on
        // EndScreen, and OnEndScreenClicked then kills that step.
        _reviveTween?.Complete();
        OnEndScreenClicked();
    }

    public void StartReviveSequence()
    {
        EndScreen.SetActive(false);
        // The button stays hidden until OnReviveScreenClicked resumes the run, which shows it
        // again for a later offer.
        ReviveButton.SetActive(false);
        ReviveScreen.SetActive(true);
    }

    public void OnReviveScreenClicked()
    {
        ReviveScreen.SetActive(false);
        OnStartScreenClicked(revived: true);
        ReviveButton.SetActive(true);
        CameraRig.Instance.SpeedLimit = 100;
        Game.StartInvincibilityCounter(-1);
    }

    void OfferRevive()
    {
        _reviveShown = true;
        ReviveText.Text = "Revive?";
        ReviveWidget.SetActive(true);
        // The value falls from 7 to almost 0 in 7 seconds, fast at first because of OutSine. It
        // passes the halfway mark of 3.5 after about a third of the time, some 2.3 seconds, and
        // the declining label appears then.
        _reviveTween = Tween.Value(ReviveOfferSeconds, 0.001f, ReviveOfferSeconds, CountDown).Eased(Ease.OutSine).OnComplete(() =>
        {
            ReviveWidget.SetActive(false);
            OnEndScreenAfter(1, AllowLeaving);
        });
    }

    void CountDown(float secondsLeft)
    {
        ReviveFillCircle.FillAmount = secondsLeft / ReviveOfferSeconds;
        if (secondsLeft < ReviveOfferSeconds / 2) ShowNoThanks();
    }

    void ShowNoThanks()
    {
        // CountDown calls this on each update of its second half, and the revive button calls it
        // too. The check lets the fade start once per offer.
        if (NoThanksObject.Owner.ActiveSelf) return;
        NoThanksObject.Owner.SetActive(true);
        NoThanksObject.FadeTo(0.8f, PopInSeconds);
    }
}
