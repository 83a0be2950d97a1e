/*
 * Builds a treasure chest template in code: a round stand, the chest on it and three marker nodes
 * to its left. Meshes, materials and animator states are static, so all chests share them. Stand()
 * calls Chest(), which joins the body, a hinged lid carrying the lock, and a treasure node that
 * starts inactive. Two things open a chest: activating the treasure, whose Wakes component
 * switches the animator on, and setting the animator's "Open" flag, which moves it from the Closed
 * state to the pose in Opening().
 */
namespace Torvelle.Content;

/// <summary>A treasure chest on its stand, facing the viewer, with the spots from which the runner comes to it.</summary>
public static class Chests
{
    const float Width = 2.8f, Depth = 1.9f, BodyHeight = 1.25f, StandHeight = 0.4f;
    /// <summary>
    /// Indices into the animator's bone list, which Chest() gives as [lid, treasure]. Change both
    /// together, or Opening() would swing the gem and lift the lid.
    /// </summary>
    const int Lid = 0, Gem = 1;

    /// <summary>
    /// Static fields are set in the order written, so this stays above the meshes: Body() and
    /// LidShape() read it while those are made.
    /// </summary>
    static readonly Color Wood = Color.Hex("#9A5A2E");
    /// <summary>
    /// Ripples as the lid's paint does, so that the lock stays on the lid. The gem stands free, so
    /// its material needs no ripple.
    /// </summary>
    static readonly Material Gilded = new("ChestLock") { Color = Palette.GoldDeep, Ripples = true };
    static readonly Material Sparkling = new("Gem") { Rim = Color.White.WithAlpha(0.5f), AddColor = new Color(0.1f, 0.1f, 0.1f) };

    static readonly Mesh StandMesh = Shape.Cone(2.1f, StandHeight, sides: 20, topRadius: 1.9f).Tinted(Color.White.Darker(0.25f)).ToMesh();
    static readonly Mesh BodyMesh = Body().ToMesh();
    static readonly Mesh LidMesh = LidShape().ToMesh();
    static readonly Mesh LockMesh = Lock().ToMesh();
    static readonly Mesh[] GemMeshes = [GemShape("#38E1FF", 8), GemShape("#45F09A", 6), GemShape("#D67BFF", 5)];

    /// <summary>
    /// "Closed" has no pose function, so the chest stays as built. "Open" has no transition, so an
    /// opened chest stays open.
    /// </summary>
    static readonly AnimatorState[] States =
    [
        new(new AnimationClip("Closed", 1)) { Transitions = [new Transition("Open", animator => animator.GetBool("Open"))] },
        new(new AnimationClip("Open", 0.9f, Opening)),
    ];

    public static ChestHolder Stand()
    {
        var stand = Template("Stand", new MeshRenderer(StandMesh, FinishArea.Paint));
        // The chest's origin is the bottom of its body, so shrinking it leaves it resting on the
        // stand.
        var chest = Chest().At(y: StandHeight).Turned(y: 25).Scaled(0.85f);
        var holder = new ChestHolder
        {
            Chest = chest, Renderers = [stand],
            PlayerTpSpot = Spot("PlayerTpSpot", -6, -2.5f), PlayerHopSpot = Spot("PlayerHopSpot", -4.6f, 0),
            ChestOpenerPos = Spot("ChestOpenerPos", -2.9f, 0),
        };
        return Template(holder).With(stand, chest, holder.PlayerTpSpot, holder.PlayerHopSpot, holder.ChestOpenerPos);
    }

    static Transform Spot(string name, float x, float y) => Node(name).At(x, y).Transform;

    static Chest Chest()
    {
        // Measured from the hinge, since the lock is the lid's child: the lid lies at z = 0.95, so
        // -1.9 puts the lock at -0.95, the front face, and it swings with the lid.
        var locker = Node("Lock", new MeshRenderer(LockMesh, Gilded)).At(0, 0, -Depth);
        var lid = Node("Lid", new MeshRenderer(LidMesh, FinishArea.Paint), locker).At(0, BodyHeight, Depth / 2);
        var holder = Node("DiamondHolder");
        var treasure = Node("DiamondRoot", holder, Effects.GemShine()).At(y: BodyHeight).Inactive();
        var chest = new Chest
        {
            locker = locker, FXParticleSystems = Effects.CoinBurst().At(y: BodyHeight), GemShineFX = Effects.GemShine().Inactive(),
            DiamondRoot = treasure, DiamondHolder = holder.Transform,
            GemsPrefabs = Array.ConvertAll(GemMeshes, mesh => Node("Gem", new MeshRenderer(mesh, Sparkling), new Twirl())),
        };
        var animator = new Animator([lid, treasure], States) { Enabled = false };
        // Added last because of a circle: the animator needs the treasure as a bone, and Wakes, on
        // the treasure, needs the animator.
        treasure.With(new Wakes { Animator = animator });
        return Template(chest)
            .With(new MeshRenderer(BodyMesh, FinishArea.Paint), lid, treasure, chest.FXParticleSystems, chest.GemShineFX, animator);
    }

