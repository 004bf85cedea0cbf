namespace Lomia.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Never moves, appears or disappears, so its shadow can be drawn once and kept.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Hidden when its bounds are further than this from the camera.</summary>
    public float VisibleWithin { get; set; } = float.PositiveInfinity;

    /// <summary>With none, the mesh is drawn whole. Their distances shrink in a view that holds too many triangles.</summary>
    public MeshPart[] Parts { get; init; } = [];

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);
}
