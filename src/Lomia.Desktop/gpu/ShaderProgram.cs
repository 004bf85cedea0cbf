/*
 * Builds one variant of an embedded shader and sets its uniforms by name. The constructor puts a
 * macro for each chosen feature before the common source and the file's own, compiles that text
 * once per stage and links the two, throwing with the driver's log on failure. Callers must call
 * Use before Set, because OpenGL sets uniforms on the program in use.
 */
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>The optional parts of a shader; each is a macro in its source, so a variant pays only for what it has.</summary>
[Flags]
internal enum Features
{
    /// <summary>
    /// Each value is a bit of its own, and each name in upper case is the macro that the shader
    /// source tests, so renaming a member changes what the source sees.
    /// </summary>
    Shadowed = 1,
    Textured = 2,
    Projected = 4,
    Swaying = 8,
    Water = 16,
    Unlit = 32,

    /// <summary>Shadowed, but only at the corners of its triangles.</summary>
    Dappled = 64,
}

/// <summary>Both stages of one embedded shader file, compiled with some features.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, Features features)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // Shadowed | Textured, which is 3, gives the lines "#define SHADOWED" and "#define
        // TEXTURED". They come before the common source so that it can test them too.
        var macros = Enum.GetValues<Features>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var source = string.Concat(macros) + Read("common") + Read(file);
        uint[] stages =
        [
            Attach(ShaderType.VertexShader, "#define VERTEX\n" + source),
            Attach(ShaderType.FragmentShader, source),
        ];
        gl.LinkProgram(handle);
        // Attach has already marked the stages for deletion, which OpenGL puts off while they are
        // attached; detaching them lets it free them.
        foreach (var stage in stages)
            gl.DetachShader(handle, stage);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {file} shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>Whose values for a whole view were last given to it.</summary>
    public long ViewStamp { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.Vector);

    /// <summary>
    /// Not transposed: the matrix lies in memory row by row and OpenGL reads it as columns, which
    /// turns the row-vector convention of Matrix4x4 into the column vectors usual in shaders.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The program is linked only once, so a location stays valid. A name that the variant lacks
    /// gives -1, which is remembered too, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private uint Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version must come before anything else in GLSL, so it is added here, ahead of the
        // macros.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }
}
