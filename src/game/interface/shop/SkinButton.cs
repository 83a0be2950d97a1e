/// <summary>One skin in the shop: locked, unlocked or selected.</summary>
public sealed class SkinButton : Component
{
    public required Image Lock, Picto, BG, Outline;
    /// <summary>
    /// Copies of the shop's answers, as fresh as the last Refresh; whoever changes the selection or
    /// unlocks a skin has to refresh the buttons.
    /// </summary>
    public bool IsUnlocked, IsSelected;

    /// <summary>Set while the wheel animates this button.</summary>
    public bool StopRefresh;

    /// <summary>
    /// Null until Init; till then Refresh and clicks do nothing.
    /// </summary>
    SkinObject? _currentSkinObject;

    public SkinObject? CurrentSkinObject => _currentSkinObject;

    public void Init(SkinObject skin)
    {
        _currentSkinObject = skin;
        Refresh();
    }

    public void Refresh()
    {
        // While StopRefresh is set, the flags keep their old values as well as the colours, so a
        // Refresh is needed after clearing it.
        if (StopRefresh || _currentSkinObject is not { } skin) return;
        var shop = ShopManager.Instance;
        (IsUnlocked, IsSelected) = (shop.IsSkinUnlock(skin), shop.IsSkinSelected(skin));
        // A locked skin gives its picture away neither here nor below, where the lock takes the
        // picture's place.
        Picto.Sprite = IsUnlocked ? skin.ShopPicto : null;
        (BG.Color, Outline.Color) = (IsUnlocked, IsSelected) switch
        {
            (false, _) => (shop.LockedColor, shop.OutlineLockedColor),
            (true, false) => (shop.UnlockedColor, shop.OutlineUnlockedColor),
            (true, true) => (shop.SelectedColor, shop.OutlineSelectedColor),
        };
        Lock.Owner.SetActive(!IsUnlocked);
        Picto.Owner.SetActive(IsUnlocked);
    }

    public void OnButtonClicked()
    {
        // Tests the flag from the last Refresh rather than asking the shop again; a click on a
        // locked skin is ignored.
        if (_currentSkinObject is { } skin && IsUnlocked) ShopManager.Instance.SelectSkin(skin);
    }
}
