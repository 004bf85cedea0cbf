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

    /// <summary>Hidden when its bounds are this near or nearer: a coarse stand-in takes over where the fine mesh ends.</summary>
    public float VisibleBeyond { get; set; } = -1f;

    /// <summary>Where those distances are measured to, if not to its own bounds, so that several renderers change over together.</summary>
    public Bounds? SightBounds { get; init; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);
}
