/*
 * Compiles and links a GL program from sources embedded in the assembly, and gives subclasses the
 * means to feed it. A subclass looks up its uniforms once after linking. Set writes to whichever
 * program is current, so Use has to come first.
 */
using Silk.NET.OpenGL;

namespace Torvelle.Desktop;

/// <summary>A program linked from the two files NAME.vertex.glsl and NAME.fragment.glsl.</summary>
abstract class Shader
{
    readonly uint program = Gl.CreateProgram();

    /// <param name="preamble">Source that goes before each stage's own.</param>
    protected Shader(string name, string preamble = "")
    {
        Attach(ShaderType.VertexShader, preamble, $"{name}.vertex");
        Attach(ShaderType.FragmentShader, preamble, $"{name}.fragment");
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {Gl.GetProgramInfoLog(program)}");
    }

    protected static void Set(int uniform, float value)
    {
        // The location is -1 when the linked program has no such active uniform, as in a variant
        // that leaves a feature out.
        if (uniform >= 0) Gl.Uniform1(uniform, value);
    }

    protected static void Set(int uniform, Vector4 value)
    {
        if (uniform >= 0) Gl.Uniform4(uniform, value.X, value.Y, value.Z, value.W);
    }

    protected void Use() => Gl.UseProgram(program);

    protected int Uniform(string name) => Gl.GetUniformLocation(program, name);

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string preamble, string name)
    {
        var stage = Gl.CreateShader(type);
        // The version line must lead. The #line directive restarts the count, so compile errors
        // give lines of the file itself; a preamble must end in a line break to keep it on its own
        // line.
        Gl.ShaderSource(stage, $"#version 330 core\n{preamble}#line 1\n{Source(name)}");
        Gl.CompileShader(stage);
        if (Gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl does not compile: {Gl.GetShaderInfoLog(stage)}");
        Gl.AttachShader(program, stage);
        // Only marks the stage for deletion; it lives on while attached to the program.
        Gl.DeleteShader(stage);
    }
}
