/*
 * Builds a GL program from two GLSL sources and passes values to its uniforms. The constructor
 * creates the program, has Compile attach each stage, then links, and throws with the driver's log
 * if a step fails. The Set overloads write to whichever program is current, so Use must come
 * before them. They get their locations from Locate, which asks the driver once per name.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tovra.Platform.Graphics;

namespace Tovra.Desktop.Rendering.Gl;

/// <summary>A vertex and a fragment shader, linked. The sources come without a version line.</summary>
public sealed class ShaderProgram
{
    /// <summary>
    /// GLSL lets only comments and white space stand before the version directive, so Compile puts
    /// this ahead of the source.
    /// </summary>
    private const string Version = "#version 330 core\n";

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Compile(ShaderType.VertexShader, vertexSource);
        Compile(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Makes this the program that draws, and whose uniforms can be set.</summary>
    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    /// <summary>Sets a <c>vec3</c>; the alpha is left out.</summary>
    public void Set(string uniform, Color value) => _gl.Uniform3(Locate(uniform), value.R, value.G, value.B);

    /// <summary>Sets a <c>mat4</c>, which the shader applies as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) =>
        _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    /// <summary>
    /// A name that is not an active uniform gives -1, which is cached like any other location; GL
    /// silently ignores values sent there, so a misspelt name raises no error.
    /// </summary>
    private int Locate(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out var location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    private void Compile(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Version + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} did not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // The attachment keeps the shader alive: deletion only marks it until the program lets go
        // of it.
        _gl.DeleteShader(shader);
    }
}
