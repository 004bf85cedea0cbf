/*
 * An immutable box kept as two corners; operations return a new box, and points on an edge or
 * boxes that just touch count as inside or overlapping.
 */
namespace Lomia.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// The result encloses the turned box, so it can be larger: extents of 1 turned 45 degrees
    /// about y reach 1.41 along x and z. Without the absolute values, a negative matrix entry would
    /// shrink the reach.
    /// </summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var e = Extents;
        var reach =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * e.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * e.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * e.Z;
        return Around(Vector3.Transform(Center, m), reach);
    }
}
