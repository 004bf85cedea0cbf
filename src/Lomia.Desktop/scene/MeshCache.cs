namespace Lomia.Desktop;

/// <summary>A mesh on the graphics card and where it stands in this frame.</summary>
internal readonly record struct PlacedMesh(GpuMesh Mesh, Matrix4x4 ToWorld, Bounds Bounds, bool IsMirrored);

/// <summary>Uploads a scene's meshes when they are first drawn, and frees those that have been left behind.</summary>
internal sealed class MeshCache(Gpu gpu)
{
    private const int FramesKept = 300;

    private readonly Dictionary<Mesh, GpuMesh> still = [];
    private readonly Dictionary<SkinnedRenderer, PosedMesh> skinned = [];

    public PlacedMesh Place(MeshRenderer renderer, View view)
    {
        if (renderer is SkinnedRenderer skin)
        {
            var posed = PosedMeshOf(skin);
            posed.Pose(view);
            return new(posed, Matrix4x4.Identity, posed.Bounds, posed.IsMirrored);
        }
        if (!still.TryGetValue(renderer.Mesh, out var mesh))
            still[renderer.Mesh] = mesh = new(gpu, renderer.Mesh);
        mesh.LastSeen = view.Stamp;
        var toWorld = renderer.Transform.Matrix;
        return new(mesh, toWorld, renderer.Bounds, toWorld.GetDeterminant() < 0f);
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

    private PosedMesh PosedMeshOf(SkinnedRenderer renderer)
    {
        if (skinned.TryGetValue(renderer, out var posed) && posed.Mesh == renderer.Mesh)
            return posed;
        posed?.Dispose();
        return skinned[renderer] = new(gpu, renderer);
    }
}
