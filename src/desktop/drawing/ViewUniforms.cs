using System.Runtime.InteropServices;

namespace Torvelle.Desktop;

/// <summary>What holds for a whole pass, laid out as the block in surface.vertex.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    /// <summary>The engine's depth runs from 0 to 1 and GL's from −1 to 1.</summary>
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    static readonly Matrix4x4 NoDepth = Matrix4x4.Identity with { M33 = 0 };

    Matrix4x4 viewProjection;
    Vector4 eye, sunDirection, sunColor, skyLight, groundLight, fogColor, haze, impact, wave;

    public ViewUniforms(DrawPass pass)
    {
        viewProjection = pass.ViewProjection * (pass.IsFlat ? NoDepth : ToGlDepth);
        eye = new Vector4(pass.Eye, ShaderGlobals.GetFloat("UnscaledTime"));
        (sunDirection, sunColor) = (new Vector4(Atmosphere.SunDirection.Normalized(), 0), Atmosphere.SunColor.ToVector());
        (skyLight, groundLight) = (Atmosphere.SkyLight.ToVector(), Atmosphere.GroundLight.ToVector());
        fogColor = Atmosphere.FogColor.ToVector();
        (haze.X, haze.Y) = Ramp(Atmosphere.FogStart, Atmosphere.FogEnd);
        (haze.Z, haze.W) = Ramp(Atmosphere.MistTop, Atmosphere.MistBottom);
        impact = ShaderGlobals.GetVector("_ImpactPoint") with { W = ShaderGlobals.GetFloat("_WaveRadius") };
        wave = new Vector4(
            ShaderGlobals.GetFloat("_WaveIntensity"), ShaderGlobals.GetFloat("_WaveFrequency"),
            ShaderGlobals.GetFloat("_WavePhase"), ShaderGlobals.GetFloat("_WaveContrast"));
    }

    /// <summary>The scale and offset that take <paramref name="from"/> to 0 and <paramref name="to"/> to 1.</summary>
    static (float Scale, float Offset) Ramp(float from, float to)
    {
        const float Sharpest = 1000;
        var scale = Math.Clamp(1 / (to - from), -Sharpest, Sharpest);
        return (scale, -from * scale);
    }
}
