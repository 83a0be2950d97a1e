namespace Torvelle.Content;

/// <summary>
/// Lets a bar of the head-up display turn see-through while something that kills lies behind it, so that no danger
/// passes unseen. The bar gives way rather than the camera, whose framing stays as it is, and so does everything in play.
/// </summary>
sealed class SeeThroughOverDanger : Component
{
    const float SeeThroughAlpha = 0.3f, FadeSeconds = 0.15f;

    /// <summary>In units around a killing shape: the pictures of spikes and balls reach beyond the shapes that kill.</summary>
    const float PictureMargin = 0.8f;

    static readonly Plane LevelPlane = new(Vector3.UnitZ, 0);
    static readonly List<Collider2D> Near = [];

    public required Faded Fade;

    List<Graphic> pictures = [];

    bool seeThrough;
    Tween? fading;

    protected override void OnStart() => pictures = Owner.AllInChildren<Graphic>(includeInactive: true);

    protected override void OnDisable()
    {
        fading?.Kill();
        (seeThrough, Fade.Alpha) = (false, 1);
    }

    protected override void OnLateUpdate()
    {
        var hides = CameraRig.Instance is { } rig && rig.Exists() && HidesDanger(rig.Camera, ScreenBox());
        if (hides == seeThrough) return;
        seeThrough = hides;
        fading?.Kill();
        fading = Tween.Value(Fade.Alpha, hides ? SeeThroughAlpha : 1, FadeSeconds, alpha => Fade.Alpha = alpha).Unscaled().TiedTo(this);
    }

    /// <summary>What the bar covers on the screen, with its badges.</summary>
    Rect ScreenBox()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var picture in pictures)
        {
            if (!picture.Owner.ActiveInHierarchy) continue;
            var box = picture.RectTransform.ScreenRect;
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }
        return new Rect(min, max - min);
    }

    static bool HidesDanger(Camera camera, Rect box)
    {
        if (!AtLevelDepth(camera, box, out var min, out var max)) return false;
        Physics2D.TriggersNear(min - new Vector2(PictureMargin), max + new Vector2(PictureMargin), Near);
        foreach (var trigger in Near)
            if (trigger.Get<LethalObstacle>() is not null && Overlap(box, OnScreen(camera, trigger))) return true;
        return false;
    }

    /// <summary>The box of the level's plane that lies behind a box of the screen.</summary>
    static bool AtLevelDepth(Camera camera, Rect box, out Vector2 min, out Vector2 max)
    {
        (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (Vector2[])[box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y)])
        {
            if (camera.ScreenToRay(corner).Meet(LevelPlane) is not { } point) return false;
            (min, max) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()));
        }
        return true;
    }

    /// <summary>The screen box of a killing shape and the margin of its picture, at the shape's own depth.</summary>
    static Rect OnScreen(Camera camera, Collider2D shape)
    {
        var (low, high, z) = (shape.Outline.Min - new Vector2(PictureMargin), shape.Outline.Max + new Vector2(PictureMargin), shape.Transform.Position.Z);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (Vector2[])[low, high, new(low.X, high.Y), new(high.X, low.Y)])
        {
            var point = camera.WorldToScreen(corner.WithZ(z));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max - min);
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
