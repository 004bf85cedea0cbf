/*
 * Owns a vertex buffer and the vertex array that describes how a Vertex is laid out in it. The
 * constructor records the layout once; SetVertices then replaces only the buffer's contents, and
 * Bind selects the layout for a draw. Indices are not kept here but are bound on top by the index
 * buffer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Vertices on the graphics card.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    /// <summary>
    /// The place in this list is the attribute's number in the shader, from Position at 0 to Sway
    /// at 4, so reordering it breaks shaders that expect those numbers.
    /// </summary>
    private static readonly (string Field, int Size, VertexAttribPointerType Type)[] Attributes =
    [
        (nameof(Vertex.Position), 3, VertexAttribPointerType.Float),
        (nameof(Vertex.Normal), 3, VertexAttribPointerType.Float),
        (nameof(Vertex.Uv), 2, VertexAttribPointerType.Float),
        (nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte),
        (nameof(Vertex.Sway), 4, VertexAttribPointerType.UnsignedByte),
    ];

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;

    public VertexArray(GL gl)
    {
        (this.gl, array, vertexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        // VertexAttribPointer records whichever buffer is bound at the time, so this comes before
        // the loop.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        for (var i = 0u; i < Attributes.Length; i++)
        {
            var (field, size, type) = Attributes[i];
            // Bytes reach the shader as shares, 255 as 1.0, while floats pass unchanged.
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

    public void Bind() => gl.BindVertexArray(array);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
    }
}
