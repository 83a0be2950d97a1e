// What is shown during play: the header, the boost bar, the empty-ice warning and the tutorial's hint.
public sealed partial class UIController
{
    const float ShortestWarningSeconds = 2.5f;
    const float HandStrokeSeconds = 2;

    public required RectTransform Header;
    public required Label LevelText;
    public required Label NoMoreIceText;
    public required SceneObject BoostBarRoot;
    public required Image BoostBarFill, BoostBoltPicto, PulseRing;
    public required Sprite BoostActiveSprite, BoostInactiveSprite;
    public Color BoostPictoUnactiveColor, BoostPictoActiveColor;
    public required Transform TutoHand;
    public required Label TutoText;

    /// <summary>
    /// The running stroke of the hand. While it is active, OnLateUpdate starts no other.
    /// </summary>
    Tween? _curTutoHandTween;
    Vector3 _curTutoPos0, _curTutoPos1;
    /// <summary>
    /// When the warning was last asked for, not when it first appeared.
    /// </summary>
    float _noMoreIceTextOpenTime;

    [Command]
    public void ShowUI() => Header.Owner.SetActive(true);

    [Command]
    public void HideHeader() => Header.Owner.SetActive(false);

    [Command]
    public void HideUI() => HideHeader();

    public void InitGameScreen()
    {
        // LevelIdx counts from zero, so index 0 is shown as level 1.
        LevelText.Text = $"{Save.LevelIdx + 1}";
        ShowUI();
        // A run that ended in mid-stroke saw no release to take the warning down.
        NoMoreIceText.Owner.SetActive(false);
    }

    public void ToggleBoostVisual(bool boost, bool instant)
    {
        var boltColor = boost ? BoostPictoActiveColor : BoostPictoUnactiveColor;
        BoostBoltPicto.Sprite = boost ? BoostActiveSprite : BoostInactiveSprite;
        if (instant) BoostBoltPicto.Color = boltColor;
        else BoostBoltPicto.ColorTo(boltColor, 0.2f);

        // The loops below never end by themselves, so the old ones must go before new ones start.
        // Otherwise two calls with boost on would run two sets at once.
        StopBoostPulse();
        PulseRing.Owner.SetActive(boost);
        if (!boost) return;
        BoostBarFill.ColorTo(Color.White, 0.2f).Looped(Tween.Forever, LoopKind.Yoyo);
        PulseRing.Transform.ScaleTo(1.9f, 0.5f).Looped(Tween.Forever);
        PulseRing.FadeTo(0.2f, 0.5f).Looped(Tween.Forever);
    }

    public void ShowNoMoreIceText()
    {
        // Set before the early return, so that asking again while the warning is visible prolongs
        // it.
        _noMoreIceTextOpenTime = Clock.Time;
        if (NoMoreIceText.Owner.ActiveSelf) return;
        NoMoreIceText.Owner.SetActive(true);
        NoMoreIceText.Text = $"No more {Game.Skin.Name.ToLowerInvariant()} cubes!";
        NoMoreIceText.Transform.ScaleFromTo(0.5f, 1, 0.2f).Eased(Ease.InQuad).Unscaled();
    }

    public void HideNoMoreIceText()
    {
        if (!NoMoreIceText.Owner.ActiveSelf) return;
        // Keeps the warning up for at least 2.5 seconds after the last request. Asked for at 10
        // and hidden at 11, it waits 10 + 2.5 - 11 = 1.5 seconds and then checks again. A new
        // request at 12 would make that check wait 2 seconds more.
        var remaining = _noMoreIceTextOpenTime + ShortestWarningSeconds - Clock.Time;
        if (remaining >= 0) Tween.Delay(remaining, HideNoMoreIceText);
        else NoMoreIceText.Transform.ScaleFromTo(1, 0.5f, 0.2f).Unscaled().OnComplete(() => NoMoreIceText.Owner.SetActive(false));
    }

    public void ShowTutoHand(bool show)
    {
        // Drops the delayed hiding of an earlier "Nice!", which would otherwise take down a hint
        // shown within that second.
        Tween.KillAll(TutoText);
        TutoHand.Owner.SetActive(show);
        // Praise is given only if the hint could be seen. If not, the text is just switched off
        // below.
        if (!show && TutoText.Owner.ActiveInHierarchy)
        {
            TutoText.Text = "Nice!";
            Tween.Delay(1, () => TutoText.Owner.SetActive(false)).Targeting(TutoText);
            return;
        }
        if (show) TutoText.Text = "Draw a ramp";
        TutoText.Owner.SetActive(show);
    }

    protected override void OnLateUpdate()
    {
        if (!Game.Exists()) return;
        if (Game.CurrentTutoZone.Exists())
        {
            // One stroke must finish before the next is traced, so the hand repeats its path for
            // as long as the zone exists.
            if (_curTutoHandTween is { IsActive: true }) return;
            TraceGuideLine(Game.CurrentTutoZone);
        }
        BoostBarFill.FillAmount = Game.BoostRatio;
    }

    void StopBoostPulse()
    {
        // The ring's fade runs on the image and its growth on the transform, so each needs its own
        // kill. The colour and scale are then put back, since a killed loop stops wherever it was.
        Tween.KillAll(BoostBarFill);
        Tween.KillAll(PulseRing);
        Tween.KillAll(PulseRing.Transform);
        BoostBarFill.Color = PulseRing.Color = BoostPictoActiveColor;
        PulseRing.Transform.LocalScale = Vector3.One;
    }

    void TraceGuideLine(TutoZone zone)
    {
        var camera = CameraRig.Instance.Camera;
        // Both ends are projected once per stroke. If the camera moves meanwhile, the hand follows
        // the new view from its next stroke on. The zone must hold at least two line transforms.
        _curTutoPos0 = camera.WorldToScreen(zone.RampLineTransforms[0].Position).WithZ();
        _curTutoPos1 = camera.WorldToScreen(zone.RampLineTransforms[1].Position).WithZ();
        TutoHand.Position = _curTutoPos0;
        _curTutoHandTween = TutoHand.MoveTo(_curTutoPos1, HandStrokeSeconds).Eased(Ease.InOutQuad).Unscaled();
    }
}
