namespace Torvelle.Content;

/// <summary>
/// Lets each bar of the head-up display turn see-through while something that kills lies behind it, so that no danger
/// passes unseen. The bars give way, not the camera: its framing, and with it everything in play, is left alone.
/// </summary>
sealed class SeeThroughOverDanger : Component
{
    const float SeeThroughAlpha = 0.3f;

    /// <summary>Alpha per second of real time, so that a bar fades as quickly while drawing slows the game.</summary>
    const float FadeSpeed = 5;

    /// <summary>In units around a killing shape: the pictures of spikes and balls reach beyond the shapes that kill.</summary>
    const float PictureMargin = 0.8f;

    /// <summary>The bars look behind them on one frame in so many; at 60 a second a danger waits no more than 50 ms to show.</summary>
    const int LookEveryFrames = 3;

    static readonly Plane LevelPlane = new(Vector3.UnitZ, 0);
    static readonly List<Collider2D> Near = [];

    /// <summary>Each on the root of its bar.</summary>
    public required Faded[] Bars;

    List<Graphic>[] pictures = [];

    /// <summary>What each bar covers on the screen, with its badges, while the bar itself lies at <see cref="boxesFor"/>.</summary>
    Rect[] boxes = [], boxesFor = [];

    bool[] hiding = [];

    protected override void OnStart()
    {
        pictures = Array.ConvertAll(Bars, bar => bar.Owner.AllInChildren<Graphic>(includeInactive: true));
        (boxes, boxesFor, hiding) = (new Rect[Bars.Length], new Rect[Bars.Length], new bool[Bars.Length]);
    }

    protected override void OnDisable()
    {
        foreach (var bar in Bars) bar.Alpha = 1;
    }

    protected override void OnLateUpdate()
    {
        if (Clock.FrameCount % LookEveryFrames == 0) Look();
        for (var i = 0; i < Bars.Length; i++)
            Bars[i].Alpha = FloatMath.MoveTowards(Bars[i].Alpha, hiding[i] ? SeeThroughAlpha : 1, FadeSpeed * Clock.UnscaledDelta);
    }

    void Look()
    {
        for (var i = 0; i < Bars.Length; i++)
            if (Bars[i].RectTransform.ScreenRect is var place && place != boxesFor[i]) (boxes[i], boxesFor[i]) = (ScreenBox(pictures[i]), place);
        Array.Clear(hiding);
        if (CameraRig.Instance is { } rig && rig.Exists()) FindHiding(rig.Camera);
    }

    /// <summary>The running figure on the progress bar moves, but inside the bar; only the badges reach beyond it.</summary>
    static Rect ScreenBox(List<Graphic> pictures)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var picture in pictures)
        {
            var rect = picture.RectTransform.ScreenRect;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }
        return new Rect(min, max - min);
    }

    /// <summary>One query of the level behind all the bars, then each killing shape found against each bar.</summary>
    void FindHiding(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes)
        {
            if (!AtLevelDepth(camera, box, ref min, ref max)) return;
        }
        Physics2D.TriggersNear(min - new Vector2(PictureMargin), max + new Vector2(PictureMargin), Near);
        foreach (var trigger in Near)
        {
            if (trigger.Get<LethalObstacle>() is null) continue;
            var danger = OnScreen(camera, trigger);
            for (var i = 0; i < boxes.Length; i++) hiding[i] |= Bars[i].Owner.ActiveInHierarchy && Overlap(boxes[i], danger);
        }
    }

    /// <summary>Widens a box of the level's plane by what lies behind a box of the screen.</summary>
    static bool AtLevelDepth(Camera camera, Rect box, ref Vector2 min, ref Vector2 max)
    {
        ReadOnlySpan<Vector2> corners = [box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y)];
        foreach (var corner in corners)
        {
            if (camera.ScreenToRay(corner).Meet(LevelPlane) is not { } point) return false;
            (min, max) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()));
        }
        return true;
    }

    /// <summary>The screen box of a killing shape and the margin of its picture, at the shape's own depth.</summary>
    static Rect OnScreen(Camera camera, Collider2D shape)
    {
        var (low, high) = (shape.Outline.Min - new Vector2(PictureMargin), shape.Outline.Max + new Vector2(PictureMargin));
        var depth = shape.Transform.Position.Z;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners = [low, high, new(low.X, high.Y), new(high.X, low.Y)];
        foreach (var corner in corners)
        {
            var point = camera.WorldToScreen(corner.WithZ(depth));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max - min);
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
