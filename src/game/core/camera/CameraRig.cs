/// <summary>The follow camera: a yaw pivot, a pitch pivot and an arm, blended between presets.</summary>
public sealed class CameraRig : Component
{
    static readonly Vector3 IdleFocus = new(0, 15, 0), StartPlace = new(0, 19, -2.5f);

    static CameraRig _instance = null!;

    /// <summary>With none, the rig stands still.</summary>
    public Transform? Target;

    public required Camera Camera;
    public required ParticleSystem SpeedFX, EndSpeedFX, VerticalSpeedFX;
    public required Transform R_Y_Rot, R_X_Rot, T_Z_CamDist;
    public CameraVector V_Offset = new();
    public CameraValue V_Y_Rot = new(), V_X_Rot = new(), V_Z_CamDist = new();
    public Tween? EndSpeedFXTween;

    /// <summary>Units per second of unscaled time.</summary>
    public float SpeedLimit = 2;

    float _yRot, _xRot, _cameraDistance;
    Vector3 _targetoffset;
    Tween? _tween_XOffest, _tween_YOffest, _tween_ZOffest, _tween_YRot, _tween_XRot, _tween_ZCam;

    public static CameraRig Instance => _instance;

    /// <summary>An interface rectangle's size in pixels, placed from the top of the screen.</summary>
    public static Rect RectTransformToScreenSpace(RectTransform rectangle)
    {
        var place = rectangle.Position.XY() + rectangle.AnchoredPosition;
        return new Rect(place with { Y = Screen.Height - place.Y }, rectangle.Rect.Size * rectangle.Scale.XY());
    }

    public Vector3 CurrentFocusPosition() => Target.Exists() ? Target.Position with { Z = 0 } + _targetoffset : IdleFocus;

    public void GoToStartMode(float duration)
    {
        if (duration <= 0) SpeedLimit = 999;
        GoToState(CamState.Start, duration);
        Transform.Position = StartPlace;
    }

    public void GoToShopMode(float duration) => GoToState(CamState.Shop, duration);

    public void GoToGameMode(float duration)
    {
        SpeedLimit = 100;
        GoToState(CamState.Game, duration);
    }

    public void GoToDeathMode() => GoToState(CamState.Death, 1);

    public void GoToFinishMode()
    {
        SpeedLimit = 100000;
        GoToState(CamState.Finish, 1);
        EndSpeedFX.Play();
    }

    public void GoToLoopingMode() => GoToState(CamState.Looping, 1);

    public void GoToJumpMode()
    {
        SpeedLimit = 100;
        GoToState(CamState.Jump, 1);
        EndSpeedFX.Stop();
    }

    public void GoToCollectChestMode()
    {
        GoToState(CamState.CollectingChest, 1);
        VerticalSpeedFX.Stop();
    }

    public void ResetSpeedFXs()
    {
        EndSpeedFX.Stop();
        VerticalSpeedFX.Stop();
    }

    public void StopFallingLines()
    {
        EndSpeedFXTween?.Kill();
        VerticalSpeedFX.Stop();
    }

    public void GoToState(CamState state, float duration)
    {
        KillAllTweens();
        Camera.Viewport = state == CamState.Shop ? ViewportAboveShop() : Rect.Unit;
        if (duration > 0)
        {
            BlendTo(state, duration);
            return;
        }
        (_targetoffset, _yRot, _xRot, _cameraDistance) = (V_Offset[state], V_Y_Rot[state], V_X_Rot[state], V_Z_CamDist[state]);
        Transform.Position = CurrentFocusPosition();
    }

    public void KillAllTweens()
    {
        foreach (var blend in (Tween?[])[_tween_XOffest, _tween_YOffest, _tween_ZOffest, _tween_YRot, _tween_XRot, _tween_ZCam])
            blend?.Kill();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnLateUpdate()
    {
        // The window may be resized while the shop is open.
        if (Camera.Viewport != Rect.Unit) Camera.Viewport = ViewportAboveShop();
        if (!Target.Exists()) return;
        Transform.Position += (CurrentFocusPosition() - Transform.Position).ClampLength(SpeedLimit * Clock.UnscaledDelta);
        R_Y_Rot.LocalAngles = new Vector3(0, _yRot, 0);
        R_X_Rot.LocalAngles = new Vector3(_xRot, 0, 0);
        T_Z_CamDist.LocalPosition = new Vector3(0, 0, _cameraDistance);
    }

    static Rect ViewportAboveShop()
    {
        var covered = RectTransformToScreenSpace((RectTransform)ShopManager.Instance.VisualRoot.Transform).Height / Screen.Height;
        return new Rect(0, covered, 1, 1 - covered);
    }

    void BlendTo(CamState state, float duration)
    {
        var offset = V_Offset[state];
        _tween_XOffest = Tween.Value(_targetoffset.X, offset.X, duration, x => _targetoffset.X = x);
        _tween_YOffest = Tween.Value(_targetoffset.Y, offset.Y, duration, y => _targetoffset.Y = y);
        _tween_ZOffest = Tween.Value(_targetoffset.Z, offset.Z, duration, z => _targetoffset.Z = z);
        _tween_YRot = Tween.Value(_yRot, V_Y_Rot[state], duration, yaw => _yRot = yaw);
        _tween_XRot = Tween.Value(_xRot, V_X_Rot[state], duration, pitch => _xRot = pitch);
        _tween_ZCam = Tween.Value(_cameraDistance, V_Z_CamDist[state], duration, distance => _cameraDistance = distance);
    }
}
