/*
 * Compiles a vertex and a fragment shader from embedded resources, links them, and sets uniforms
 * by name. Both stages get the same defines, so one pair of sources can yield several variants.
 * Call Use before any Set, because a uniform is written to the program in use and not to this
 * object's own handle.
 */
using Silk.NET.OpenGL;

namespace Vantrel.Desktop.Rendering;

/// <summary>A linked pair of the shaders in the <c>Shaders</c> folder, and its uniforms.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version ahead of any other code, so the sources must not carry a version
        // line themselves. With TEXTURED the preamble is the version line followed by "#define
        // TEXTURED".
        var preamble = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, vertexFile, preamble);
        Attach(ShaderType.FragmentShader, fragmentFile, preamble);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix is sent untransposed: its rows, made for row vectors, arrive as GLSL columns, so
    /// a shader multiplies matrix by column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string ReadSource(string file)
    {
        // The file name must equal the manifest resource name exactly. A wrong name gives a null
        // stream, and the reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, preamble + ReadSource(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // A name that the linked program does not use gives -1. That is cached too, and OpenGL
            // silently ignores a write to it.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }
}
