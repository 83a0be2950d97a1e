/*
 * Turns a queued tap or stroke into pointer moves, presses and releases, one frame for each call
 * of Move. A stroke goes before a tap; both reach their start and press there, and a stroke is
 * then traced. LetGo only clears the plan, so a pointer that is down is released by the next Move,
 * and IsBusy holds until then.
 */
namespace Torvelle.Playtest;

/// <summary>Works the pointer as a person can: at a limited speed, and only inside the picture.</summary>
sealed class Hand(HeadlessPlatform platform)
{
    /// <summary>In heights of the picture, per second.</summary>
    const float ReachingSpeed = 1.6f, DrawingSpeed = 0.7f;

    const float EdgeMargin = 6;

    Vector2 position = platform.ScreenSize / 2;
    Vector2? tapAt;
    Stroke? stroke;
    /// <summary>
    /// The length traced so far, in world units, so it stays valid while the camera moves.
    /// </summary>
    float drawn;
    bool isDown;

    public bool IsBusy => isDown || tapAt is not null || stroke is not null;

    public bool IsDrawing => stroke is not null;

    public static bool CanReach(Vector2 worldPoint) =>
        new Rect(new Vector2(EdgeMargin), Screen.Size - new Vector2(2 * EdgeMargin)).Contains(OnScreen(worldPoint));

    public void Tap(Vector2 screenPoint) => tapAt = screenPoint;

    /// <summary>
    /// Call this with the pointer up; if it is down, Move traces at once without going to the
    /// start.
    /// </summary>
    public void Draw(Stroke next) => (stroke, drawn) = (next, 0);

    public void LetGo() => (tapAt, stroke) = (null, null);

    /// <summary>Queues one frame's worth of pointer input.</summary>
    public void Move()
    {
        if (stroke is { } line && isDown) Trace(line);
        else if (isDown) Release();
        else if (stroke is { From: var start }) ReachAndPress(OnScreen(start));
        else if (tapAt is { } target) ReachAndPress(target);
    }

    static Vector2 OnScreen(Vector2 worldPoint) => CameraRig.Instance.Camera.WorldToScreen(worldPoint.WithZ());

    static float PixelsPerFrame(float speed) => speed * Screen.Height * HeadlessPlatform.FrameSeconds;

    void ReachAndPress(Vector2 target)
    {
        if (!new Rect(default, Screen.Size).Contains(target))
        {
            LetGo();
            return;
        }
        var (way, step) = (target - position, PixelsPerFrame(ReachingSpeed));
        // Landing exactly on the target lets the comparison below succeed and the press follow in
        // the same frame.
        position = way.Length() > step ? position + way.Normalized() * step : target;
        platform.MovePointer(position);
        if (position != target) return;
        platform.PressPointer(position);
        (isDown, tapAt) = (true, null);
    }

    /// <summary>Follows the line through the moving picture, and waits at its edge for more to come into view.</summary>
    void Trace(Stroke line)
    {
        var tip = line.From + line.Direction * drawn;
        var pixelsPerUnit = Vector2.Distance(OnScreen(tip), OnScreen(tip + line.Direction));
        // If a frame allows 12 pixels and a unit covers 40, the line grows by 0.3 units.
        var further = MathF.Min(line.Length, drawn + PixelsPerFrame(DrawingSpeed) / pixelsPerUnit);
        if (CanReach(line.From + line.Direction * further)) drawn = further;
        else if (!CanReach(tip)) LetGo();
        if (stroke is null) return;

        // Worked out anew even while waiting, because the same world point shifts on the screen as
        // the camera moves.
        position = OnScreen(line.From + line.Direction * drawn);
        platform.MovePointer(position);
        if (drawn >= line.Length) LetGo();
    }

    void Release()
    {
        platform.ReleasePointer(position);
        isDown = false;
    }
}
