namespace Lomia.Art;

/// <summary>Smooth curves through points, and a soft noise to roughen them with.</summary>
public static class Curve
{
    /// <summary>The point at t, from 0 to 1, on a smooth curve through all the points.</summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float t)
    {
        var along = Maths.Clamp01(t) * (points.Count - 1);
        var i = Math.Min((int)along, points.Count - 2);
        var (b, c, s) = (points[i], points[i + 1], along - i);
        var a = i > 0 ? points[i - 1] : 2f * b - c;
        var d = i + 2 < points.Count ? points[i + 2] : 2f * c - b;
        return b + 0.5f * s * (c - a + s * (2f * a - 5f * b + 4f * c - d + s * (3f * (b - c) + d - a)));
    }

    /// <summary>Varies between about -1 and 1 over distances of about 1.</summary>
    public static float Noise(Vector3 p, int seed = 0)
    {
        p = p * 2.1f + new Vector3(1.7f, 9.2f, 4.3f) * (seed % 997);
        return (
                MathF.Sin(p.X + 1.3f * MathF.Sin(p.Z * 0.83f + p.Y * 0.4f))
                + MathF.Sin(p.Y * 1.13f + 1.3f * MathF.Sin(p.X * 0.71f))
                + MathF.Sin(p.Z * 0.93f + 1.3f * MathF.Sin(p.Y * 0.67f + p.X * 0.53f))
            ) / 2.4f;
    }
}
