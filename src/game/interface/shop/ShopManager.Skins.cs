// Which skins there are, which the player owns, and which are worn.
public sealed partial class ShopManager
{
    const string FirstCharacter = "Base", FirstRamp = "Ice";

    /// <summary>The rarity groups of each page.</summary>
    public List<List<SkinObject>> CharacterSkins = [], RampSkins = [];

    /// <summary>
    /// Looks at the first rarity group of both pages. With just rarer skins left it is false, and
    /// the end screen of a win then hides the gift.
    /// </summary>
    public bool HasSkinsForSale =>
        GetAllLokcedItemsInPage(CharacterPage, rare: false).Count > 0 || GetAllLokcedItemsInPage(RampPage, rare: false).Count > 0;

    /// <summary>
    /// Ownership is stored by name, so two skins of one kind must not share a name.
    /// </summary>
    public bool IsSkinUnlock(SkinObject skin) => UnlockedOfKind(skin).Contains(skin.Name);

    public bool IsSkinSelected(SkinObject skin) => skin switch
    {
        CharacterSkinObject => skin.Name == Save.SelectedCharacterSkin,
        RampSkinObject => skin.Name == Save.SelectedRampSkin,
        _ => false,
    };

    public void UnlockSkin(SkinObject skin)
    {
        // An owned skin is left alone entirely: it is not added twice, selected or logged again.
        if (IsSkinUnlock(skin)) return;
        UnlockedOfKind(skin).Add(skin.Name);
        // A new skin is worn at once. This call already saves, so the name must be in the owned
        // list before it.
        SelectSkin(skin);
        TrackingManager.LogAppEvent("SkinUnlocked", null, new() { ["SkinName"] = skin.Name });
        Game.SaveGame();
    }

    public void SelectSkin(SkinObject skin)
    {
        Game.TriggerHaptics(HapticFeedbackType.SelectionChange);
        if (skin is CharacterSkinObject)
        {
            Game.SetCharacterSkin(skin.Name);
            Save.SelectedCharacterSkin = skin.Name;
        }
        else if (skin is RampSkinObject)
        {
            Game.SetRampSkin(skin.Name);
            Save.SelectedRampSkin = skin.Name;
            // The old preview shows the former ramp, so it is removed in any case, and a new one
            // is made while the shop is open.
            RemovePreviewRamp();
            if (_isOpened) CreatePreviewRamp();
        }
        Game.SaveGame();
        RefreshPanels();
    }

    [Command]
    public void UnlockEverySkin()
    {
        // Adds the missing names without changing what is worn. The check keeps a name from being
        // listed twice.
        foreach (var skin in Game.ShopItems.CharacterSkins.Concat<SkinObject>(Game.ShopItems.RampSkins))
            if (!IsSkinUnlock(skin)) UnlockedOfKind(skin).Add(skin.Name);
    }

    /// <param name="pageId">−1 means the page that is shown.</param>
    public List<SkinObject> GetAllLokcedItemsInPage(int pageId, bool rare)
    {
        var groups = (pageId == -1 ? _currentPageIndex : pageId) switch
        {
            CharacterPage => CharacterSkins,
            RampPage => RampSkins,
            _ => [],
        };
        // Group 0 is the ordinary one and group 1 the rare one; later groups are not reached from
        // here. A page without that group, or an unknown page, gives an empty list instead of
        // failing.
        return groups.ElementAtOrDefault(rare ? 1 : 0)?.FindAll(skin => !IsSkinUnlock(skin)) ?? [];
    }

    /// <summary>The place among the character skins or, failing that, among the ramp skins; −1 for neither.</summary>
    public int GetSkinIndexWithName(string name)
    {
        // A character skin wins over a ramp skin of the same name. The number alone doesn't tell
        // which of the two lists it belongs to.
        var index = Game.ShopItems.CharacterSkins.FindIndex(skin => skin.Name == name);
        return index >= 0 ? index : Game.ShopItems.RampSkins.FindIndex(skin => skin.Name == name);
    }

    public int GetSkinIndexWithSkin(SkinObject? skin) => skin switch
    {
        CharacterSkinObject character => Game.ShopItems.CharacterSkins.IndexOf(character),
        RampSkinObject ramp => Game.ShopItems.RampSkins.IndexOf(ramp),
        _ => -1,
    };

    /// <summary>
    /// Anything that isn't a character skin counts as a ramp skin.
    /// </summary>
    static List<string> UnlockedOfKind(SkinObject skin) =>
        skin is CharacterSkinObject ? Save.UnlockedCharacterSkins : Save.UnlockedRampSkins;

    static void UnlockFirstSkins()
    {
        // An empty list marks a save without any skin of that kind. The nested assignment both
        // selects the first skin and adds it to the owned ones, so the worn skin is an owned one.
        if (Save.UnlockedCharacterSkins.Count == 0) Save.UnlockedCharacterSkins.Add(Save.SelectedCharacterSkin = FirstCharacter);
        if (Save.UnlockedRampSkins.Count == 0) Save.UnlockedRampSkins.Add(Save.SelectedRampSkin = FirstRamp);
    }

    static List<List<SkinObject>> GroupByRarity(IEnumerable<SkinObject> catalogue)
    {
        List<List<SkinObject>> groups = [];
        foreach (var skin in catalogue)
        {
            // A group opens only when its number is the next one due, so the first skin of each
            // rarity must come after one of the rarity before. Rarities 0, 0, 1, 0 give groups of
            // three and one. In 0, 2, 1 the 2 is logged and left out, as just group 0 exists by
            // then, and the 1 still opens its group. A negative rarity finds no group and is
            // logged too.
            if (skin.Rarity == groups.Count) groups.Add([]);
            if (groups.ElementAtOrDefault(skin.Rarity) is { } group) group.Add(skin);
            else Log.Error($"The shop leaves out \"{skin.Name}\": its rarity must be from 0 to {groups.Count}, not {skin.Rarity}");
        }
        return groups;
    }
}
