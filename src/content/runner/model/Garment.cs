namespace Torvelle.Content;

/// <summary>Something the runner is made of or wears: rigid pieces on bones, each in one of the garment's dyes.</summary>
sealed class Garment
{
    /// <summary>In place of a dye, for a piece that keeps the colours it was modelled with.</summary>
    public const int Undyed = -1;

    /// <summary>White, so that it takes a dye or shows a shape's own tints.</summary>
    public static readonly Material Cloth = new("Cloth")
    {
        Rim = Color.White.WithAlpha(0.22f), AddColor = new(0.08f, 0.055f, 0.03f),
    };

    /// <summary>
    /// The object of a garment's outline, drawn flat in ink. It starts hidden; the game's runner shows it from afar, and a
    /// portrait or a video never does.
    /// </summary>
    public const string OutlineName = "Outline";

    static readonly Material Ink = new(OutlineName) { Shading = Shading.Unlit, Color = Palette.Ink };

    /// <summary>How far the outline stands out from the figure: two pixels or more in play.</summary>
    const float OutlineThickness = 0.1f;

    /// <summary>
    /// Only the big parts, such as the head, the hood and the body, are outlined, for the figure's shape. Small ones, such as eyes,
    /// buttons and tufts of fur, would be swallowed or would draw lines across the face.
    /// </summary>
    const float OutlinedThinnest = 0.3f;

    readonly Mesh mesh;
    readonly Bone[] bones;
    readonly int[] materialIndexes;
    readonly Mesh? outline;
    readonly Bone[] outlinedBones;

    public Garment(string name, params (Bone Bone, int Dye, Shape Shape)[] pieces)
    {
        Name = name;
        mesh = Shape.ToMesh([.. pieces.Select(piece => piece.Shape)]);
        bones = [.. pieces.Select(piece => piece.Bone)];
        var dyeCount = pieces.Max(piece => piece.Dye) + 1;
        materialIndexes = [.. pieces.Select(piece => piece.Dye == Undyed ? dyeCount : piece.Dye)];
        var outlined = pieces.Select(piece => (piece.Bone, Hull: piece.Shape.Hull(OutlineThickness, OutlinedThinnest)))
            .Where(piece => !piece.Hull.IsEmpty).ToArray();
        outlinedBones = [.. outlined.Select(piece => piece.Bone)];
        if (outlined.Length > 0) outline = Shape.ToMesh([.. outlined.Select(piece => piece.Hull)]);
    }

    public string Name { get; }

    /// <summary>Headwear, modelled about the middle of the head, with one shape for each dye.</summary>
    public static Garment OnHead(string name, params Shape[] dyed) =>
        new(name, [.. dyed.Select((shape, dye) => (Bone.Head, dye, shape.Moved(Skeleton.HeadCenter)))]);

    /// <summary>The n-th material is the n-th dye. The outline hangs under the garment, so that it comes and goes with it.</summary>
    public JointedRenderer WornBy(Skeleton skeleton)
    {
        var worn = Template(Name, new JointedRenderer
        {
            Mesh = mesh,
            SharedMaterials = [.. Enumerable.Repeat(Cloth, materialIndexes.Max() + 1)],
            Bones = Array.ConvertAll(bones, bone => skeleton[bone].Transform),
            MaterialIndexes = materialIndexes,
        });
        if (outline is null) return worn;
        worn.Owner.With(Template(OutlineName, new JointedRenderer
        {
            Mesh = outline,
            SharedMaterials = [Ink],
            Bones = Array.ConvertAll(outlinedBones, bone => skeleton[bone].Transform),
            MaterialIndexes = new int[outlinedBones.Length],
            Enabled = false,
        }));
        return worn;
    }
}
