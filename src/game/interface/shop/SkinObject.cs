/// <summary>A skin as the shop knows it.</summary>
public abstract class SkinObject
{
    /// <summary>Its key in the save; unique among skins of both kinds.</summary>
    public required string Name;

    public required Sprite ShopPicto;

    /// <summary>Its group: 0 is sold for coins, 1 is offered by a full gift.</summary>
    public int Rarity;
}
