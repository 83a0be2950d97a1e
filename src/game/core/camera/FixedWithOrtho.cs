/// <summary>Keeps an orthographic camera's visible width the same on every screen shape.</summary>
public sealed class FixedWithOrtho : Component
{
    public float OthographicWidth = 10;

    Camera? camera;

    public void UpdateSize()
    {
        if (camera.Exists()) camera.OrthographicSize = Screen.Height / Screen.Width * OthographicWidth;
    }

    protected override void OnStart()
    {
        camera = Get<Camera>();
        UpdateSize();
    }
}
