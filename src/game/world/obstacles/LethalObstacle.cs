/// <summary>A trigger that kills. On the tutorial level it puts the runner back instead.</summary>
public sealed class LethalObstacle : Component
{
    const float HitEffectSeconds = 2;
    /// <summary>
    /// Distance toward lower X from the tutorial zone to where the runner lands: a zone at x = 40
    /// gives 37.5.
    /// </summary>
    const float TutorialRunUp = 2.5f;

    public required SceneObject FX_Spike;

    /// <summary>The reason that is reported with the death.</summary>
    public required string GPEName;

    /// <summary>
    /// Ignores a collider without a player, an invincible player, a hit while no level is playing,
    /// and a player other than the game's own. On the tutorial level a hit still logs playerDied,
    /// with tutoFailed after it.
    /// </summary>
    protected override void OnTriggerEnter(Collider2D other)
    {
        var game = GameController.Instance;
        if (other.Get<PlayerController>() is not { IsInvicible: false } player || !game.IsLevelPlaying) return;
        if (player != game.playerReference) return;

        var slant = Rotations.FromAngles(player.Transform.LocalAngles with { Z = -30 });
        FX_Spike.Spawn(player.Transform.Position, game.CleanRoot, slant).Destroy(HitEffectSeconds);
        TrackingManager.LogAppEvent("playerDied", null, new() { ["Reason"] = GPEName });
        if (game.IsTutoLevel) PutBackInTutorial(game);
        else game.LevelFailed();
    }

    static void PutBackInTutorial(GameController game)
    {
        var tutorial = TutorialManager.Instance;
        TrackingManager.LogAppEvent("tutoFailed", null, new() { ["TutoIndex"] = tutorial._lastTutoEncountered });
        // Without a current zone the whole subtraction yields null, and the runner goes to the
        // start position with no run-up.
        var spot = tutorial.CurrentTutoZone?.Transform.Position - Vector3.UnitX * TutorialRunUp;
        game.RespawnPlayer(spot ?? game.StartPosition, revive: false);
        game.ClearRamps();
    }
}
