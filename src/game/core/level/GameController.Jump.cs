// The final jump toward the score panels.
public sealed partial class GameController
{
    const float TeeterSeconds = 1.5f;

    /// <summary>Takes effect at the next ending that is built: see <see cref="EndsWithGlass"/>.</summary>
    public bool UseEndingWithGlass;

    /// <summary>The crossing height that gives the longest and strongest jump.</summary>
    public float _endingElevationDivider = 240;

    float lastPlayerY;

    /// <summary>Whether the ending that stands in this level is the glass one.</summary>
    public bool EndsWithGlass => WorldBuilder.Instance.Ending.Exists() ? WorldBuilder.Instance.Ending.WithGlass : UseEndingWithGlass;

    public float EndingElevationRatio => playerReference.StartAnimYPos / _endingElevationDivider;

    public float EndingDuration => FloatMath.Lerp(3, 11, EndingElevationRatio);

    public float EndingJumpForce =>
        FloatMath.Lerp(30, 150, EndingElevationRatio) * (UseIntercativeEnding && _showEndWidget ? 0.5f + 0.5f * JumpForceAdderRatio : 1);

    public void OnPlayerAtTheEnd()
    {
        CameraRig.Instance.EndSpeedFX.Stop();
        if (_pen.IsDrawingLooping) MovePlayerInLooping();
        else PrepareJump();
    }

    public void PrepareJump()
    {
        var player = playerReference;
        EndRunAnimTween?.Kill();
        var jumpPos = GetJumpPosition(player.Transform.Position with { Z = 0 }, EndingJumpForce) - Diagonal * FinishRampOffset;
        player.FXLaser.Owner.SetActive(false);
        if (!_failedQTE)
        {
            Jump(jumpPos);
            return;
        }
        player.Animator.Play("Teeter", CharacterController.BodyLayer, 8f / 11);
        player.Transform.RotateTo(new Vector3(0, 0, -25), 1).Eased(Ease.OutBack);
        Tween.Delay(TeeterSeconds, () => Jump(jumpPos)).TiedTo(player);
    }

    public Vector3 GetJumpPosition(Vector3 startPos, float jumpForce)
    {
        var lead = EndsWithGlass ? new Vector3(-6, 1.6f, 0) : new Vector3(25, -30, 0);
        return startPos + lead + new Vector3(jumpForce, -playerReference.StartAnimYPos, 0);
    }

    public void Jump(Vector3 jumpPos)
    {
        CameraRig.Instance.GoToJumpMode();
        lastPlayerY = float.NegativeInfinity;
        ActiveVerticalFX();
        if (EndsWithGlass) playerReference.FrontFlip(EndingDuration * 0.7f, jumpPos, EndingJumpForce);
        else playerReference.Jump(EndingDuration, jumpPos, EndingJumpForce);
    }

    /// <summary>The fall watch: samples the runner's height until it starts to come down.</summary>
    public void ActiveVerticalFX()
    {
        if (!IsLevelPlaying) return;
        var y = playerReference.Transform.Position.Y;
        if (lastPlayerY > y) Tween.Delay(0.2f, ShowFallingLines).TiedTo(playerReference);
        else Tween.Delay(0.1f, ActiveVerticalFX).TiedTo(playerReference);
        lastPlayerY = y;
    }

    void ShowFallingLines()
    {
        if (IsLevelPlaying) CameraRig.Instance.VerticalSpeedFX.Play();
    }
}
