/*
 * Turns debug lines, boxes and circles into thin ribbons in the current draw pass. Draw opens one
 * batch, then broadcasts to the components, whose calls all end in Line. Outside that broadcast
 * there is no pass, and Line does nothing.
 */
namespace Torvelle.Engine;

/// <summary>Outlines drawn over the scene with --editor. They count only inside a component's <c>OnDrawDebugShapes</c>.</summary>
public static class DebugShapes
{
    const int CircleSides = 24;

    /// <summary>A line's width for each unit of its distance from the eye.</summary>
    const float Thickness = 0.0008f;

    static readonly Material Ink = new("DebugShapes")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        CullsBackFaces = false,
        TestsDepth = false,
        Fog = 0,
        Order = 100,
    };

    static DrawPass? current;

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        // Width grows with distance, 0.08 at 100 units, so a line looks equally thick near and
        // far.
        if (current is null) return;
        var ribbon = new Ribbon(current);
        foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
            ribbon.Add(end, to - from, Thickness * Vector3.Distance(current.Eye, end), color, 0);
    }

    public static void WireBox(Vector3 center, Vector3 size, Color color)
    {
        // Corners are three-bit numbers, x lowest: 5 is high in x and z. Joining each only to
        // corners with one more bit set draws the 12 edges once.
        for (var corner = 0; corner < 8; corner++)
            for (var axis = 1; axis < 8; axis *= 2)
                if ((corner & axis) == 0) Line(Corner(corner), Corner(corner | axis), color);

        Vector3 Corner(int bits) => center - size / 2 + size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    /// <summary>In the x-y plane.</summary>
    public static void Circle(Vector3 center, float radius, Color color)
    {
        // The last side ends at a full turn, which closes the ring.
        for (var side = 0; side < CircleSides; side++) Line(Corner(side), Corner(side + 1), color);

        Vector3 Corner(int index) => center + Vectors.OnCircle(index * MathF.Tau / CircleSides).WithZ() * radius;
    }

    internal static void Draw(DrawPass pass)
    {
        current = pass;
        // Triangles join the batch begun last, so this must precede the broadcast.
        pass.BeginBatch(Ink);
        Messages.Broadcast(Message.DrawDebugShapes);
        current = null;
    }
}
