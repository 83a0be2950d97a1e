/// <summary>The switch that accepts the terms, and so wakes the play button.</summary>
public sealed class ToggleController : ConsentSwitch
{
    public required Button playButton;

    protected override void Store(bool answer) => Data.consentOn = answer;

    protected override void Announce(bool on)
    {
        playButton.Image?.Color = ColorOf(on);
        playButton.Interactable = on;
    }
}
