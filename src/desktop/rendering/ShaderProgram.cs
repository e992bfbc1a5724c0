/*
 * Compiles a vertex and a fragment source, links them and gives access to the program's uniforms.
 * The constructor does all the building and throws with the driver's log if a stage fails, so a
 * finished object has a linked program.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>A linked vertex and fragment shader, with the defines that pick its variant put in front of both.</summary>
sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// GLSL wants the version ahead of all other code, so it is added here and the sources must not
    /// carry one.
    /// </summary>
    const string Version = "#version 330 core\n";

    readonly GL gl;

    /// <summary>
    /// The defines are joined straight onto the source, so each must end with a line break.
    /// </summary>
    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource, string defines = "")
    {
        this.gl = gl;
        var vertex = Compile(name, ShaderType.VertexShader, Version + defines + vertexSource);
        var fragment = Compile(name, ShaderType.FragmentShader, Version + defines + fragmentSource);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(Handle)}");
        // Once linked, the program no longer needs its shader objects; detaching them lets the
        // deletes take effect at once.
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>
    /// Gives -1 for a uniform that is missing or was optimised away, and OpenGL ignores values set
    /// at -1.
    /// </summary>
    public int Find(string uniform) => gl.GetUniformLocation(Handle, uniform);

    /// <summary>Ties a sampler to a texture unit, once, since the units never change.</summary>
    public void SetUnit(string sampler, int unit)
    {
        // Uniforms are written to the program in use, so this one is made current, and stays so.
        Use();
        gl.Uniform1(Find(sampler), unit);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    uint Compile(string name, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"The {name} {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
