/*
 * Runs debug commands in two ways: straight through DebugConsole.Run, and as keys typed into the
 * console window. The constructor registers a Commands object that notes its calls, so a test can
 * tell which overload ran and with which arguments. Send passes on keys and text and then steps
 * the engine once, so all that one call sends arrives in the same frame. What the console prints
 * is read from the engine's captured log or from live labels.
 */
namespace Torvelle.Tests;

public sealed class DebugConsoleTests : IDisposable
{
    readonly TestEngine engine = new(() => []);
    readonly Commands commands = new();

    public DebugConsoleTests() => DebugConsole.Register(commands);

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Names match in any case, and missing arguments take their defaults. The word 3 fits both
    /// Wear overloads and goes to the int one; quotes keep two words as one name. An enum takes a
    /// name or a number.
    /// </summary>
    [Theory]
    [InlineData("Teleport", "Teleport 50 True")]
    [InlineData("  teleport  -1.5   false ", "Teleport -1.5 False")]
    [InlineData("Wear 3", "index 3")]
    [InlineData("Wear \"Polar Bear\"", "name Polar Bear")]
    [InlineData("Warn error", "Error")]
    [InlineData("Warn 1", "Warning")]
    public void Words_become_the_arguments_of_the_overload_that_fits(string line, string call)
    {
        Assert.True(DebugConsole.Run(line));
        Assert.Equal([call], commands.Calls);
    }

    /// <summary>
    /// Parsing a float accepts NaN and an enum variable can hold 7, so each needs a check of its
    /// own to be refused.
    /// </summary>
    [Theory]
    [InlineData("Teleprt", "Did you mean Teleport?")]
    [InlineData("Unmarked", "There is no command")]
    [InlineData("Teleport high", "height must be a number, not \"high\". Usage: Teleport [float height = 50] [bool now = true]")]
    [InlineData("Teleport NaN", "height must be a number")]
    [InlineData("Teleport 1 true 2", "too many arguments")]
    [InlineData("Warn", "level is missing")]
    [InlineData("Warn 7", "level must be Info, Warning or Error")]
    public void A_wrong_line_runs_nothing_and_is_told_what_is_expected(string line, string answer)
    {
        Assert.False(DebugConsole.Run(line));
        Assert.Empty(commands.Calls);
        Assert.Contains(answer, Assert.Single(engine.Warnings));
    }

    [Fact]
    public void A_failing_command_is_one_error_line_and_an_unregistered_one_is_gone()
    {
        Assert.False(DebugConsole.Run("Break"));
        Assert.Equal(["Break failed: no such file"], engine.TakeErrors());

        DebugConsole.Run("help");
        Assert.Contains("Wear <int index>", engine.Infos);
        DebugConsole.Unregister(commands);
        Assert.False(DebugConsole.Run("Teleport"));
    }

    [Fact]
    public void The_window_completes_edits_and_recalls_lines_across_a_scene_load()
    {
        // The backquote comes both as a key and as text, yet must not land in the line. Tab makes
        // wa into Warn and e into Error.
        Send(Key.Backquote, "`", "wa", Key.Tab, "e", Key.Tab, Key.Enter);
        Scene.Reload();
        // Left puts the cursor between 1 and 3, Backspace removes the 1 and 2 takes its place:
        // Wear 23.
        Send("Wear 13", Key.Left, Key.Backspace, "2", Key.Enter);
        // The first Up recalls Wear 23, the second the Warn line from before the reload.
        Send(Key.Up, Key.Up, Key.Enter);

        Assert.Equal(["Error", "index 23", "Error"], commands.Calls);
        Assert.Contains(Scene.All<Label>(), label => label is { Text: "> Wear 23", IsLive: true });
    }

