/*
 * Builds one program from a .vert and a .frag resource, with a #define line for each switch, and
 * feeds its uniforms. The constructor compiles and links at once, and throws with the driver's log
 * if either step fails. The setters write to whichever program is current, so Use has to come
 * before Set.
 */
using Silk.NET.OpenGL;

namespace Dremmick.Desktop;

/// <summary>A pair of embedded shader files, compiled with some of their optional parts switched on.</summary>
internal sealed class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public Shader(GL gl, string name, params IEnumerable<string> switches)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // GLSL wants #version ahead of other code, so the switches follow it and the file's text
        // comes last. FLAT and TEXTURED become two #define lines.
        var header = "#version 330 core\n" + string.Concat(switches.Select(part => $"#define {part}\n"));
        Attach(ShaderType.VertexShader, header + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Source($"{name}.frag"));

        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, float value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Find(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Find(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Find(uniform), value);

    public void Set(string uniform, Color value) => _gl.Uniform4(Find(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The rows are read as columns, which gives the column-vector form of the matrix without
    /// asking for a transpose.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Find(uniform), 1, false, &value.M11);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_program, shader);
        // This only marks the shader: OpenGL keeps it while it is attached to the program.
        _gl.DeleteShader(shader);
    }

    private int Find(string uniform)
    {
        // A name the linked program does not use gives -1, which is cached too; OpenGL ignores
        // writes to it.
        if (!_uniforms.TryGetValue(uniform, out var location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(_program, uniform);
        return location;
    }
}
