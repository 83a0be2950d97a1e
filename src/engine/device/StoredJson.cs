using Newtonsoft.Json;

namespace Torvelle.Engine;

/// <summary>The engine's own JSON files. Losing one is never worth stopping for, so a failure is only logged.</summary>
static class StoredJson
{
    public static T ReadOrNew<T>(string name) where T : new()
    {
        try
        {
            if (DataFolder.Exists(name)) return JsonConvert.DeserializeObject<T>(DataFolder.ReadText(name)) ?? new T();
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileFailure(failure))
        {
            Log.Warning($"{name} can't be read and starts afresh: {failure.Message}");
        }
        return new T();
    }

    public static void Write(string name, object content) =>
        DataFolder.TryWrite(name, () => DataFolder.WriteText(name, JsonConvert.SerializeObject(content, Formatting.Indented)));
}
