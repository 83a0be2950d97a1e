/*
 * Builds templates for four hazards, two balls and two pendulums, from meshes and materials that
 * are static and shared, while each call makes new nodes and renderers. The balls go through Ball
 * and the pendulums through Pendulum, and both give Lethal a circle that is set apart from the
 * drawn mesh. The drawn spikes reach well beyond that circle, so reshaping a model alters the look
 * and not what kills.
 */
using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>The spike balls and the swinging things.</summary>
static class Obstacles
{
    /// <summary>
    /// Static fields are set in the order they are written, and MountMesh, Chain and Rod read Iron,
    /// so it must stay above the meshes or they would be tinted with a default colour.
    /// </summary>
    static readonly Color Iron = Color.Hex("#5E5878"), FrozenBody = Color.Hex("#5FA3D9");

    static readonly Material Points = new("Ball spikes") { Color = Palette.Danger * Spikes.Paint.Color };
    static readonly Material Body = new("Ball") { Color = Palette.DangerDark, Rim = Color.Hex("#9C8FC4").WithAlpha(0.55f) };
    static readonly Material Head = new("Swinging head") { Color = Spikes.Paint.Color, Rim = Color.Hex("#9C8FC4").WithAlpha(0.3f) };

    static readonly Mesh BallMesh = Shape.Sphere(BallRadius, sides: 14).ToMesh();
    /// <summary>
    /// Flattened along y, then turned so that the thin axis points at the viewer: the radius is
    /// 1.15, but the hub stands only 1.15 * 0.55 = 0.63 in front of the middle.
    /// </summary>
    static readonly Mesh WheelMesh = Shape.Sphere(BallRadius + 0.1f, sides: 16).Scaled(1, 0.55f, 1).Turned(x: 90).ToMesh();
    static readonly Mesh RimPoints = Crown(10, BallRadius).ToMesh();
    static readonly Mesh AllRoundPoints = Shape.Of(
        Crown(8, BallRadius), Crown(5, BallRadius, lean: -48), Crown(1, BallRadius, lean: -90)).Turned(10, 25, 10).ToMesh();

    static readonly Mesh MountMesh = Shape.Of(
        Shape.Box(2, 0.5f, 2.6f, bevel: 0.15f).Moved(y: -0.1f),
        Shape.Cylinder(0.6f, 1.4f).Turned(x: 90).Moved(y: -0.35f)).Tinted(Iron).ToMesh();

    static readonly Mesh BoulderMesh = Shape.Of(Chain(), Boulder().Moved(y: -PendulumLength)).ToMesh();
    static readonly Mesh MaceMesh = Shape.Of(Rod(), Mace().Moved(y: -PendulumLength)).ToMesh();

    /// <summary>A mine that hangs still in a gap.</summary>
    public static MovingSpikeBall SpikeBall(SceneObject hitEffect) =>
        Ball("SpikeBall", BallMesh, AllRoundPoints, Tuning.Appearances.SpikeBall, hitEffect);

    /// <summary>A toothed wheel with an arrow on its hub.</summary>
    public static MovingSpikeBall MovingBall(SceneObject hitEffect) =>
        Ball("MovingSpikeBall", WheelMesh, RimPoints, Tuning.Appearances.MovingSpikeBall, hitEffect);

    /// <summary>Too heavy to stop: it smashes ice.</summary>
    public static BalancingBoulder SwingingBoulder(SceneObject hitEffect) =>
        Pendulum("BalancingBoulder", BoulderMesh, canFreeze: false, Tuning.Appearances.BalancingBoulder, hitEffect);

    /// <summary>Light enough to catch in ice.</summary>
    public static BalancingBoulder SwingingSpikes(SceneObject hitEffect) =>
        Pendulum("BalancingSpikes", MaceMesh, canFreeze: true, Tuning.Appearances.BalancingSpikes, hitEffect);

