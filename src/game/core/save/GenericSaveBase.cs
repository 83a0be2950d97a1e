/// <summary>The framework's part of the save. Each field's name is a key of the file; times are UTC.</summary>
public abstract class GenericSaveBase
{
    public const string DEFAULT_PANEL = "NotSet";

    public DateTime LastReviewTime = DateTime.MinValue;
    public DateTime LastPushAskTime = DateTime.MinValue;
    public DateTime InstallTime = Clock.UtcNow;

    /// <summary>The first time that was read from the network, in local time.</summary>
    public DateTime InstalledInternetTime = DateTime.MinValue;

    /// <summary>The version for which the player accepted the rating question.</summary>
    public string? LastReviewedVersion;

    public bool ShowAds = true;
    public string ABTestPanel = DEFAULT_PANEL;

    /// <summary>The panel last reported with "JoinPanel".</summary>
    public string joinedABTestPanel = DEFAULT_PANEL;

    public int RewardedAdSeen;
    public double dolEstLTV;

    public abstract GameSpecificSave GetSave();
}
