namespace Torvelle.Engine;

public enum Shading
{
    /// <summary>Sun and sky light, with the material's rim.</summary>
    Lit,

    /// <summary>Lit and bright, with a moving sheen, and tinted where "_isBoost" is set.</summary>
    Ice,

    Unlit,

    /// <summary>Distance-field glyphs.</summary>
    Text,
}

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a surface is drawn: texture × vertex colour × <see cref="Color"/>, lit, plus <see cref="AddColor"/>, fogged.</summary>
public sealed class Material(string name = "") : IColored
{
    public const string ColorProperty = "_Color";
    public const string AddColorProperty = "_AddColor";
    public const string BoostProperty = "_isBoost";
    public const string CullProperty = "_Cull";

    static int lastId;

    public string Name = name;
    public Shading Shading;
    public Blend Blend;
    public Texture? Texture;
    public Vector2 TextureScale = Vector2.One;
    public Color AddColor = Color.Black;

    /// <summary>Light on edges that face away from the eye; alpha is its strength.</summary>
    public Color Rim = Color.Clear;

    public float Boost;
    public Color BoostColor = Color.White;
    public bool CullsBackFaces = true;
    public bool TestsDepth = true;

    /// <summary>How much of the fog this surface takes, from 0 to 1.</summary>
    public float Fog = 1;

    /// <summary>Moves with the impact wave of the global "_Wave" values.</summary>
    public bool Ripples;

    /// <summary>Among opaque materials, and among blended ones, a lower order is drawn first.</summary>
    public int Order;

    /// <summary>For a sky: its colours from the bottom of the view to the top.</summary>
    public Gradient? Sky;

    public Color Color { get; set; } = Color.White;

    internal int Id { get; private set; } = Interlocked.Increment(ref lastId);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref lastId);
        Runtime.ThingsMade++;
        return copy;
    }

    public void SetColor(string property, Color value)
    {
        if (property == ColorProperty) Color = value;
        else if (property == AddColorProperty) AddColor = value;
        else throw UnknownProperty(property);
    }

    public void SetFloat(string property, float value)
    {
        if (property == BoostProperty) Boost = value;
        else if (property == CullProperty) CullsBackFaces = value != 0;
        else throw UnknownProperty(property);
    }

    public override string ToString() => $"{Name} (Material)";

    internal static ArgumentException UnknownProperty(string property) =>
        new($"No shader property {property}: the colours are {ColorProperty} and {AddColorProperty}, "
            + $"the numbers {BoostProperty} and {CullProperty}");
}
