namespace Torvelle.Engine;

/// <summary>The line being typed into the console, with its caret, history and completion.</summary>
sealed class ConsolePrompt
{
    readonly List<string> history = [];
    int recalled;
    string draft = "";

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The command's usage once it is named; until then, the names that fit.</summary>
    public string Hint
    {
        get
        {
            if (ConsoleArguments.Split(Text) is not [var name, ..])
                return "Type help for the commands. Tab completes; Up and Down recall.";
            var usages = DebugConsole.Usages(name);
            return usages.Count > 0 ? string.Join("\n", usages) : string.Join("   ", DebugConsole.Completions(Text));
        }
    }

    public void Type(string typed) => Replace(Caret, Caret, typed);

    public void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter: Submit(); break;
            case Key.Tab: Complete(); break;
            case Key.Up: Recall(recalled - 1); break;
            case Key.Down: Recall(recalled + 1); break;
            case Key.Left: Caret = Math.Max(0, Caret - 1); break;
            case Key.Right: Caret = Math.Min(Text.Length, Caret + 1); break;
            case Key.Home: Caret = 0; break;
            case Key.End: Caret = Text.Length; break;
            case Key.Backspace when Caret > 0: Replace(Caret - 1, Caret, ""); break;
            case Key.Delete when Caret < Text.Length: Replace(Caret, Caret + 1, ""); break;
        }
    }

    void Replace(int start, int end, string with) => (Text, Caret) = (Text[..start] + with + Text[end..], start + with.Length);

    void Submit()
    {
        var line = Text.Trim();
        Replace(0, Text.Length, "");
        if (line != "" && history.LastOrDefault() != line) history.Add(line);
        recalled = history.Count;
        if (line == "") return;
        Log.Info($"> {line}");
        DebugConsole.Run(line);
    }

    /// <summary>One step past the newest entry is whatever was being typed before the history was entered.</summary>
    void Recall(int index)
    {
        if (index < 0 || index > history.Count) return;
        if (recalled == history.Count) draft = Text;
        recalled = index;
        Replace(0, Text.Length, index == history.Count ? draft : history[index]);
    }

    /// <summary>Finishes the word before the caret as far as all its completions agree.</summary>
    void Complete()
    {
        var typed = Text[..Caret];
        if (DebugConsole.Completions(typed) is not [var first, ..] choices) return;
        var shared = choices.Min(choice => choice.ToLowerInvariant().AsSpan().CommonPrefixLength(first.ToLowerInvariant()));
        Replace(typed.LastIndexOf(' ') + 1, Caret, choices.Count == 1 ? first + " " : first[..shared]);
        if (choices.Count > 1 && Caret == typed.Length) Log.Info(string.Join("   ", choices));
    }
}
