/*
 * Uploads triangle indices and draws runs of them over the vertices of an array that it borrows
 * and does not dispose. Set comes before Draw, since it fills the buffer and gives the triangle
 * count that the plain Draw uses. Each draw is one call to the card and is reported once to the
 * Gpu, with the sum of its runs.
 */
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Triangles over some vertices on the graphics card.</summary>
internal sealed unsafe class IndexBuffer(Gpu gpu, VertexArray vertices) : IDisposable
{
    private const int TriangleBytes = 3 * sizeof(int);

    private readonly uint handle = gpu.Gl.GenBuffer();

    public int Triangles { get; private set; }

    public IndexBuffer Set(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        Bind();
        gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        Triangles = indices.Length / 3;
        return this;
    }

    public void Draw() => Draw([new(0, Triangles)]);

    /// <summary>Any number of runs in one call.</summary>
    public void Draw(ReadOnlySpan<TriangleRun> runs)
    {
        var counts = stackalloc uint[runs.Length];
        var offsets = stackalloc void*[runs.Length];
        var triangles = 0;
        for (var i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)(3 * runs[i].Count);
            // OpenGL takes the start as bytes into the bound buffer, not as an index: a run with
            // First 2 starts at 2 * 12 = 24 bytes, which is index 6.
            offsets[i] = (void*)(runs[i].First * TriangleBytes);
            triangles += runs[i].Count;
        }
        Bind();
        gpu.Gl.MultiDrawElements(
            PrimitiveType.Triangles,
            counts,
            DrawElementsType.UnsignedInt,
            offsets,
            (uint)runs.Length
        );
        gpu.CountDraw(triangles);
    }

    public void Dispose() => gpu.Gl.DeleteBuffer(handle);

    private void Bind()
    {
        // The element buffer binding is stored in the bound vertex array, so the array must be
        // bound first, or another array would take this buffer.
        vertices.Bind();
        gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, handle);
    }
}

/// <summary>Triangles that follow each other in a buffer.</summary>
internal readonly record struct TriangleRun(int First, int Count);
