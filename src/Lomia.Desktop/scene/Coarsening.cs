namespace Lomia.Desktop;

/// <summary>Finds fewer triangles over the same vertices, for a model that is small on screen or only throws a shadow.</summary>
internal static class Coarsening
{
    /// <summary>Corners in one cell of a grid become one, if they move with the same bone.</summary>
    public static List<int> Of(Mesh mesh, float cell, bool onlyOutlined)
    {
        var vertices = mesh.Vertices;
        var (keepers, keeperOfCell) = (new int[vertices.Length], new Dictionary<(Vector3, byte), int>());
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = cell > 0f ? Vector3.Round(vertices[i].Position / cell) : vertices[i].Position;
            keeperOfCell.TryAdd((place, vertices[i].BoneA), i);
            var keeper = keeperOfCell[(place, vertices[i].BoneA)];
            // A corner that need not move keeps its own colour and normal.
            keepers[i] = vertices[keeper].Position == vertices[i].Position ? i : keeper;
        }

        var kept = new List<int>(mesh.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (keepers[mesh.Indices[i]], keepers[mesh.Indices[i + 1]], keepers[mesh.Indices[i + 2]]);
            var isOutlined = (vertices[a].Outline | vertices[b].Outline | vertices[c].Outline) > 0;
            if (Differ(a, b) && Differ(b, c) && Differ(a, c) && (isOutlined || !onlyOutlined))
                kept.AddRange(a, b, c);
        }
        return kept;

        bool Differ(int a, int b) => vertices[a].Position != vertices[b].Position;
    }

    /// <summary>The side of the triangles that make up most of a mesh's surface.</summary>
    public static float GrainOf(Mesh mesh)
    {
        var (sum, sumOfSquares) = (float.Epsilon, 0f);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var area = Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i)).Length();
            (sum, sumOfSquares) = (sum + area, sumOfSquares + area * area);
        }
        return MathF.Sqrt(sumOfSquares / sum);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
