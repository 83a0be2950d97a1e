using System.Runtime;

namespace Torvelle.Playtest;

/// <summary>The bot plays a level in the real window. An empty frame follows each of its frames, so both meet the same noise.</summary>
sealed class FrameBench(BenchWindow window, GameSession session)
{
    const string Yardstick = "an empty frame";
    const int WarmUpFrames = 6000, MeasuredFrames = 2400, Builds = 15, LargestLevel = 200;

    readonly Timings empty = new(), whole = new(), logic = new();
    readonly Bot bot = new(session);
    int quietFrames, quietFramesThatAllocate;

    static GameController Game => GameController.Instance;

    public static void Run(Report report, int level)
    {
        using var window = new BenchWindow();
        using var session = new GameSession(level, beforeLaunch: platform => platform.Painter = window.Renderer.Draw);
        var bench = new FrameBench(window, session);

        report.Progress($"Playing level {level} for a while to warm up, then {MeasuredFrames} frames of it");
        new FrameBench(window, session).Play(level, untilFrames: WarmUpFrames);

        // A background collection counts the unused rest of a thread's allocation buffer as allocated, in whichever frame it falls.
        var usualMode = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        bench.Play(level, untilFrames: MeasuredFrames);
        GCSettings.LatencyMode = usualMode;
        bench.ReportOn(report);
    }

    void ReportOn(Report report)
    {
        var emptyMs = empty.Median;
        report.Figure("medianFrameMs", Math.Round(whole.Median, 2));
        report.Times("frame95", whole.Percentile(95), 6, Yardstick, emptyMs);
        report.Times("logic99", logic.Percentile(99), 0.25, Yardstick, emptyMs);
        report.AtMost("allocatingFrames", quietFramesThatAllocate, 0, $"of {quietFrames} in which nothing is spawned");
        report.Times("largestLevel", TimeBuilds().Median, 15, Yardstick, emptyMs);
        report.AtMost("resident", System.Environment.WorkingSet / (1024.0 * 1024), 400, "MB");
    }

    /// <summary>The same level over and over, from its first frame of play to its last.</summary>
    void Play(int level, int untilFrames)
    {
        for (var frames = 0; frames < untilFrames;)
        {
            bot.PlayUntil(() => Game.IsLevelPlaying);
            for (; Game.IsLevelPlaying; frames++) PlayFrame();
            bot.PlayUntil(() => Game.IsLevelPlaying);
            Game.SetSaveLevel(level);
        }
    }

    void PlayFrame()
    {
        bot.Act();
        window.Renderer.BeginFrame(framebuffer: 0);
        var (made, bytes) = (Runtime.ThingsMade, GC.GetAllocatedBytesForCurrentThread());
        var logicMs = Timings.Of(session, static session => session.Step());
        var drawingMs = Timings.Of(this, static bench => bench.Draw());
        var allocates = GC.GetAllocatedBytesForCurrentThread() > bytes;

        logic.Add(logicMs);
        whole.Add(logicMs + drawingMs);
        empty.Time(window.ShowEmptyFrame);
        if (Runtime.ThingsMade != made) return;
        quietFrames++;
        if (allocates) quietFramesThatAllocate++;
    }

    void Draw()
    {
        session.Draws = true;
        Runtime.Redraw();
        session.Draws = false;
        window.Finish();
    }

    /// <summary>A build is over when the frame that clears the old level away is.</summary>
    Timings TimeBuilds()
    {
        var builds = new Timings();
        for (var i = 0; i < Builds; i++)
        {
            builds.Time(() =>
            {
                Game.SetSaveLevel(LargestLevel);
                session.Step();
            });
        }
        return builds;
    }
}
