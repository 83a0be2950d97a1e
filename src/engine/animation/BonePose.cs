namespace Torvelle.Engine;

/// <summary>How far one bone is moved, turned and stretched from where it rests.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Degrees, applied z, then x, then y.</summary>
    public void Turn(float x = 0, float y = 0, float z = 0) => Rotation = Rotations.FromAngles(x, y, z);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(Vector3.Lerp(a.Offset, b.Offset, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));
}
