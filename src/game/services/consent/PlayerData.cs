/// <summary>The consent file's content. Each field's name is a key of the file.</summary>
public sealed class PlayerData
{
    public bool hasAccepted;
    public bool personalisedAds = true;
    public bool analyticsOn = true;

    public static string FilePath => DataFolder.Root + "/GDPRSettings.json";
}
