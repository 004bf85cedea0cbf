/*
 * Holds an axis-aligned rectangle as corner and size, deriving its other corner and centre on
 * demand.
 */
namespace Lomia.Engine;

/// <summary>A rectangle given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size * 0.5f;

    /// <summary>
    /// Points on any edge count as inside, since clamping leaves them unchanged.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that are apart give zero size, not a negative one: spans 0 to 2 and 5 to 6
        // start at 5 with width 0.
        return new(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }
}
