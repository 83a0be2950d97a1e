/// <summary>The video window. While it is shown, the level takes no input.</summary>
public sealed class TutoPopUp : Component
{
    public required VideoPlayer Player;
    public required CustomButton Button;
    public required SceneObject VisualRoot;
    public required Image BGImage;
    public required RawImage PlayerImage;
    public bool IsActive;

    /// <summary>
    /// Run by CloseVideo; each ShowVideo replaces it, with null too.
    /// </summary>
    TutorialManager.AfterVideoDelegate? _callback;
    VideoClip? _currentClip;

    /// <summary>Loads a clip and starts it, with the window still invisible.</summary>
    public void PrepareVideo(VideoClip? clip)
    {
        Log.Info("Prepare video");
        // Hidden by alpha and not by deactivation, so the clip can already run unseen.
        ToggleVisualRoot(false);
        ClearPlayer();
        Player.Prepare();
        Player.Clip = _currentClip = clip;
        PlayFromStart();
    }

    /// <param name="afterFail">The window can't be closed until the clip has played once.</param>
    public void ShowVideo(bool afterFail, TutorialManager.AfterVideoDelegate? callback)
    {
        _callback = callback;
        // The clip has been running since PrepareVideo, so it is rewound for the player to see it
        // from the beginning.
        PlayFromStart();
        VisualRoot.Transform.ScaleFromTo(0.9f, 1, 0.1f).Eased(Ease.InQuad).Unscaled();
        ToggleVisualRoot(true);
        ChangeButtonAvailability(!afterFail);
        // The button comes back after one length of the clip: a 6-second clip locks it for 6
        // seconds. Without a clip the delay is 0.
        if (afterFail) Tween.Delay(_currentClip?.Length ?? 0, ShowButton).TiedTo(this);
    }

    public void CloseVideo()
    {
        // Holds for direct callers as well as for the button: while the button is locked, the
        // window stays open and the callback waits.
        if (!Button.IsClickable) return;
        ToggleVisualRoot(false);
        // Comes after hiding, so the callback already finds IsActive false.
        _callback?.Invoke();
    }

    public void ShowButton() => ChangeButtonAvailability(true);

    /// <summary>
    /// Despite the name, VisualRoot is not touched: the two images turn opaque or transparent, and
    /// only the button's object is switched on or off.
    /// </summary>
    public void ToggleVisualRoot(bool show)
    {
        BGImage.Color = PlayerImage.Color = Color.White.WithAlpha(show ? 1 : 0);
        Button.Owner.SetActive(show);
        IsActive = show;
    }

    public void ChangeButtonAvailability(bool available)
    {
        Button.IsClickable = available;
        // A button without an image still changes its clickability above; only the tint is
        // skipped.
        Button.ButtonImage?.Color = available ? Button.ActiveColor : Button.UnactiveColor;
    }

    /// <summary>
    /// Paints over the frame that the previous clip left in the target; without a target it does
    /// nothing.
    /// </summary>
    public void ClearPlayer() => Player.Target?.Clear(Color.White);

    protected override void OnCreate()
    {
        Button.OnButtonClicked += CloseVideo;
        Player.Ended += Loop;
    }

    /// <summary>
    /// Repeats the clip for as long as one is set, also while the window is hidden.
    /// </summary>
    void Loop()
    {
        if (_currentClip is not null) PlayFromStart();
    }

    void PlayFromStart()
    {
        Player.Rewind();
        Player.Play();
    }
}
