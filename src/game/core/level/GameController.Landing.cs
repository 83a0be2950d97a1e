using System.Diagnostics.CodeAnalysis;

// Meeting a score panel, and the hop to its chest.
public sealed partial class GameController
{
    const int Dances = 6;

    /// <summary>
    /// The runner has ended the level on this panel, once a level: it came down on it, or broke its glass. On a plain
    /// panel the runner's model is hidden, and stays so unless the panel has a chest to hop to.
    /// </summary>
    public event Action<EndingPanel>? OnLandedOnPanel;

    /// <summary>The panel on which the last completed level ended; <see cref="LastScore"/> is its value.</summary>
    public EndingPanel? LastPanel { get; private set; }

    public void OnPlayerEnteredScorePanel(EndingPanel? panel)
    {
        if (!CompleteOn(panel)) return;
        // The chest shows the runner again first: a listener sees the model as the landing leaves it.
        if (panel.ChestHolder is { Owner.ActiveSelf: true } stand) GoToChest(stand);
        TellLanded(panel);
    }

    public void OnPlayerEnteredScorePanelGlassVersion(EndingPanel? panel)
    {
        if (CompleteOn(panel)) TellLanded(panel);
    }

    /// <summary>A listener that fails is logged, and the rules' steps after the landing still run.</summary>
    void TellLanded(EndingPanel panel) => Runtime.Guarded(() => OnLandedOnPanel?.Invoke(panel));

    void GoToChest(ChestHolder stand)
    {
        var player = playerReference;
        Tween.Delay(0.5f, () => HopToChest(player, stand)).TiedTo(player);
        player.VisualRoot.SetActive(true);
        Tween.Delay(1, () => LookAtChest(stand)).TiedTo(player);
    }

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
        LastPanel = panel;
        LevelComplete(panel.Value);
        ClearRamps();
        return true;
    }
}
