namespace Torvelle.Content;

/// <summary>
/// The runner as it is seen, with no rules attached. The game's character, the shop's pictures and the videos all
/// use it.
/// </summary>
public sealed class RunnerModel
{
    /// <summary>The model faces +z; turned so far about y, it faces the way of the run.</summary>
    public const float RunningYaw = 90;

    public RunnerModel()
    {
        Animator = new Animator(Bones.All, RunnerClips.Layers)
        {
            Hand = Bones[Bone.LeftHand].Transform,
            ElbowDirection = new(-1, -1, 0),
            ShoulderLead = 0.42f,
        };
        Wardrobe = new CharacterSkinModifier
        {
            SurfaceRenderer = Outfit.Parka.WornBy(Bones),
            Gloves = [Outfit.Gloves.WornBy(Bones).Owner.Inactive()],
            Hats = [.. Hats.All.Select(hat => hat.WornBy(Bones).Owner.Inactive())],
            skins = [.. CharacterSkins.Looks.Select(look => look.Text)],
        };
        Root = Node("Model", Animator, Wardrobe, Bones[Bone.Hips], Wardrobe.SurfaceRenderer, Wardrobe.Gloves[0],
            Node("Hats", Wardrobe.Hats));
        Bones[Bone.IceMount].With(Pack.With(Gear.Pail(), LeftHolster.With(LeftAxe), RightHolster.With(RightAxe)));
        Bones[Bone.LeftHand].With(LeftGrip);
        Bones[Bone.RightHand].With(RightGrip);
    }

    public SceneObject Root { get; }

    public Skeleton Bones { get; } = new();

    public Animator Animator { get; }

    /// <summary>The model has no face until it is given a skin.</summary>
    public CharacterSkinModifier Wardrobe { get; }

    /// <summary>The pail with the axes on its sides. The ice goes here.</summary>
    public SceneObject Pack { get; } = Node("IceBucket");

    public SceneObject LeftAxe { get; } = Gear.Axe("IceAxeLeft");

    public SceneObject RightAxe { get; } = Gear.Axe("IceAxeRight");

    public SceneObject LeftGrip { get; } = Grip();

    public SceneObject RightGrip { get; } = Grip();

    public SceneObject LeftHolster { get; } = Holster(-1);

    public SceneObject RightHolster { get; } = Holster(1);

    static SceneObject Grip() => Node("Grip").At(y: -0.08f).Turned(x: 125);

    static SceneObject Holster(float side) =>
        Node("Holster").At(Gear.PailFloor + new Vector3(0.34f * side, -0.06f, 0.1f)).Turned(x: 24, y: 180);
}
