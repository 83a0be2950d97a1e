// Circles of 360 one-degree lines, for a component's OnDrawDebugShapes.
public static partial class ExtensionMethods
{
    /// <summary>
    /// A quarter turn about x carries the circle's y axis onto z, so a disc built in x-y lies
    /// level.
    /// </summary>
    static readonly Matrix4x4 LaidFlat = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public static void DrawDiscXY(Vector3 center, float radius) => DrawDisc(Matrix4x4.CreateTranslation(center), radius);

    public static void DrawDiscXZ(Vector3 center, float radius) => DrawDisc(LaidFlat with { Translation = center }, radius);

    public static void DrawDiscDashes(Vector3 center, float radius) => DrawDegrees(LaidFlat with { Translation = center }, radius, 1, 2);

    /// <summary>A circle of the x-y plane, placed by the matrix.</summary>
    public static void DrawDisc(Matrix4x4 matrix, float radius) => DrawDegrees(matrix, radius, 0, 1);

    static void DrawDegrees(Matrix4x4 matrix, float radius, int first, int step)
    {
        for (var degree = first; degree < 360; degree += step) DebugShapes.Line(At(degree), At(degree + 1), Color.White);

        // The radius is applied before the matrix, so it doesn't scale the centre's offset.
        Vector3 At(int degree) => Vector3.Transform(Vectors.OnCircle(degree * FloatMath.Deg2Rad).WithZ() * radius, matrix);
    }
}
