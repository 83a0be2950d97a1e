/// <summary>An off-screen camera that photographs a number on a coloured plane, for the score panels.</summary>
public sealed class EndingPhotobooth : Component
{
    public required Camera BoothCamera;
    public required WorldLabel Text;
    public required Renderer PlaneRenderer;
    public int SpriteResolution = 256;

    public static EndingPhotobooth Instance { get; private set; } = null!;

    public void GenerateNumberTexture(int value, Color col, RenderTexture texture, bool withoutNumber)
    {
        Text.Text = withoutNumber ? "" : $"{value}";
        PlaneRenderer.SharedMaterial!.Color = col;
        texture.Repeats = false;
        BoothCamera.Render(texture);
    }

    protected override void OnCreate() => Instance = this;
}
