/*
 * Files each patch under all the grid squares it may matter to, so that Distance only measures the
 * patches listed for the point's own square. Patches must come in through Add, or Distance will
 * not see them.
 */
namespace Lomia.Art;

/// <summary>A union of patches that answers quickly how far away it is, up to its reach.</summary>
internal sealed class Region(float reach, float cellSize = 12f)
{
    private readonly Dictionary<Square, List<Patch>> cells = [];

    public List<Patch> Patches { get; } = [];

    public void Add(params IEnumerable<Patch> patches)
    {
        foreach (var patch in patches)
        {
            Patches.Add(patch);
            foreach (var square in Square.Covering(patch.Center, patch.Reach + new Vector2(reach), cellSize))
            {
                // A square's corner is about 0.71 cells from its centre, so this margin of a whole
                // cell drops no patch within reach of any point in it.
                if (patch.Distance(square.Center(cellSize)) > reach + cellSize)
                    continue;
                if (!cells.TryGetValue(square, out var near))
                    cells[square] = near = [];
                near.Add(patch);
            }
        }
    }

    /// <summary>Negative inside.</summary>
    public float Distance(Vector3 point)
    {
        var distance = reach;
        if (cells.TryGetValue(Square.At(point.XZ, cellSize), out var near))
            foreach (var patch in near)
                distance = MathF.Min(distance, patch.Distance(point.XZ));
        return distance;
    }
}
