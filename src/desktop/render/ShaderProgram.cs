/*
 * Compiles and links a vertex and a pixel shader, then lists the program's active uniforms so that
 * values can be set by name. A failure to compile or link throws with the driver's log. The Set
 * methods write to whichever program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Miso.Desktop;

/// <summary>A linked pair of shaders and the places of their uniforms.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, (int Location, UniformType Type)> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string pixel)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Compile(ShaderType.VertexShader, vertex);
        Compile(ShaderType.FragmentShader, pixel);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // An array is reported as name[0]; cut at the bracket, it is found under its plain
            // name.
            string name = gl.GetActiveUniform(handle, i, out _, out var type).Split('[')[0];
            uniforms[name] = (gl.GetUniformLocation(handle, name), type);
        }
    }

    public static string Source(string name) => Art.Text($"{name}.glsl") ?? throw new FileNotFoundException($"There is no shading {name}.");

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Untransposed, the matrix's rows are read as columns, which suits a shader that multiplies
    /// matrix by vector. A name that is not active throws here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(uniforms[name].Location, 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(uniforms[name].Location, (uint)values.Length, (float*)first);
    }

    /// <summary>Takes as many parts of the value as the uniform has. One that the compiler found unused is left out.</summary>
    public void Set(string name, Vector4 value)
    {
        if (!uniforms.TryGetValue(name, out var uniform)) return;
        switch (uniform.Type)
        {
            // A sampler takes the number of its texture unit, as an integer.
            case UniformType.Sampler2D: gl.Uniform1(uniform.Location, (int)value.X); break;
            case UniformType.Float: gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(uniform.Location, value); break;
        }
    }

    void Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version before all other code, so the sources must not bring their own.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // This only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
