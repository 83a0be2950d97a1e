/// <summary>The skin catalogue. In each list, a rarity group may only open after the one before it.</summary>
public sealed class ShopItems
{
    public required List<CharacterSkinObject> CharacterSkins;
    public required List<RampSkinObject> RampSkins;
    public Sprite? CharacterTabPicto, RampTabPicto;
}
