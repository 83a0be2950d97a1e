namespace Torvelle.Content;

/// <summary>
/// The playable character: the model with the rules' components, effects and colliders on it. Its origin is between
/// its feet.
/// </summary>
static class Runner
{
    /// <summary>A little smaller than the body, so that a graze is forgiven.</summary>
    static readonly Vector2 HitBox = new(0.6f, 1.5f);

    /// <summary>Far enough ahead that the runner digs into a mound before it takes it for a wall.</summary>
    const float DiggerLead = 1.3f;

    public static PlayerController Build(DestructibleGround ground)
    {
        var model = new RunnerModel();
        var hand = Node("Hand").At(y: -0.14f);
        var runner = Template("Runner", new PlayerController
        {
            Mass = Tuning.RunnerMass,
            DiggingPlatformDuration = Tuning.DiggingAfterRampSeconds,
            VisualRoot = model.Root.Turned(y: RunnerModel.RunningYaw),
            Root = model.Bones[Bone.Hips].Transform,
            Hand = hand.Transform,
            Animator = model.Animator,
            AnimController = AnimController(model),
            IceBucket = IceColumn.In(model.Pack),
            IceCubeBelt = IceBelt.Build().At(y: 0.85f),
            MainDigger = Digger("MainDigger", ground, diameter: 2.1f, isRandom: false).At(DiggerLead, 1),
            RandomDigger = Digger("RandomDigger", ground, diameter: 1.7f, isRandom: true).At(DiggerLead, 1.4f),
            Line = Effects.Beam().Inactive(),
            BasicLineMat = Effects.BasicBeam,
            BoostLineMat = Effects.BoostBeam,
            FXLaserBasic = Effects.LaserBasic(),
            FXLaserBoost = Effects.LaserBoost(),
            FXSlideBasic = Effects.SlideBasic(),
            FXSlideBoost = Effects.SlideBoost(),
            FX_Landing = Effects.Landing(),
            FX_Fever = Effects.Fever().At(y: 0.9f),
            FX_Fire = Effects.Fire().Owner.At(x: -0.3f, z: 1),
        });

        model.Bones[Bone.LeftHand].With(hand.With(runner.FXLaserBasic, runner.FXLaserBoost));
        model.Root.With(Sounds.Step(), BlobShadow.Under(runner.Root), new OutlineFromAfar());
        return runner.Tagged(Layers.PlayerTag).With(
            new PopsWhenHidden { Model = model.Root, Effect = Effects.RunnerPop(), Body = runner.Root, Wardrobe = model.Wardrobe },
            new BoxCollider2D { Size = HitBox, Center = new Vector2(0, HitBox.Y / 2 + 0.05f), IsMover = true },
            model.Root, runner.AnimController.TargetPos, runner.AnimController.FXPos, runner.IceCubeBelt, runner.MainDigger,
            runner.RandomDigger, runner.Line, runner.FXSlideBasic, runner.FXSlideBoost, runner.FX_Landing, runner.FX_Fever,
            runner.FX_Fire);
    }

    static CharacterAnimController AnimController(RunnerModel model) => model.Root.Add(new CharacterAnimController
    {
        Anim = model.Animator,
        TargetPos = Node("TargetPos").At(x: 6, y: 1).Transform,
        FXPos = Node("FXPos").At(x: DiggerLead, y: 1).Transform,
        FX_Dig = Effects.Dig(),
        IceAxeLeft = model.LeftAxe.Transform,
        IceAxeRight = model.RightAxe.Transform,
        IceAxeLeftPos = model.LeftGrip.Transform,
        IceAxeRightPos = model.RightGrip.Transform,
        IceAxeLeftRecoverPos = model.LeftHolster.Transform,
        IceAxeRightRecoverPos = model.RightHolster.Transform,
        Rigids = Ragdoll.On(model.Bones),
        ExplosionForce = Ragdoll.Kick,
    });

    static DynamicClipper Digger(string name, DestructibleGround ground, float diameter, bool isRandom) =>
        Template(name, new DynamicClipper { terrains = [ground], diameter = diameter, isRandom = isRandom, segmentCount = 14 });

    /// <summary>
    /// Shows the figure's ink outline while the camera is far off, as in play, where the runner is small and stands on ice and
    /// sparkles and before skies of its own colours. Close up, at the start and in the shop, it would be heavy.
    /// </summary>
    sealed class OutlineFromAfar : Component
    {
        const float FromDistance = 60;

        List<JointedRenderer>? outlines;

        protected override void OnLateUpdate()
        {
            outlines ??= Owner.AllInChildren<JointedRenderer>(includeInactive: true).FindAll(worn => worn.Owner.Name == Garment.OutlineName);
            var far = CameraRig.Instance?.Camera is { } eye && Vector3.Distance(eye.Transform.Position, Transform.Position) > FromDistance;
            foreach (var outline in outlines) outline.Enabled = far;
        }
    }
}
