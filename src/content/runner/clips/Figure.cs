using static Torvelle.Content.Skeleton;

namespace Torvelle.Content;

/// <summary>
/// The words in which the runner's poses are written. Angles are degrees: lean is forward, turn and tilt are to the runner's right.
/// A side is <see cref="Left"/> or <see cref="Right"/>. Pose the hips first, since feet are placed from there.
/// </summary>
readonly ref struct Figure(Span<BonePose> bones)
{
    public const int Left = -1, Right = 1;

    public static readonly int[] Sides = [Left, Right];

    readonly Span<BonePose> bones = bones;

    public ref BonePose this[Bone bone] => ref bones[(int)bone];

    public void Hips(float x = 0, float y = 0, float z = 0, float lean = 0, float turn = 0, float tilt = 0)
    {
        this[Bone.Hips].Offset = new Vector3(x, y, z);
        this[Bone.Hips].Turn(lean, turn, -tilt);
    }

    public void Chest(float lean = 0, float turn = 0, float tilt = 0) => this[Bone.Chest].Turn(lean, turn, -tilt);

    public void Head(float lean = 0, float turn = 0, float tilt = 0) => this[Bone.Head].Turn(lean, turn, -tilt);

    /// <summary>
    /// The arm is spread from the body and then swung forward, so a level arm's swing turns its elbow's bend upward.
    /// </summary>
    public void Arm(int side, float swing = 0, float spread = 20, float bend = 15, float inward = 0)
    {
        var upper = side == Left ? Bone.LeftArm : Bone.RightArm;
        this[upper].Rotation = Rotations.FromAngles(-swing, 0, side * spread) * Rotations.FromAngles(y: -side * inward);
        this[upper + 1].Turn(x: -bend);
    }

    /// <summary>A leg in the air.</summary>
    public void Leg(int side, float swing = 0, float bend = 0, float spread = 4, float toeDown = 0)
    {
        var thigh = side == Left ? Bone.LeftThigh : Bone.RightThigh;
        this[thigh].Turn(-swing, 0, side * spread);
        this[thigh + 1].Turn(x: bend);
        this[thigh + 2].Turn(x: toeDown);
    }

    /// <summary>Bends a leg so that its sole is at a place on or above the ground.</summary>
    public void Foot(int side, float x, float y = 0, float z = 0, float toeDown = 0, float turn = 0)
    {
        var thigh = side == Left ? Bone.LeftThigh : Bone.RightThigh;
        var fromHips = Quaternion.Conjugate(this[Bone.Hips].Rotation);
        var reach = new Vector3(x, y + AnkleHeight, z) - PlaceOf(thigh);
        var knee = MathF.Acos(FloatMath.Clamp01(reach.Length() / (2 * LegBone))) * FloatMath.Rad2Deg;
        var leg = Rotations.FromTo(-Vector3.UnitY, reach) * Rotations.FromAngles(-knee, turn);
        this[thigh].Rotation = fromHips * leg;
        this[thigh + 1].Turn(x: 2 * knee);
        this[thigh + 2].Rotation = Quaternion.Conjugate(leg * this[thigh + 1].Rotation) * Rotations.FromAngles(toeDown, turn);
    }

    /// <summary>Both feet side by side, toes a little out, under a body that faces <paramref name="turn"/>.</summary>
    public void Stand(float apart = 0.17f, float y = 0, float turn = 0, float toeDown = 0)
    {
        var right = Vectors.OnCircle(-turn * FloatMath.Deg2Rad) * apart;
        foreach (var side in Sides) Foot(side, right.X * side, y, right.Y * side, toeDown, turn + 12 * side);
    }

    /// <summary>The scarf's tail, lifted from hanging by so many degrees, with a wave that travels down it once a cycle.</summary>
    public void Scarf(float lift, float flutter, float cycles)
    {
        this[Bone.Scarf].Turn(lift + 0.5f * flutter * Wave(cycles), -32);
        this[Bone.ScarfMiddle].Turn(flutter * Wave(cycles - 0.22f), 0, 0.3f * flutter * Wave(cycles));
        this[Bone.ScarfEnd].Turn(1.4f * flutter * Wave(cycles - 0.44f));
    }

    /// <summary>Keeps the ice nearly upright however the back bends: at ten units tall, every degree shows.</summary>
    public void BalanceIce()
    {
        const float Give = 0.08f;
        var back = RotationOf(Bone.Chest);
        var spine = Vector3.Transform(Vector3.UnitY, back);
        this[Bone.IceMount].Rotation =
            Quaternion.Conjugate(back) * Rotations.FromTo(spine, Vector3.Lerp(Vector3.UnitY, spine, Give)) * back;
    }

    /// <summary>Raises or lowers a tumbling body until its lowest part touches the ground.</summary>
    public void TouchGround()
    {
        var head = PlaceOf(Bone.Eyes).Y - HeadRadius - 0.04f;
        var trunk = MathF.Min(PlaceOf(Bone.Hips).Y, PlaceOf(Bone.IceMount).Y + 0.15f) - 0.28f;
        var feet = MathF.Min(PlaceOf(Bone.LeftFoot).Y, PlaceOf(Bone.RightFoot).Y) - AnkleHeight;
        this[Bone.Hips].Offset -= Vector3.UnitY * MathF.Min(head, MathF.Min(trunk, feet));
    }

    /// <summary>Turns the whole body forward about its middle, which lies well above the hips under so large a head.</summary>
    public void Somersault(float degrees, float curl)
    {
        var middle = new Vector3(0, 0.35f - 0.1f * curl, 0.28f * curl);
        var turn = Rotations.FromAngles(x: degrees);
        this[Bone.Hips].Rotation = turn * this[Bone.Hips].Rotation;
        this[Bone.Hips].Offset += middle - Vector3.Transform(middle, turn);
    }

    /// <summary>A sine with a period of 1.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    Quaternion RotationOf(Bone bone) =>
        JointOf(bone).Parent is { } parent ? RotationOf(parent) * this[bone].Rotation : this[bone].Rotation;

    Vector3 PlaceOf(Bone bone)
    {
        var (parent, place) = JointOf(bone);
        return parent is { } above ? PlaceOf(above) + Vector3.Transform(place, RotationOf(above)) : place + this[bone].Offset;
    }
}
