/*
 * Draws the live cameras to the screen and then the canvases, or one camera into a texture on
 * request. Each drawing borrows a pass, fills it and submits it, which also puts it back for
 * reuse. A camera without a subject draws the live renderers that its frustum may see; one with a
 * subject draws only that tree, unculled and without fog.
 */
namespace Torvelle.Engine;

/// <summary>Culls the scene for each camera and hands the passes to the platform.</summary>
static class Graphics
{
    /// <summary>Passes nest: submitting one may first develop a texture that it shows.</summary>
    static readonly Stack<DrawPass> Spare = [];

    public static void DrawFrame()
    {
        if (!Runtime.Platform.Draws) return;
        foreach (var camera in Camera.Live.Members) Render(camera, null, camera.PixelRect);
        Canvas.DrawAll();
    }

    public static void Render(Camera camera, RenderTexture target)
    {
        // Dropped first, so that showing the texture later doesn't develop it over this picture.
        target.Develop = null;
        Render(camera, target, new Rect(0, 0, target.Width, target.Height));
    }

    public static void Clear(RenderTexture target, Color color)
    {
        var pass = Borrow();
        pass.BeginFlat(target, new Vector2(target.Width, target.Height));
        pass.Clear = color;
        Submit(pass);
    }

    public static DrawPass Borrow() => Spare.TryPop(out var pass) ? pass : new DrawPass();

    public static void Submit(DrawPass pass)
    {
        pass.Submit();
        // Put back only after submission, so a drawing nested inside it borrows a different pass.
        Spare.Push(pass);
    }

    static void Render(Camera camera, RenderTexture? target, Rect viewport)
    {
        if (viewport.Width < 1 || viewport.Height < 1) return;
        var pass = Borrow();
        pass.Begin(camera, target, viewport);
        pass.Clear = camera.Background ?? Atmosphere.FogColor;
        pass.Sky = camera.Background is null ? Atmosphere.Sky?.Sky : null;
        pass.HasFog = camera.Subject is null;
        if (camera.Subject is null) AddVisible(pass);
        else AddTree(pass, camera.Subject);
        Submit(pass);
    }

    static void AddVisible(DrawPass pass)
    {
        var frustum = new Frustum(pass.ViewProjection);
        foreach (var renderer in Renderer.Live.Members)
            if (frustum.MaySee(renderer.Bounds)) renderer.Draw(pass);
        if (Application.IsEditor && pass.Target is null) DebugShapes.Draw(pass);
    }

    /// <summary>
    /// Tests the active flags of the children but not of the root, so a subject that is itself
    /// switched off is still drawn.
    /// </summary>
    static void AddTree(DrawPass pass, Transform root)
    {
        foreach (var component in root.Owner.Parts)
            if (component is Renderer { Enabled: true } renderer) renderer.Draw(pass);
        foreach (var child in root.Children)
            if (child.Owner.ActiveSelf) AddTree(pass, child);
    }
}
