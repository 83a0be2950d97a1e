namespace Torvelle.Engine;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    const float Tiny = 0.00001f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

    public static Vector3 ClampLength(this Vector3 v, float maxLength) => v.Length() > maxLength ? v.Normalized() * maxLength : v;

    /// <summary>The angle between two directions, in degrees from 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * FloatMath.Rad2Deg;

    /// <summary>The turn from a to b in degrees, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 a, Vector2 b) => MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b)) * FloatMath.Rad2Deg;

    /// <summary>The unit vector at an angle, in radians counter-clockwise from +x.</summary>
    public static Vector2 OnCircle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
