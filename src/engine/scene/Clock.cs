namespace Torvelle.Engine;

/// <summary>Game time, in seconds. Scaled time follows <see cref="TimeScale"/>; both kinds stand still while the game is paused.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A slow machine slows the game instead of taking longer steps.</summary>
    public const float LongestFrame = 1f / 30;

    const float FastestTimeScale = 100;

    static double time, unscaledTime, unspentFixedTime;

    /// <summary>Takes effect from the next frame.</summary>
    public static float TimeScale { get; set => field = value > 0 ? MathF.Min(value, FastestTimeScale) : 0; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Time => (float)time;

    public static float UnscaledTime => (float)unscaledTime;

    public static int FrameCount { get; private set; }

    /// <summary>The device's calendar clock, which a test can set.</summary>
    public static DateTime UtcNow => Runtime.IsRunning ? Runtime.Platform.UtcNow : DateTime.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>How far the clock has run into the next fixed step, from 0 to 1.</summary>
    internal static float FixedShare => (float)(unspentFixedTime / FixedDelta);

    internal static void Reset() => (time, unscaledTime, unspentFixedTime, FrameCount, TimeScale) = (0, 0, 0, 0, 1);

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * TimeScale;
        unscaledTime += UnscaledDelta;
        time += Delta;
        unspentFixedTime += Delta;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (unspentFixedTime < FixedDelta) return false;
        unspentFixedTime -= FixedDelta;
        return true;
    }
}
