using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>A mesh on the graphics card, with the coarser sets of triangles that have been asked of it.</summary>
internal class GpuMesh : IDisposable
{
    private const float FinestCell = 0.02f;
    private const float LevelsAnOctave = 2f;

    private readonly Gpu gpu;
    private readonly Dictionary<(int Level, bool OnlyOutlined), IndexBuffer> coarser = [];

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (this.gpu, Mesh, Array, Grain) = (gpu, mesh, new(gpu.Gl), Coarsening.GrainOf(mesh));
        Sways = System.Array.Exists(mesh.Vertices, vertex => vertex.Sway > 0);
        Array.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        Whole = new IndexBuffer(gpu, Array).Set(mesh.Indices);
    }

    public Mesh Mesh { get; }
    public IndexBuffer Whole { get; }
    public bool Sways { get; }

    /// <inheritdoc cref="Coarsening.GrainOf"/>
    public float Grain { get; }

    /// <summary>The stamp of the last view that needed it.</summary>
    public long LastSeen { get; set; }
    protected VertexArray Array { get; }

    /// <summary>Its triangles, less the details that are smaller than a size.</summary>
    public IndexBuffer Without(float size, bool onlyOutlined = false)
    {
        var level = size < FinestCell ? -1 : (int)(LevelsAnOctave * MathF.Log2(size / FinestCell));
        if (level < 0 && !onlyOutlined)
            return Whole;
        if (coarser.TryGetValue((level, onlyOutlined), out var known))
            return known;
        var indices = Coarsening.Of(
            Mesh,
            level < 0 ? 0f : FinestCell * float.Exp2(level / LevelsAnOctave),
            onlyOutlined
        );
        return coarser[(level, onlyOutlined)] = new IndexBuffer(gpu, Array).Set(CollectionsMarshal.AsSpan(indices));
    }

    public void Dispose()
    {
        foreach (var triangles in coarser.Values)
            triangles.Dispose();
        Whole.Dispose();
        Array.Dispose();
    }
}
