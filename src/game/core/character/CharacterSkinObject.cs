/// <summary>A character skin: a whole runner.</summary>
public sealed class CharacterSkinObject : SkinObject
{
    public required PlayerController Skin;
}
