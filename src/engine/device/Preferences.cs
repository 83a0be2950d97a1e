namespace Torvelle.Engine;

/// <summary>Small values kept by name in preferences.json. A change is written at once.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    static Dictionary<string, object?>? stored;

    static Preferences() => Runtime.Stopped += () => stored = null;

    static Dictionary<string, object?> Stored => stored ??= StoredJson.ReadOrNew<Dictionary<string, object?>>(FileName);

    public static bool HasKey(string key) => Stored.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Stored.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static string? GetString(string key, string? fallback = null) => Stored.GetValueOrDefault(key) as string ?? fallback;

    // Kept as a long, which is what a whole number is read back as.
    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetString(string key, string value) => Set(key, value);

    static void Set(string key, object value)
    {
        if (Equals(Stored.GetValueOrDefault(key), value)) return;
        Stored[key] = value;
        StoredJson.Write(FileName, Stored);
    }
}
