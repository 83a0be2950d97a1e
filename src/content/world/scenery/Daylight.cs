namespace Torvelle.Content;

/// <summary>Gives the scene a world's sun and sky light when that world's sky appears.</summary>
public sealed class Daylight : Component
{
    public Color Sun = new(0.44f, 0.4f, 0.32f);
    public Color Sky = new(0.7f, 0.73f, 0.8f);
    public Color Ground = new(0.58f, 0.6f, 0.72f);

    protected override void OnEnable() => (Atmosphere.SunColor, Atmosphere.SkyLight, Atmosphere.GroundLight) = (Sun, Sky, Ground);
}
