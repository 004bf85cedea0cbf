using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>What a frame asked of the graphics card, all passes together.</summary>
public readonly record struct DrawCount(int Triangles, int DrawCalls)
{
    public override string ToString() => $"{Triangles} triangles, {DrawCalls} draw calls";
}

/// <summary>An OpenGL context with the programs and pictures that everything drawn in it shares.</summary>
public sealed class Gpu
{
    private const int TrianglesAFlush = 20_000;
    private const int FramesASweep = 240;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly Dictionary<(string, Features), ShaderProgram> programs = [];
    private readonly bool canReleaseCompiler;

    /// <summary>A software renderer makes its shaders with a large library that hardly a frame needs once they are made.</summary>
    private readonly IdleCode compiler = new("libLLVM");
    private ShaderProgram? inUse;
    private int unflushedTriangles;
    private int frames;

    internal Gpu(GL gl)
    {
        Gl = gl;
        IsSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        canReleaseCompiler = gl.IsExtensionPresent("ARB_ES2_compatibility");
        Pictures = new(this);
        // The binding looks an entry point up on its first call, which would cost a frame its allocation.
        gl.Flush();
    }

    /// <summary>The processor does the drawing, so every pixel is dear.</summary>
    public bool IsSoftware { get; }
    public DrawCount Count { get; internal set; }

    internal GL Gl { get; }
    internal PictureCache Pictures { get; }
    internal Coarsener Coarsener { get; } = new();

    /// <summary>Makes a variant of a shader file current, compiling it at first use.</summary>
    internal ShaderProgram Use(string file, Features features = default)
    {
        if (!programs.TryGetValue((file, features), out var program))
            programs[(file, features)] = program = new(Gl, file, features);
        if (program != inUse)
            (inUse = program).Use();
        return program;
    }

    internal void CountDraw(int triangles)
    {
        Count = new(Count.Triangles + triangles, Count.DrawCalls + 1);
        // A software renderer fills pixels on its other threads only once it is flushed: let them work meanwhile. Each
        // batch costs them a round of waking and sharing out the screen, so a frame is handed over in a few of them.
        if (IsSoftware && (unflushedTriangles += triangles) > TrianglesAFlush)
        {
            Gl.Flush();
            unflushedTriangles = 0;
        }
    }

    /// <summary>Frees what a frame was the last to need, and now and then what the driver hoards.</summary>
    internal void EndFrame()
    {
        Pictures.Tidy();
        // A view's first frame may make a shader's variant, which brings some 25 MB of the compiler's code in: give it
        // back at once rather than keep it on top of what the following frames need. Where none was made, it costs a
        // few microseconds.
        if (IsSoftware)
            compiler.GiveBack();
        if (++frames % FramesASweep == 0)
            Sweep();
    }

    /// <summary>The shader compiler's library is large, and is made again if it is ever needed.</summary>
    internal void Sweep()
    {
        if (canReleaseCompiler)
            Gl.ReleaseShaderCompiler();
        if (IsSoftware)
            compiler.GiveBack();
        SpareMemory.GiveNativeBack();
    }

    internal void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Solid things write depth and hide their backs; the others blend, with premultiplied alpha.</summary>
    internal void SetSolid(bool solid)
    {
        Gl.DepthMask(solid);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.Enable(EnableCap.DepthTest);
        Switch(EnableCap.CullFace, solid);
        Switch(EnableCap.Blend, !solid);
    }
}
