namespace Torvelle.Content;

/// <summary>
/// Glides the camera, which stops where the runner met a plain panel, until that panel's flag stands clear below the card
/// of the end screen: the flag says which panel was reached, and the card would otherwise hide it. The glide goes with
/// the end screen, so that it can't carry the camera into the next level.
/// </summary>
sealed class KeepsFlagInSight : Component
{
    public required RectTransform Card;

    /// <summary>Room kept under the card, as a share of its height, for the note that may hang from its foot.</summary>
    const float RoomUnder = 0.3f;

    const float Seconds = 0.45f;

    Tween? glide;

    protected override void OnEnable() => Glide();

    protected override void OnDisable() => glide?.Kill();

    void Glide()
    {
        var (rig, game) = (CameraRig.Instance, GameController.Instance);
        if (!rig.Exists() || rig.Target.Exists() || !game.Exists()) return;
        // Every other stage has a flag.
        if (game.LastPanel is not { } landed || !landed.Exists() || !landed.Flag.Owner.ActiveInHierarchy) return;

        var (flag, camera, card) = (landed.Flag.Renderer.Bounds, rig.Camera, Card.ScreenRect);
        var (top, foot) = (camera.WorldToScreen(flag.Center with { Y = flag.Max.Y }), camera.WorldToScreen(flag.Center with { Y = flag.Min.Y }));
        var clear = card.Y - RoomUnder * card.Height;
        if (top.Y <= clear || foot.Y >= card.Max.Y || top.X < card.X || top.X > card.Max.X) return;

        // Everything at the flag's depth moves by as many pixels per unit as the camera is raised.
        var perUnit = top.Y - camera.WorldToScreen(flag.Center with { Y = flag.Max.Y - 1 }).Y;
        if (perUnit <= 0) return;
        var raised = rig.Transform.Position + new Vector3(0, (top.Y - clear) / perUnit, 0);
        glide = rig.Transform.MoveTo(raised, Seconds).Eased(Ease.OutCubic).TiedTo(this);
    }
}
