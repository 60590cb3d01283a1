/*
 * Compiles both stages of a GLSL file held as an assembly resource, links them into one OpenGL
 * program and sets its uniforms. The constructor expands the includes, puts the defines in front,
 * then compiles and attaches each stage before linking, and throws with the driver's log if a step
 * fails. The Set methods write to whichever program is current, so Use has to come before them.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering;

/// <summary>
/// A program built from one embedded .glsl file, which holds both stages under <c>#ifdef VERTEX</c> and
/// <c>#ifdef FRAGMENT</c> and may <c>#include "Other.glsl"</c>.
/// </summary>
public sealed partial class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Filled on first use of each name. A name that the linked program lacks is kept as -1, which
    /// OpenGL ignores when a uniform is set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, params string[] defines)
        : this(gl, typeof(ShaderProgram).Assembly, file, defines)
    {
    }

    public ShaderProgram(GL gl, Assembly owner, string file, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Each define gets a line of its own ahead of the source, so that its #ifdefs, and those
        // in included files, can see it.
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + ReadSource(owner, file);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, file);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n" + source, file);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{file}: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
        {
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        }

        return location;
    }

    public void Set(string uniform, int value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Location(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value);

    /// <summary>The shader multiplies as usual, <c>matrix * vector</c>.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string ReadSource(Assembly owner, string file)
    {
        using var stream = owner.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file);
        using var reader = new StreamReader(stream);
        // Included files are expanded by the same method before their text goes in, so includes
        // can nest. Each name is looked up as a resource of the same assembly.
        return Include().Replace(reader.ReadToEnd(), match => ReadSource(owner, match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+?)\"")]
    private static partial Regex Include();

    private void Attach(ShaderType stage, string source, string file)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants #version ahead of any other code, so it is added last, in front of the
        // stage's define.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} ({stage}): {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion. OpenGL keeps it while it is attached, and frees
        // it along with the program.
        gl.DeleteShader(shader);
    }
}
