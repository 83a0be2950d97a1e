using System.Globalization;

/// <summary>The words after the name of a panel or a set: its odds, and the platforms and versions that it is for.</summary>
static class ConfigTags
{
    /// <summary>The desktop build answers to this platform too, so one document serves both.</summary>
    const string OurPlatform = "android";

    const string Platform = "platform-", MinVersion = "minversion-", MaxVersion = "maxversion-";
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    static double OurVersion =>
        ParseVersion(Application.Version) ?? throw new FormatException($"The application's version {Application.Version} is not a version");

    /// <summary>Zero for a panel that is not for this build. The last odds and the last platform count, and every version.</summary>
    public static float PanelOdds(string[] tags)
    {
        var (odds, platformFits, versionFits) = (new ConfigPanel().Odds, true, true);
        foreach (var tag in tags)
        {
            if (float.TryParse(tag, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
                odds = number;
            else if (tag.StartsWith(Platform, AnyCase)) platformFits = tag.Contains(OurPlatform, AnyCase);
            else if (tag.StartsWith(MinVersion, AnyCase)) versionFits &= OurVersion >= VersionOf(tag, MinVersion);
            else if (tag.StartsWith(MaxVersion, AnyCase)) versionFits &= OurVersion <= VersionOf(tag, MaxVersion);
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

    /// <exception cref="FormatException">The tag is no version. The document is then refused, so its message names the tag.</exception>
    static double VersionOf(string tag, string prefix) => ParseVersion(tag[prefix.Length..]) ?? throw new FormatException(
        $"the tag {tag} is not a version; write whole numbers between dots, as in {tag[..prefix.Length]}1.2");

    /// <summary>Two decimals for each piece: 1.2.3 is 1.0203. None when a piece is not a whole number that fits 32 bits.</summary>
    static double? ParseVersion(string version)
    {
        var (value, place) = (0.0, 0);
        foreach (var piece in version.Split(['.', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) return null;
            value += Math.Min(99, number) * Math.Pow(0.01, place++);
        }
        return value;
    }

    static void WarnOf(string tag) => Log.Warning($"CFG> Unknown tag {tag}");
}
