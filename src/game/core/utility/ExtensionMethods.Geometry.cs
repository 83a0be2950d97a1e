// The engine's matrices act on row vectors, so a matrix's axes and its position are its rows.
public static partial class ExtensionMethods
{
    public enum Axis { X, Y, Z }

    /// <summary>An angle in radians, and on which side of the normal's plane the target lies.</summary>
    public record struct RotationAngleData(float Angle, float Side);

    public static Vector2 Vector3ToVector2(this Vector3 v) => new(v.Z, v.X);

    public static Vector3 Vector2ToVector3(this Vector2 u) => new(u.Y, 0, u.X);

    public static RotationAngleData GetRotationAngle(Vector3 forward, Vector3 normal, Vector3 target) =>
        new(NumberOrZero(MathF.Acos(Vector3.Dot(forward, target))), NumberOrZero(Vector3.Dot(normal, target)));

    public static RotationAngleData GetRotationAngle(Vector3 forward, Vector3 target) => GetRotationAngle(forward, Vector3.Zero, target);

    /// <summary>Turns +x toward +z by so many radians.</summary>
    public static Matrix4x4 CreateRotMatrixXZPlane(float angle) => Matrix4x4.CreateRotationY(-angle);

    public static Quaternion ExtractRotation(this Matrix4x4 matrix) => Rotations.Look(matrix.Z.AsVector3(), matrix.Y.AsVector3());

    public static Vector3 ExtractPosition(this Matrix4x4 matrix) => matrix.Translation;

    public static Vector3 ExtractScale(this Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    /// <summary>Follows a value no faster than <paramref name="threshold"/> a second.</summary>
    public static float RemoveJitters(float before, float after, float threshold)
    {
        var step = threshold * Clock.Delta;
        return MathF.Abs(after - before) <= step ? after : FloatMath.MoveTowards(before, after, step);
    }

    public static Vector2 RemoveJitters(Vector2 before, Vector2 after, float threshold)
    {
        var step = threshold * Clock.Delta;
        return Vector2.Distance(before, after) <= step ? after : before + (after - before).Normalized() * step;
    }

    static float NumberOrZero(float value) => float.IsNaN(value) ? 0 : value;
}
