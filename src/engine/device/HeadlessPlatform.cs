namespace Torvelle.Engine;

/// <summary>A platform with no window, whose clock and pointer its caller drives: the same result every time, at any speed.</summary>
public class HeadlessPlatform(string dataFolder) : IPlatform
{
    public const float FrameSeconds = 1f / 60;

    readonly Queue<InputEvent> inputs = [];

    public DateTime UtcNow { get; set; } = new(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Runs with the frames, so that a test's time-outs are its own.</summary>
    public FrameClock Timers { get; } = new();

    TimeProvider IPlatform.Timers => Timers;

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public bool IsPaused { get; set; }

    /// <summary>Who draws the passes, if anyone: a test that inspects them, or a real renderer.</summary>
    public Action<DrawPass>? Painter { get; set; }

    public bool Draws { get; set; }

    /// <summary>When set, every frame appends the samples that would be heard.</summary>
    public List<float>? Recording
    {
        get;
        set => (field, AudioOutput.IsOpen) = (value, value is not null);
    }

    public string DataFolder => dataFolder;

    public bool IsNetworkReachable { get; set; }

    public bool IsHandCursor { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    public bool HasQuit { get; protected set; }

    /// <summary>Runs frames of 1/60 s; the calendar clock keeps pace.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            Timers.Advance(TimeSpan.FromSeconds(FrameSeconds));
            AudioOutput.IsOpen = Recording is not null;
            Runtime.Step(FrameSeconds);
            if (Recording is not null) RecordFrame(Recording);
        }
    }

    public void Run(float seconds) => Step(FloatMath.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and says whether it came to hold in time.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (var frames = 0; frames < maxSeconds / FrameSeconds && !condition(); frames++) Step();
        return condition();
    }

    public void MovePointer(Vector2 to) => inputs.Enqueue(new InputEvent(InputKind.PointerMoved, to));

    public void PressPointer(Vector2 at) => inputs.Enqueue(new InputEvent(InputKind.PointerPressed, at));

    public void ReleasePointer(Vector2 at) => inputs.Enqueue(new InputEvent(InputKind.PointerReleased, at));

    public void Scroll(Vector2 notches) => inputs.Enqueue(new InputEvent(InputKind.Scrolled, notches));

    public void PressKey(Key key) => inputs.Enqueue(new InputEvent(InputKind.KeyPressed, Key: key));

    public void Type(string text) => inputs.Enqueue(new InputEvent(InputKind.Typed, Text: text));

    /// <summary>Presses and releases, and runs the two frames that takes.</summary>
    public void Tap(Vector2 at)
    {
        PressPointer(at);
        ReleasePointer(at);
        Step(2);
    }

    bool IPlatform.TryReadInput(out InputEvent input) => inputs.TryDequeue(out input);

    void IPlatform.ShowHandCursor(bool hand) => IsHandCursor = hand;

    void IPlatform.Draw(DrawPass pass) => Painter?.Invoke(pass);

    void IPlatform.OpenPage(Uri page) => OpenedPages.Add(page);

    void IPlatform.Quit() => HasQuit = true;

    static void RecordFrame(List<float> recording)
    {
        Span<float> samples = stackalloc float[FloatMath.RoundToInt(AudioOutput.SampleRate * FrameSeconds)];
        AudioOutput.Mix(samples);
        recording.AddRange(samples);
    }
}
