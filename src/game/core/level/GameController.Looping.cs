// The full turn that a perfect tap adds to the final ramp.
public sealed partial class GameController
{
    public float loopingRadius = 4;

    /// <summary>Seconds to build it, and again to ride it.</summary>
    public float loopingDuration = 4;

    public void CreateRampLooping()
    {
        // A second call during the looping would start another build over the first.
        if (_pen.IsDrawingLooping) return;
        var player = playerReference;
        // FinishFinalRamp may have turned the laser off, and DrawFinishRamps needs the runner
        // marked as drawing to go on building.
        player.LaserFXEnabled = player.IsDrawingPlatform = true;
        _pen.BeginLooping(loopingRadius);
        player.SetState(CharacterState.Sliding);
        // The tween moves the angle through one full turn, and DrawFinishRamps lays segments up to
        // it.
        Tween.Value(0, MathF.Tau, loopingDuration, _pen.BuildLoopingTo).TiedTo(player).OnComplete(() =>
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
            runner.Position = _pen.PointOnLooping(turned, loopingRadius, PlateformWidth);
            // The runner turns with the circle: a quarter of the way round adds 90 degrees to its
            // angle.
            runner.Angles = new Vector3(0, 0, 90 + (turned + RampPen.LoopingStartAngle) * FloatMath.Rad2Deg);
        }).Eased(Ease.Linear).TiedTo(runner).OnComplete(() =>
        {
            // Must come first: OnPlayerAtTheEnd would otherwise still see a looping and start the
            // turn again instead of the jump.
            _pen.StopLooping();
            OnPlayerAtTheEnd();
        });
    }
}
