// The full turn that a perfect tap adds to the final ramp.
public sealed partial class GameController
{
    /// <summary>The looping leaves the ramp along its 45° slope, an eighth of a turn past the circle's lowest point.</summary>
    const float LoopingStartAngle = -MathF.PI / 4;

    /// <summary>Ramp widths that one turn moves toward the viewer, so that its end passes beside its start.</summary>
    const float LoopingSidestep = 1.2f;

    public float loopingRadius = 4;

    /// <summary>Seconds to build it, and again to ride it.</summary>
    public float loopingDuration = 4;

    bool _isDrawingLooping;
    Vector3 _loopingCenter;
    float _loopingAngle;

    public void CreateRampLooping()
    {
        if (_isDrawingLooping) return;
        var player = playerReference;
        player.LaserFXEnabled = player.IsDrawingPlatform = _isDrawingLooping = true;
        player.SetState(CharacterState.Sliding);
        _loopingCenter = _drawEndPos + new Vector3(-1, 1, 0).Normalized() * loopingRadius;
        _loopingAngle = 0;
        Tween.Value(0, MathF.Tau, loopingDuration, angle => _loopingAngle = angle).TiedTo(player).OnComplete(() =>
        {
            StopEndRampBuilding();
            ForceCompleteRamp(useCapacity: false);
            player.SetState(CharacterState.Walking);
        });
    }

    public void MovePlayerInLooping()
    {
        CameraRig.Instance.GoToLoopingMode();
        var runner = playerReference.Transform;
        Tween.Value(0, MathF.Tau, loopingDuration, turned =>
        {
            runner.Position = PointOnLooping(turned);
            runner.Angles = new Vector3(0, 0, 90 + (turned + LoopingStartAngle) * FloatMath.Rad2Deg);
        }).Eased(Ease.Linear).TiedTo(runner).OnComplete(() =>
        {
            _isDrawingLooping = false;
            OnPlayerAtTheEnd();
        });
    }

    Vector3 PointOnLooping(float turned) => _loopingCenter
        + (Vectors.OnCircle(turned + LoopingStartAngle) * loopingRadius).WithZ(-turned / MathF.Tau * PlateformWidth * LoopingSidestep);
}
