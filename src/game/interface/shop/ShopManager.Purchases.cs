// Coins, and the wheel that turns them into a random skin.
public sealed partial class ShopManager
{
    /// <summary>
    /// Each wait is 1.08 times the one before, from 0.02 to about 0.19 seconds. The 30 steps take
    /// about 2.3 seconds in all, not counting the rounding to frames.
    /// </summary>
    const int WheelSteps = 30;
    const float FirstWheelWait = 0.02f, WheelSlowing = 1.08f;
    const float WinnerBlinkSeconds = 0.2f, CounterSeconds = 0.5f;

    /// <summary>Holds the two purchase buttons.</summary>
    public required SceneObject ButtonRoot;

    public required AdButton GetFreeCurencyButton;
    public required CustomButton UnlockRandomSkinButton;
    public required Image GetFreeCurencyButtonCurrencyPicto, UnlockRandomSkinButtonCurrencyPicto;
    public required Label UnlockRandomSkinButtonPriceText;
    public required SceneObject UnlockAsYouPlayMessage;

    /// <summary>The wheel is running, which blocks the shop.</summary>
    bool _inUnlockAnimation;

    /// <summary>The price of the running wheel: gone from the counter, but in the save until the skin can go in with it.</summary>
    int owed;

    int Price => _currentPageIndex == CharacterPage ? Game.CharacterSkinCost : Game.RampSkinCost;

    /// <summary>
    /// What the player can still spend, and what the counter shows. With 500 in the save and 200
    /// owed it is 300.
    /// </summary>
    int Balance => Math.Max(0, Save.CurrencyAmount - owed);

    /// <summary>
    /// Adds in long and clamps, so a huge gain stops at the largest int instead of wrapping round.
    /// A negative value can take the balance down to 0 but no further.
    /// </summary>
    [Command]
    public void GainCurrency(int value) =>
        ChangeBalance(() => Save.CurrencyAmount = (int)Math.Clamp((long)Save.CurrencyAmount + value, 0, int.MaxValue));

    public void SpendCurrency(int value) => ChangeBalance(() => Save.CurrencyAmount = Math.Max(0, Save.CurrencyAmount - value));

    public void OnGetFreeCurencyButtonClicked()
    {
        if (_inUnlockAnimation) return;
        GainCurrency(Game.FreeButtonValue);
        Game.TriggerHaptics(HapticFeedbackType.ImpactMedium);
    }

    public void OnUnlockRandomSkinClicked()
    {
        if (_inUnlockAnimation || !UnlockRandomSkinButton.IsClickable) return;
        // Page -1 and rare: false pick the first group of the shown page, which is the one that
        // _currentPanels[0] was built from. Each skin therefore has its button there.
        List<SkinButton> candidates =
            [.. GetAllLokcedItemsInPage(-1, rare: false).Select(skin => _currentPanels[0].GetButtonForObject(skin)!)];
        // Checked before anything is owed, so an empty group costs nothing.
        if (candidates.Count == 0) return;

        // Only marks the price as owed. The save written here still holds the full amount, so
        // quitting while the wheel turns costs no coins.
        ChangeBalance(() => owed = Price);
        if (candidates is [var only]) Deliver(only);
        else StartTask(SpinWheel(candidates));
        Game.TriggerHaptics(HapticFeedbackType.ImpactMedium);
    }

    void ChangeBalance(Action change)
    {
        // Taken before the change, as the start of the counter's animation.
        var before = Balance;
        change();
        Game.SaveGame();
        UIController.Instance.RefreshCurrencySmooth(before, Balance, CounterSeconds);
        RefreshButtons();
    }

    IEnumerable<Wait> SpinWheel(List<SkinButton> candidates)
    {
        _inUnlockAnimation = true;
        // Keeps the candidates from repainting themselves over the wheel's colours.
        candidates.ForEach(button => button.StopRefresh = true);
        var chosen = candidates[0];
        for (var (step, wait) = (0, FirstWheelWait); step < WheelSteps; step++, wait *= WheelSlowing)
        {
            // Puts the last pick back to the locked colour before the next draw, so one button is
            // lit at a time. The same button may be drawn twice in a row.
            chosen.BG.Color = LockedColor;
            chosen = candidates[Rng.Game.Range(0, candidates.Count)];
            chosen.BG.Color = AnimSelectionColor;
            yield return Wait.Seconds(wait);
        }

        candidates.ForEach(button => button.StopRefresh = false);
        // Must be cleared before Deliver, whose RefreshPanels does nothing while the wheel is
        // marked as running.
        _inUnlockAnimation = false;
        Deliver(chosen);
        Color[] blinks = [AnimSelectionColor, SelectedColor, AnimSelectionColor, SelectedColor];
        Tween.Sequence([.. blinks.Select(color => chosen.BG.ColorTo(color, WinnerBlinkSeconds))]).TiedTo(chosen)
            .OnComplete(chosen.Refresh);
    }

    /// <summary>The coins leave the save in the same write that adds the skin, so no quit can lose both.</summary>
    void Deliver(SkinButton won)
    {
        (Save.CurrencyAmount, owed) = (Balance, 0);
        // The line above has taken the price off the save's amount, for example 500 - 200 = 300,
        // but written nothing. UnlockSkin adds the skin and saves both together.
        UnlockSkin(won.CurrentSkinObject!);
        RefreshPanels();
        RefreshButtons();
    }

    void RefreshButtons()
    {
        // Buying at random covers the first rarity group, so the buttons show on its panel alone
        // and vanish once that group is fully owned.
        ButtonRoot.SetActive(_currentPanelIndex == 0 && GetAllLokcedItemsInPage(-1, rare: false).Count > 0);
        UnlockAsYouPlayMessage.SetActive(_currentPanelIndex == 1);

        var button = UnlockRandomSkinButton;
        // The page test applies to both constants before the balance is compared. The result also
        // sets IsClickable, which OnUnlockRandomSkinClicked relies on as its check of the price.
        var affordable = button.IsClickable = _currentPageIndex is CharacterPage or RampPage && Balance >= Price;
        button.ButtonImage?.Color = affordable ? button.ActiveColor : button.UnactiveColor;
        button.LabelText?.Color = affordable ? button.ButtonTextActiveColor : button.ButtonTextInactiveColor;
        UnlockRandomSkinButtonPriceText.Text = $"{Price}";
        GetFreeCurencyButton.LabelText?.Text = $"+{Game.FreeButtonValue}";
        GetFreeCurencyButtonCurrencyPicto.Sprite = UnlockRandomSkinButtonCurrencyPicto.Sprite = Game.CoinSprite;
    }
}
