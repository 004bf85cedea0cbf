/*
 * Builds one square's share of the water as a flat grid of two-triangle cells, with colour set at
 * the vertices. Corner numbers each grid corner once, so neighbouring cells share vertices.
 */
namespace Lomia.Art;

/// <summary>Meshes ponds and rivers: level water that runs in under the banks and pales toward them.</summary>
internal static class WaterSurface
{
    private const float CellSize = 2f;
    private static readonly Color Shallows = Color.Hex(0x74D3CC);

    public static void Lay(Survey survey, Square square, MeshBuilder mesh)
    {
        var corners = new Dictionary<Square, int>();
        foreach (var cell in square.Divided(Chunks.Size, CellSize))
        {
            // A cell's corners lie 1.41 from its centre, so the limit of 2 keeps each cell that
            // touches water and some just beyond the edge.
            if (survey.Water.Distance(cell.Center(CellSize).OnGround()) > CellSize)
                continue;
            var (first, opposite) = (Corner(cell), Corner(new(cell.X + 1, cell.Z + 1)));
            mesh.AddTriangle(first, Corner(cell with { Z = cell.Z + 1 }), opposite);
            mesh.AddTriangle(first, opposite, Corner(cell with { X = cell.X + 1 }));
        }

        int Corner(Square cell)
        {
            if (corners.TryGetValue(cell, out var known))
                return known;
            var point = cell.Corner(CellSize).OnGround(survey.WaterLevel);
            // Halfway between the two colours at 1.5 inside the edge, and full water colour at 3.
            var color = Color.Lerp(Shallows, Palette.Water * 0.96f, -survey.Water.Distance(point) / 3f);
            return corners[cell] = mesh.AddVertex(point, Vector3.Up, color);
        }
    }
}
