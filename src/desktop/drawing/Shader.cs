using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>A linked program. Variants are compiled when first used, and hold only the work their material needs.</summary>
sealed class Shader
{
    static readonly Shader?[] Surfaces = new Shader?[(int)ShaderFeatures.All + 1];

    readonly uint program = Gl.CreateProgram();
    readonly int color, glow, rim, boostColor, surface;

    Shader(string name, ShaderFeatures features)
    {
        var switches = Enum.GetValues<ShaderFeatures>().Where(feature => features.HasFlag(feature));
        var defines = string.Concat(switches.Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        var preamble = $"#version 330 core\n{defines}{Source("view")}\n#line 1\n";
        Attach(ShaderType.VertexShader, preamble, $"{name}.vertex");
        Attach(ShaderType.FragmentShader, preamble, $"{name}.fragment");
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not link: {Gl.GetProgramInfoLog(program)}");

        (color, glow, rim) = (Uniform("color"), Uniform("glow"), Uniform("rim"));
        (boostColor, surface) = (Uniform("boostColor"), Uniform("surface"));
    }

    public static Shader Sky => field ??= new Shader("sky", ShaderFeatures.None);

    public static Shader Surface(ShaderFeatures features) => Surfaces[(int)features] ??= new Shader("surface", features);

    public void Use() => Gl.UseProgram(program);

    public void Use(Material material)
    {
        Use();
        Set(color, material.Color.ToVector());
        Set(glow, material.AddColor.ToVector() with { W = material.Boost });
        Set(rim, material.Rim.ToVector());
        Set(boostColor, material.BoostColor.ToVector());
        Set(surface, new Vector4(material.TextureScale, material.Fog, material.Blend == Blend.Additive ? 0 : 1));
    }

    static void Set(int location, Vector4 value)
    {
        if (location >= 0) Gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    int Uniform(string name) => Gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string preamble, string name)
    {
        var stage = Gl.CreateShader(type);
        Gl.ShaderSource(stage, preamble + Source(name));
        Gl.CompileShader(stage);
        if (Gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl does not compile: {Gl.GetShaderInfoLog(stage)}");
        Gl.AttachShader(program, stage);
        Gl.DeleteShader(stage);
    }
}
