public sealed partial class BreakableGlass
{
    /// <summary>One piece's outline: three points, or four that run 0, 1, 3, 2 around it.</summary>
    public sealed class Figure(Vector2[] points, int forceScale)
    {
        static readonly int[] TriangleFace = [2, 1, 0], QuadFace = [0, 1, 2, 3, 2, 1];
        static readonly int[] TriangleSides = [3, 4, 5, 4, 6, 5, 3, 4, 7, 7, 8, 4, 5, 6, 8, 8, 7, 5];
        static readonly int[] QuadSides = [7, 5, 4, 6, 7, 4, 11, 7, 6, 10, 11, 6, 10, 11, 9, 9, 8, 10, 8, 9, 5, 8, 4, 5];

        public Vector2[] Points = points;

        /// <summary>A plain break divides its push by this.</summary>
        public int ForceScale = forceScale;

        public static void GlassSideVertex(Vector2 Ref, out Vector3 A, out Vector3 B, float GlassHalfThickness) =>
            (A, B) = (Ref.WithZ(GlassHalfThickness), Ref.WithZ(-GlassHalfThickness));

        /// <summary>The face shows its own part of the pane's texture; the sides are a second sub-mesh.</summary>
        public Mesh GenerateMesh(bool GenerateGlassSides, float GlassHalfThickness, Vector2 UVScale)
        {
            List<Vertex> vertices =
                [.. Points.Select(point => new Vertex(point.WithZ(), -Vector3.UnitZ, point / UVScale + new Vector2(0.5f)))];
            var (face, sides) = Points.Length == 3 ? (TriangleFace, TriangleSides) : (QuadFace, QuadSides);
            if (!GenerateGlassSides) return new Mesh([.. vertices], face) { Name = GibName };

            foreach (var point in Points)
            {
                GlassSideVertex(point, out var back, out var front, GlassHalfThickness);
                vertices.AddRange(new Vertex(back, -Vector3.UnitZ), new Vertex(front, -Vector3.UnitZ));
            }
            return new Mesh([.. vertices], face, sides) { Name = GibName };
        }

        /// <summary>A box: the square inside the incircle of the first three points.</summary>
        public BoxCollider GenerateCollider(float GlassThickness, SceneObject Obj)
        {
            var (p0, p1, p2) = (Points[0], Points[1], Points[2]);
            var (a, b, c) = (Vector2.Distance(p1, p2), Vector2.Distance(p2, p0), Vector2.Distance(p0, p1));
            var perimeter = a + b + c;
            var center = perimeter > 0 ? (a * p0 + b * p1 + c * p2) / perimeter : p0;
            var inradius = perimeter > 0 ? 2 * TriangleArea(a, b, c) / perimeter : 0;
            return Obj.Add(new BoxCollider { Center = center.WithZ(), Size = new Vector2(inradius * MathF.Sqrt(2)).WithZ(GlassThickness) });
        }
    }
}
