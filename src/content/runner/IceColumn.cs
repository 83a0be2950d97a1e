namespace Torvelle.Content;

/// <summary>The ice that stands in the runner's pail, and the pieces that break off it.</summary>
static class IceColumn
{
    const float Width = 0.5f;

    /// <summary>Under a root whose y scale is 0.007 a unit: 55 units stand 1.7 tall, and some 320 reach the floor above.</summary>
    const float Height = 4.5f;

    /// <summary>
    /// The floor cut looks for blocks in a box of the ice's local scale, however tall the column is. At this height the box
    /// meets the floor above when the column does, and by then has left the floor below, which would hide it.
    /// </summary>
    const float CutBoxHeight = 10;

    static readonly Mesh FlashMesh = Shape.Sphere(0.85f).ToMesh();
    static readonly Mesh PieceMesh = Shape.Box(0.4f, 0.3f, 0.4f, bevel: 0.06f).ToMesh();
    static readonly Material Flash = new("IceFlash")
    {
        Shading = Shading.Unlit, Blend = Blend.Alpha, Color = Color.White.WithAlpha(0),
    };

    public static IceCube In(SceneObject pack)
    {
        var material = Gear.Ice();
        var crystal = Gear.Crystal(material).Scaled(1, Height / CutBoxHeight, 1);
        var ice = Node("Ice", crystal).At(y: Height / 2).Scaled(Width, CutBoxHeight, Width);
        var top = Node("MaxIceCubePos").At(y: Height);
        var root = Node("IceRoot", ice, top).Scaled(1, 0.1f, 1);
        var stand = Node("IceStand", root).At(Gear.PailFloor + new Vector3(0, 0.24f, 0));
        var flash = Node("IceFlash", new MeshRenderer(FlashMesh, Flash)).Scaled(0.5f, 0.1f, 0.5f);
        var flashRoot = Node("IceFlashRoot", flash);
        var stack = pack.With(stand, flashRoot).Add(new IceCube
        {
            IceRoot = root.Transform,
            Ice = ice.Transform,
            IceRenderer = crystal,
            MaxIceCubePos = top.Transform,
            IceComsuptionFXRoot = flashRoot.Transform,
            IceComsuptionFX = flash.Transform,
            IcePiecePrefab = Piece(material),
            AddIceFX = Effects.AddIce().Owner,
            BoostIceColor = Palette.Boost,
        });
        stand.Add(new ShortOnMenus { Stack = stack });
        return stack;
    }

    static SceneObject Piece(Material ice) =>
        Node("IcePiece", new MeshRenderer(PieceMesh, ice), new MeshCollider(), new RigidBody(), new LandsOnlyAtDeath());

    /// <summary>Pieces knocked off in mid-run are left behind at once, so they fall freely and cost the frame no contacts.</summary>
    sealed class LandsOnlyAtDeath : Component
    {
        protected override void OnCreate() => Get<Collider3D>()!.Enabled = !GameController.Instance.IsLevelPlaying;
    }
}
