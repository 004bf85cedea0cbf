/*
 * Collects world-space triangles from the enabled mesh renderers under an object, going down only
 * through active children, so that a hidden child hides all below it. Place puts a vertex where
 * its transform or bones have it, TrianglesOf groups the places by the index list, and Corners
 * flattens the result.
 */
namespace Lomia.Tests;

/// <summary>What the screen shows of an object and its children: the corners of their triangles as they stand now.</summary>
internal static class Drawn
{
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(SceneObject root) =>
        Shown(root)
            .SelectMany(item => item.Components)
            .OfType<MeshRenderer>()
            .Where(r => r.Enabled)
            .SelectMany(TrianglesOf);

    public static IEnumerable<Vector3> Corners(SceneObject root) =>
        Triangles(root).SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C });

    /// <summary>
    /// Takes the renderer as given, without asking whether it is enabled or its object active.
    /// </summary>
    public static IEnumerable<Vector3> Corners(MeshRenderer renderer) =>
        TrianglesOf(renderer).SelectMany(triangle => new[] { triangle.Item1, triangle.Item2, triangle.Item3 });

    // The root itself may wait to be switched on, as a course does before its game.
    private static IEnumerable<SceneObject> Shown(SceneObject root) =>
        root
            .Transform.Children.Where(child => child.Object.Active)
            .SelectMany(child => Shown(child.Object))
            .Prepend(root);

    /// <summary>
    /// Being an iterator, this reads transforms and bones when the caller enumerates, so a kept
    /// result changes as the scene moves.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> TrianglesOf(MeshRenderer renderer)
    {
        var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
        var places = vertices.Select(vertex => Place(renderer, vertex)).ToArray();
        for (var i = 0; i + 2 < indices.Length; i += 3)
            yield return (places[indices[i]], places[indices[i + 1]], places[indices[i + 2]]);
    }

    private static Vector3 Place(MeshRenderer renderer, Vertex vertex)
    {
        if (renderer is not SkinnedRenderer skin)
            return Vector3.Transform(vertex.Position, renderer.Transform.Matrix);
        var a = Vector3.Transform(vertex.Position, skin.BoneMatrix(vertex.BoneA));
        var b = Vector3.Transform(vertex.Position, skin.BoneMatrix(vertex.BoneB));
        // WeightB runs from 0, all bone A, to 255, all bone B; 51 gives a fifth of the way.
        return Vector3.Lerp(a, b, vertex.WeightB / 255f);
    }
}
