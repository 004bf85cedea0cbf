/*
 * Holds one vertex array and the index buffers that draw from it: the whole mesh, and coarser sets
 * made on demand. Without rounds a requested size down to a level, and has the shared Coarsener
 * build that level's triangles once. Later calls reuse the buffer until Dispose frees them all.
 */
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>A mesh on the graphics card, with the coarser sets of triangles that have been asked of it.</summary>
internal class GpuMesh : IDisposable
{
    private const float FinestCell = 0.02f;
    /// <summary>
    /// Two levels to a doubling make each cell about 1.41 times the one before: 0.02, 0.028, 0.04.
    /// </summary>
    private const float LevelsAnOctave = 2f;

    private readonly Gpu gpu;
    private readonly Dictionary<(int Level, bool OnlyOutlined), IndexBuffer> coarser = [];

    public GpuMesh(Gpu gpu, Mesh mesh)
        : this(gpu, mesh, mesh.Vertices, mesh.Indices) { }

    /// <summary>
    /// The spans are needed only during construction, so a caller may refill the lists behind them
    /// afterwards.
    /// </summary>
    public GpuMesh(Gpu gpu, Mesh mesh, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (this.gpu, Mesh, Array, Grain) = (gpu, mesh, new(gpu.Gl), GrainOf(vertices, indices));
        foreach (ref readonly var vertex in vertices)
            Sways |= vertex.Sway > 0;
        Array.SetVertices(vertices, BufferUsageARB.StaticDraw);
        Whole = new IndexBuffer(gpu, Array).Set(indices);
    }

    public Mesh Mesh { get; }
    public IndexBuffer Whole { get; }
    public bool Sways { get; }

    /// <summary>The side of the triangles that make up most of its surface.</summary>
    public float Grain { get; }

    /// <summary>The stamp of the last view that needed it.</summary>
    public long LastSeen { get; set; }
    protected VertexArray Array { get; }

    /// <summary>Its triangles, less the details that are smaller than a size.</summary>
    public IndexBuffer Without(float size, bool onlyOutlined = false)
    {
        // Rounding down keeps the cell no larger than the size asked for: 0.05 gives 2.64, so
        // level 2 and a cell of 0.04. Sizes below the finest cell share level -1, which merges no
        // differing positions and matters only for outlined triangles.
        var level = size < FinestCell ? -1 : (int)(LevelsAnOctave * MathF.Log2(size / FinestCell));
        if (level < 0 && !onlyOutlined)
            return Whole;
        if (coarser.TryGetValue((level, onlyOutlined), out var known))
            return known;
        var indices = gpu.Coarsener.Coarsen(
            Mesh,
            level < 0 ? 0f : FinestCell * float.Exp2(level / LevelsAnOctave),
            onlyOutlined
        );
        // The coarsener's indices last only until its next call, so they go into a buffer at once.
        return coarser[(level, onlyOutlined)] = new IndexBuffer(gpu, Array).Set(indices);
    }

    public void Dispose()
    {
        foreach (var triangles in coarser.Values)
            triangles.Dispose();
        Whole.Dispose();
        Array.Dispose();
    }

    private static float GrainOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // The tiny starting sum makes an empty mesh come to 0 instead of dividing zero by zero.
        var (sum, sumOfSquares) = (float.Epsilon, 0f);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var area = Vector3.Cross(b - a, c - a).Length();
            (sum, sumOfSquares) = (sum + area, sumOfSquares + area * area);
        }
        // Weighting each area by itself lets large triangles outweigh many small ones: one of 1
        // and a hundred of 0.01 give 1.01 / 2, a side of about 0.71.
        return MathF.Sqrt(sumOfSquares / sum);
    }
}
