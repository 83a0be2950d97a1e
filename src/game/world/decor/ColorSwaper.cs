/// <summary>Recolours a group of renderers.</summary>
public sealed class ColorSwaper : Component
{
    public List<MeshRenderer> RenderersToSwap = [];

    public void Swap(Color color) => RenderersToSwap.ForEach(renderer => renderer.Material.Color = color);
}
