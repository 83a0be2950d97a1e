namespace Torvelle.Content;

/// <summary>Lets a curtain of light slowly stretch and dim.</summary>
public sealed class Shimmer : Component
{
    public required Renderer Curtain;
    public float Phase;

    protected override void OnUpdate()
    {
        var time = Clock.Time + Phase;
        Transform.LocalScale = new Vector3(1, 1 + 0.12f * MathF.Sin(time * 0.5f), 1);
        Curtain.Properties.Color = Color.White.WithAlpha(0.8f + 0.2f * MathF.Sin(time * 0.8f));
    }
}
