/// <summary>The tab of one shop page.</summary>
public sealed class Tab : Component
{
    public required Label TabName;
    public required CustomButton Button;
    public required Image BG;
    public required Sprite ActiveSprite, InactiveSprite;
    public Color PictoActiveColor, PictoInactiveColor;
    public bool IsActive;

    /// <summary>
    /// Changes only the flag, the background sprite and the title's colour. The tab itself stays
    /// visible, and showing the page is left to the caller.
    /// </summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        (BG.Sprite, TabName.Color) = active ? (ActiveSprite, PictoActiveColor) : (InactiveSprite, PictoInactiveColor);
    }
}
