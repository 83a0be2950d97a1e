using System.Globalization;

/// <summary>The words after the name of a panel or a set: its odds, and the platforms and versions that it is for.</summary>
static class ConfigTags
{
    /// <summary>The desktop build answers to this platform too, so one document serves both.</summary>
    const string OurPlatform = "android";

    const string Platform = "platform-", MinVersion = "minversion-", MaxVersion = "maxversion-";
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    static double OurVersion => ParseVersion(Application.Version);

    /// <summary>Zero for a panel that is not for this build. The last odds and the last platform count, and every version.</summary>
    public static float PanelOdds(string[] tags)
    {
        var (odds, platformFits, versionFits) = (new ConfigPanel().Odds, true, true);
        foreach (var tag in tags)
        {
            if (float.TryParse(tag, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
                odds = number;
            else if (tag.StartsWith(Platform, AnyCase)) platformFits = tag.Contains(OurPlatform, AnyCase);
            else if (tag.StartsWith(MinVersion, AnyCase)) versionFits &= OurVersion >= ParseVersion(tag[MinVersion.Length..]);
            else if (tag.StartsWith(MaxVersion, AnyCase)) versionFits &= OurVersion <= ParseVersion(tag[MaxVersion.Length..]);
            else WarnOf(tag);
        }
        return platformFits && versionFits ? odds : 0;
    }

    /// <summary>A set knows platforms only.</summary>
    public static bool AdmitSet(string[] tags)
    {
        var admitted = true;
        foreach (var tag in tags)
        {
            if (tag.StartsWith(Platform, AnyCase)) admitted = tag.Contains(OurPlatform, AnyCase);
            else WarnOf(tag);
        }
        return admitted;
    }

    /// <summary>Two decimals for each piece: 1.2.3 is 1.0203.</summary>
    static double ParseVersion(string version) => version.Split(['.', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select((piece, place) => Math.Min(99, int.Parse(piece, CultureInfo.InvariantCulture)) * Math.Pow(0.01, place)).Sum();

    static void WarnOf(string tag) => Log.Warning($"CFG> Unknown tag {tag}");
}
