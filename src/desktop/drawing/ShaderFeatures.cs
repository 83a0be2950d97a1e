namespace Torvelle.Desktop;

/// <summary>What a variant of the surface shader does. Each name, in capitals, is a switch in its source.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Instanced = 1, Textured = 2, Lit = 4, Ice = 8, Text = 16, Fog = 32, Ripples = 64, Blended = 128,
    All = 255,
}
