using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>A settings file that can't be used. The message is one line, which names the file and the remedy.</summary>
public sealed class SettingsException(string file, string problem) : Exception($"{file}: {problem}");

/// <summary>The settings of the build. They hold the configuration's cipher key, so scripts must never reach this type.</summary>
[MavoScript.HiddenFromScripts]
public sealed class BuildSettings
{
    const int CipherTextLength = 16;
    const string Keys = "ConfigUrl, ConfigKey, ConfigIV, TimeSites, StoreUrl, PrivacyPolicyUrl, TermsOfUseUrl";

    public string ConfigUrl = "", ConfigKey = "", ConfigIV = "", StoreUrl = "", PrivacyPolicyUrl = "", TermsOfUseUrl = "";
    public string[] TimeSites = [];

    /// <summary>
    /// What the files allow but is likely a mistake, each line naming the file. The log is not open yet at load. Not a
    /// setting, so settings written out to a file leave it out.
    /// </summary>
    [JsonIgnore]
    public List<string> Warnings { get; } = [];

    /// <summary>Set before the engine starts. All empty unless it is.</summary>
    public static BuildSettings Current { get; set; } = new();

    /// <summary>Reads the files in turn, each laid over the ones before it key by key.</summary>
    /// <exception cref="SettingsException">A file is missing, is not JSON, or holds an unknown key or an unusable value.</exception>
    public static BuildSettings Load(params IEnumerable<string> files)
    {
        var settings = new BuildSettings();
        var (last, urlFile) = ("", "");
        foreach (var file in files)
            foreach (var entry in Read(last = file).Properties())
            {
                settings.Take(file, entry);
                if (entry.Name == nameof(ConfigUrl)) urlFile = file;
            }
        if ((settings.ConfigKey == "") != (settings.ConfigIV == ""))
            throw new SettingsException(last, "ConfigKey and ConfigIV go together: set both or neither");
        // The game reads only the cache then, which is allowed, but is rarely what was meant.
        if (settings.ConfigUrl != "" && !settings.ConfigUrl.StartsWith("https:", StringComparison.OrdinalIgnoreCase))
            settings.Warnings.Add($"{urlFile}: ConfigUrl is not an https address, so the configuration is never downloaded and " +
                "only its cache is read");
        return settings;
    }

    static JObject Read(string file)
    {
        try
        {
            return JObject.Parse(File.ReadAllText(file));
        }
        catch (JsonReaderException failure)
        {
            throw new SettingsException(file, $"expected one JSON object, but see line {Math.Max(1, failure.LineNumber)}");
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new SettingsException(file, File.Exists(file) ? $"can't be read: {failure.Message}" : "there is no such file");
        }
    }

    void Take(string file, JProperty entry)
    {
        switch (entry.Name)
        {
            case nameof(ConfigUrl): ConfigUrl = Text(file, entry); break;
            case nameof(ConfigKey): ConfigKey = CipherText(file, entry); break;
            case nameof(ConfigIV): ConfigIV = CipherText(file, entry); break;
            case nameof(TimeSites): TimeSites = HttpsAddresses(file, entry); break;
            case nameof(StoreUrl): StoreUrl = Text(file, entry); break;
            case nameof(PrivacyPolicyUrl): PrivacyPolicyUrl = Text(file, entry); break;
            case nameof(TermsOfUseUrl): TermsOfUseUrl = Text(file, entry); break;
            default: throw new SettingsException(file, $"{entry.Name} is not a setting; the settings are {Keys}");
        }
    }

    static string Text(string file, JProperty entry) =>
        entry.Value is JValue { Value: string text } ? text : throw new SettingsException(file, $"{entry.Name} must be a text in quotes");

    static string CipherText(string file, JProperty entry)
    {
        var text = Text(file, entry);
        if (text.Length is not (0 or CipherTextLength))
            throw new SettingsException(file, $"{entry.Name} must be {CipherTextLength} characters, not {text.Length}");
        return Ascii.IsValid(text) ? text : throw new SettingsException(file, $"{entry.Name} must be ASCII characters only");
    }

    static string[] HttpsAddresses(string file, JProperty entry) =>
        entry.Value is JArray items && items.All(item => item is JValue { Value: string text } && IsHttps(text))
            ? [.. items.Select(item => item.ToString())]
            : throw new SettingsException(file, $"{entry.Name} must be a list of https addresses");

    static bool IsHttps(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == "https";
}
