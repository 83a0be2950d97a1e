namespace Torvelle.Content;

/// <summary>Shows an ornament exactly while a graphic that the rules switch or fade can be seen.</summary>
public sealed class ShownWith : Component
{
    public required Graphic Leader;
    public required SceneObject Ornament;

    protected override void OnLateUpdate() => Ornament.SetActive(Leader is { IsLive: true, Color.A: > 0 });
}