    /// <summary>The lid flies back and settles, and the gem rises after it.</summary>
    static void Opening(Span<BonePose> bones, float t)
    {
        // The lid reaches 105 degrees at t = 0.45, after overshooting, while the gem starts at 0.2
        // and arrives at 1. Outside those spans the ease is asked for values below 0 or above 1,
        // and must hold its ends there. The floor of 0.01 keeps the gem's scale above zero.
        bones[Lid].Turn(x: 105 * Ease.OutBack.At(t / 0.45f));
        var risen = Ease.OutBack.At((t - 0.2f) / 0.8f);
        (bones[Gem].Offset, bones[Gem].Scale) = (new Vector3(0, 1.6f, -0.4f) * risen, new Vector3(MathF.Max(0.01f, risen)));
    }

    static Shape Body()
    {
        // Band, rims and box differ by a hundredth or two in depth and height, so that no two
        // faces share a plane and flicker.
        var band = Shape.Box(0.36f, BodyHeight, Depth + 0.12f, bevel: 0.05f).Moved(x: Width / 2 - 0.4f).Paired();
        var rim = Shape.Box(Width + 0.14f, 0.22f, Depth + 0.14f, bevel: 0.05f);
        // The heap is 0.35 high under a vault of about 0.81, so the closed lid hides it.
        var hoard = Shape.Dome(1, sides: 8).Scaled(Width * 0.44f, 0.35f, Depth * 0.42f).Faceted().Moved(y: BodyHeight / 2);
        var gold = Shape.Of(band, rim.Moved(y: BodyHeight / 2 - 0.1f), rim.Moved(y: 0.1f - BodyHeight / 2), hoard);
        var box = Shape.Box(Width, BodyHeight - 0.04f, Depth, bevel: 0.06f);
        return Shape.Of(box.Tinted(Wood), gold.Tinted(Palette.Gold)).Moved(y: BodyHeight / 2);
    }

    /// <summary>About its hinge, at the back.</summary>
    static Shape LidShape()
    {
        var band = Vault(0.36f, Depth / 2 + 0.07f).Moved(x: Width / 2 - 0.4f, y: 0.01f).Paired();
        // Moves the vault forward by its radius, so that its back edge lies on the origin and a
        // turn about x works as a hinge.
        return Shape.Of(Vault(Width, Depth / 2).Tinted(Wood.Lighter(0.1f)), band.Tinted(Palette.Gold)).Moved(z: -Depth / 2);

        static Shape Vault(float width, float radius) =>
            Shape.Prism(width, [.. Shape.Arc(default, radius, 0, 180, 7)]).Turned(y: 90).Scaled(1, 0.85f, 1);
    }

    static Shape Lock() => Shape.Of(
        Shape.Box(0.62f, 0.72f, 0.3f, bevel: 0.1f),
        Shape.Box(0.13f, 0.3f, 0.1f).Moved(0, -0.04f, -0.13f).Tinted(Palette.Ink));

    /// <summary>
    /// The profile is given as radius and height: a point at the bottom, the widest ring at 0.15
    /// and a flat top at 0.55.
    /// </summary>
    static Mesh GemShape(string color, int sides) =>
        Shape.Lathe(sides, new(0, -0.85f), new(0.85f, 0.15f), new(0.5f, 0.55f), new(0, 0.55f)).Faceted().Tinted(Color.Hex(color)).ToMesh();

    /// <summary>A stair has some twenty chests, and only the one that opens needs animating.</summary>
    sealed class Wakes : Component
    {
        public required Animator Animator;

        /// <summary>
        /// Runs when the treasure is activated, not when the chest appears, because the treasure
        /// starts inactive.
        /// </summary>
        protected override void OnEnable() => Animator.Enabled = true;
    }

    /// <summary>Keeps a gem turning, so that its facets catch the light.</summary>
    sealed class Twirl : Component
    {
        /// <summary>
        /// A quarter turn a second at any frame rate, so a full turn takes four seconds.
        /// </summary>
        protected override void OnUpdate() => Transform.LocalRotation *= Rotations.FromAngles(y: 90 * Clock.Delta);
    }
}
