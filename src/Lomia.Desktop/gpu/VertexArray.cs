using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Vertices and their triangles on the graphics card.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private static readonly (string Field, int Size, VertexAttribPointerType Type)[] Attributes =
    [
        (nameof(Vertex.Position), 3, VertexAttribPointerType.Float),
        (nameof(Vertex.Normal), 3, VertexAttribPointerType.Float),
        (nameof(Vertex.Uv), 2, VertexAttribPointerType.Float),
        (nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte),
        (nameof(Vertex.Sway), 4, VertexAttribPointerType.UnsignedByte),
    ];

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexArray(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        for (var i = 0u; i < Attributes.Length; i++)
        {
            var (field, size, type) = Attributes[i];
            var normalised = type != VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(
                i,
                size,
                type,
                normalised,
                (uint)sizeof(Vertex),
                (void*)Marshal.OffsetOf<Vertex>(field)
            );
        }
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        gpu.DrawTriangles(firstIndex, indexCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
