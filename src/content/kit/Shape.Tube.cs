namespace Torvelle.Content;

public sealed partial class Shape
{
    /// <summary>A horn, a tail or a twig: it curves from one point to another, drawn toward a third, and has round ends.</summary>
    public static Shape Tube(Vector3 from, Vector3 toward, Vector3 to, float fromRadius, float toRadius, int sides = 8, int steps = 6)
    {
        var across = Vector3.Cross(toward - from, to - toward).Normalized();
        if (across == Vector3.Zero) across = Vector3.Transform(Vector3.UnitX, Rotations.FromTo(Vector3.UnitY, to - from));
        var skin = Surface(sides, steps, (side, step) =>
        {
            var t = (float)step / steps;
            var (early, late) = (Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t));
            var round = Vectors.OnCircle(MathF.Tau * side / sides);
            var normal = across * round.X + Vector3.Cross((late - early).Normalized(), across) * round.Y;
            return new Vertex(Vector3.Lerp(early, late, t) + normal * FloatMath.Lerp(fromRadius, toRadius, t), normal);
        });
        return Of(skin, Cap(from, from - toward, fromRadius), Cap(to, to - toward, toRadius));

        Shape Cap(Vector3 at, Vector3 outward, float radius)
        {
            var up = outward.Normalized();
            return Dome(radius, sides).Turned(Rotations.Look(Vector3.Cross(across, up), up)).Moved(at);
        }
    }

    /// <summary>This shape and its mirror image across x.</summary>
    public Shape Paired() => Of(this, Scaled(-1, 1, 1));

    /// <summary>Copies of this shape, evenly turned about y.</summary>
    public Shape Around(int copies) => Of(Enumerable.Range(0, copies).Select(i => Turned(y: 360f * i / copies)));
}
