/// <summary>The title of a rarity group's panel.</summary>
public sealed class SkinRarity
{
    public required string Name;
    public Color Color;
}
