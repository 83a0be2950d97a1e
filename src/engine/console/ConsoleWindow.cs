namespace Torvelle.Engine;

/// <summary>The console as the backquote key opens it, over any scene. While it is open the game sees no keys.</summary>
sealed class ConsoleWindow : Component
{
    const float Height = 1000, Margin = 24, PromptHeight = 68, HintHeight = 84, CaretBlinkSeconds = 1;

    static ConsoleWindow? window;

    public required Label Typed, Hint;

    /// <summary>An unseen copy of the text before the caret, which tells where the caret stands.</summary>
    public required Label Ruler;

    public required Image Caret;

    public required ScrollView Log;

    readonly ConsolePrompt prompt = new();

    static bool IsOpen => window.Exists() && window.IsLive;

    /// <summary>Takes the console's own keys out of this frame's input, before anything else reads it.</summary>
    public static void TakeKeys()
    {
        var keys = Input.Keyboard;
        var left = 0;
        for (var i = 0; i < keys.Count; i++)
            if (!Take(keys[i])) keys[left++] = keys[i];
        keys.RemoveRange(left, keys.Count - left);
    }

    protected override void OnEnable() => ShowPrompt();

    protected override void OnUpdate() => Caret.Enabled = FloatMath.Repeat(Clock.UnscaledTime, CaretBlinkSeconds) < 0.6f;

    static bool Take(InputEvent input)
    {
        var isKey = input.Kind == InputKind.KeyPressed;
        if (isKey && (input.Key == Key.Backquote || (input.Key == Key.Escape && IsOpen)))
        {
            Toggle();
            return true;
        }
        if (!IsOpen) return false;

        // The key that opens the window also arrives as typed text.
        if (isKey && input.Key is Key.PageUp or Key.PageDown) window!.Log.Page(input.Key == Key.PageUp ? 1 : -1);
        else if (isKey) window!.prompt.Press(input.Key);
        else window!.prompt.Type(input.Text.Replace("`", ""));
        window.ShowPrompt();
        return true;
    }

    static void Toggle()
    {
        if (window.Exists()) window.Owner.SetActive(!IsOpen);
        else Scene.KeepAcrossLoads(window = Scene.Add(Build()));
    }

    static ConsoleWindow Build()
    {
        var log = ConsoleLog.Build();
        var console = new ConsoleWindow
        {
            Log = log.Get<ScrollView>()!,
            Typed = PromptText("Typed", Color.White),
            Ruler = PromptText("Ruler", Color.Clear),
            Hint = UiTemplate("Hint",
                new Label { Size = 25, Color = Color.Hex("#7FDBFF"), Alignment = Anchor.Left, Wraps = true, ShrinksToFit = true }),
            Caret = UiTemplate("Caret", new Image()).Sized(4, 40),
        };
        var field = UiNode("Field", new Image { Color = Color.Hex("#2A3566") }, new ClipArea())
            .With(console.Typed.With(console.Ruler.Stretched(), console.Caret)).Docked(Anchor.Top, PromptHeight);
        var footer = UiNode("Footer", field, console.Hint.Stretched(0, 0, 0, PromptHeight))
            .Docked(Anchor.Bottom, PromptHeight + HintHeight);
        var body = UiNode("Body", log.Stretched(0, PromptHeight + HintHeight + Margin / 2, 0, 0), footer);
        var sheet = UiNode("Sheet", new Image { Color = Color.Hex("#10152EF5") }, body.Stretched(Margin, 0, Margin, Margin));
        UiNode(nameof(DebugConsole), new Canvas { SortOrder = int.MaxValue }, new CanvasScaler(), console,
            sheet.Docked(Anchor.Top, Height));
        return console;
    }

    static Label PromptText(string name, Color color) =>
        UiTemplate(name, new Label { Size = 32, Color = color, Alignment = Anchor.Left });

    /// <summary>A line longer than the field slides left, to keep the caret in view.</summary>
    void ShowPrompt()
    {
        (Typed.Text, Ruler.Text, Hint.Text) = (prompt.Text, prompt.Text[..prompt.Caret], prompt.Hint);
        var caret = Ruler.TextRect.Width;
        var room = Typed.Transform.Parent!.RectTransform.Rect.Width - 2 * Margin;
        Typed.Stretched(Margin - MathF.Max(0, caret - room), 0, 0, 0);
        Caret.Pinned(Anchor.Left, caret + 2);
    }
}
