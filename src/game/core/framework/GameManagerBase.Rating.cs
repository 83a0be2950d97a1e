public abstract partial class GameManagerBase
{
    public const string STRING_YES = "Yes";
    public const string STRING_NO = "No";
    public const string STRING_LIKEMSG = "Do you like {0}?";

    const float MinutesOfPlayBeforeRating = 3;

    public float RatingInitialMinutes = 15;
    public float RatingIntervalHours = 24;
    public string AndroidPlayStoreURL = BuildSettings.Current.StoreUrl;

    /// <summary>When this sitting began: the launch, or the last return that was not from an ad.</summary>
    DateTime _startTime = Clock.UtcNow;

    /// <summary>Asks whether the player likes the game, if the time is right, and says whether it did.</summary>
    public bool TryShowingRating()
    {
        if (!IsTimeToAskForRating(GetSave(), Clock.UtcNow)) return false;
        GetSave().LastReviewTime = Clock.UtcNow;
        IdleUI.Instance.ShowMessage("", string.Format(STRING_LIKEMSG, Application.ProductName), STRING_YES, STRING_NO, null, OnRated);
        SaveGame();
        return true;
    }

    bool IsTimeToAskForRating(GenericSaveBase save, DateTime now) =>
        save.LastReviewedVersion != Application.Version
        && (now - save.InstallTime).TotalMinutes > RatingInitialMinutes
        && (now - _startTime).TotalMinutes > MinutesOfPlayBeforeRating
        && (now - save.LastReviewTime).TotalHours > RatingIntervalHours
        && Application.IsNetworkReachable;

    void OnRated(bool accepted)
    {
        if (accepted)
        {
            Application.OpenPage(AndroidPlayStoreURL);
            GetSave().LastReviewedVersion = Application.Version;
            SaveGame();
        }
        TrackingManager.LogAppEvent("AcceptedRating", null, new() { ["result"] = accepted });
    }
}
