namespace Torvelle.Engine;

/// <summary>The root of a tree of interface rectangles. It covers the screen; disabled, its tree is neither drawn nor hit.</summary>
public sealed class Canvas : Component
{
    /// <summary>From back to front, as of the last <see cref="FitAll"/>.</summary>
    internal static readonly List<Canvas> Live = [];

    /// <summary>A higher order lies in front; among equals, the one enabled last.</summary>
    public int SortOrder;

    internal static void FitAll()
    {
        // An insertion sort, because it is stable and allocates nothing.
        for (var i = 1; i < Live.Count; i++)
            for (var j = i; j > 0 && Live[j - 1].SortOrder > Live[j].SortOrder; j--)
                (Live[j - 1], Live[j]) = (Live[j], Live[j - 1]);
        foreach (var canvas in Live) canvas.Fit();
    }

    internal static void DrawAll()
    {
        FitAll();
        var pass = Graphics.Borrow();
        pass.BeginFlat(null, Screen.Size);
        if (Camera.Main is null) pass.Clear = Color.Black;
        foreach (var canvas in Live) DrawTree(pass, canvas.Transform, clip: null, alpha: 1);
        Graphics.Submit(pass);
    }

    internal void Fit()
    {
        var screen = Vector2.Max(Screen.Size, Vector2.One);
        var scale = Get<CanvasScaler>()?.PixelsPerUnit(screen) ?? 1;
        (RectTransform.SizeDelta, RectTransform.AnchoredPosition) = (screen / scale, screen / 2);
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale);
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        Fit();
    }

    protected override void OnDisable() => Live.Remove(this);

    static void DrawTree(DrawPass pass, Transform node, Rect? clip, float alpha)
    {
        // A fade reaches every graphic of its object, whichever comes first.
        foreach (var component in node.Owner.Parts)
            if (component is Faded { IsLive: true } fade) alpha *= fade.Alpha;
        if (alpha <= 0) return;
        foreach (var component in node.Owner.Parts)
        {
            if (component is Graphic { IsLive: true, Color.A: > 0 } graphic) graphic.Draw(new QuadPen(pass, node.LocalToWorld, clip), alpha);
            else if (component is ClipArea { IsLive: true } area) clip = area.Within(clip);
        }
        foreach (var child in node.Children)
            if (child.Owner.ActiveSelf) DrawTree(pass, child, clip, alpha);
    }
}
