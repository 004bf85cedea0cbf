/*
 * Supplies the interpolation, wrapping and stepping arithmetic for floats, vectors and rotations.
 * The interpolators limit their factor through Clamp01, so they do not extrapolate, while the
 * steppers return the target itself once it is within one step, so callers may compare for
 * equality to see that they have arrived.
 */
namespace Lomia.Engine;

/// <summary>Interpolation and stepping, with factors clamped and targets hit exactly.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float a, float b, float t) => float.Lerp(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, Clamp01(t)));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Fraction"/> with soft ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        // Both ends have zero slope; a fraction of 0.25 gives 0.0625 * 2.5 = 0.156.
        return t * t * (3f - 2f * t);
    }

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        // Rounding can lift a tiny negative value to length itself, which would break the rule
        // that the result stays below length.
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest turn between two angles in degrees, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    public static float MoveToward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (to >= from ? step : -step);

    public static Vector2 MoveToward(Vector2 from, Vector2 to, float step) =>
        MoveToward(new Vector3(from, 0f), new Vector3(to, 0f), step).XY;

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        // The zero test comes first so that a negative step, which moves away from the target,
        // cannot divide by zero.
        return distance == 0f || distance <= step ? to : from + (to - from) / distance * step;
    }

    public static Quaternion RotateToward(Quaternion from, Quaternion to, float degrees)
    {
        var angle = from.AngleTo(to);
        // With 90 degrees left and 30 allowed, the slerp goes a third of the way.
        return angle == 0f || angle <= degrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, degrees / angle));
    }
}