    [Fact]
    public void The_open_window_keeps_every_key_from_the_game_even_the_Escape_that_closes_it()
    {
        Send(Key.Backquote, Key.J);
        Assert.False(Input.KeyPressed(Key.J));
        Send(Key.Escape);
        Assert.False(Input.KeyPressed(Key.Escape));
        // The window is closed by now, so the text runs nothing and Escape reaches the game.
        Send("Teleport", Key.Enter, Key.Escape);
        Assert.True(Input.KeyPressed(Key.Escape));
        Assert.Empty(commands.Calls);
    }

    [Fact]
    public void The_log_shows_its_newest_line_whole_and_pages_back_through_the_rest()
    {
        for (var line = 0; line < 60; line++) Log.Info($"Line {line} of a long log, which wraps across the width of the console window at least once");
        Send(Key.Backquote);
        var view = Scene.All<ScrollView>().Single(scroll => scroll.IsLive);
        var newest = Scene.All<Label>().Single(label => label is { Text: var text, IsLive: true } && text.StartsWith("Line 59 "));
        Assert.True(newest.RectTransform.ScreenRect.Y >= view.RectTransform.ScreenRect.Y - 0.5f, "the newest line is cut off");

        var bottom = view.Offset;
        Send(Key.PageUp);
        Assert.True(view.Offset < bottom - view.RectTransform.Rect.Height / 2);
        // The second press has nowhere left to go and must stop exactly at the bottom.
        Send(Key.PageDown, Key.PageDown);
        Assert.Equal(bottom, view.Offset);
    }

    [Fact]
    public void A_line_of_the_log_is_shown_whole_or_not_at_all_wherever_the_wheel_leaves_it()
    {
        for (var line = 0; line < 60; line++) Log.Info($"Line {line} of a long log, which wraps across the width of the console window at least once");
        Send(Key.Backquote);
        var view = Scene.All<ScrollView>().Single(scroll => scroll.IsLive);
        // Parts of a notch leave the view between lines, and each scroll starts where the last one
        // ended.
        foreach (var notches in (float[])[0.3f, 1, 0.55f, -0.2f])
        {
            view.OnScroll(new Vector2(0, notches));
            engine.Step();
            var window = view.RectTransform.ScreenRect;
            var shown = Scene.All<Label>().Where(label => label is { Enabled: true, IsLive: true } && label.Text.StartsWith("Line ")).ToList();
            // Assert.All passes on an empty list, so without this a blank log would pass too.
            Assert.NotEmpty(shown);
            Assert.All(shown, label => Assert.True(
                TextOnScreen(label) is var (low, high) && low >= window.Y - 0.5f && high <= window.Max.Y + 0.5f,
                $"{label.Text[..8]} is cut by the window's edge"));
        }
    }

    /// <summary>The bottom and top of a line's text on the screen, which is centred in its rect with a gap around it.</summary>
    static (float Low, float High) TextOnScreen(Label label)
    {
        var rect = label.RectTransform.ScreenRect;
        // TextRect is in the label's own units, so it is scaled to the screen first. A row 15
        // units and 30 pixels high with text of 11 units has 22 pixels of text and a margin of 4.
        var margin = (rect.Height - label.TextRect.Height * rect.Height / label.RectTransform.Rect.Height) / 2;
        return (rect.Y + margin, rect.Max.Y - margin);
    }

    void Send(params object[] inputs)
    {
        foreach (var input in inputs)
        {
            if (input is Key key) engine.PressKey(key);
            else engine.Type((string)input);
        }
        engine.Step();
    }

    sealed class Commands
    {
        public List<string> Calls { get; } = [];

        [Command] public void Teleport(float height = 50, bool now = true) => Calls.Add($"Teleport {height} {now}");

        [Command] public void Wear(string name) => Calls.Add($"name {name}");

        [Command] public void Wear(int index) => Calls.Add($"index {index}");

        [Command] public void Warn(LogLevel level) => Calls.Add($"{level}");

        [Command] public void Break() => throw new IOException("no such file");

        /// <summary>
        /// Public but without the attribute, so the console must answer that there is no such
        /// command.
        /// </summary>
        public void Unmarked() => Calls.Add("Unmarked");
    }
}
