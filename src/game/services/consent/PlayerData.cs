/// <summary>The consent file's content. Each field's name is a key of the file.</summary>
public sealed class PlayerData
{
    public bool hasAccepted;
    public bool personalisedAds = true;
    public bool analyticsOn = true;

    /// <summary>Not for scripts: the path tells the name of the player's account.</summary>
    [MavoScript.HiddenFromScripts]
    public static string FilePath => DataFolder.Root + "/GDPRSettings.json";
}
