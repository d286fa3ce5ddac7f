/*
 * Builds one GLSL program from embedded sources and feeds it uniforms. The constructor joins the
 * shared source with the named file and compiles that text twice, once per stage. Uniform calls
 * write to whichever program is current, so call Use before any Set or SetUnit.
 */
using Raylib_cs;

namespace Reefside.Desktop;

/// <summary>One variant of a shader file in Shaders/, which holds both stages under VERTEX and FRAGMENT.</summary>
sealed unsafe class ShaderProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, params string[] switches)
    {
        // GLSL wants #version ahead of all other code, so the switches follow it, one #define
        // each, and precede the sources that may test them.
        string header = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        string body = Source("common") + Source(file);
        shader = Raylib.LoadShaderFromMemory(
            $"{header}#define VERTEX\n#define varying out\n{body}",
            $"{header}#define FRAGMENT\n#define varying in\n{body}");
        // Raylib falls back to its default shader when compiling fails, so that id counts as
        // failure just as 0 does.
        if (shader.Id == Rlgl.GetShaderIdDefault() || shader.Id == 0)
        {
            throw new InvalidOperationException($"The graphics driver cannot compile the shader '{file}'.");
        }
    }

    /// <summary>The view whose camera and light this program was last given.</summary>
    public long ViewSerial { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), 1, &value);

    /// <summary>Which texture unit a sampler reads.</summary>
    public void SetUnit(string name, int unit) => Gl.Uniform1(Location(name), unit);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// The 0 means no transposing: System.Numerics' rows arrive as GLSL columns, so shaders write
    /// matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
        {
            Gl.Uniform4(Location(name), values.Length, start);
        }
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            // A missing name is cached as -1, which OpenGL silently ignores.
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }
        return location;
    }
}
