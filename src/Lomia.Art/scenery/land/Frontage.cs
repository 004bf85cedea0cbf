namespace Lomia.Art;

/// <summary>A line with things worth seeing along its left side, beginning at the setback.</summary>
internal sealed record Frontage(Vector3[] Points, float Setback, bool Wooded = false)
{
    /// <summary>Places on its edge, about a step apart, each with the yaw at which a piece faces the line.</summary>
    public IEnumerable<(Vector3 At, float Yaw)> Walk(float step)
    {
        foreach (var (from, to) in Points.Zip(Points.Skip(1)))
        {
            var left = Vector3.Cross((to - from).Flat, Vector3.Up).Normalized;
            var count = MathF.Ceiling(from.FlatDistanceTo(to) / step);
            for (var i = 0.5f; i < count; i++)
                yield return (
                    Vector3.Lerp(from, to, i / count).Flat + left * Setback,
                    Quaternion.Facing(left).Angles.Y
                );
        }
    }
}
