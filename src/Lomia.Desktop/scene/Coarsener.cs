using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>Finds fewer triangles over the same vertices, for a model that is small on screen or only throws a shadow.</summary>
internal sealed class Coarsener
{
    private readonly Dictionary<(Vector3 Cell, byte Bone), int> keeperOfCell = [];
    private readonly List<int> keepers = [];
    private readonly List<int> kept = [];

    /// <summary>Corners in one cell of a grid become one, if they move with the same bone. The indices last until the next call.</summary>
    public ReadOnlySpan<int> Coarsen(Mesh mesh, float cell, bool onlyOutlined)
    {
        var vertices = mesh.Vertices;
        keeperOfCell.Clear();
        keepers.Clear();
        kept.Clear();
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = cell > 0f ? Vector3.Round(vertices[i].Position / cell) : vertices[i].Position;
            keeperOfCell.TryAdd((place, vertices[i].BoneA), i);
            var keeper = keeperOfCell[(place, vertices[i].BoneA)];
            // A corner that need not move keeps its own colour and normal.
            keepers.Add(Differ(keeper, i) ? keeper : i);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (keepers[mesh.Indices[i]], keepers[mesh.Indices[i + 1]], keepers[mesh.Indices[i + 2]]);
            var isOutlined = (vertices[a].Outline | vertices[b].Outline | vertices[c].Outline) > 0;
            if (Differ(a, b) && Differ(b, c) && Differ(a, c) && (isOutlined || !onlyOutlined))
                kept.AddRange(a, b, c);
        }
        return CollectionsMarshal.AsSpan(kept);

        bool Differ(int a, int b) => vertices[a].Position != vertices[b].Position;
    }
}
