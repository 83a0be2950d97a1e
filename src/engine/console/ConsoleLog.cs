namespace Torvelle.Engine;

/// <summary>
/// The latest log lines, in the scroll view beside it. Lines are remembered from start-up, before any window exists.
/// </summary>
sealed class ConsoleLog : Component
{
    const int MostLines = 120, LongestLine = 1500;
    const float TextSize = 27, Gap = 16;

    static readonly Queue<(LogLevel Level, string Text)> Latest = [];
    static int written;

    readonly List<Label> labels = [];
    (int Written, Vector2 Size) shown;

    static ConsoleLog() => Log.Written += Remember;

    ScrollView View => Get<ScrollView>()!;

    public static void Reset() => Latest.Clear();

    public static SceneObject Build()
    {
        var lines = UiNode("Lines").Docked(Anchor.Top, 0);
        return UiNode(
            "Log", new Image { Color = Color.Clear }, new ScrollView { Content = lines.RectTransform }, new ConsoleLog(), lines);
    }

    protected override void OnLateUpdate()
    {
        var now = (written, RectTransform.Rect.Size);
        if (shown != now) StackLines();
        shown = now;

        // A line that the window's edge would cut, wherever the wheel or a drag left the log, is left out instead.
        var window = RectTransform.ScreenRect;
        foreach (var label in labels)
            label.Enabled = TextOnScreen(label) is var (low, high) && low >= window.Y - Slack && high <= window.Max.Y + Slack;
    }

    /// <summary>Pixels by which a line's text may overhang the window, for rounding.</summary>
    const float Slack = 0.5f;

    /// <summary>The bottom and top of a line's text on the screen: its rect less the gap, which lies half above and half below.</summary>
    static (float Low, float High) TextOnScreen(Label label)
    {
        var rect = label.RectTransform.ScreenRect;
        var gap = rect.Height - label.TextRect.Height * rect.Height / MathF.Max(1, label.RectTransform.Rect.Height);
        return (rect.Y + gap / 2, rect.Max.Y - gap / 2);
    }

    static void Remember(LogLevel level, string text)
    {
        Latest.Enqueue((level, text.Length > LongestLine ? text[..LongestLine] + "..." : text));
        if (Latest.Count > MostLines) Latest.Dequeue();
        written++;
    }

    static Color ColorOf(LogLevel level) =>
        Color.Hex(level switch { LogLevel.Error => "#FF8F8F", LogLevel.Warning => "#FFD866", _ => "#C9D4EE" });

    void StackLines()
    {
        var depth = 0f;
        foreach (var (i, (level, text)) in Latest.Index())
        {
            if (i == labels.Count) labels.Add(NewLine());
            var label = labels[i];
            (label.Text, label.Color) = (text, ColorOf(level));
            var height = label.TextRect.Height + Gap;
            label.Docked(Anchor.Top, height).RectTransform.AnchoredPosition = new Vector2(0, -depth);
            depth += height;
        }
        View.Content.Sized(0, depth);
        View.Offset = depth;
    }

    Label NewLine()
    {
        var label = UiTemplate("Line", new Label { Size = TextSize, Alignment = Anchor.Left, Wraps = true }).Docked(Anchor.Top, 0);
        View.Content.With(label);
        return label;
    }
}
