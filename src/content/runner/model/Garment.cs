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

    readonly Mesh mesh;
    readonly Bone[] bones;
    readonly int[] materialIndexes;

    public Garment(string name, params (Bone Bone, int Dye, Shape Shape)[] pieces)
    {
        Name = name;
        mesh = Shape.ToMesh([.. pieces.Select(piece => piece.Shape)]);
        bones = [.. pieces.Select(piece => piece.Bone)];
        var dyeCount = pieces.Max(piece => piece.Dye) + 1;
        materialIndexes = [.. pieces.Select(piece => piece.Dye == Undyed ? dyeCount : piece.Dye)];
    }

    public string Name { get; }

    /// <summary>Headwear, modelled about the middle of the head, with one shape for each dye.</summary>
    public static Garment OnHead(string name, params Shape[] dyed) =>
        new(name, [.. dyed.Select((shape, dye) => (Bone.Head, dye, shape.Moved(Skeleton.HeadCenter)))]);

    /// <summary>The n-th material is the n-th dye.</summary>
    public JointedRenderer WornBy(Skeleton skeleton) => Template(Name, new JointedRenderer
    {
        Mesh = mesh,
        SharedMaterials = [.. Enumerable.Repeat(Cloth, materialIndexes.Max() + 1)],
        Bones = Array.ConvertAll(bones, bone => skeleton[bone].Transform),
        MaterialIndexes = materialIndexes,
    });
}
