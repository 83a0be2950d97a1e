namespace Torvelle.Playtest;

/// <summary>Hands the game a configuration document with no server: as the enciphered cache that a download would have left.</summary>
static class CachedConfiguration
{
    public const string FileName = "config.txtr";

    /// <summary>The settings under which the game can read the cache.</summary>
    public static BuildSettings Settings => new() { ConfigKey = "playtest-key-012", ConfigIV = "playtest-iv-0123" };

    /// <summary>Also puts <see cref="Settings"/> in force in this process.</summary>
    public static void Write(string dataFolder, string document)
    {
        BuildSettings.Current = Settings;
        File.WriteAllBytes(Path.Combine(dataFolder, FileName), ConfigCipher.Encrypt(document));
    }
}
