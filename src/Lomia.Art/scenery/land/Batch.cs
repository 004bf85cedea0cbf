namespace Lomia.Art;

/// <summary>Scenery that is merged into one mesh, and still culled and swapped part by part.</summary>
internal sealed class Batch
{
    private readonly List<MeshPart> parts = [];
    private int partedTriangles;

    public MeshBuilder Mesh { get; } = new();

    /// <summary>Makes a part of all that was added since the last one.</summary>
    public void EndPart(Bounds bounds, float beyond = 0f, float within = float.PositiveInfinity)
    {
        var triangles = Mesh.Indices.Count / 3 - partedTriangles;
        if (triangles > 0)
            parts.Add(new(partedTriangles, triangles, bounds, beyond, within));
        partedTriangles += triangles;
    }

    public MeshRenderer Show(Material material, bool castsShadow = false) =>
        new(Mesh.Build())
        {
            Material = material,
            IsScenery = true,
            CastsShadow = castsShadow,
            VisibleWithin = Chunks.FarSight,
            Parts = [.. parts],
        };
}
