namespace Torvelle.Content;

/// <summary>What tells one world from another. <see cref="Worlds"/> makes an environment of it.</summary>
abstract class WorldLook
{
    protected WorldLook()
    {
        Sky = new(() => Node("Backdrop", [Light, Islets(new Rng(Seed)), .. SkyObjects(new Rng(Seed)), .. Skyline(new Rng(Seed))]));
        Decor = new(() => DecorPiece.Of(new Rng(Seed)));
        MapPicture = Picture.Sprite(MapBadge.Size, picture => MapBadge.Paint(picture, this));
    }

    public string Name { get; protected init; } = "";

    public Color Zenith { get; protected init; }

    public Color Horizon { get; protected init; }

    public Color BlockTop { get; protected init; }

    public Color BlockSide { get; protected init; }

    /// <summary>The colour that distance gives to things.</summary>
    public Color Air { get; protected init; }

    /// <summary>What the side of a far thing that is turned from the sun is multiplied by.</summary>
    public Color Shade { get; protected init; }

    /// <summary>The tops of the clouds, overhead and in the sea below.</summary>
    public Color CloudTint { get; protected init; }

    /// <summary>Decides where everything in the scenery stands.</summary>
    public int Seed { get; protected init; } = 1;

    public Lazy<SceneObject> Sky { get; }

    public Lazy<SceneObject> Decor { get; }

    public Sprite MapPicture { get; }

    /// <summary>The sky behind the play, which must be dark enough for white ice and unlike the tops of the blocks.</summary>
    public virtual Color MidSky => Color.Lerp(Horizon, Zenith, 0.62f);

    /// <summary>What lies between one layer of the skyline and the next.</summary>
    protected virtual Color Mist => Color.Lerp(Air, Horizon, 0.5f);

    protected virtual Daylight Light => new();

    /// <summary>The world's emblem, for its picture on the map.</summary>
    public abstract void PaintEmblem(MapBadge badge);

    /// <summary>A small island that floats in the sky, about 12 across.</summary>
    protected abstract Shape Islet(Rng rng);

    protected abstract IEnumerable<Entity> Skyline(Rng rng);

    protected virtual IEnumerable<Entity> SkyObjects(Rng rng) => [Backdrop.Clouds(rng, CloudTint)];

    protected Haze Haze(float amount) => new(Air, amount, Shade, Mist);

    /// <summary>The height of a landform in a row: low and high in turn, and never twice the same.</summary>
    protected static float Staggered(Rng rng, int index, float low, float high) =>
        (index % 2 == 0 ? low : high) * rng.Range(0.84f, 1.16f);

    BackdropLayer Islets(Rng rng)
    {
        var sky = Color.Lerp(Horizon, Zenith, 0.7f);
        return Backdrop.Islets(new Haze(Air, 0.48f, Shade, Mist: sky, MistTop: 0, MistBottom: -14), () => Islet(rng));
    }
}
