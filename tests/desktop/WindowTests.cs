/*
 * Plays the program through its screen: Launch starts a process on a virtual screen, Click and
 * ColorAt work the mouse and read pixels, and StopAndCheckLog ends the run and checks what it left
 * behind. Each test first calls WelcomeWindowAt, which lays out the consent scene in an engine of
 * its own to learn where to click. The process runs at its own pace, so a step waits for a colour
 * or a line before the next one. Launches in one test share a data folder, which carries the save
 * between them.
 */
using Newtonsoft.Json.Linq;
using Torvelle.Content;
using Torvelle.Playtest;

namespace Torvelle.Tests;

/// <summary>The real program in a real window, worked by the X server's own mouse and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("torvelle-").FullName;
    readonly VirtualScreen screen = new();
    /// <summary>
    /// Null until Launch, which a test may fail before reaching; hence the ?. in Dispose.
    /// </summary>
    GameProcess game = null!;
    string window = "";

    string SaveFile => Path.Combine(data, "save.json");

    public void Dispose()
    {
        // The process goes first, as it uses both the screen and the folder.
        game?.Dispose();
        screen.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [WindowFact]
    public void A_new_player_clicks_through_consent_and_the_next_launch_goes_straight_to_the_game()
    {
        var (terms, play) = WelcomeWindowAt(new Vector2(540, 960));
        Launch();
        Assert.Equal("540x960", screen.Do($"getwindowgeometry {window}").Split(' ')[^1]);
        WaitForColor(play, Theme.Unavailable);

        Click(terms);
        WaitForColor(play, Palette.Accent);
        Click(play, heldFor: 0.2f);
        game.WaitForLine(Desktop.Program.ReadyLine);
        game.WaitUntil("the start screen, under a blue sky", () => ColorAt(new Vector2(4, 260)) is var sky && sky.B > 0.8f && sky.R < 0.7f);
        // With the save gone, the file read below can only have been written between here and the
        // program's exit.
        File.Delete(SaveFile);
        StopAndCheckLog();
        Assert.NotNull(JObject.Parse(File.ReadAllText(SaveFile))["GameSave"]);

        Launch();
        game.WaitForLine(Desktop.Program.ReadyLine);
        // The grave key opens the console, and the return at the end of the typed text runs the
        // command.
        screen.Do($"windowfocus --sync {window} key grave type DumpSave\r");
        game.WaitUntil("the console's answer", () => game.Output.Any(line => line.Contains("\"LevelIdx\"")));
        StopAndCheckLog();
    }

    [WindowFact]
    public void A_window_made_wide_shows_the_picture_in_its_middle_between_darker_bars_and_leaving_during_consent_writes_no_save()
    {
        var (terms, play) = WelcomeWindowAt(new Vector2(540, 720));
        // The height stays 720, so the picture stays 540 wide and only moves right, by 370.
        var bar = new Vector2((1280 - 540) / 2, 0);
        Launch();

        screen.Do($"windowmove {window} 0 0 windowsize --sync {window} 1280 720");
        WaitForColor(bar + play, Theme.Unavailable);
        Click(bar + terms);
        WaitForColor(bar + play, Palette.Accent);

        // Consent comes before the world and its sky: the bars take the picture's own colours at its edge, darkened.
        var (beside, edge) = (ColorAt(new Vector2(bar.X - 1, 300)), ColorAt(new Vector2(bar.X, 300)));
        Assert.True(beside.B > 0.6f * edge.B && beside.B < 0.95f * edge.B && beside.R < edge.R, $"the bar is {beside}, the picture {edge}");
        StopAndCheckLog();
        Assert.False(File.Exists(SaveFile));
    }

    [WindowFact]
    public void A_window_that_loses_the_focus_dims_and_the_click_that_brings_it_back_starts_the_level()
    {
        var (terms, play) = WelcomeWindowAt(new Vector2(540, 960));
        var (sky, corner) = (new Vector2(4, 260), new Vector2(60, 60));  // the white gear, then the orange of the level's number
        Launch();
        WaitForColor(play, Theme.Unavailable);
        Click(terms);
        WaitForColor(play, Palette.Accent);
        Click(play, heldFor: 0.2f);
        game.WaitForLine(Desktop.Program.ReadyLine);
        game.WaitUntil("the start screen", () => ColorAt(corner) is var gear && gear.B > 0.9f && gear.G > 0.9f);

        // Focus comes first, so that the blue is measured undimmed; both later shades are judged
        // against it.
        screen.Do($"windowfocus --sync {window}");
        var blue = ColorAt(sky).B;
        // Depth 0 of the search is the root window, so the focus leaves the game for the bare
        // screen.
        screen.Do($"windowfocus --sync {screen.Do("search --maxdepth 0 --name \"\"")}");
        game.WaitUntil("the picture dimmed", () => ColorAt(sky).B < 0.7f * blue);

        // At once, before the system has told the window of its focus.
        screen.Do($"windowfocus --sync {window} mousemove 270 700 click 1");
        game.WaitUntil("the level's number", () => ColorAt(corner) is var number && number.R > 0.8f && number.B < 0.5f);
        Assert.True(ColorAt(sky).B > 0.9f * blue);
        StopAndCheckLog();
    }

    /// <summary>Where the terms switch is, and a spot on the play button beside its caption, in pixels from the top left.</summary>
    static (Vector2 Terms, Vector2 Play) WelcomeWindowAt(Vector2 size)
    {
        using var engine = new TestEngine(ConsentScene.Build) { ScreenSize = size };
        engine.Run(seconds: 1);
        var terms = GDPRManager.Instance.toggleAge;
        // Rects count y from the bottom and the screen counts it from the top, so the return flips
        // it.
        var (knob, play) = (terms.RectTransform.ScreenRect.Center, terms.playButton.RectTransform.ScreenRect);
        return (new Vector2(knob.X, size.Y - knob.Y), new Vector2(play.X + play.Width / 6, size.Y - play.Center.Y));
    }

    void Launch()
    {
        game?.Dispose();
        game = new GameProcess(GameProcess.OfflineIn(data), screen.Display);
        // The condition also stores the id that the later xdotool calls use; it stays empty until
        // the window is visible.
        game.WaitUntil("a window", () => (window = screen.Do("search --onlyvisible --name ^Torvelle$")) != "");
        // At the screen's corner, window pixels and screen pixels are the same, which Click and
        // ColorAt rely on.
        screen.Do($"windowmove --sync {window} 0 0");
    }

    /// <summary>Unless it is held, the press and the release arrive together, as a touchpad's do.</summary>
    void Click(Vector2 at, float heldFor = 0) => screen.Do($"mousemove {(int)at.X} {(int)at.Y} mousedown 1 sleep {heldFor} mouseup 1");

    Color ColorAt(Vector2 point) => screen.ColorAt((int)point.X, (int)point.Y);

    void WaitForColor(Vector2 point, Color color) =>
        game.WaitUntil($"{color} at {point}", () => Vector4.Distance(ColorAt(point).ToVector(), color.ToVector()) < 0.1f);

    void StopAndCheckLog()
    {
        game.AskToStop();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);
        Assert.DoesNotContain(game.Output, line => line.StartsWith("[error]"));
        // The file must hold this run alone, line for line, even after a second launch in the same
        // folder.
        Assert.Equal(game.Output, File.ReadAllLines(Path.Combine(data, "player.log")));
    }
}
