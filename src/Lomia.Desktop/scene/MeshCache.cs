namespace Lomia.Desktop;

/// <summary>A mesh on the graphics card and where it stands in this frame.</summary>
internal readonly record struct PlacedMesh(GpuMesh Mesh, Matrix4x4 ToWorld, Bounds Bounds, bool IsMirrored);

/// <summary>Uploads a scene's meshes when they are first drawn.</summary>
internal sealed class MeshCache(Gpu gpu)
{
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
        var toWorld = renderer.Transform.Matrix;
        return new(mesh, toWorld, renderer.Bounds, toWorld.GetDeterminant() < 0f);
    }

    public void Clear()
    {
        foreach (var mesh in still.Values.Concat(skinned.Values))
            mesh.Dispose();
        still.Clear();
        skinned.Clear();
    }

    private PosedMesh PosedMeshOf(SkinnedRenderer renderer)
    {
        if (skinned.TryGetValue(renderer, out var posed) && posed.Mesh == renderer.Mesh)
            return posed;
        posed?.Dispose();
        foreach (var (owner, mesh) in skinned)
            if (!owner.Exists() && skinned.Remove(owner))
                mesh.Dispose();
        return skinned[renderer] = new(gpu, renderer);
    }
}
