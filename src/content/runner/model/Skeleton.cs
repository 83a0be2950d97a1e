/*
 * Builds the runner's rest pose as a tree of scene nodes, from the single table in JointOf. The
 * constructor walks the bones in enum order and hangs each on its parent, so that order is part of
 * the logic: it sets the array index, the building order and the parent that bone - 1 finds.
 * RunnerModel hangs the outfit and gear on the result.
 */
namespace Torvelle.Content;

/// <summary>The runner's bones, parents first. Each limb's three bones follow one another.</summary>
public enum Bone
{
    Hips, Chest, Head, Eyes, IceMount, Scarf, ScarfMiddle, ScarfEnd,
    LeftArm, LeftForearm, LeftHand, RightArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot, RightThigh, RightShin, RightFoot,
}

/// <summary>The runner's joints at rest: it stands on the origin and faces +z, with its limbs hanging straight.</summary>
public sealed class Skeleton
{
    public const float ArmBone = 0.22f, LegBone = 0.26f, ScarfBone = 0.22f, AnkleHeight = 0.1f;
    public const float HeadRadius = 0.38f;

    /// <summary>From the neck.</summary>
    public static readonly Vector3 HeadCenter = new(0, 0.33f, 0.03f);

    readonly SceneObject[] bones = new SceneObject[Enum.GetValues<Bone>().Length];

    public Skeleton()
    {
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (parent, place) = JointOf(bone);
            bones[(int)bone] = Node(bone.ToString()).At(place);
            // The parent is in the array by now only because the enum lists it earlier.
            if (parent is { } above) this[above].With(this[bone]);
        }
    }

    public IReadOnlyList<SceneObject> All => bones;

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>
    /// Places are relative to the parent. The last two cases rely on those above: what is left
    /// below LeftThigh is a forearm or hand, the rest a shin or foot. A foot rests at 0.66 - 0.04 -
    /// 0.26 - 0.26 = 0.1, the AnkleHeight.
    /// </summary>
    public static (Bone? Parent, Vector3 Place) JointOf(Bone bone) => bone switch
    {
        Bone.Hips => (null, new(0, AnkleHeight + 2 * LegBone + 0.04f, 0)),
        Bone.Chest => (Bone.Hips, new(0, 0.06f, 0)),
        Bone.Head => (Bone.Chest, new(0, 0.44f, 0)),
        Bone.Eyes => (Bone.Head, HeadCenter),
        Bone.IceMount => (Bone.Chest, new(0, 0.16f, -0.3f)),
        Bone.Scarf => (Bone.Chest, new(0.19f, 0.42f, -0.15f)),
        Bone.ScarfMiddle or Bone.ScarfEnd => (bone - 1, new(0, -ScarfBone, 0)),
        Bone.LeftArm => (Bone.Chest, new(-0.27f, 0.3f, 0)),
        Bone.RightArm => (Bone.Chest, new(0.27f, 0.3f, 0)),
        Bone.LeftThigh => (Bone.Hips, new(-0.14f, -0.04f, 0)),
        Bone.RightThigh => (Bone.Hips, new(0.14f, -0.04f, 0)),
        < Bone.LeftThigh => (bone - 1, new(0, -ArmBone, 0)),
        _ => (bone - 1, new(0, -LegBone, 0)),
    };
}
