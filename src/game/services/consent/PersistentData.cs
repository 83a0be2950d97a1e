/// <summary>The player's three consent answers, in memory and in the consent file.</summary>
public sealed class PersistentData : Component
{
    public bool hasAccepted;
    public bool personalisedAds = true;
    public bool analyticsOn = true;

    /// <summary>The consent switch on the windows; it is never written to the file.</summary>
    public bool consentOn;

    /// <summary>The first store of the launch, which outlives scene loads and serves the game's settings window.</summary>
    static PersistentData? _lasting;

    /// <summary>A file that gives no record leaves the terms unaccepted, so the player is asked again.</summary>
    public void Load()
    {
        if (!DataFolder.Exists(PlayerData.FilePath))
        {
            Save();
            return;
        }
        Log.Info($"Load {PlayerData.FilePath}");
        Take(JSONUtils.LoadJson<PlayerData>(PlayerData.FilePath) ?? new PlayerData());
    }

    public void Save()
    {
        var answers = new PlayerData { hasAccepted = hasAccepted, personalisedAds = personalisedAds, analyticsOn = analyticsOn };
        DataFolder.TryWrite(PlayerData.FilePath, () => JSONUtils.SaveJson(answers, PlayerData.FilePath));
        // When the consent scene comes round again, the lasting store must not write its old answers back later.
        _lasting?.Take(answers);
    }

    public void SaveHasAccepted() => SaveWith(ref hasAccepted, true);

    public void SavePersonal() => SaveWith(ref personalisedAds, true);

    public void SaveNonPersonal() => SaveWith(ref personalisedAds, false);

    public void SaveAnalyticsOn() => SaveWith(ref analyticsOn, true);

    public void SaveAnalyticsOff() => SaveWith(ref analyticsOn, false);

    protected override void OnCreate()
    {
        if (!_lasting.Exists()) Scene.KeepAcrossLoads(_lasting = this);
        Load();
    }

    void Take(PlayerData answers) =>
        (hasAccepted, personalisedAds, analyticsOn) = (answers.hasAccepted, answers.personalisedAds, answers.analyticsOn);

    void SaveWith(ref bool answer, bool value)
    {
        answer = value;
        Save();
    }
}
