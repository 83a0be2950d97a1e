/*
 * Keeps one program per combination of features and loads a material's values into it. With finds
 * or builds the variant, and Use then makes it current and sets its uniforms.
 */
namespace Torvelle.Desktop;

/// <summary>The shader of all materials. A variant is compiled when first used, and holds only the work that its features need.</summary>
sealed class SurfaceShader : Shader
{
    /// <summary>
    /// Indexed by the flags themselves: Instanced with Lit is slot 5 of 256.
    /// </summary>
    static readonly SurfaceShader?[] Variants = new SurfaceShader?[(int)ShaderFeatures.All + 1];

    readonly int color, glow, rim, boostColor, surface;

    SurfaceShader(ShaderFeatures features) : base("surface", Switches(features)) =>
        (color, glow, rim, boostColor, surface) =
            (Uniform("color"), Uniform("glow"), Uniform("rim"), Uniform("boostColor"), Uniform("surface"));

    public static SurfaceShader With(ShaderFeatures features) => Variants[(int)features] ??= new SurfaceShader(features);

    public void Use(Material material)
    {
        Use();
        Set(color, material.Color.ToVector());
        Set(glow, material.AddColor.ToVector() with { W = material.Boost });
        Set(rim, material.Rim.ToVector());
        Set(boostColor, material.BoostColor.ToVector());
        // Additive materials pass 0 last. Under the renderer's blending, an output alpha of 0 adds
        // colour without dimming what is behind.
        Set(surface, new Vector4(material.TextureScale, material.Fog, material.Blend == Blend.Additive ? 0 : 1));
    }

    static string Switches(ShaderFeatures features)
    {
        var switches = "";
        // None passes this test too, so Lit with Fog defines NONE, LIT and FOG.
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
            if ((features & feature) == feature) switches += $"#define {feature.ToString().ToUpperInvariant()}\n";
        return switches;
    }
}
