/*
 * Builds SVG path data as strings from simple figures. Numbers go through Of, whose invariant
 * format keeps a decimal comma out of the data. The plus operator only joins two strings with a
 * space, so a part without its own M carries on the path before it, as the second half of Box
 * does.
 */
namespace Lomia.Engine;

/// <summary>An outline, as SVG path data.</summary>
public readonly record struct Shape(string Data)
{
    public static implicit operator Shape(string data) => new(data);

    public static Shape operator +(Shape a, Shape b) => $"{a.Data} {b.Data}";

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static Shape Oval(float x, float y, float rx, float ry) =>
        Of($"M{x - rx},{y} A{rx},{ry} 0 1 1 {x + rx},{y} A{rx},{ry} 0 1 1 {x - rx},{y} Z");

    public static Shape Box(float x, float y, float width, float height, float corner = 0f)
    {
        // Holds the corner to half the shorter side: a 10 by 4 box asked for 5 gets 2, so no edge
        // runs backwards.
        var (r, right, bottom) = (MathF.Min(corner, MathF.Min(width, height) / 2f), x + width, y + height);
        var arc = Of($"A{r},{r} 0 0 1").Data;
        return Of($"M{x + r},{y} H{right - r} {arc} {right},{y + r} V{bottom - r} {arc} {right - r},{bottom}")
            + Of($"H{x + r} {arc} {x},{bottom - r} V{y + r} {arc} {x + r},{y} Z");
    }

    public static Shape Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join(" L", points.Select(point => Of($"{point.X:0.###},{point.Y:0.###}").Data));

    public static Shape Polygon(params IEnumerable<Vector2> points) => Line(points) + "Z";

    /// <summary>Path data with numbers in it, written the same in every language.</summary>
    public static Shape Of(FormattableString data) => FormattableString.Invariant(data);
}
