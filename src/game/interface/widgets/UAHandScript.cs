/// <summary>A hand that follows the pointer, for recording the screen.</summary>
public sealed class UAHandScript : Component
{
    const float FadeSeconds = 0.35f;

    public required SceneObject UAHandRoot;
    public required Image UAHand, UAHandShadow;
    public bool UseShadow;
    public bool ForceShow;
    public Vector3 _UAStartPos;
    public Canvas? _canvas;

    public void Init(Canvas mainCanvas)
    {
        _canvas = mainCanvas;
        _UAStartPos = ((RectTransform)UAHand.Transform).AnchoredPosition.WithZ();
        UAHand.SetAlpha(0);
        if (UseShadow) UAHandShadow.SetAlpha(0);
        else UAHandShadow.Owner.SetActive(false);
    }

    protected override void OnStart() => Owner.SetActive(false);

    protected override void OnUpdate()
    {
        var show = ForceShow || Input.KeyPressed(Key.LeftShift);
        Fade(UAHand, show ? 1 : 0, FadeSeconds);
        if (UseShadow) Fade(UAHandShadow, show ? 0.2f : 0, show ? FadeSeconds : 0.15f);
        UAHandRoot.Transform.Position = Input.PointerPosition.WithZ();
    }

    /// <summary>A new fade starts every frame, so the alpha closes in on its goal.</summary>
    static void Fade(Image image, float alpha, float seconds)
    {
        Tween.KillAll(image);
        image.FadeTo(alpha, seconds).Unscaled();
    }
}
