/// <summary>One numbered step of the finish. The number on which the runner lands is the level's score.</summary>
public sealed class EndingPanel : Component
{
    const int TextureSize = 256;
    const int HighestValueWithoutChest = 40;

    static readonly Vector3 ExplosionOffset = new(3, -3, 0);

    public Renderer? GlassRenderer, WallRenderer, FloorRenderer;

    /// <summary>A glass panel needs none.</summary>
    public ChestHolder? ChestHolder;

    public required Flag Flag;
    public BreakableGlass? Glass;

    /// <summary>Thrown from the hit as the glass breaks.</summary>
    public ParticleSystem? GlassBurst;
    public float ExplosionForce = 1, ExplosionRadius = 1, TorqueIntensity = 1;
    public Vector3 explosionPos;

    /// <summary>The panel's colour, with its number and without.</summary>
    public RenderTexture? _texture, _floortexture;

    int _value;
    Color color;
    Action<RenderTexture>? photograph;

    public int Value => _value;

    public void Init(Vector3 localPos, int value, Color col)
    {
        Transform.LocalPosition = localPos;
        _value = value;
        color = col;
        _floortexture ??= Owner.Keep(new RenderTexture(TextureSize, TextureSize));
        _texture ??= Owner.Keep(new RenderTexture(TextureSize, TextureSize));

        // The photographs are taken when a panel first comes into view, which most never do.
        _texture.Develop = _floortexture.Develop = photograph ??= Photograph;
        Show(GlassRenderer, _texture);
        Show(WallRenderer, _texture);
        Show(FloorRenderer, _floortexture);
        if (Glass.Exists()) Glass.GlassSidesMaterial?.Texture = _floortexture;

        var flagged = value / 10 % 2 == 0;
        if (flagged) Flag.Init(_texture);
        Flag.Owner.SetActive(flagged);

        var hasChest = value > HighestValueWithoutChest;
        if (hasChest) ChestHolder?.Init(col, value);
        ChestHolder?.Owner.SetActive(hasChest);
    }

    public void BreakGlass(Vector3 pos)
    {
        explosionPos = pos;
        if (!Glass.Exists()) return;
        Glass.Shatter3DWithExplosion(pos + ExplosionOffset, ExplosionRadius, ExplosionForce, TorqueIntensity);
        GlassBurst?.Spawn(pos, GameController.Instance.CleanRoot);
    }

    void Photograph(RenderTexture texture) =>
        EndingPhotobooth.Instance.GenerateNumberTexture(_value, color, texture, withoutNumber: texture == _floortexture);

    static void Show(Renderer? surface, Texture texture)
    {
        if (surface.Exists()) surface.Material.Texture = texture;
    }
}
