namespace Torvelle.Content;

/// <summary>What the runner carries: the axes, and the pail that holds the ice.</summary>
static class Gear
{
    /// <summary>The middle of the pail's floor, from the mount on the runner's back.</summary>
    public static readonly Vector3 PailFloor = new(0, -0.16f, -0.36f);

    static readonly Color Steel = Color.Hex("#C9D6E8"), Wood = Color.Hex("#B9804F");

    static readonly Mesh AxeMesh = Shape.Of(
        Shape.Capsule(0.03f, 0.56f, 8).Moved(y: 0.16f).Tinted(Wood.Lighter(0.35f)),
        Shape.Capsule(0.04f, 0.16f, 8).Moved(y: -0.03f).Tinted(Palette.Ink),
        Shape.Tube(new(0, 0.42f, -0.09f), new(0, 0.48f, 0.14f), new(0, 0.33f, 0.32f), 0.06f, 0.01f).Scaled(0.6f, 1, 1)
            .Tinted(Steel)).ToMesh();

    static readonly Mesh PailMesh = Shape.Of(
        Shape.Cone(0.26f, 0.3f, 16, 0.31f).Moved(y: -0.04f).Tinted(vertex => vertex.Normal.Y > 0.9f ? Palette.Frost : Wood),
        Shape.Torus(0.305f, 0.06f).Moved(y: 0.26f).Tinted(Steel),
        Shape.Torus(0.262f, 0.045f).Tinted(Steel)).ToMesh();

    static readonly Shape Prism = Shape.Cylinder(0.5f, 1, sides: 6).Turned(y: 15).Faceted();

    /// <summary>
    /// The second part is a wider prism turned inside out. It shows as an edge, which sets the ice off against a blue
    /// sky.
    /// </summary>
    static readonly Mesh ColumnMesh = Shape.ToMesh(Prism, Prism.Warped(point => point * new Vector3(-1.24f, 1, 1.24f)));

    static readonly Material Edge = new("IceEdge") { Shading = Shading.Unlit, Color = Color.Hex("#2479CF") };

    /// <summary>Held at its origin, with the pick toward +z.</summary>
    public static SceneObject Axe(string name) => Node(name, new MeshRenderer(AxeMesh, Garment.Cloth));

    public static SceneObject Pail() => Node("Pail", new MeshRenderer(PailMesh, Garment.Cloth)).At(PailFloor);

    /// <summary>A six-sided crystal that fills a unit cube.</summary>
    public static MeshRenderer Crystal(Material ice) => Template("Crystal", new MeshRenderer(ColumnMesh, ice, Edge));

    public static Material Ice() =>
        new("IceColumn")
        {
            Shading = Shading.Ice, Color = Palette.Ice, AddColor = new(0.2f, 0.1f, 0.04f), Rim = Color.White.WithAlpha(0.6f),
        };
}
