// Filling the end screen, and the coins of a win.
public sealed partial class UIController
{
    const float PopInSeconds = 0.2f;

    public required Label FeedbackText;
    public required string[] WinFeedbackMessages, LoseFeedbackMessages;
    public required Image BG;

    /// <summary>The prompt, and the tap, that leave the end screen.</summary>
    public required SceneObject TapTapObject;

    /// <summary>The panel of a win.</summary>
    public required SceneObject EndScreenRoot;

    public required SceneObject CoinRewardRoot;
    public required Label CoinRewardText;

    public void InitEndScreen(bool won, bool showRevive, bool unlockSkin = false)
    {
        FeedbackText.Text = GetRandomFeedback(won);
        foreach (var part in (Entity[])[TapTapObject, TapToContinue, NoThanksObject, EndScreenRoot, UnlockEndLevelSkinPopUp, ReviveWidget])
            part.Owner.SetActive(false);
        NoThanksObject.Color = Color.Clear;
        WorldMap.Close();

        if (won) ShowWinnings();
        else if (showRevive) OfferRevive();
        else OnEndScreenAfter(1.6f, AllowLeaving);
    }

    /// <param name="first">A headline for a win.</param>
    public string GetRandomFeedback(bool first)
    {
        var headlines = first ? WinFeedbackMessages : LoseFeedbackMessages;
        return headlines[Rng.Game.Range(0, headlines.Length)];
    }

    static void PopIn(SceneObject part)
    {
        part.SetActive(true);
        part.Transform.ScaleFromTo(0.5f, 1, PopInSeconds);
    }

    /// <summary>A step that is dropped if the end screen is left first, so that it can't fall into the next one.</summary>
    void OnEndScreenAfter(float seconds, Action step) => Tween.Delay(seconds, step).Targeting(EndScreen);

    void AllowLeaving() => TapTapObject.SetActive(true);

    void ShowWinnings()
    {
        if (ShopManager.Instance.HasSkinsForSale) ProgressGift();
        else
        {
            GiftRoot.SetActive(false);
            AllowLeaving();
        }
        BG.FadeFromTo(0, 0.5f, PopInSeconds);
        EndScreenRoot.SetActive(true);
        PopIn(CoinRewardRoot);

        var reward = FloatMath.FloorToInt(Game.LastScore);
        ShopManager.Instance.GainCurrency(reward);
        Tween.Value(0, reward, 0.5f, shown => CoinRewardText.Text = $"+{FloatMath.FloorToInt(shown)}");
        TrackingManager.LogAppEvent("LevelGain", reward, new() { ["lvl"] = Math.Min(100, Save.LevelIdx) });
        WorldMap.Show(fromEnd: true);
    }
}
