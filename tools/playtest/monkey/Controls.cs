namespace Torvelle.Playtest;

/// <summary>The interface's controls, as far as a pointer can get at them now.</summary>
static class Controls
{
    public static List<PointerTarget> InReach() =>
    [
        .. Scene.Roots.Where(root => root.Get<Canvas>() is not null)
            .SelectMany(canvas => canvas.AllInChildren<PointerTarget>())
            .Where(control => new Rect(default, Screen.Size).Contains(control.Middle()))
            .Where(control => EventSystem.TargetAt(control.Middle()) == control),
    ];

    public static Vector2 Middle(this Entity control) => control.RectTransform.ScreenRect.Center;
}
