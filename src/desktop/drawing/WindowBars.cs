using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>
/// The bars beside the picture of a window wider than it. They show the first camera's sky, darkened, so that they frame
/// the picture rather than compete with it. A frame that no camera drew to the screen (the consent screen comes before the
/// world) has no sky: the bars then get soft bands in the colours of the picture's own edges, darkened as the sky is.
/// </summary>
sealed class WindowBars(PictureFrame frame)
{
    /// <summary>How bright the sky is on the bars.</summary>
    const float Light = 0.8f;

    /// <summary>On a frame with no sky, a bar takes this many bands of colour from the columns of the picture's edge.</summary>
    const int EdgeBands = 24, EdgeColumns = 48;

    /// <summary>A bar's bands from the bottom up, refilled for each bar, so that a frame with no sky allocates nothing.</summary>
    readonly (float At, Color Color)[] bands = new (float, Color)[EdgeBands];

    /// <summary>Whether the bars of the frame now being drawn have their colours.</summary>
    bool filled;

    public PictureFrame Frame => frame;

    /// <summary>The pixels of the picture's edge, as read back.</summary>
    byte[] Edge => field ??= new byte[EdgeColumns * Height * 4];

    int Left => (int)frame.Origin.X;

    int Right => (int)(frame.Origin.X + frame.Size.X);

    int Width => (int)frame.WindowPixels.X;

    int Height => (int)frame.WindowPixels.Y;

    /// <summary>A new frame, whose bars have no colours yet.</summary>
    public void Begin() => filled = false;

    /// <summary>The first camera's sky on both bars; the picture between them is left alone. Later cameras change nothing.</summary>
    public void FillWithSky(ResolveShader resolver, Gradient? sky, Color plain)
    {
        if (filled) return;
        filled = true;
        if (Left > 0)
        {
            Aim(0, Left);
            resolver.DrawSky(sky, plain, Light);
        }
        if (Right < Width)
        {
            Aim(Right, Width);
            resolver.DrawSky(sky, plain, Light);
        }
    }

    /// <summary>Reads the edges of the picture in the bound framebuffer, unless a camera's sky has filled the bars already.</summary>
    public void FillFromEdges(ResolveShader resolver)
    {
        if (filled) return;
        filled = true;
        if (Left > 0)
        {
            ReadEdge(Left);
            Aim(0, Left);
            resolver.DrawSky(bands, Light);
        }
        if (Right < Width)
        {
            ReadEdge(Right - EdgeColumns);
            Aim(Right, Width);
            resolver.DrawSky(bands, Light);
        }
    }

    /// <summary>Draws onto the columns from <paramref name="left"/> up to <paramref name="right"/>.</summary>
    void Aim(int left, int right) => Gl.Viewport(left, 0, (uint)(right - left), (uint)Height);

    /// <summary>Gives each of the bands the average colour of its rows in the columns of the picture from <paramref name="x"/> on.</summary>
    void ReadEdge(int x)
    {
        var edge = Edge;
        Gl.ReadPixels(x, 0, EdgeColumns, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, edge.AsSpan());
        for (var band = 0; band < EdgeBands; band++)
        {
            var (first, last) = (band * Height / EdgeBands, (band + 1) * Height / EdgeBands);
            var sum = Vector3.Zero;
            for (var at = first * EdgeColumns * 4; at < last * EdgeColumns * 4; at += 4) sum += new Vector3(edge[at], edge[at + 1], edge[at + 2]);
            var mean = sum / (255f * Math.Max(1, (last - first) * EdgeColumns));
            bands[band] = (band / (EdgeBands - 1f), new Color(mean.X, mean.Y, mean.Z));
        }
    }
}
