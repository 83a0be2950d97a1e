namespace Torvelle.Content;

/// <summary>
/// Lays a panel out for the skins it was given: a short group of rare skins is shown larger, two to a row, before a slow burst
/// of the rare colour, so that it fills its panel as a display rather than as a few tiles in an empty sheet.
/// </summary>
sealed class Showcase : Component
{
    /// <summary>A group this small is shown two to a row.</summary>
    const int FewSkins = 4;

    const float FewSkinsScale = 1.3f;

    public required GridLayout Grid;
    public required SceneObject RareDress;
    public required Label Title;

    protected override void OnStart()
    {
        var skins = Grid.AllInChildren<SkinButton>().ConvertAll(button => button.CurrentSkinObject);
        var rare = skins.Count > 0 && skins.TrueForAll(skin => skin?.Rarity > 0);
        RareDress.SetActive(rare);
        if (!rare) return;
        Title.Color = Palette.Boost;
        if (skins.Count > FewSkins) return;
        Grid.Columns = 2;
        Grid.Transform.LocalScale = new Vector3(FewSkinsScale);
    }
}
