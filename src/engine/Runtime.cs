namespace Torvelle.Engine;

/// <summary>The engine's life and the order of a frame. There is one world per process, on one thread.</summary>
public static class Runtime
{
    static readonly Queue<Action> Posted = [];
    static IPlatform? platform;

    /// <summary>The launch is over. Static state that outlives scenes resets itself here, so the next start is a new launch.</summary>
    public static event Action? Stopped;

    public static IPlatform Platform => platform ?? throw new InvalidOperationException("The engine has not been started");

    public static bool IsRunning => platform is not null;

    public static bool IsPaused { get; private set; }

    /// <summary>Counts every object, body, tween, task, sound, mesh, material copy, text and GPU copy made. A frame that makes none allocates nothing.</summary>
    public static int ThingsMade { get; internal set; }

    /// <summary>Starts afresh on a platform and loads the first of <paramref name="scenes"/>, if there is one.</summary>
    public static void Start(IPlatform on, params IReadOnlyList<SceneBuilder> scenes)
    {
        Stop();
        platform = on;
        IsPaused = false;
        Clock.Reset();
        Input.Reset();
        EventSystem.Reset();
        ConsoleLog.Reset();
        AudioOutput.Reset();
        Scene.Begin(scenes);
    }

    /// <summary>Destroys everything, so that every component has its <c>OnDestroy</c>.</summary>
    public static void Stop()
    {
        if (!IsRunning) return;
        Scene.End();
        Physics3D.Reset();
        Tasks.Clear();
        DebugConsole.Reset();
        Posted.Clear();
        NotificationService.Close();
        Stopped?.Invoke();
        platform = null;
    }

    /// <summary>Runs one frame that stands for so many seconds of real time.</summary>
    public static void Step(float seconds = 1f / 60)
    {
        FrameProbe.Current?.Enter("input");
        FollowPause();
        Input.Read(Platform);
        if (!IsPaused) Simulate(seconds);
        FrameProbe.Current?.Enter("drawing");
        NotificationService.Flush();
        Graphics.DrawFrame();
        if (IsPaused) return;
        FrameProbe.Current?.Enter("end of frame");
        Tasks.ResumeAtEndOfFrame();
        Scene.EndFrame();
        FrameProbe.Current?.Enter("");
    }

    /// <summary>Draws the world again as it stands, for a screenshot.</summary>
    public static void Redraw() => Graphics.DrawFrame();

    /// <summary>Has a notification from an outside service delivered at the head of the next frame.</summary>
    public static void Post(Action notification) => Posted.Enqueue(notification);

    /// <summary>Runs a callback of the game's; a failure is logged and the frame goes on.</summary>
    public static void Guarded(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    static void FollowPause()
    {
        if (IsPaused == Platform.IsPaused) return;
        IsPaused = Platform.IsPaused;
        Messages.Broadcast(Message.Pause);
    }

    static void StepPhysics()
    {
        while (Clock.TakeFixedStep())
        {
            FrameProbe.Current?.Enter("fixed updates");
            Messages.Broadcast(Message.FixedUpdate);
            FrameProbe.Current?.Enter("3D physics");
            Guarded(Physics3D.Step);
        }
        Physics3D.Simulation?.PlaceBodies(Clock.FixedShare);
        FrameProbe.Current?.Enter("trigger contacts");
        Physics2D.ReportContacts();
    }

    static void Simulate(float seconds)
    {
        Clock.Advance(seconds);
        ConsoleWindow.TakeKeys();
        for (var waiting = Posted.Count; waiting > 0; waiting--) Guarded(Posted.Dequeue());
        FrameProbe.Current?.Enter("starts");
        Messages.StartNewcomers();
        StepPhysics();
        FrameProbe.Current?.Enter("pointer events");
        EventSystem.Update();
        FrameProbe.Current?.Enter("updates");
        Messages.Broadcast(Message.Update);
        FrameProbe.Current?.Enter("tasks");
        Tasks.ResumeInFrame();
        FrameProbe.Current?.Enter("tweens");
        Tweens.Advance();
        FrameProbe.Current?.Enter("animation");
        Messages.Broadcast(Message.Animate);
        FrameProbe.Current?.Enter("late updates");
        Messages.Broadcast(Message.LateUpdate);
        FrameProbe.Current?.Enter("particles and trails");
        Messages.Broadcast(Message.Effects);
    }
}
