namespace Torvelle.Engine;

/// <summary>All that the engine knows of the outside: a window, or the <see cref="HeadlessPlatform"/>.</summary>
public interface IPlatform
{
    DateTime UtcNow { get; }

    /// <summary>The clock of time-outs for work beside the frames: real time in a window.</summary>
    TimeProvider Timers => TimeProvider.System;

    /// <summary>The picture's size in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The window has lost focus or is minimised.</summary>
    bool IsPaused { get; }

    /// <summary>False when nobody looks, so that frames need no draw list.</summary>
    bool Draws { get; }

    string DataFolder { get; }

    bool IsNetworkReachable { get; }

    bool TryReadInput(out InputEvent input);

    void ShowHandCursor(bool hand);

    /// <summary>Draws a pass at once. The pass is reused afterwards.</summary>
    void Draw(DrawPass pass);

    void OpenPage(Uri page);

    void Quit();
}
