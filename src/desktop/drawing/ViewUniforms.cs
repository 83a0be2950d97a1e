using System.Runtime.InteropServices;

namespace Torvelle.Desktop;

/// <summary>What holds for a whole pass, laid out as the block in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    const int SkyBands = 4;

    /// <summary>The engine's depth runs from 0 to 1 and GL's from −1 to 1.</summary>
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    static readonly Matrix4x4 NoDepth = Matrix4x4.Identity with { M33 = 0 };

    Matrix4x4 viewProjection;
    Vector4 eye, sunDirection, sunColor, skyLight, groundLight, fogColor, haze, impact, wave, skyBottom, skyScale, skyOffset;
    Matrix4x4 skyBands;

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

        if (pass.Sky is { Stops.Count: > 0 } sky) SetSky(sky, pass.Viewport.Height);
        else skyBottom = (pass.Clear ?? Color.Black).ToVector();
    }

    /// <summary>The scale and offset that take <paramref name="from"/> to 0 and <paramref name="to"/> to 1.</summary>
    static (float Scale, float Offset) Ramp(float from, float to)
    {
        const float Sharpest = 1000;
        var scale = Math.Clamp(1 / (to - from), -Sharpest, Sharpest);
        return (scale, -from * scale);
    }

    /// <summary>A gradient with more stops than the shader has bands is sampled evenly.</summary>
    static (float At, Color Color) Stop(Gradient sky, int index) => sky.Stops.Count <= SkyBands + 1
        ? sky.Stops[Math.Min(index, sky.Stops.Count - 1)]
        : ((float)index / SkyBands, sky.Evaluate((float)index / SkyBands));

    void SetSky(Gradient sky, float height)
    {
        skyBottom = Stop(sky, 0).Color.ToVector();
        for (var band = 0; band < SkyBands; band++)
        {
            var (low, high) = (Stop(sky, band), Stop(sky, band + 1));
            (skyScale[band], skyOffset[band]) = Ramp(low.At * height, high.At * height);
            skyBands[band] = high.Color.ToVector() - low.Color.ToVector();
        }
    }
}
