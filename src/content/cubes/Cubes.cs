namespace Torvelle.Content;

/// <summary>The collectible cubes. A level holds over a thousand, so a plain one is as few objects as the rules allow.</summary>
public static partial class Cubes
{
    const float Size = 0.66f, BonusScale = 1.55f;

    /// <summary>Generous, so that a runner on the floor sweeps up a row that floats just over its head.</summary>
    const float Reach = 0.95f;

    static readonly Material Material = new("Cube") { Rim = Color.White.WithAlpha(0.7f), AddColor = Color.White * 0.12f };

    static readonly Material Outline = new("CubeOutline") { Shading = Shading.Unlit };

    /// <summary>Tilted in the mesh, since the rules turn its object about the vertical only.</summary>
    static readonly Shape Block = Shape.Box(Size, Size, Size, bevel: 0.08f).Turned(x: 22, z: 22);

    /// <summary>The block inside a larger one turned inside out, whose far faces outline it against any sky.</summary>
    static readonly Mesh Mesh = Shape.ToMesh(Block, Block.Warped(corner => corner * -1.17f).Tinted(new Color(0.4f, 0.52f, 0.74f)));

    static readonly ParticleSystem Touch = Effects.CubeTouch();

    public static Collectible Plain() => Cube("Collectible", scale: 1);

    public static Collectible Bonus()
    {
        var cube = Cube("BonusCollectible", BonusScale);
        (cube.IsBonus, cube.FX) = (true, Effects.BonusHalo().Owner);
        return cube.With(cube.FX);
    }

    /// <summary>Only the look of a cube.</summary>
    internal static MeshRenderer Body(Color? color = null) =>
        Template("Root", new MeshRenderer(Mesh, Material, Outline) { Properties = new PropertyBlock { Color = color } });

    static Collectible Cube(string name, float scale)
    {
        var body = Body().Scaled(scale);
        var trail = Effects.CubeTrail().With(new SetsOff { Effect = Touch }).Inactive().Owner;
        var cube = new Collectible { Root = body.Transform, CubeRenderer = body, Trail = trail, RotSpeed = 100 };
        return Template(name, cube).With(new CircleCollider2D { Radius = Reach + (scale - 1) * Size, IsTrigger = true }, body, trail);
    }
}
