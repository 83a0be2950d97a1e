// The column's colour, and the glow at its top when ice comes or goes.
public sealed partial class IceCube
{
    public required MeshRenderer IceRenderer;
    public required SceneObject AddIceFX;
    public required Transform IceComsuptionFXRoot;

    /// <summary>The glow; it carries a mesh renderer.</summary>
    public required Transform IceComsuptionFX;

    public Color BoostIceColor;

    bool isInBoost;

    static Color PlainColor => Game.Skin.CollectibleColor.Evaluate(0);

    /// <summary>
    /// The shared material, so a new colour shows on whatever else uses it.
    /// </summary>
    Material ColumnMaterial => IceRenderer.SharedMaterial!;

    Material _fxMat => IceComsuptionFX.Get<MeshRenderer>()!.Material;

    public void RefreshVisual(bool isBoost, bool force)
    {
        // Without force, a call that repeats the current state returns early and leaves a running
        // pulse undisturbed.
        if (!force)
        {
            if (isBoost == isInBoost) return;
            isInBoost = isBoost;
        }
        // Stops the endless pulse first, as it would go on to overwrite the colour set below.
        Tween.KillAll(ColumnMaterial);
        ColumnMaterial.Color = isBoost ? BoostIceColor : PlainColor;
        // Swings between the boost colour and white, 0.2 seconds each way.
        if (isBoost) ColumnMaterial.ColorTo(Color.White, 0.2f).Looped(Tween.Forever, LoopKind.Yoyo).TiedTo(this);
    }

    /// <summary>Lights the glow, and fades it after <paramref name="delay"/> seconds.</summary>
    public void ConsumePlatformEffect(float delay)
    {
        Tween.KillAll(_fxMat);
        _fxMat.Color = Color.White.WithAlpha(0.8f);
        // The glow holds for the delay plus 0.1 seconds and then fades for 0.3, so a delay of 0
        // leaves it dark after 0.4.
        _fxMat.FadeTo(0, 0.3f).After(delay + 0.1f).Eased(Ease.InQuad).TiedTo(this);
    }

    public void IncreasePlatfoemEffect()
    {
        AddIceFX.Spawn(IceComsuptionFXRoot).At(Vector3.Zero).Turned().Destroy(2);
        ConsumePlatformEffect(0);
        // An earlier pop has to end before the scale is set, or both would drive it at once.
        Tween.CompleteAll(IceComsuptionFX);
        IceComsuptionFX.LocalScale = new Vector3(0.3f, 0.1f, 0.3f);
        Tween.Sequence(
            IceComsuptionFX.ScaleTo(new Vector3(0.8f, 0.3f, 0.8f), 0.3f),
            IceComsuptionFX.ScaleTo(new Vector3(0.5f, 0.1f, 0.5f), 0.2f)).Targeting(IceComsuptionFX);
    }

    /// <summary>
    /// Keeps the glow invisible until ConsumePlatformEffect first lights it.
    /// </summary>
    protected override void OnStart() => _fxMat.Color = Color.White.WithAlpha(0);

    /// <summary>
    /// Follows the top of the column in the late update, after the moves made in the normal one.
    /// </summary>
    protected override void OnLateUpdate() => IceComsuptionFXRoot.Position = MaxIceCubePos.Position;
}
