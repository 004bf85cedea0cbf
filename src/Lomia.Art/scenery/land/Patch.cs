namespace Lomia.Art;

/// <summary>A rectangle of ground with rounded corners, whose own x runs along the axis.</summary>
internal readonly record struct Patch(Vector2 Center, Vector2 Axis, Vector2 Half, float Corner)
{
    public static Patch Box(Vector3 center, Vector2 size, float corner = 0f, float yaw = 0f) =>
        new(center.XZ, (Quaternion.Euler(0f, yaw, 0f) * Vector3.Right).XZ, size / 2f, corner);

    /// <summary>As round as its shorter side allows.</summary>
    public static Patch Oval(Vector3 center, Vector2 size, float yaw = 0f) =>
        Box(center, size, MathF.Min(size.X, size.Y) * 0.45f, yaw);

    public static IEnumerable<Patch> Along(IReadOnlyList<Vector3> points, float width) =>
        from leg in points.Zip(points.Skip(1))
        let run = (leg.Second - leg.First).XZ
        where run != Vector2.Zero
        select new Patch(
            leg.First.XZ + run / 2f,
            run.Normalized,
            new Vector2(run.Length() + width, width) / 2f,
            width / 2f
        );

    /// <summary>Half the size of the upright rectangle round it.</summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y;
    private Vector2 Across => new(-Axis.Y, Axis.X);

    /// <summary>How far a point is from its edge; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, Across));
        var beyond = Vector2.Abs(local) - Half + new Vector2(Corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - Corner;
    }

    /// <summary>A closed loop of points round its edge.</summary>
    public Vector3[] Outline()
    {
        var points = new Vector3[13];
        for (var i = 0; i < points.Length; i++)
        {
            var quarter = i % 12 / 3;
            var corner = (Half - new Vector2(Corner)) * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            var (sin, cos) = float.SinCosPi(quarter / 2f + i % 3 / 4f);
            points[i] = (Center + Axis * (corner.X + cos * Corner) + Across * (corner.Y + sin * Corner)).OnGround();
        }
        return points;
    }
}
