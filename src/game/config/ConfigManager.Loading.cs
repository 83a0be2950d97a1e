using System.Text;

// The document is code with the game's full reach, so it comes over HTTPS or from the enciphered cache, and no other way.
public sealed partial class ConfigManager
{
    const float TimeoutSeconds = 8;
    const int CacheBusters = 99999;

    /// <summary>The start-up waits for this without limit, so every path sets it, also when nothing could be loaded.</summary>
    public bool IsLoaded { get; private set; }

    static string CacheFile => GameManagerBase.Instance.ConfigCacheFile + "r";

    protected override void OnStart()
    {
        var url = GameManagerBase.Instance.ConfigUrl;
        if (IsUsable(url) && Application.IsNetworkReachable)
        {
            StartTask(DownloadConfig(url));
            return;
        }
        if (!TryLoadingFromCache()) Log.Info("No configuration loaded");
        IsLoaded = true;
    }

    /// <summary>Another scheme counts as no address. One with no scheme at all is tried, so that the log says it is malformed.</summary>
    static bool IsUsable(string? url) =>
        !string.IsNullOrEmpty(url) && (url.StartsWith("https:", StringComparison.OrdinalIgnoreCase) || !url.Contains(':'));

    IEnumerable<Wait> DownloadConfig(string uri)
    {
        using var request = WebRequest.Get($"{uri}{(uri.Contains('?') ? '&' : '?')}cb={Rng.Game.Range(0, CacheBusters)}", TimeoutSeconds);
        var start = Clock.UnscaledTime;
        while (!request.IsDone && Clock.UnscaledTime - start <= TimeoutSeconds) yield return Wait.EndOfFrame;

        var error = request.IsDone ? request.Error : "Timeout Abortion";
        if (error is not null) Log.Error($"Error loading config : {(error == "" ? "Error unknown" : error)}");
        var isEnciphered = uri.EndsWith(".bin", StringComparison.Ordinal);
        if (error is not null || !TryTaking(request.Body, isEnciphered)) TryLoadingFromCache();
        IsLoaded = true;
    }

    /// <summary>A reply that is no document, such as a host's error page, fails like a download, so the cache stays whole.</summary>
    bool TryTaking(byte[] body, bool isEnciphered)
    {
        try
        {
            if (body.Length == 0) throw new InvalidDataException(NotADocument("The reply is empty"));
            var text = isEnciphered ? Deciphered(body) : Encoding.UTF8.GetString(body).TrimStart(ConfigCipher.ByteOrderMark);
            if (string.IsNullOrWhiteSpace(text)) throw new InvalidDataException(NotADocument("The reply is blank"));
            if (text.TrimStart()[0] == '<') throw new InvalidDataException(NotADocument("The reply is a web page"));
            ParseConfig(text, mustBeWritten: true);
            SaveToCache(text);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed parsing web config : {failure.Message}");
            return false;
        }
    }

    static string NotADocument(string reply) =>
        $"{reply}, not a configuration document: check that ConfigUrl names the document itself";

    static string Deciphered(byte[] body)
    {
        try
        {
            return ConfigCipher.Decrypt(body);
        }
        catch (ConfigCipher.ForeignCipherTextException)
        {
            throw new InvalidDataException(
                "The reply is not enciphered under this ConfigKey and ConfigIV; an address that ends in .bin must serve the " +
                "enciphered document, so check the two settings, or serve the plain text at an address with another ending");
        }
    }

    bool TryLoadingFromCache()
    {
        try
        {
            if (!ConfigCipher.HasKey || !DataFolder.Exists(CacheFile)) return false;
            Log.Info("Loading config from cyphered cache");
            ParseConfig(ConfigCipher.Decrypt(DataFolder.ReadBytes(CacheFile)));
            return true;
        }
        catch (ConfigCipher.ForeignCipherTextException)
        {
            Log.Error($"The cache {CacheFile} is not enciphered under this ConfigKey and ConfigIV: it was written under others, " +
                "or it is damaged. Check the two settings; a good download will replace it");
            return false;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    static void SaveToCache(string cfgText)
    {
        if (ConfigCipher.HasKey) Runtime.Guarded(() => DataFolder.WriteBytes(CacheFile, ConfigCipher.Encrypt(cfgText)));
        else Log.Warning("The configuration is not cached: ConfigKey and ConfigIV are not set");
    }
}
