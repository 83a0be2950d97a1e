namespace Torvelle.Content;

/// <summary>The runner in a video. Its way is written leg by leg, each until a moment of the clip.</summary>
sealed class DemoRunner
{
    /// <summary>Larger than life, to be read in a small window.</summary>
    const float Size = 1.45f;

    const float RollSeconds = 0.5f;

    readonly RunnerModel model = new();
    readonly MeshRenderer shadow = BlobShadow.Look().At(y: 0.04f);
    readonly List<Leg> legs = [];
    readonly Vector2 start;
    Leg? shownLeg;
    float shownTime;

    public DemoRunner(Vector2 start)
    {
        this.start = start;
        model.Pack.With(Gear.Crystal(Gear.Ice()).At(Gear.PailFloor + Vector3.UnitY).Scaled(0.5f, 1.6f, 0.5f));
        Root = Node("Runner", model.Root.Wearing(look: 0).Turned(y: RunnerModel.RunningYaw), shadow).Scaled(Size);
    }

    public SceneObject Root { get; }

    public Vector3 Hand => model.Bones[Bone.LeftHand].Transform.Position;

    Vector2 Here => legs is [.., var last] ? last.Place(1) : start;

    float Now => legs is [.., var last] ? last.Ends : 0;

    public DemoRunner Run(float x, float until) => Straight("Running", Here with { X = x }, until);

    /// <summary>Onto or along something that moves.</summary>
    public DemoRunner Run(Vector2 to, float until) => Straight("Running", to, until);

    /// <summary>Along a whole stroke, gathering speed.</summary>
    public DemoRunner Slide(DemoStroke stroke, float until)
    {
        return Then("Sliding", until, t => stroke.At(Hastened(t)), t => stroke.SlopeAt(Hastened(t)));

        static float Hastened(float t) => t * (0.8f + 0.2f * t);
    }

    /// <summary>Through the air in an arc so high, and into a roll that carries on at the same pace.</summary>
    public DemoRunner Leap(float x, float y, float arc, float until)
    {
        var (from, to) = (Here, new Vector2(x, y));
        Then("Falling", until, t => Vector2.Lerp(from, to, t) + new Vector2(0, 4 * arc * t * (1 - t)));
        return Straight("Roll", to + new Vector2(6 * RollSeconds, 0), until + RollSeconds);
    }

    public void Arrange(float time, Vector3 aim, float aimWeight)
    {
        if (time < shownTime) (shownLeg, shownTime) = (null, time);
        var leg = legs[0];
        foreach (var later in legs) leg = later.Begins <= time ? later : leg;
        if (leg.Clip != shownLeg?.Clip)
            model.Animator.CrossFade(leg.Clip, shownLeg is null ? 0 : 0.12f, CharacterController.BodyLayer,
                leg.Clip == "Roll" ? 0.3f : 0);

        var (t, seconds) = ((time - leg.Begins) / (leg.Ends - leg.Begins), time - shownTime);
        var tilt = FloatMath.MoveTowards(Root.Transform.LocalAngles.Z, leg.Slope?.Invoke(t) ?? 0,
            shownLeg is null ? 360 : 160 * seconds);
        Root.At(leg.Place(t).WithZ()).Turned(z: tilt);
        shadow.Enabled = leg.Clip != "Falling";
        model.Animator.SetHandGoal(aim, aimWeight);
        model.Animator.Advance(seconds);
        CarryPack(rolling: leg.Clip == "Roll");
        (shownLeg, shownTime) = (leg, time);
    }

    /// <summary>As in the game, the ice stays upright beside a rolling runner.</summary>
    void CarryPack(bool rolling)
    {
        model.Pack.At().Turned();
        if (!rolling) return;
        model.Pack.Transform.Position = model.Root.Transform.ToWorld(new Vector3(0, 0.9f, -0.3f));
        model.Pack.Transform.Rotation = model.Root.Transform.Rotation;
    }

    DemoRunner Straight(string clip, Vector2 to, float until)
    {
        var from = Here;
        return Then(clip, until, t => from + (to - from) * t);
    }

    DemoRunner Then(string clip, float until, Func<float, Vector2> place, Func<float, float>? slope = null)
    {
        legs.Add(new Leg(clip, Now, until, place, slope));
        return this;
    }

    /// <summary>The last leg goes on past its end.</summary>
    sealed record Leg(string Clip, float Begins, float Ends, Func<float, Vector2> Place, Func<float, float>? Slope);
}
