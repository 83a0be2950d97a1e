namespace Torvelle.Engine;

/// <summary>The sky, the light and the fog of the scene.</summary>
public static class Atmosphere
{
    /// <summary>A material with a <see cref="Material.Sky"/> gradient.</summary>
    public static Material? Sky;

    /// <summary>Toward the sun.</summary>
    public static Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.35f, 0.8f, -0.5f));

    public static Color SunColor = new(0.46f, 0.42f, 0.34f);

    /// <summary>The fill on faces that look up, and on faces that look down.</summary>
    public static Color SkyLight = new(0.66f, 0.7f, 0.78f), GroundLight = new(0.5f, 0.53f, 0.66f);

    public static Color FogColor = Color.White;

    /// <summary>The distances from the eye at which fog begins and hides everything.</summary>
    public static float FogStart = 150, FogEnd = 1200;

    /// <summary>The heights at which the depths begin to fade and are gone.</summary>
    public static float MistTop = -5, MistBottom = -80;
}
