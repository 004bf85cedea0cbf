using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>A mesh on the graphics card and where it stands in this frame.</summary>
/// <param name="Scale">How much larger than its model it is, along its longest axis.</param>
internal readonly record struct PlacedMesh(GpuMesh Mesh, Matrix4x4 ToWorld, Bounds Bounds, bool IsMirrored, float Scale)
{
    public PlacedMesh(GpuMesh mesh, in Matrix4x4 toWorld, Bounds bounds, in Matrix4x4 carrier)
        : this(
            mesh,
            toWorld,
            bounds,
            carrier.GetDeterminant() < 0f,
            MathF.Max(carrier.X.Length(), MathF.Max(carrier.Y.Length(), carrier.Z.Length()))
        ) { }

    /// <summary>Its triangles, less the details that are smaller in the world than a size.</summary>
    public IndexBuffer Without(float size, bool onlyOutlined = false) =>
        Mesh.Without(MathF.Min(size / Scale, Mesh.Mesh.Bounds.Extents.Length() / 2f), onlyOutlined);
}

/// <summary>Uploads a scene's meshes when they are first drawn, and frees those that have been left behind.</summary>
internal sealed class MeshCache(Gpu gpu)
{
    private const int FramesKept = 120;

    private readonly Dictionary<Mesh, GpuMesh> still = [];
    private readonly Dictionary<SkinnedRenderer, PosedMesh> skinned = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public PlacedMesh Place(MeshRenderer renderer, View view)
    {
        if (renderer is SkinnedRenderer skin)
        {
            var posed = PosedMeshOf(skin);
            posed.Pose(view);
            return new(posed, Matrix4x4.Identity, posed.Bounds, posed.RootBone);
        }
        if (!still.TryGetValue(renderer.Mesh, out var mesh))
            still[renderer.Mesh] = mesh = Upload(renderer.Mesh);
        mesh.LastSeen = view.Stamp;
        var toWorld = renderer.Transform.Matrix;
        return new(mesh, toWorld, renderer.Bounds, toWorld);
    }

    public void FreeUnseen(View view) => FreeOlderThan(view.Stamp - FramesKept);

    public void Clear() => FreeOlderThan(long.MaxValue);

    private void FreeOlderThan(long stamp)
    {
        foreach (var (source, mesh) in still)
            if (mesh.LastSeen < stamp && still.Remove(source))
                mesh.Dispose();
        foreach (var (source, mesh) in skinned)
            if (mesh.LastSeen < stamp && skinned.Remove(source))
                mesh.Dispose();
    }

    private GpuMesh Upload(Mesh mesh)
    {
        if (mesh.Recipe is not { } recipe)
            return new(gpu, mesh);
        vertices.Clear();
        indices.Clear();
        recipe(vertices, indices);
        return new(gpu, mesh, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private PosedMesh PosedMeshOf(SkinnedRenderer renderer)
    {
        if (skinned.TryGetValue(renderer, out var posed) && posed.Mesh == renderer.Mesh)
            return posed;
        posed?.Dispose();
        return skinned[renderer] = new(gpu, renderer);
    }
}
