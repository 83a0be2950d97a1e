using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>A floor that is not there yet: a faint box with dashed edges, and chevrons that point up through it.</summary>
static class GhostBlock
{
    const float LineWidth = 0.16f;

    static readonly Color Line = Color.White.WithAlpha(0.95f), Fill = Color.Hex("#5B55D6").WithAlpha(0.34f);

    public static readonly Material Material = new("Ghost") { Shading = Shading.Unlit, Blend = Blend.Alpha, CullsBackFaces = false };

    /// <summary>A chain of blocks is closed only at its two ends.</summary>
    public static readonly Mesh
        Lone = Model(starts: true, ends: true), First = Model(starts: true, ends: false),
        Middle = Model(starts: false, ends: false), Last = Model(starts: false, ends: true);

    /// <summary>Listed from the back to the front, which is the order they blend in.</summary>
    static Mesh Model(bool starts, bool ends)
    {
        var front = Shape.Of(Panel(ChunkWidth, ChunkThickness, starts, ends), Chevron(-3), Chevron(0), Chevron(3));
        List<Shape> faces = [Panel(ChunkWidth, ChunkDepth, starts, ends, fade: 0.6f).Turned(x: 90)];
        var end = Panel(ChunkDepth, ChunkThickness, starts: true, ends: false).Turned(y: 90);
        if (starts) faces.Add(end.Moved(-ChunkWidth / 2, -ChunkThickness / 2));
        faces.Add(front.Moved(y: -ChunkThickness / 2, z: -ChunkDepth / 2));
        return Shape.Of(faces).ToMesh();
    }

    static Shape Panel(float width, float height, bool starts, bool ends, float fade = 1)
    {
        var pane = Shape.Quad(width, height).Tinted(Fill.WithAlpha(Fill.A * fade));
        List<Shape> parts = [pane, Dashes(width).Moved(y: height / 2), Dashes(width).Moved(y: -height / 2)];
        if (starts) parts.Add(Dashes(height).Turned(z: 90).Moved(x: -width / 2));
        if (ends) parts.Add(Dashes(height).Turned(z: 90).Moved(x: width / 2));
        return Shape.Of(parts);
    }

    static Shape Dashes(float length) => Shape.Of(Enumerable.Range(0, (int)length).Select(i =>
        Shape.Quad(0.62f, LineWidth).Moved(x: i + 0.5f - length / 2))).Tinted(Line);

    static Shape Chevron(float x) =>
        Shape.Flat(new(0, 0.45f), new(-0.75f, -0.15f), new(-0.75f, -0.5f), new(0, 0.08f), new(0.75f, -0.5f), new(0.75f, -0.15f))
            .Moved(x).Tinted(Line);
}