    static MovingSpikeBall Ball(
        string name, Mesh bodyMesh, Mesh pointsMesh, AppearanceProbabilityRanges appearance, SceneObject hitEffect)
    {
        var body = Template("Body", new MeshRenderer(bodyMesh, Body));
        var points = Template("Spikes", new MeshRenderer(pointsMesh, Points));
        // Just in front of the wheel's hub at 0.63. The round ball has a radius of 1.05, so there
        // the arrow lies inside the body.
        var arrow = Template("Direction", new SpriteRenderer { Sprite = Signs.LeftArrow, Size = new Vector2(1.45f) }).At(z: -0.68f);
        var ball = Template(name, new MovingSpikeBall
        {
            Direction = arrow.Owner, Arrow = arrow, Cylinder = body, Spikes = [points],
            CanFreeze = true, AppearanceProbabilityRanges = appearance,
            ArrowBaseColor = Color.White, CylinderBaseColor = Body.Color, SpikeBaseColor = Points.Color,
            ArrowFreezeColor = Palette.Frost, CylinderFreezeColor = FrozenBody, SpikeFreezeColor = Palette.Frost,
        });
        ball.Owner.Lethal(new CircleCollider2D { Radius = BallRadius }, hitEffect);
        return ball.With(body, points, arrow);
    }

    static BalancingBoulder Pendulum(
        string name, Mesh mesh, bool canFreeze, AppearanceProbabilityRanges appearance, SceneObject hitEffect)
    {
        // Lethal reports deaths under the node's own name, so the head carries the obstacle's
        // name. As a child of the arm, level with the head drawn in the arm's mesh, it stays with
        // the picture when the arm turns.
        var head = Node(name).Lethal(new CircleCollider2D { Radius = HeadRadius }, hitEffect).At(y: -PendulumLength);
        var arm = Node("Arm", new MeshRenderer(mesh, Head), head);
        // The mount belongs to the root and not to the arm, so it stays still while the arm turns.
        return Template(name, new BalancingBoulder
        {
            AxeRoot = arm.Transform, SphereOrigin = head.Transform, CanFreeze = canFreeze, AppearanceProbabilityRanges = appearance,
        }).With(new MeshRenderer(MountMesh, Spikes.Paint), arm);
    }

    /// <summary>Spikes pointing outward all round z, from a distance; they may lean toward the viewer.</summary>
    static Shape Crown(int count, float from, float lean = 0) => Shape.Of(Enumerable.Range(0, count).Select(i =>
        Spikes.Point(0.33f, 0.78f).Moved(y: from - 0.05f).Turned(x: lean).Turned(z: 360f * i / count)));

    static Shape Boulder()
    {
        const float Radius = HeadRadius + 0.45f;
        var band = Shape.Lathe(14, [.. Shape.Arc(default, Radius + 0.07f, -11, 11, 1)]).Tinted(Palette.Danger);
        var ball = Shape.Sphere(Radius, sides: 14).Faceted().Tinted(Palette.DangerDark.Lighter(0.06f));
        // The second band is a hair larger, so that the two do not share a surface where they
        // cross and flicker.
        return Shape.Of(ball, band.Turned(z: 40), band.Scaled(1.01f).Turned(z: -40));
    }

    /// <summary>
    /// Six points stand 60 degrees apart, and the turn of 30 leaves the rod midway between two of
    /// them. Scaled by 1.45, their roots start at 0.8, inside the body's radius of 1, and their
    /// tips reach 1.93.
    /// </summary>
    static Shape Mace() => Shape.Of(
        Shape.Sphere(HeadRadius - 0.2f, sides: 12).Scaled(1, 0.6f, 1).Turned(x: 90).Tinted(Palette.DangerDark),
        Crown(6, HeadRadius - 0.6f).Scaled(1.45f).Turned(z: 30).Reddened(),
        Spikes.Point(0.4f, 0.7f).Reddened().Turned(x: -90).Moved(z: -0.5f));

    static Shape Rod() => Shape.Cylinder(0.15f, PendulumLength, sides: 6).Moved(y: -PendulumLength / 2).Tinted(Iron);

    static Shape Chain()
    {
        const float Pitch = 0.9f;
        var link = Shape.Torus(0.28f, 0.2f, sides: 6, rings: 3).Turned(y: 30).Turned(x: 90).Scaled(1, 1.8f, 1).Tinted(Iron);
        // The cast rounds down: 6.8 / 0.9 gives 7 links, the last centred at -6.21, just above the
        // top of the boulder at -6.35.
        var links = (int)((PendulumLength - HeadRadius) / Pitch);
        return Shape.Of(Enumerable.Range(0, links).Select(i => link.Turned(y: i % 2 * 90 + 10).Moved(y: -(i + 0.9f) * Pitch)));
    }
}
