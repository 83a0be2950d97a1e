// Wearing skins, and what the shop charges for them.
public sealed partial class GameController
{
    public required ShopItems ShopItems;
    public required Sprite CoinSprite;
    public int CharacterSkinCost = 5000;
    public int RampSkinCost = 7000;
    public int FreeButtonValue = 1000;
    public RampSkinObject? RampSkinObject;
    public RampSkin Skin = new();

    public void SetCharacterSkin(string name, bool respaw = true)
    {
        if (IndexOfSkin(ShopItems.CharacterSkins, name) is { } index) SetCharacterSkin(index, respaw);
    }

    [Command]
    public void SetCharacterSkin(int index, bool respaw = true)
    {
        playerBase = ShopItems.CharacterSkins[index].Skin;
        if (respaw) RespawnPlayer(playerReference.Transform.Position, revive: false, inMenu: !IsLevelPlaying);
    }

    public void SetRampSkin(string name)
    {
        if (IndexOfSkin(ShopItems.RampSkins, name) is not { } index) return;
        SetRampSkin(index);
        if (playerReference.Exists()) RespawnPlayer(playerReference.Transform.Position, revive: false, inMenu: true);
    }

    [Command]
    public void SetRampSkin(int index)
    {
        RampSkinObject = ShopItems.RampSkins[index];
        Skin = RampSkinObject.Skin;
        ColorCollectibles();
    }

    /// <summary>One draw for each collectible, in the list's order.</summary>
    public void ColorCollectibles()
    {
        foreach (var collectible in Collectibles)
            if (collectible.Exists()) collectible.SetColor(Skin.CollectibleColor.Evaluate(Rng.Game.Value()));
    }

    /// <summary>The shop looks through both kinds, so its answer may be a place in the other list.</summary>
    static int? IndexOfSkin(IReadOnlyList<SkinObject> skins, string name)
    {
        var index = ShopManager.Instance.GetSkinIndexWithName(name);
        return skins.ElementAtOrDefault(index) is { } skin && skin.Name == name ? index : null;
    }

    /// <summary>A saved name that the catalogue lacks falls back to the first skin of its kind.</summary>
    void ApplySavedSkins()
    {
        SetCharacterSkin(IndexOfSkin(ShopItems.CharacterSkins, GameSave.SelectedCharacterSkin) ?? 0, respaw: false);
        SetRampSkin(IndexOfSkin(ShopItems.RampSkins, GameSave.SelectedRampSkin) ?? 0);
    }
}
