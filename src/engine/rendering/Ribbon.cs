namespace Torvelle.Engine;

/// <summary>Lays a strip that faces the eye into a pass's current batch, one rung at a time. Its texture's v runs across it.</summary>
struct Ribbon(DrawPass pass)
{
    int? lastRung;

    public void Add(Vector3 point, Vector3 direction, float width, Color color, float u)
    {
        var across = Vector3.Cross(point - pass.Eye, direction).Normalized() * width / 2;
        var rung = pass.AddVertex(new Vertex(point - across, default, new Vector2(u, 0), color.Packed));
        pass.AddVertex(new Vertex(point + across, default, new Vector2(u, 1), color.Packed));
        if (lastRung is { } last)
        {
            pass.AddTriangle(last, last + 1, rung + 1);
            pass.AddTriangle(rung + 1, rung, last);
        }
        lastRung = rung;
    }
}
