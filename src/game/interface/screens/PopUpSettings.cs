/// <summary>The sound and vibration switches, the version line, and the way to the consent settings.</summary>
public sealed class PopUpSettings : PopUp
{
    public required CustomButton SoundButton, HapticsButton;
    public Color ActiveColor, UnactiveColor;

    /// <summary>When not set, the images on the buttons' own objects.</summary>
    public Image? SoundImage, HapticsImage;

    public required Label VersionInfo;

    /// <summary>The row of links, shown only when both addresses are set.</summary>
    public required SceneObject BottomText;

    public TorvelleSave Save => GameController.GameSave;

    static GameController Game => GameController.Instance;

    public void Show()
    {
        Owner.SetActive(true);
        DisplayButtonsColors();
        Game.CheckSettingsValue();
        VersionInfo.Text = $"v{Application.Version}{PanelName(Game.GetSave().ABTestPanel)}";
        BottomText.SetActive(!string.IsNullOrEmpty(Game.PrivacyURL) && !string.IsNullOrEmpty(Game.TermsOfUseURL));
    }

    public void DisplayButtonsColors()
    {
        SoundImage?.Color = Save.SoundActive ? ActiveColor : UnactiveColor;
        HapticsImage?.Color = Save.HapticsActive ? ActiveColor : UnactiveColor;
    }

    public void OnSoundButtonClicked() => Flip(ref Save.SoundActive);

    public void OnHapticsButtonClicked() => Flip(ref Save.HapticsActive);

    public void OnCloseButtonClicked()
    {
        Game.SaveGame();
        Owner.SetActive(false);
    }

    public override void CloseWithBackButton() => OnCloseButtonClicked();

    public void GoToGDPRSettings()
    {
        GDPRManager.Instance.ClickOnSettings();
        Close();
    }

    protected override void OnCreate()
    {
        SoundImage ??= SoundButton.Get<Image>();
        HapticsImage ??= HapticsButton.Get<Image>();
    }

    protected override void OnStart()
    {
        SoundButton.OnButtonClicked += OnSoundButtonClicked;
        HapticsButton.OnButtonClicked += OnHapticsButtonClicked;
    }

    /// <summary>A player who is in no panel has a word for that in the save, which is not for the eye.</summary>
    static string PanelName(string panel) => panel == GenericSaveBase.DEFAULT_PANEL ? "" : panel;

    void Flip(ref bool setting)
    {
        setting = !setting;
        Game.SaveGame();
        DisplayButtonsColors();
        Game.CheckSettingsValue();
    }
}
