namespace Lomia.Art;

/// <summary>Scenery that is merged into one mesh, and still culled and swapped part by part.</summary>
internal sealed class Batch
{
    private readonly List<(Mesh Mesh, Placement? Place)> copies = [];
    private readonly List<MeshPart> parts = [];
    private Bounds? bounds;
    private int triangles;
    private int partedTriangles;

    /// <summary>With no place given, the mesh is in the world's space already.</summary>
    public void Add(Mesh mesh, Placement? place = null)
    {
        copies.Add((mesh, place));
        triangles += mesh.TriangleCount;
    }

    /// <summary>Makes a part of all that was added since the last one.</summary>
    public void EndPart(Bounds room, float beyond = 0f, float within = float.PositiveInfinity)
    {
        if (triangles == partedTriangles)
            return;
        parts.Add(new(partedTriangles, triangles - partedTriangles, room, beyond, within));
        (partedTriangles, bounds) = (triangles, bounds?.Including(room) ?? room);
    }

    public MeshRenderer Show(Material material, bool castsShadow = false)
    {
        copies.TrimExcess();
        return new(new(bounds ?? default, triangles, Merge))
        {
            Material = material,
            IsScenery = true,
            CastsShadow = castsShadow,
            VisibleWithin = Chunks.FarSight,
            Parts = [.. parts],
        };
    }

    private void Merge(List<Vertex> vertices, List<int> indices)
    {
        var merged = new MeshBuilder { Vertices = vertices, Indices = indices };
        foreach (var (mesh, place) in copies)
        {
            merged.Place = place?.Matrix ?? Matrix4x4.Identity;
            merged.Add(mesh, place?.Tint);
        }
    }
}
