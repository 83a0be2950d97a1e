/// <summary>The window that offers a rare skin. It is no <see cref="PopUp"/>: the interface answers the back key for it.</summary>
public sealed class UnlockSkinPopUp : Component
{
    public required Image SkinLogo;
    public required Image BG;
    public required Transform SkinRoot;
    public SkinObject? UnlockableSkin;

    public void Init(SkinObject skin) => (UnlockableSkin, SkinLogo.Sprite) = (skin, skin.ShopPicto);

    public void Show()
    {
        Owner.SetActive(true);
        SkinRoot.ScaleFromTo(0.5f, 1, 0.2f);
        BG.FadeFromTo(0, 0.5f, 0.2f);
    }

    public void Hide() => Owner.SetActive(false);
}
