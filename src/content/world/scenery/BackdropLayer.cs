namespace Torvelle.Content;

/// <summary>
/// One plane of the painted distance. The game's camera is narrow and looks down, so a true horizon would lie above the
/// picture; a layer stays in front of the camera instead, and slides and sinks as a far thing would. Its children are
/// measured in hundredths of the view's height, and come round again every <see cref="Period"/>.
/// </summary>
public sealed class BackdropLayer : Component
{
    public const float Period = 240;

    const float ViewHeight = 100;

    /// <summary>A view that is wider still, such as the shop's, has the layer enlarged, so that its ends stay out of sight.</summary>
    const float WidestView = 130;

    /// <summary>The eye's height and downward pitch for which <see cref="Foot"/> is given.</summary>
    const float UsualHeight = 35, UsualPitch = 10;

    /// <summary>However high the eye goes, a layer sinks no further than a climb of this much would sink it.</summary>
    const float LongestClimb = 58;

    /// <summary>A quarter of what a real turn would give, so that the swing from one view to another stays calm.</summary>
    const float SlidePerDegree = 1;

    /// <summary>Each level of a world begins this much further along the skyline, and so has a view of its own.</summary>
    const float LevelStride = 53;

    /// <summary>Layers are squashed along the line of sight, so that they never reach into one another.</summary>
    const float Thinness = 0.25f;

    /// <summary>From the eye, in world units. It decides only what hides what.</summary>
    public required float Distance;

    /// <summary>How far up the view the layer's origin lies.</summary>
    public float Foot;

    /// <summary>How far the layer slides for each unit that the eye travels.</summary>
    public float Parallax;

    /// <summary>How far it slides by itself in a second.</summary>
    public float Wind;

    /// <summary>Off for things such as the sun, which stay in view wherever the camera turns.</summary>
    public bool Scrolls = true;

    /// <summary>Off for a layer that keeps its height in the view.</summary>
    public bool Sinks = true;

    float scrolled;

    protected override void OnCreate() => scrolled = -LevelStride * (GameController.GameSave.LevelIdx % Period);

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var (eye, angles) = (camera.Transform.Position, camera.Transform.Angles);
        FillView(camera, Sinks ? Foot - Sinking(eye.Y) + Tilt(angles.X) : Foot);
        if (Scrolls) ScrollTo(eye.X * Parallax + angles.Y * SlidePerDegree + Clock.Time * Wind);
    }

    float Sinking(float eyeHeight)
    {
        var climb = eyeHeight - UsualHeight;
        return Parallax * climb * LongestClimb / (MathF.Abs(climb) + LongestClimb);
    }

    static float Tilt(float pitch) => 5 * MathF.Tanh((pitch - UsualPitch) / 10);

    void FillView(Camera camera, float foot)
    {
        var view = camera.Transform;
        var height = 2 * Distance * MathF.Tan(camera.FieldOfView * FloatMath.Deg2Rad / 2);
        var width = height * camera.PixelRect.Width / MathF.Max(1, camera.PixelRect.Height);
        var unit = MathF.Max(height / ViewHeight, width / WidestView);
        Transform.Position = view.Position + view.Forward * Distance + view.Up * height * (foot / ViewHeight - 0.5f);
        Transform.Rotation = view.Rotation;
        Transform.LocalScale = new Vector3(unit, unit, unit * Thinness);
    }

    void ScrollTo(float scroll)
    {
        foreach (var child in Transform.Children)
        {
            var place = child.LocalPosition;
            child.LocalPosition = place with { X = FloatMath.Repeat(place.X + scrolled - scroll + Period / 2, Period) - Period / 2 };
        }
        scrolled = scroll;
    }
}
