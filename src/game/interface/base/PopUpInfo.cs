/// <summary>The message box: a title, a text, perhaps a picture, and one or two answers.</summary>
public sealed class PopUpInfo : PopUp
{
    public delegate void PopupCompleteCallback(bool accepted);

    public required Label TitleText, DescriptionText, DeclineButtonText, AcceptButtonText;
    public required Image Image;
    public required CustomButton DeclineButton, AcceptButton;

    /// <summary>
    /// Replaced by each Show, and null when nobody waits for the answer.
    /// </summary>
    PopupCompleteCallback? _callback;

    public void Show(string title, string description, string acceptButton, string? declineButton, Sprite? image,
        PopupCompleteCallback? callback)
    {
        _callback = callback;
        Owner.SetActive(true);
        Image.Owner.SetActive(image is not null);
        Image.Sprite = image;
        (TitleText.Text, DescriptionText.Text, AcceptButtonText.Text) = (title, description, acceptButton);
        // A null or empty decline text hides this button, which leaves a box with one answer.
        DeclineButton.Owner.SetActive(!string.IsNullOrEmpty(declineButton));
        DeclineButtonText.Text = declineButton ?? "";
    }

    public void ClosePopup(bool accepted)
    {
        // The callback runs before the box is destroyed. Close, inherited from PopUp, only
        // switches the box off and does not call the callback.
        _callback?.Invoke(accepted);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        DeclineButton.OnButtonClicked += () => ClosePopup(accepted: false);
        AcceptButton.OnButtonClicked += () => ClosePopup(accepted: true);
    }
}
