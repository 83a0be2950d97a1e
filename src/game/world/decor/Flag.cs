/// <summary>A score panel's flag, whose second material shows the panel's number.</summary>
public sealed class Flag : Component
{
    public required Renderer Renderer;

    public void Init(RenderTexture texture) => Renderer.OwnMaterial(1).Texture = texture;
}
