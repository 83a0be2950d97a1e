using System.Security.Cryptography;
using System.Text;

namespace Torvelle.Tests;

/// <summary>Installs configurations under the example's key.</summary>
static class ConfigSteps
{
    public const string CacheFile = "config.txtr";

    public static void UseExampleSettings() =>
        BuildSettings.Current = BuildSettings.Load(TestScripts.RepositoryFile("examples/settings.json"));

    public static byte[] Enciphered(string document)
    {
        using var aes = Aes.Create();
        aes.Key = "example-key-0123"u8.ToArray();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(document), "example-iv-01234"u8);
    }

    /// <summary>A game at its start screen that found this document in its cache.</summary>
    public static TestGame Configured(string document, Action<TestGame>? beforeLaunch = null) => TestGame.AtStart(level: 1, install =>
    {
        UseExampleSettings();
        DataFolder.WriteBytes(CacheFile, Enciphered(document));
        beforeLaunch?.Invoke(install);
    });
}
