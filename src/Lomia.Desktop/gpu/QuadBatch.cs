/*
 * Gathers polygons on the processor as vertices, triangle indices and runs of one texture, then
 * uploads them together in Flush. Add appends to the three lists, Flush draws the runs in the
 * order they were added and ends with Discard, which can also be called alone to drop them
 * undrawn. The runs point into the indices and the indices into the vertices, so the lists grow
 * and are cleared together.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>Collects flat, unlit, blended polygons and draws those that share a texture in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly Gpu gpu;
    private readonly VertexArray array;
    private readonly IndexBuffer triangles;
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(Texture? Texture, int First)> runs = [];

    public QuadBatch(Gpu gpu)
    {
        (this.gpu, array) = (gpu, new(gpu.Gl));
        triangles = new(gpu, array);
    }

    /// <summary>A rectangle of a plane, showing a whole picture upright.</summary>
    public void Add(Texture? texture, Rect rect, in Matrix4x4 plane, Color color, bool additive = false)
    {
        var patch = new Patch(rect, Patch.Whole, Premultiplied(color, additive));
        patch.Trim(rect, texture);
        patch.Transform(plane);
        patch.AddTo(this, texture);
    }

    /// <summary>A convex polygon with premultiplied colours.</summary>
    public void Add(Texture? texture, ReadOnlySpan<Vertex> corners)
    {
        // Only the last run is compared, so textures A, B, A make three runs: merging the two As
        // would change which blended polygon lies on top.
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, indices.Count / 3));
        // A fan around the first corner: five corners after 10 vertices give (10, 11, 12), (10,
        // 12, 13) and (10, 13, 14). The vertices are appended afterwards because these numbers
        // count from the old length.
        for (var i = vertices.Count + 2; i < vertices.Count + corners.Length; i++)
            indices.AddRange(vertices.Count, i - 1, i);
        vertices.AddRange(corners);
    }

    public static uint Premultiplied(Color color, bool additive = false) =>
        (color * Maths.Clamp01(color.A)).WithAlpha(additive ? 0f : color.A).Packed;

    public void Flush(in Matrix4x4 toClip)
    {
        if (runs.Count == 0)
            return;
        array.SetVertices(CollectionsMarshal.AsSpan(vertices));
        triangles.Set(CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, first) = runs[i];
            texture?.Bind();
            gpu.Use("flat", texture is null ? default : Features.Textured).Set("toClip", toClip);
            // A run ends where the next begins, and the last at the buffer's end: with runs from 0
            // and 2 and five triangles, the counts are 2 and 3.
            triangles.Draw([new(first, (i + 1 < runs.Count ? runs[i + 1].First : triangles.Triangles) - first)]);
        }
        Discard();
    }

    public void Discard()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        triangles.Dispose();
        array.Dispose();
    }
}
