namespace Torvelle.Engine;

/// <summary>Looks along its object's z axis. A live camera draws to the screen every frame; any camera can render on demand.</summary>
public sealed class Camera : Component
{
    internal static readonly LiveSet<Camera> Live = new();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public bool Orthographic;

    /// <summary>Half the visible height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    public float Near = 1, Far = 2000;

    /// <summary>The part of the screen that is drawn, as fractions of it.</summary>
    public Rect Viewport = Rect.Unit;

    /// <summary>A flat background in place of the scene's sky.</summary>
    public Color? Background;

    /// <summary>When set, only this tree is drawn, without fog. It need not be in the scene.</summary>
    public Transform? Subject;

    /// <summary>The camera that draws to the screen.</summary>
    public static Camera? Main => Live.Members.IsEmpty ? null : Live.Members[0];

    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Onto x and y from −1 to 1 and depth from 0 to 1.</summary>
    public Matrix4x4 Projection(Vector2 size) => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * size.X / size.Y, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(FieldOfView, 1, 179) * FloatMath.Deg2Rad, size.X / size.Y, Near, Far);

    /// <summary>Pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var rect = PixelRect;
        var clip = Vector4.Transform(point, View * Projection(rect.Size));
        return rect.Center + new Vector2(clip.X, clip.Y) / clip.W * rect.Size / 2;
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var rect = PixelRect;
        var offset = (point - rect.Center) / (rect.Height / 2);
        var sideways = Transform.Right * offset.X + Transform.Up * offset.Y;
        return Orthographic
            ? new Ray(Transform.Position + sideways * OrthographicSize, Transform.Forward)
            : new Ray(Transform.Position, (Transform.Forward + sideways * MathF.Tan(FieldOfView * FloatMath.Deg2Rad / 2)).Normalized());
    }

    /// <summary>Draws what the camera sees now into a texture. Keep an off-screen camera disabled, or it draws to the screen too.</summary>
    public void Render(RenderTexture target) => Graphics.Render(this, target);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
