/*
 * Compiles two embedded sources and links them while constructing, so a broken shader throws there
 * and not at the first draw. Afterwards a caller makes the program current with Use and passes
 * values by name through the Set overloads, which share one cache of uniform locations.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders. The setters act on the program that is in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    /// <summary>Builds <c>Shaders/NAME.vert</c> and <c>Shaders/NAME.frag</c> with the given switches defined.</summary>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches) : this(gl, name, name, switches)
    {
    }

    ShaderProgram(GL gl, string vertex, string fragment, IEnumerable<string> switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before anything else but comments and blanks, so it is put in
        // front here, followed by one define per switch; the embedded sources must not state a
        // version themselves.
        var header = "#version 330 core\n" + string.Concat(switches.Select(each => $"#define {each}\n"));
        Attach(ShaderType.VertexShader, $"{vertex}.vert", header);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {fragment} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>
    /// Builds <c>Shaders/NAME.frag</c> to colour every pixel of what is drawn into, by one triangle drawn without
    /// vertices.
    /// </summary>
    public static ShaderProgram Covering(GL gl, string name) => new(gl, "cover", name, []);

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, int x, int y) => gl.Uniform2(Find(name), x, y);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    /// <summary>
    /// The matrix goes over untransposed: its rows, made for row vectors, become the columns that
    /// OpenGL reads, so the shader multiplies matrix times column vector. The parameter is a copy
    /// on the stack, so its address needs no pinning.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    /// <summary>
    /// Asks the driver once per name. A name that the linked program does not use gives -1, which
    /// is cached too and which OpenGL silently ignores when setting, so a misspelt name raises no
    /// error.
    /// </summary>
    int Find(string name)
    {
        if (!uniforms.TryGetValue(name, out var location))
            uniforms[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The shader {file} is not embedded."));
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
