using Lomia.Art;
using Lomia.Art.Episode10;

namespace Lomia.Game.Episode10;

/// <summary>The still things that dress a place of the dream, merged into one mesh so that they cost one draw call.</summary>
internal sealed class DreamDressing(SceneObject root)
{
    /// <summary>The big pieces of the dream are seen from across it.</summary>
    private const float FarAway = 1000f;

    private readonly List<(Mesh Mesh, Vector3 At, Vector3 Angles)> parts = [];

    public void Add(Mesh mesh, Vector3 at, Vector3 angles = default) => parts.Add((mesh, at, angles));

    public void Finish() => Still(root.Child("Dressing"), DreamRoadThings.Merged(parts));

    /// <summary>Shows a still piece of the dream, whose shadow is drawn once and kept.</summary>
    public static void Still(SceneObject place, Mesh mesh) =>
        place.Add(new MeshRenderer(mesh) { IsScenery = true, VisibleWithin = FarAway });
}
