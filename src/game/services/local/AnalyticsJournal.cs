/// <summary>Where the local SDKs' calls end: one JSON line each in analytics.jsonl. Without consent nothing is written.</summary>
static class AnalyticsJournal
{
    const string FileName = "analytics.jsonl";
    const string OlderFileName = "analytics.1.jsonl";
    /// <summary>
    /// 1 shifted left by 20 is 1,048,576 bytes, or 1 MiB.
    /// </summary>
    const long RollOverBytes = 1 << 20;

    /// <summary>Details that are null are left out.</summary>
    public static void Write(string sdk, string call, params ReadOnlySpan<(string Key, object? Value)> details)
    {
        if (!PelloraNexo.Instance.AllowsAnalytics) return;
        var line = new Dictionary<string, object> { ["time"] = Clock.UtcNow, ["sdk"] = sdk, ["call"] = call };
        // Details are written after the three fixed entries, so one keyed "time", "sdk" or "call"
        // would replace that entry.
        foreach (var (key, value) in details)
            if (value is not null) line[key] = value;
        Append(JSONUtils.ToJson(line) + "\n");
    }

    static void Append(string line)
    {
        try
        {
            var file = new FileInfo(DataFolder.PathOf(FileName));
            // Checked before the append, which then starts a new file. The move overwrites the
            // previous older journal, so no more than two files are kept and the oldest lines are
            // lost.
            if (file.Exists && file.Length + line.Length > RollOverBytes) file.MoveTo(DataFolder.PathOf(OlderFileName), overwrite: true);
            File.AppendAllText(DataFolder.PathOf(FileName), line);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warning($"{FileName} could not be written: {failure.Message}");
        }
    }
}
