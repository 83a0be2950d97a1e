namespace Torvelle.Content;

/// <summary>Keeps its two children, an icon and a left-aligned label, side by side about its middle as the text changes.</summary>
public sealed class CentredPair : Component
{
    const float GapInIcons = 0.14f;

    public static SceneObject Build(string name, Image icon, Label label) =>
        UiNode(name, new CentredPair(), icon, label.Aligned(Anchor.Left).Pivoted(Anchor.Left));

    protected override void OnLateUpdate()
    {
        var (icon, label) = (Transform.Children[0].RectTransform, Transform.Children[1].Get<Label>()!);
        var side = icon.SizeDelta.X;
        var left = -(side * (1 + GapInIcons) + label.TextRect.Width) / 2;
        icon.Pinned(Anchor.Center, left + side / 2);
        label.Pinned(Anchor.Center, left + side * (1 + GapInIcons));
    }
}
