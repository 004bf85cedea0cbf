/*
 * Adds each cell's unit normal to its four corners, then merges the sums where a row closes on
 * itself and only afterwards scales them to length one, for points stored row by row in whole
 * rows.
 */
namespace Lomia.Art;

/// <summary>Smooth normals for a grid of points, with seams and poles closed.</summary>
internal static class GridNormals
{
    public static Vector3[] Of(Vector3[] points, int width)
    {
        var normals = new Vector3[points.Length];
        for (var i = 0; i < points.Length - width; i++)
        {
            if (i % width == width - 1)
                continue;
            var cross = Vector3.Cross(points[i + width] - points[i + 1], points[i + width + 1] - points[i]);
            // Normalizing a zero cross would give NaN, and the sums would spread it to the
            // neighbouring cells.
            var normal = cross == Vector3.Zero ? cross : Vector3.Normalize(cross);
            foreach (var corner in (ReadOnlySpan<int>)[i, i + 1, i + width, i + width + 1])
                normals[corner] += normal;
        }
        for (var start = 0; start < points.Length; start += width)
            CloseRow(points.AsSpan(start, width), normals.AsSpan(start, width));
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].Normalized;
        return normals;
    }

    private static void CloseRow(Span<Vector3> points, Span<Vector3> normals)
    {
        if (!points[0].IsAt(points[^1]))
            return;
        // A middle point that also meets the ends marks a pole, whose vertices all share one
        // normal; otherwise just the two ends form a seam.
        if (!points[0].IsAt(points[points.Length / 2]))
        {
            normals[0] = normals[^1] = normals[0] + normals[^1];
            return;
        }
        var sum = Vector3.Zero;
        foreach (var normal in normals)
            sum += normal;
        normals.Fill(sum);
    }
}
