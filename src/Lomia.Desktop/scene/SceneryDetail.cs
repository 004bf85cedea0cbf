using System.Runtime.InteropServices;

namespace Lomia.Desktop;

/// <summary>Picks the parts of the scenery that a view shows, pulling the fine ones in when they would be too many.</summary>
internal sealed class SceneryDetail(View view)
{
    private const float SwayRoom = 0.4f;
    private const float Step = 1.02f;
    private const float MostStretch = 8f;

    /// <summary>Detail returns only with this many triangles to spare, so that nothing flickers.</summary>
    private const int Slack = 7000;

    private readonly List<(MeshPart Part, float Distance)> seen = [];
    private readonly List<TriangleRun> runs = [];

    /// <summary>Parts are treated as if they were this much further away.</summary>
    private float stretch = 1f;

    public void Clear() => seen.Clear();

    /// <summary>Notes the parts that are in view, and returns where it keeps them.</summary>
    public Range Add(MeshRenderer renderer)
    {
        var first = seen.Count;
        foreach (ref readonly var part in renderer.Parts.AsSpan())
            if (
                view.DistanceTo(part.Bounds) is var distance
                && distance < part.Within
                && view.Sees(part.Bounds.Grown(SwayRoom))
            )
                seen.Add((part, distance));
        return first..seen.Count;
    }

    public void Fit(int triangles)
    {
        while (stretch > 1f && TrianglesAt(stretch / Step) < triangles - Slack)
            stretch = MathF.Max(1f, stretch / Step);
        while (stretch < MostStretch && TrianglesAt(stretch) > triangles)
            stretch *= Step;
    }

    /// <summary>The triangles to draw of one renderer's parts, and how near the nearest are.</summary>
    public ReadOnlySpan<TriangleRun> Pick(Range parts, out float nearest)
    {
        runs.Clear();
        nearest = float.PositiveInfinity;
        foreach (var (part, distance) in CollectionsMarshal.AsSpan(seen)[parts])
        {
            if (!part.ShowsAt(distance * stretch))
                continue;
            nearest = MathF.Min(nearest, distance);
            if (runs is [.., var last] && last.First + last.Count == part.FirstTriangle)
                runs[^1] = last with { Count = last.Count + part.Triangles };
            else
                runs.Add(new(part.FirstTriangle, part.Triangles));
        }
        return CollectionsMarshal.AsSpan(runs);
    }

    private int TrianglesAt(float stretch)
    {
        var triangles = 0;
        foreach (var (part, distance) in seen)
            if (part.ShowsAt(distance * stretch))
                triangles += part.Triangles;
        return triangles;
    }
}
