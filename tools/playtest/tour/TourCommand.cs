/*
 * Runs the chosen chapters one after another, each with its own album, and so its own folder,
 * numbering and games. The chapter's name picks the method to call and names the folder. Misses go
 * to the report from within the album, and the total of pictures is added at the end.
 */
using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Photographs everything a player can see, for a person to look through.</summary>
sealed class TourCommand : PlaytestCommand
{
    static readonly Dictionary<string, Action<Album>> Chapters = new()
    {
        ["consent"] = ScreensTour.Consent,
        ["screens"] = ScreensTour.AtEverySize,
        ["services"] = ScreensTour.AdsAndConsole,
        ["skins"] = ScreensTour.Skins,
        ["tutorial"] = PlayTour.Tutorial,
        ["worlds"] = PlayTour.Worlds,
        ["elements"] = PlayTour.Elements,
        ["motion"] = PlayTour.Motion,
        ["endings"] = PlayTour.Endings,
        ["reel"] = PlayTour.Reel,
    };

    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string[]> only = new("--only") { Description = "Only these chapters.", AllowMultipleArgumentsPerToken = true };

    public TourCommand() : base("tour", "Saves a picture of every screen and world, from the real renderer.")
    {
        Add(folder);
        // Other names are refused while parsing, so the lookup in Run finds every chapter it is
        // given.
        Add(only.AcceptOnlyFromAmong([.. Chapters.Keys]));
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var pictures = 0;
        // The pattern needs at least one name; a missing or empty list means all chapters.
        foreach (var chapter in arguments.GetValue(only) is [_, ..] chosen ? chosen : [.. Chapters.Keys])
        {
            using var album = new Album(arguments.GetValue(folder)!.FullName, chapter, report);
            Chapters[chapter](album);
            pictures += album.Count;
            report.Progress($"{chapter}: {album.Count} pictures");
        }
        report.Figure("pictures", pictures);
    }
}
