using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>
/// Draws the engine's passes. A camera's pass is multisampled and then resolved; an interface pass, whose edges are
/// already smooth, goes straight onto the target at a fraction of the cost.
/// </summary>
sealed class GlRenderer
{
    readonly GpuMesh batch = new(instanced: false);
    readonly uint instanceBuffer = Gl.GenBuffer(), viewBuffer = Gl.GenBuffer();
    uint screen;
    Vector2 pictureOrigin;

    /// <summary>Beside the picture, in a frame of the window.</summary>
    WindowBars? bars;

    public GlRenderer()
    {
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
    }

    ResolveShader Resolver => field ??= new ResolveShader();

    /// <summary>Clears a framebuffer that the picture fills from its bottom left, and has the passes drawn into it.</summary>
    public void BeginFrame(uint framebuffer) => Begin(framebuffer, Vector2.Zero, bars: null);

    /// <summary>Clears the window, and has the passes drawn into the picture in its middle, with bars either side.</summary>
    public void BeginFrame(WindowBars bars)
    {
        bars.Begin();
        Begin(framebuffer: 0, bars.Frame.Origin, bars);
    }

    /// <summary>Gives the bars their colours if no camera's sky did.</summary>
    public void EndFrame()
    {
        if (bars is null) return;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        bars.FillFromEdges(Resolver);
    }

    public void Draw(DrawPass pass)
    {
        GpuCopy.DeleteReleased();
        Upload(pass);
        var (target, origin) = pass.Target is null ? (screen, pictureOrigin) : (GpuTexture.FramebufferOf(pass.Target), default);
        var (x, y, width, height) = Pixels(new Rect(origin + pass.Viewport.Min, pass.Viewport.Size));
        var samples = pass.IsFlat ? null : MultisampleBuffer.Begin(width, height);
        if (samples is not null) DrawCalls(pass, -pass.Viewport.Min);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Gl.Viewport(x, y, width, height);
        if (samples is not null) Resolver.Draw(samples, pass.Sky, pass.Clear ?? Color.Black);
        else DrawFlat(pass, origin);
        if (samples is not null && pass.Target is null) bars?.FillWithSky(Resolver, pass.Sky, pass.Clear ?? Color.Black);
    }

    void Begin(uint framebuffer, Vector2 origin, WindowBars? bars)
    {
        (screen, pictureOrigin, this.bars) = (framebuffer, origin, bars);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Clear(Color.Black);
    }

    static ShaderFeatures FeaturesOf(in DrawCall call, DrawPass pass)
    {
        var material = call.Material;
        var features = material.Shading switch
        {
            Shading.Lit => ShaderFeatures.Lit,
            Shading.Ice => ShaderFeatures.Lit | ShaderFeatures.Ice,
            Shading.Text => ShaderFeatures.Text | ShaderFeatures.Blended,
            _ => ShaderFeatures.None,
        };
        if (call.Mesh is not null) features |= ShaderFeatures.Instanced;
        if (material.Texture is not null) features |= ShaderFeatures.Textured;
        if (material.Blend != Blend.Opaque) features |= ShaderFeatures.Blended;
        if (pass.HasFog && material.Fog > 0) features |= ShaderFeatures.Fog;
        if (material.Ripples) features |= ShaderFeatures.Ripples;
        return features;
    }

    static void ClipTo(Rect? clip, Vector2 origin)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } rect) return;
        var (x, y, width, height) = Pixels(new Rect(origin + rect.Min, rect.Size));
        Gl.Scissor(x, y, width, height);
    }

    void Upload(DrawPass pass)
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        Gl.BufferData<ViewUniforms>(BufferTargetARB.UniformBuffer, [new ViewUniforms(pass)], BufferUsageARB.StreamDraw);
        if (!pass.Indices.IsEmpty) batch.Fill(pass.Vertices, pass.Indices, BufferUsageARB.StreamDraw);
        if (pass.Instances.IsEmpty) return;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, pass.Instances, BufferUsageARB.StreamDraw);
    }

    void DrawFlat(DrawPass pass, Vector2 origin)
    {
        if (pass.Clear is { } color) Clear(color);
        DrawCalls(pass, origin);
    }

    void DrawCalls(DrawPass pass, Vector2 origin)
    {
        var calls = pass.Calls;
        for (var i = 0; i < calls.Length; i++)
        {
            ref readonly var call = ref calls[i];
            if (i == 0 || !DrawsAlike(calls[i - 1], call)) Prepare(call, pass);
            if (i == 0 || calls[i - 1].Clip != call.Clip) ClipTo(call.Clip, origin);
            if (call.Mesh is null) batch.Draw(call.First, call.Count);
            else GpuMesh.Of(call.Mesh).DrawInstances(call.Mesh.SubMesh(call.SubMesh), instanceBuffer, call.First, call.Count);
        }
        ClipTo(null, origin);
        Gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>
    /// Whether a call finds the shader, its values, the texture and the switches as the call before it left them. The list
    /// is sorted by material, so most calls do: a figure's pieces, a row of hills.
    /// </summary>
    static bool DrawsAlike(in DrawCall before, in DrawCall call) =>
        call.Material == before.Material && (call.Mesh is null) == (before.Mesh is null) && call.Mirrored == before.Mirrored;

    static void Prepare(in DrawCall call, DrawPass pass)
    {
        var (material, features) = (call.Material, FeaturesOf(call, pass));
        var blends = (features & ShaderFeatures.Blended) != 0;
        if (material.Texture is { } texture) GpuTexture.Bind(texture, isDistanceField: material.Shading == Shading.Text);
        SurfaceShader.With(features).Use(material);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, material.CullsBackFaces && !pass.IsFlat);

        // Meshes are wound clockwise; a mirror shows the same corners anticlockwise.
        Gl.FrontFace(call.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.DepthTest, material.TestsDepth && !pass.IsFlat);
        Gl.DepthMask(!blends);
    }
}
