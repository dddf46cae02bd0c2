/*
 * Builds an OpenGL program from the built-in vertex code, the prelude and a shader's own fragment
 * code, then asks the linked program which uniforms it has. The constructor sorts them into
 * numbers and samplers and gives each sampler a fixed texture unit. Batch calls Use before each
 * draw, which makes the program current and fills the uniforms from the material.
 */
using Silk.NET.OpenGL;

namespace Orrwn.Platform;

/// <summary>A compiled shader, and the uniforms that a material fills.</summary>
internal sealed class GlProgram
{
    public const int PictureUnit = 0;
    public const int MaskUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int projection;
    private readonly int resolution;
    private readonly int time;
    /// <summary>
    /// Default is the value that the uniform holds after linking, such as one given in the shader's
    /// source.
    /// </summary>
    private readonly List<(string Name, int Location, UniformType Type, Vector4 Default)> numbers = [];
    private readonly List<(string Name, int Unit)> samplers = [];

    /// <exception cref="FormatException">The shader does not compile.</exception>
    public GlProgram(GL gl, Shader shader, Masking masking)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Shader.ReadBuiltIn("vertex"));
        // The masking name becomes a define, so None gives MASKING_NONE, and each mode is compiled
        // as its own program. The #line directive restarts the count, so that compile errors give
        // lines of the shader's own source.
        Attach(
            ShaderType.FragmentShader,
            $"#define MASKING_{masking.ToString().ToUpperInvariant()}\n"
                + $"{Shader.ReadBuiltIn("prelude")}\n#line 1\n{shader.Source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new FormatException(gl.GetProgramInfoLog(handle));

        // Uniform1 writes to the current program, so this must come before FindUniforms.
        gl.UseProgram(handle);
        // A uniform that the shader does not use has location -1, and OpenGL ignores writes to it.
        projection = gl.GetUniformLocation(handle, "projection");
        resolution = gl.GetUniformLocation(handle, "resolution");
        time = gl.GetUniformLocation(handle, "time");
        FindUniforms();
    }

    public void Use(Material? material, Vector3 target, float seconds, TextureCache textures)
    {
        gl.UseProgram(handle);
        gl.Uniform3(projection, target);
        gl.Uniform2(resolution, target.X, target.Y);
        gl.Uniform1(time, seconds);
        if (material is null) return;
        foreach (var (name, location, type, otherwise) in numbers)
        {
            // A program keeps its uniforms between draws. A value that the material lacks must be
            // written as the default, or the previous material's would remain.
            var value = material.GetVector(name, otherwise);
            switch (type)
            {
                case UniformType.Float: gl.Uniform1(location, value.X); break;
                case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
                case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
                default: gl.Uniform4(location, value); break;
            }
        }

        foreach (var (name, unit) in samplers)
            (material.GetTexture(name) is { } texture ? textures.Get(texture) : textures.Clear).Bind(unit);
    }

    private void Attach(ShaderType type, string source)
    {
        var part = gl.CreateShader(type);
        // GLSL wants #version before all other code, so it is added here, ahead of the define.
        gl.ShaderSource(part, "#version 330 core\n" + source);
        gl.CompileShader(part);
        if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
            throw new FormatException(gl.GetShaderInfoLog(part));

        gl.AttachShader(handle, part);
        // OpenGL only marks an attached shader for deletion, and keeps it as long as the program
        // needs it.
        gl.DeleteShader(part);
    }

    private unsafe void FindUniforms()
    {
        for (var index = 0u; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            if (name is "picture" or "mask")
            {
                gl.Uniform1(location, name is "picture" ? PictureUnit : MaskUnit);
            }
            else if (type == UniformType.Sampler2D)
            {
                // The first sampler gets unit 2 and the second unit 3, after the picture and the
                // mask. GlTexture keeps unit 15 for its own work, so samplers must stay below it.
                samplers.Add((name, MaskUnit + 1 + samplers.Count));
                gl.Uniform1(location, samplers[^1].Unit);
            }
            else if (name is not ("projection" or "resolution" or "time"))
            {
                var initial = Vector4.Zero;
                gl.GetUniform(handle, location, (float*)&initial);
                numbers.Add((name, location, type, initial));
            }
        }
    }
}
