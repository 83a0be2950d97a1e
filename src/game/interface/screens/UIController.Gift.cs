// The gift that wins fill step by step, and the rare skin that a full one offers for a video.
public sealed partial class UIController
{
    const float GiftFillSeconds = 1.5f, GiftPauseSeconds = 0.5f;

    public required SceneObject GiftRoot;

    /// <summary>The filling picture, and the full one.</summary>
    public required Image GiftImage, GiftImageGreen;

    public required Label GiftText;

    /// <summary>The prompt, and the tap, that open a full gift.</summary>
    public required SceneObject TapToContinue;

    public required UnlockSkinPopUp UnlockEndLevelSkinPopUp;
    /// <summary>
    /// Wins needed to fill the gift. With 5, each win adds 100 / 5 = 20 percent.
    /// </summary>
    public int NbSteps = 5;

    public void ProgressGift()
    {
        // The post-increment below stores the new step at once but yields the old one. With 2
        // steps saved, before is 40 and GiftRatio becomes 3, so the animation runs from 40 to 60.
        // ShowWinnings gains the coins right after this call, and that save takes the step along.
        var stepPercent = 100f / NbSteps;
        var before = Save.GiftRatio++ * stepPercent;
        ShowGiftPercent(before);
        ShowGiftFull(false);
        PopIn(GiftRoot);
        Tween.Delay(GiftPauseSeconds, () =>
            Tween.Value(before, Save.GiftRatio * stepPercent, GiftFillSeconds, ShowGiftPercent).OnComplete(OnGiftAdvanced));
    }

    public void OnTapToContinueClicked()
    {
        TapToContinue.SetActive(false);
        ProposeToEquipNewSkin();
    }

    /// <summary>
    /// Draws from the second rarity group of both pages together, so a character and a ramp compete
    /// in the same draw. With nothing left to offer, the tap simply leaves the end screen.
    /// </summary>
    public void ProposeToEquipNewSkin()
    {
        var shop = ShopManager.Instance;
        List<SkinObject> locked =
        [
            .. shop.GetAllLokcedItemsInPage(ShopManager.CharacterPage, rare: true),
            .. shop.GetAllLokcedItemsInPage(ShopManager.RampPage, rare: true),
        ];
        if (locked.RandomItem() is not { } offered)
        {
            OnEndScreenClicked();
            return;
        }
        TapTapObject.SetActive(false);
        EndScreenRoot.SetActive(false);
        UnlockEndLevelSkinPopUp.Init(offered);
        UnlockEndLevelSkinPopUp.Show();
    }

    public void OnUnlockEndLevelSkinButtonClicked()
    {
        Game.TriggerHaptics(HapticFeedbackType.SelectionChange);
        // Paid or not, the callback closes the offer through RefuseToUnlockEndLevelSkin. The grant
        // has to come first, because that method also moves on to the start screen.
        AdsManager.Instance.ShowRewarded("unlockEndLevelSkin", paid =>
        {
            if (paid && UnlockEndLevelSkinPopUp.UnlockableSkin is { } skin) GrantOfferedSkin(skin);
            RefuseToUnlockEndLevelSkin();
        });
    }

    public void RefuseToUnlockEndLevelSkin()
    {
        UnlockEndLevelSkinPopUp.Hide();
        OnEndScreenClicked();
    }

    static void GrantOfferedSkin(SkinObject skin)
    {
        // The events carry the name without its spaces, so "Blue Ice" would be logged as
        // "BlueIce".
        var id = skin.Name.Replace(" ", "");
        TrackingManager.LogAppEvent(skin is RampSkinObject ? "RVUnlockRamp" : "RVUnlockSkin", null, new() { ["id"] = id });
        TrackingManager.LogAppEvent("RVUnlock", null, new() { ["id"] = id });
        ShopManager.Instance.UnlockSkin(skin);
    }

    void ShowGiftPercent(float percent)
    {
        GiftImage.FillAmount = percent / 100;
        // A quit just after the gift has filled leaves it saved as full, and the next win adds to that.
        GiftText.Text = $"{Math.Min(100, FloatMath.FloorToInt(percent))}%";
    }

    void ShowGiftFull(bool full)
    {
        GiftImage.Owner.SetActive(!full);
        GiftImageGreen.Owner.SetActive(full);
    }

    void OnGiftAdvanced()
    {
        // A partly filled gift lets the player leave by the usual prompt. A full one shows
        // TapToContinue instead, whose tap leads to the skin offer.
        if (Save.GiftRatio < NbSteps)
        {
            AllowLeaving();
            return;
        }
        ShowGiftFull(true);
        Tween.Delay(GiftPauseSeconds, () =>
        {
            TapToContinue.SetActive(true);
            // Emptied only once the full gift can be tapped. OnGiftAdvanced tests this count, so
            // an earlier reset would make a full gift look unfinished.
            Save.GiftRatio = 0;
        });
    }
}
