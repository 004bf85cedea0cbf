namespace Lomia.Engine;

/// <summary>A run of a scenery mesh's triangles that is culled by itself, and shown only over a range of distances.</summary>
/// <param name="Bounds">In the world. A fine part and its stand-in have the same, so that one begins where the other ends.</param>
public readonly record struct MeshPart(int FirstTriangle, int Triangles, Bounds Bounds, float Beyond, float Within)
{
    public bool ShowsAt(float distance) => distance >= Beyond && distance < Within;
}
