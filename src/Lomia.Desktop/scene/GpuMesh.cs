using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>A mesh on the graphics card, with its outlined triangles first so that the hull can draw just those.</summary>
internal class GpuMesh : IDisposable
{
    private readonly int outlinedIndices;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (Mesh, Array) = (mesh, new(gpu));
        var (outlined, plain) = (new List<int>(mesh.Indices.Length), new List<int>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            ((Outline(corners[0]) | Outline(corners[1]) | Outline(corners[2])) > 0 ? outlined : plain).AddRange(
                corners
            );
        }
        outlinedIndices = outlined.Count;
        outlined.AddRange(plain);
        Sways = System.Array.Exists(mesh.Vertices, vertex => vertex.Sway > 0);
        Array.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        Array.SetIndices(CollectionsMarshal.AsSpan(outlined));

        byte Outline(int vertex) => mesh.Vertices[vertex].Outline;
    }

    public Mesh Mesh { get; }
    public bool Sways { get; }

    /// <summary>The stamp of the last view that needed it.</summary>
    public long LastSeen { get; set; }
    protected VertexArray Array { get; }

    public void Draw() => Array.Draw(0, Mesh.Indices.Length);

    public void Draw(int firstTriangle, int triangles) => Array.Draw(3 * firstTriangle, 3 * triangles);

    public void DrawOutlined() => Array.Draw(0, outlinedIndices);

    public void Dispose() => Array.Dispose();
}
