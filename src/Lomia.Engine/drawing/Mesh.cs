namespace Lomia.Engine;

/// <summary>Where some of a mesh's vertices move at full weight.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets);

/// <summary>Triangles that never change and can be shared. For a, b, c, the cross product of b - a and c - a points out.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, BlendShape[]? blendShapes = null)
    {
        (Vertices, Indices, BlendShapes) = (vertices, indices, blendShapes ?? []);
        var bounds = Bounds.Around(vertices.Length > 0 ? vertices[0].Position : default, default);
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        (Bounds, TriangleCount) = (bounds, indices.Length / 3);
    }

    /// <summary>One that keeps no vertices or indices, only the way to make them.</summary>
    public Mesh(Bounds bounds, int triangleCount, Action<List<Vertex>, List<int>> recipe)
        : this([], []) => (Bounds, TriangleCount, Recipe) = (bounds, triangleCount, recipe);

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public BlendShape[] BlendShapes { get; }
    public Bounds Bounds { get; }
    public int TriangleCount { get; }

    /// <summary>Fills two empty lists. A whole landscape's merged copies would fill the memory, so they are made as they come into view.</summary>
    public Action<List<Vertex>, List<int>>? Recipe { get; }
}
