using System.Diagnostics.CodeAnalysis;

// Meeting a score panel, and the hop to its chest.
public sealed partial class GameController
{
    const int Dances = 6;

    public void OnPlayerEnteredScorePanel(EndingPanel? panel)
    {
        if (!CompleteOn(panel) || panel.ChestHolder is not { Owner.ActiveSelf: true } stand) return;
        var player = playerReference;
        Tween.Delay(0.5f, () => HopToChest(player, stand)).TiedTo(player);
        player.VisualRoot.SetActive(true);
        Tween.Delay(1, () => LookAtChest(stand)).TiedTo(player);
    }

    public void OnPlayerEnteredScorePanelGlassVersion(EndingPanel? panel) => CompleteOn(panel);

    static void HopToChest(PlayerController player, ChestHolder stand)
    {
        var runner = player.Transform;
        Tween.KillAll(runner);
        runner.LocalRotation = Quaternion.Identity;
        player.VisualRoot.Transform.LocalAngles = new Vector3(0, 180, 0);
        runner.Position = stand.PlayerTpSpot.Position;
        player.FX_Fire.SetActive(false);
        runner.JumpTo(stand.PlayerHopSpot.Position, power: 5, seconds: 1).Eased(Ease.InQuad).OnComplete(() => RollToChest(player, stand));
    }

    static void RollToChest(PlayerController player, ChestHolder stand)
    {
        player.SetState(CharacterState.Recovering);
        player.FX_Landing.Play();
        player.Transform.MoveTo(stand.ChestOpenerPos.Position, 0.5f).OnComplete(() => OpenChestAndDance(player, stand));
    }

    static void OpenChestAndDance(PlayerController player, ChestHolder stand)
    {
        player.VisualRoot.Transform.RotateLocalTo(new Vector3(0, 200, 0), 0.2f);
        player.SetState(CharacterState.Idle);
        stand.GetReward();
        player.Animator.SetInteger("Dance", Rng.Game.Range(1, Dances + 1));
    }

    static void LookAtChest(ChestHolder stand)
    {
        CameraRig.Instance.Target = stand.PlayerHopSpot;
        CameraRig.Instance.GoToCollectChestMode();
    }

    /// <summary>A level completes once, however many panels are touched.</summary>
    bool CompleteOn([NotNullWhen(true)] EndingPanel? panel)
    {
        if (!panel.Exists() || !IsLevelPlaying) return false;
        LevelComplete(panel.Value);
        ClearRamps();
        return true;
    }
}
