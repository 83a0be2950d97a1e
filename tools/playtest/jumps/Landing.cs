namespace Torvelle.Playtest;

/// <summary>What the frame of the contact with a panel showed: the panels under the runner, and whether the camera saw it.</summary>
/// <param name="Panels">The numbers of the panels whose triggers the runner's box overlaps.</param>
/// <param name="Score">What the level was completed with.</param>
sealed record Landing(Vector3 Place, bool InView, int[] Panels, float Score)
{
    static GameController Game => GameController.Instance;

    /// <summary>Read in the frame in which the level stopped playing, which only a panel's trigger does.</summary>
    public static Landing Now()
    {
        var runner = Game.playerReference;
        var body = runner.Get<Collider2D>()!.Outline;
        var panels = Physics2D.Colliders
            .Where(collider => collider.Owner.Tag == Layers.ScorePanelTag && collider.Outline.Overlaps(body))
            .Select(collider => collider.InParents<EndingPanel>()?.Value ?? -1);
        return new Landing(runner.Transform.Position, Sees(Game.cam, runner.Transform.Position), [.. panels.Distinct().Order()], Game.LastScore);
    }

    /// <summary>The point lies in front of the camera and inside the part of the screen it draws.</summary>
    static bool Sees(Camera camera, Vector3 point) =>
        Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward) > camera.Near
        && camera.PixelRect.Contains(camera.WorldToScreen(point));
}
