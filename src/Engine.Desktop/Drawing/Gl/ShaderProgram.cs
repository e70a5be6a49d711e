/*
 * Builds an OpenGL program from a single embedded source that holds both stages, and sets its
 * uniforms by name. The constructor reads the source, compiles it twice through Attach, links the
 * result and throws if either step fails. Afterwards a caller must call Use before Set, because a
 * uniform is written to whichever program is current. Locations are looked up on first use and
 * kept for the program's life.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>One embedded shader file, compiled with a set of defines.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string file, params string[] defines)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        string source = ReadSource(file);
        uint vertex = Attach(ShaderType.VertexShader, source, [.. defines, "VERTEX"]);
        uint fragment = Attach(ShaderType.FragmentShader, source, defines);
        gl.LinkProgram(_handle);
        // A deleted shader lives on, with its source and what the driver compiled of it, while a program holds it.
        gl.DetachShader(_handle, vertex);
        gl.DetachShader(_handle, fragment);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(LocationOf(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(LocationOf(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Numerics lays a matrix out by rows for row vectors, which is the memory order that GLSL
    /// expects for column vectors, so nothing is transposed.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(LocationOf(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(LocationOf(name), (uint)values.Length, (float*)first);
    }

    private static string ReadSource(string file)
    {
        using var stream =
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        return new StreamReader(stream).ReadToEnd();
    }

    private int LocationOf(string name)
    {
        // A name that the linked program does not use gives -1, which is cached like any other;
        // OpenGL silently ignores writes to it.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private uint Attach(ShaderType type, string source, string[] defines)
    {
        uint shader = _gl.CreateShader(type);
        // GLSL wants the version before all else, so the defines go between it and the file's
        // text: SMOOTH gives the vertex stage "#define SMOOTH", then "#define VERTEX".
        _gl.ShaderSource(
            shader,
            $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{source}"
        );
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // While attached, the shader is only marked for deletion; the constructor's detach after
        // linking lets it go.
        _gl.DeleteShader(shader);
        return shader;
    }
}
