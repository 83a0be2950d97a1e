namespace Torvelle.Content;

/// <summary>The recipe of one ramp skin, which keeps the meshes and the picture that it makes from scene to scene.</summary>
sealed class RampLook(string name, int rarity, Texture surface, Gradient cubes)
{
    const int PictureSize = 256;

    /// <summary>The rules sink a piece this far into the slab; one that stands has to be lifted out again.</summary>
    const float Sunk = 0.3f;

    /// <summary>Keeps the root of a hanging piece from breaking through the slab's near side.</summary>
    static readonly Vector3 Tucked = new(0, -0.17f, 0.16f);

    static readonly Material TrimMaterial = new("RampTrim") { Shading = Shading.Ice };

    readonly Material material = new($"{name}Ramp")
    {
        Shading = Shading.Ice,
        Texture = surface,
        TextureScale = new Vector2(1 / Slab.Period, 1),
        Rim = Color.White.WithAlpha(0.06f),
        BoostColor = Palette.Boost,
    };

    Mesh[]? trims;
    Sprite? picture;

    /// <summary>Decoration that drops when the runner passes. A skin has this or <see cref="Standing"/>.</summary>
    public Func<Shape[]>? Hanging { get; init; }

    /// <summary>Decoration that stays put.</summary>
    public Func<Shape[]>? Standing { get; init; }

    public float Amount { get; init; } = 0.5f;

    /// <summary>The colours of a broken segment, where they are not those of the cubes.</summary>
    public Gradient? Shards { get; init; }

    Mesh[] TrimMeshes => trims ??= Array.ConvertAll((Hanging ?? Standing)!(), shape => shape.ToMesh());

    Vector3 TrimOffset => Hanging is null ? Vector3.UnitY * Sunk : Tucked;

    public RampSkinObject ToSkin() => new()
    {
        Name = name,
        Rarity = rarity,
        ShopPicto = picture ??= new Sprite(new RenderTexture(PictureSize, PictureSize) { Develop = Photograph }),
        Skin = new RampSkin
        {
            Name = name,
            Material = material,
            StartColor = cubes.Evaluate(0).Lighter(0.4f),
            CompleteColor = Color.White,
            CollectibleColor = cubes,
            ParticlesColor = Shards ?? cubes,
            BorderTile = Slab.Width,
            SprinklePrefabs = Array.ConvertAll(TrimMeshes, Sprinkle),
            SprinkleFront = true,
            SprinkleBack = true,
            SprinkleEdges = Hanging is not null,
            SprinklesAmount = Amount,
        },
    };

    RampSprinkle Sprinkle(Mesh mesh)
    {
        var piece = Hanging is null ? new RampGrass() : new RampSprinkle();
        piece.SpawnOffset = TrimOffset;
        return Template($"{name}Trim", piece).With(new MeshRenderer(mesh, TrimMaterial));
    }

    void Photograph(RenderTexture target)
    {
        var camera = Template(new Camera { Background = Color.Clear, Orthographic = true, OrthographicSize = 2.75f });
        var sample = Sample();
        camera.Subject = sample.Transform;
        camera.Turned(x: 22, y: 28).At(new Vector3(0, 0.55f, 0) - camera.Transform.Forward * 20).Render(target);
        sample.DestroyNow();
    }

    /// <summary>A short sweep of ramp with its decoration, under one of its cubes.</summary>
    SceneObject Sample()
    {
        const float Width = 2.4f, Radius = 5;
        Vector2[] path = [.. Shape.Arc(new Vector2(-2.1f, Radius - 0.2f), Radius, from: -88, to: -38, steps: 8)];
        var cube = Cubes.Body(cubes.Evaluate(0)).At(-1.1f, 2, 0).Scaled(1.15f);
        var sample = Node("Sample", cube);
        sample.Add(new MeshRenderer(sample.Keep(Slab.Along(path, Width).ToMesh()), material));
        for (var i = 1; i < path.Length - 1; i++)
        {
            var trim = Node("Trim", new MeshRenderer(TrimMeshes[i % TrimMeshes.Length], TrimMaterial));
            if (Hanging is not null) trim.Scaled(0.14f, 0.17f + i * 2 % 3 * 0.06f, 0.14f);
            sample.With(trim.At(new Vector3(path[i].X, path[i].Y - Sunk, 0.1f - Width / 2) + TrimOffset));
        }
        return sample;
    }
}
