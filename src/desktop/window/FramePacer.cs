using static SDL.SDL3;

namespace Torvelle.Desktop;

/// <summary>Holds frames to a rate. They are timed by when they were due, so the jitter of sleeping never reaches the game.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong lastDue = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and returns the seconds that it stands for.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        var due = Math.Max(now, lastDue + Second / (ulong)framesPerSecond);
        if (due > now) SDL_DelayNS(due - now);
        var seconds = (float)(due - lastDue) / Second;
        lastDue = due;
        return seconds;
    }
}
