using Newtonsoft.Json;

/// <summary>Records as JSON files in the data folder, with their public fields as keys.</summary>
[MavoScript.HiddenFromScripts]
public static class JSONUtils
{
    /// <summary>A null in the file leaves the record's default, as a missing key does.</summary>
    static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    public static string ToJson(object obj) => JsonConvert.SerializeObject(obj);

    /// <summary>A failure reaches the caller and leaves the old file whole.</summary>
    public static void SaveJson(object obj, string filePath) => DataFolder.WriteText(filePath, ToJson(obj));

    public static bool Exists(string filePath) => DataFolder.Allows(filePath) && DataFolder.Exists(filePath);

    /// <summary>Null when the file is missing or gives no record.</summary>
    public static T? LoadJson<T>(string filePath) where T : class
    {
        Log.Info($"JSON> Loading {filePath}");
        return Guarded(() =>
        {
            if (DataFolder.Exists(filePath)) return Parse<T>(DataFolder.ReadText(filePath));
            Log.Info($"JSON> File not found {filePath}");
            return null;
        });
    }

    /// <summary>Reads a text that comes with the build, such as an embedded resource.</summary>
    public static T? LoadJson<T>(TextReader asset) where T : class => FromJson<T>(asset.ReadToEnd());

    public static T? FromJson<T>(string json) where T : class => Guarded(() => Parse<T>(json));

    static T? Parse<T>(string json) => JsonConvert.DeserializeObject<T>(json, Reading);

    static T? Guarded<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure)
        {
            Log.Warning($"Failed parsing json : {failure.Message}");
            return null;
        }
    }
}
