namespace Lomia.Art;

/// <summary>Outlines that many pictures use.</summary>
public static class Figures
{
    /// <summary>A plump star with rounded tips, one of them straight up.</summary>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.55f) =>
        Rounded(
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i => OnRing(x, y, i % 2 == 0 ? radius : radius * waist, i * 0.5f / points)),
            ],
            0.2f
        );

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape Sparkle(float x, float y, float r) =>
        Shape.Of($"M{x},{y - r} Q{x},{y} {x + r},{y} Q{x},{y} {x},{y + r} Q{x},{y} {x - r},{y} Q{x},{y} {x},{y - r} Z");

    /// <summary>An oval with a scalloped edge: a cloud, a tree's crown, a flower.</summary>
    public static Shape Scalloped(float x, float y, float rx, float ry, int lobes)
    {
        Vector2 Edge(int i) => new Vector2(x, y) + OnRing(0f, 0f, 1f, (float)i / lobes) * new Vector2(rx, ry);
        var outline = Shape.Line(Edge(0));
        for (var i = 1; i <= lobes; i++)
        {
            var radius = Vector2.Distance(Edge(i - 1), Edge(i)) * 0.58f;
            outline += Shape.Of($"A{radius},{radius} 0 0 1 {Edge(i).X:0.##},{Edge(i).Y:0.##}");
        }
        return outline + "Z";
    }

    /// <summary>A polygon whose corners are cut round by a share of each side.</summary>
    public static Shape Rounded(Vector2[] corners, float share)
    {
        Shape outline = "";
        for (var i = 0; i < corners.Length; i++)
        {
            var tip = corners[i];
            var from = Vector2.Lerp(tip, corners[(i + corners.Length - 1) % corners.Length], share);
            var to = Vector2.Lerp(tip, corners[(i + 1) % corners.Length], share);
            outline += Shape.Of(
                $"{(i == 0 ? 'M' : 'L')}{from.X:0.##},{from.Y:0.##} Q{tip.X:0.##},{tip.Y:0.##} {to.X:0.##},{to.Y:0.##}"
            );
        }
        return outline + "Z";
    }

    /// <summary>The point a share of a turn clockwise from the top of a circle.</summary>
    public static Vector2 OnRing(float x, float y, float radius, float turn) =>
        new(x + radius * MathF.Sin(turn * MathF.Tau), y - radius * MathF.Cos(turn * MathF.Tau));
}
