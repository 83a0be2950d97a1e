namespace Torvelle.Engine;

/// <summary>Between quaternions and Euler angles, which are degrees applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x = 0, float y = 0, float z = 0) =>
        Quaternion.CreateFromYawPitchRoll(y * FloatMath.Deg2Rad, x * FloatMath.Deg2Rad, z * FloatMath.Deg2Rad);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var straightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
        var radians = straightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians * FloatMath.Rad2Deg;
    }

    /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans toward <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) return FromTo(Vector3.UnitZ, z);
        var axes = Matrix4x4.Create(new Vector4(x, 0), new Vector4(Vector3.Cross(z, x), 0), new Vector4(z, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The smallest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var w = 1 + Vector3.Dot(from, to);
        if (w > 1e-6f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
        var anyOtherWay = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return new Quaternion(Vector3.Cross(from, anyOtherWay).Normalized(), 0);
    }
}
