namespace Torvelle.Content;

/// <summary>The five worlds, in the order in which they are visited, and the decor behind a level.</summary>
public static class Worlds
{
    static readonly WorldLook[] Looks = [new Glacier(), new PineValley(), new Mesa(), new Blossom(), new Aurora()];

    static readonly Lazy<SceneObject> CloudSea = new(() => Backdrop.CloudSea(WorldMaterials.Reference.GroundPlane).Owner);

    public static EnvironmentsManager Manager() => Template(new EnvironmentsManager
    {
        ReferenceSet = Set(Looks[0], WorldMaterials.Reference),
        Sets = [.. Looks.Select(look => Set(look, new WorldMaterials(look)))],
    });

    /// <summary>The builder's own pieces only mark the places, since every world replaces them at once.</summary>
    public static DecorBuilder Decor() => Template(new DecorBuilder
    {
        DecorPrefab = Node("Decor"),
        InfiniteGroundPlane = Node("GroundPlane", new Deferred(CloudSea)),
    });

    static Environment Set(WorldLook look, WorldMaterials materials) => new()
    {
        Background = materials.Background,
        GroundPlane = materials.GroundPlane,
        CubeTop = materials.Top,
        CubeSide = materials.Side,
        Skybox = new Material($"{look.Name} sky") { Sky = SkyOf(look) },
        CameraClearColor = look.Horizon,
        FogColor = look.Horizon,
        DecorPrefab = Node($"{look.Name} decor", new Deferred(look.Decor)),
        SkyPrefab = Node($"{look.Name} sky", new Deferred(look.Sky)),
        UISprite = look.MapPicture,
    };

    /// <summary>Palest just behind the far skyline.</summary>
    static Gradient SkyOf(WorldLook look) =>
        new((0, look.Air), (0.3f, look.Horizon), (0.58f, look.MidSky), (1, look.Zenith));
}
