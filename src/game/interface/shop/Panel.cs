/// <summary>One rarity group in the shop: a title and a button for each skin.</summary>
public sealed class Panel : Component
{
    public required Transform ButtonsRoot;
    public required SkinButton SkinButtonPrefab;
    public required Label TitleText;
    public List<SkinButton> SkinButtons = [];

    List<SkinButton> _skinButtons = [];

    /// <summary>
    /// Spawns one button per skin, in the order of the list, and keeps them for the lookup and the
    /// refresh below.
    /// </summary>
    public void Init(List<SkinObject> skins, SkinRarity rarity)
    {
        _skinButtons = skins.ConvertAll(skin =>
        {
            var button = SkinButtonPrefab.Spawn(ButtonsRoot).Scaled(1);
            button.Init(skin);
            return button;
        });
        TitleText.Text = rarity.Name;
    }

    /// <summary>
    /// Gives null for a skin outside this group. The purchase wheel asks the first panel alone,
    /// with skins of the first group.
    /// </summary>
    public SkinButton? GetButtonForObject(SkinObject skin) => _skinButtons.Find(button => button.CurrentSkinObject == skin);

    public void Refresh() => _skinButtons.ForEach(button => button.Refresh());
}
