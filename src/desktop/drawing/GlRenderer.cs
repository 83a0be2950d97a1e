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
    Vector2 pictureOrigin, windowSize;

    /// <summary>The bars beside the picture have been given this frame's sky.</summary>
    bool barsFilled;

    /// <summary>How bright the sky is on the bars, so that they frame the picture rather than compete with it.</summary>
    const float BarLight = 0.8f;

    /// <summary>On a frame with no sky, a bar takes this many bands of colour from the columns of the picture's edge.</summary>
    const int EdgeBands = 24, EdgeColumns = 48;

    float pictureWidth;
    byte[] edge = [];

    /// <summary>The bands of each bar, filled in place every frame that needs them, so that such a frame allocates nothing.</summary>
    readonly (float At, Color Color)[] leftBands = new (float, Color)[EdgeBands], rightBands = new (float, Color)[EdgeBands];
    readonly Gradient leftEdge, rightEdge;

    public GlRenderer()
    {
        (leftEdge, rightEdge) = (new Gradient(leftBands), new Gradient(rightBands));
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
    }

    ResolveShader Resolver => field ??= new ResolveShader();

    /// <summary>Clears a framebuffer and has the screen's passes drawn into it, starting at <paramref name="origin"/>.</summary>
    /// <param name="window">The framebuffer's size, when the picture covers only its middle.</param>
    /// <param name="width">The picture's width in pixels, with <paramref name="window"/>.</param>
    public void BeginFrame(uint framebuffer, Vector2 origin, Vector2 window = default, float width = 0)
    {
        (screen, pictureOrigin, windowSize, pictureWidth, barsFilled) = (framebuffer, origin, window, width, false);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Clear(Color.Black);
    }

    /// <summary>
    /// A frame that no camera drew to the screen (the consent screen comes before the world) has no sky for the bars: they
    /// get soft bands in the colours of the picture's own edges instead, darkened as the sky is.
    /// </summary>
    public void EndFrame()
    {
        if (barsFilled || pictureWidth <= 0) return;
        barsFilled = true;
        var (left, right) = ((int)pictureOrigin.X, (int)(pictureOrigin.X + pictureWidth));
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        if (left > 0) FillBar(0, left, EdgeOf(left, leftBands, leftEdge), Color.Black);
        if (right < (int)windowSize.X) FillBar(right, (int)windowSize.X, EdgeOf(right - EdgeColumns, rightBands, rightEdge), Color.Black);
    }

    /// <summary>
    /// Gives <paramref name="bands"/>, the stops of <paramref name="gradient"/>, the average colour of each band of rows in
    /// columns of the picture from <paramref name="x"/> on.
    /// </summary>
    Gradient EdgeOf(int x, (float At, Color Color)[] bands, Gradient gradient)
    {
        var height = (int)windowSize.Y;
        if (edge.Length != EdgeColumns * height * 4) edge = new byte[EdgeColumns * height * 4];
        Gl.ReadPixels(x, 0, EdgeColumns, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, edge.AsSpan());
        for (var band = 0; band < EdgeBands; band++)
        {
            var (first, last) = (band * height / EdgeBands, (band + 1) * height / EdgeBands);
            var sum = Vector3.Zero;
            for (var at = first * EdgeColumns * 4; at < last * EdgeColumns * 4; at += 4) sum += new Vector3(edge[at], edge[at + 1], edge[at + 2]);
            var mean = sum / (255f * Math.Max(1, (last - first) * EdgeColumns));
            bands[band] = (band / (EdgeBands - 1f), new Color(mean.X, mean.Y, mean.Z));
        }
        return gradient;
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
        if (samples is not null && pass.Target is null && !barsFilled) FillBars(pass, x, (int)width);
    }

    /// <summary>The first camera's sky, darkened, on the bars either side of the picture; the picture itself is left alone.</summary>
    void FillBars(DrawPass pass, int left, int width)
    {
        barsFilled = true;
        FillBar(0, left, pass.Sky, pass.Clear ?? Color.Black);
        FillBar(left + width, (int)windowSize.X, pass.Sky, pass.Clear ?? Color.Black);
    }

    void FillBar(int left, int right, Gradient? sky, Color plain)
    {
        if (right <= left) return;
        Gl.Viewport(left, 0, (uint)(right - left), (uint)windowSize.Y);
        Resolver.DrawSky(sky, plain, BarLight);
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
        foreach (ref readonly var call in pass.Calls)
        {
            Prepare(call, pass);
            ClipTo(call.Clip, origin);
            if (call.Mesh is null) batch.Draw(call.First, call.Count);
            else GpuMesh.Of(call.Mesh).DrawInstances(call.Mesh.SubMesh(call.SubMesh), instanceBuffer, call.First, call.Count);
        }
        ClipTo(null, origin);
        Gl.FrontFace(FrontFaceDirection.CW);
    }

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
